namespace Crustworks.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; private set; } = true;
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Brings a detached tree to life as a root of this scene, and returns it.</summary>
    public SceneObject Add(SceneObject root)
    {
        Link(root);
        root.RefreshActivity();
        return root;
    }

    internal void Link(SceneObject root)
    {
        root.Transform.Unlink();
        roots.Add(root);
        root.RootOf = this;
    }

    internal void Remove(SceneObject root)
    {
        roots.Remove(root);
        root.RootOf = null;
    }

    internal int IndexOf(SceneObject root) => roots.IndexOf(root);

    internal void Unload()
    {
        while (roots.Count > 0)
            roots[0].DestroyNow();
        IsLoaded = false;
    }
}
