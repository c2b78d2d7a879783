namespace Crustworks.Engine;

/// <summary>A recipe for an object tree: a function that builds and wires a detached copy.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>A detached copy, on which nothing runs; good for measuring or for building into a larger tree.</summary>
    public SceneObject Build() => build();

    /// <summary>A live copy under the parent, or as a root of the active scene.</summary>
    public SceneObject Instantiate(Transform? parent = null) =>
        parent is null ? Runtime.Current.Scenes.Active.Add(build()) : parent.Object.Adopt(build());
}
