namespace Crustworks.Engine;

public partial class Transform
{
    // Replaced on every change, so that a walk over the children is safe against callbacks that reparent.
    Transform[] children = [];

    public Transform? Parent { get; private set; }

    /// <summary>A snapshot of the direct children, in order.</summary>
    public ReadOnlySpan<Transform> Children => children;

    public int ChildCount => children.Length;

    /// <summary>The place among the parent's children or the scene's roots. In the UI, later siblings draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent is null ? Object.RootOf?.IndexOf(Object) ?? 0 : Array.IndexOf(Parent.children, this);
        set
        {
            if (Parent is null)
                return;
            var others = Parent.ChildrenWithout(this).AsSpan();
            var index = Math.Clamp(value, 0, others.Length);
            Parent.children = [.. others[..index], this, .. others[index..]];
        }
    }

    public Transform GetChild(int index) => children[index];

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="root"/> or lies below it.</summary>
    public bool IsWithin(Transform? root) => this == root || Parent?.IsWithin(root) == true;

    /// <summary>Moves under another parent; without one, an object that is in a scene becomes a root of it.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Name}' cannot be moved below itself.");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        var scene = Root.Object.RootOf;
        Unlink();
        Parent = parent;
        if (parent is not null)
            parent.children = [.. parent.children, this];
        MarkStale();
        OnParentChanged();

        if (keepWorldPlacement)
        {
            (Position, Rotation) = (position, rotation);
            var parentScale = parent?.WorldScale ?? Vector3.One;
            if (parentScale.X * parentScale.Y * parentScale.Z != 0)
                LocalScale = scale / parentScale;
        }

        if (parent is null && scene is not null)
            scene.Add(Object);
        else
            Object.RefreshActivity();
    }

    Transform Root => Parent?.Root ?? this;

    internal void Unlink()
    {
        Parent?.children = Parent.ChildrenWithout(this);
        Parent = null;
        Object.RootOf?.Remove(Object);
    }

    private protected virtual void OnParentChanged() { }

    Transform[] ChildrenWithout(Transform child)
    {
        var index = Array.IndexOf(children, child);
        return [.. Children[..index], .. Children[(index + 1)..]];
    }
}
