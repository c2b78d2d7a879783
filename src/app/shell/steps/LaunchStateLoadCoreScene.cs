namespace Crustworks.Shell;

/// <summary>Loads the scene that holds the managers.</summary>
public sealed class LaunchStateLoadCoreScene : LaunchStateLoadScene
{
    public const string Address = "Scene/Core" + SceneCatalog.Extension;

    protected override string sceneAddress => Address;
}
