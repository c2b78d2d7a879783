namespace Crustworks.Shell;

/// <summary>Loads the scene that is played.</summary>
public sealed class LaunchStateLoadGameScene : LaunchStateLoadScene
{
    public string SceneAddress = "Scene/Main" + SceneCatalog.Extension;

    protected override string sceneAddress => SceneAddress;
}
