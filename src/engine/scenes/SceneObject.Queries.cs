namespace Crustworks.Engine;

// Every search runs depth first: an object before its children, children in order.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component on this object or below it, hidden objects included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
            found = Transform.Children[i].Object.GetInChildren<T>();
        return found;
    }

    /// <summary>All components on this object and below it, hidden objects included.</summary>
    public IEnumerable<T> GetAllInChildren<T>() where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This object or the first one below it with exactly that name, hidden objects included.</summary>
    public SceneObject? Find(string name)
    {
        var found = Name == name ? this : null;
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
            found = Transform.Children[i].Object.Find(name);
        return found;
    }

    /// <summary>This object and all its descendants.</summary>
    public List<SceneObject> Tree()
    {
        var tree = new List<SceneObject>();
        CollectTree(tree);
        return tree;
    }

    void CollectTree(List<SceneObject> tree)
    {
        tree.Add(this);
        foreach (var child in Transform.Children)
            child.Object.CollectTree(tree);
    }
}
