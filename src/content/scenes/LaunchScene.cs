namespace Crustworks.Content;

/// <summary>The first scene: the managers that last the whole run, in the order they must be created, and the launch screen.</summary>
public static class LaunchScene
{
    public static IEnumerable<SceneObject> Build()
    {
        Runtime.Current.Scenes.LoadAsync(1);
        yield break;
    }
}
