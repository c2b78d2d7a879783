namespace Crustworks.Engine;

/// <summary>
/// A named node of a scene with a transform and components. A new object is detached: nothing on it runs
/// until it, or the root of its tree, is put into a scene.
/// </summary>
public sealed partial class SceneObject
{
    Component[] components = [];
    bool isBeingRemoved;

    public SceneObject(string name) : this(name, new Transform()) { }

    SceneObject(string name, Transform transform)
    {
        (Name, Transform) = (name, transform);
        transform.Object = this;
    }

    public string Name { get; set; }
    public Transform Transform { get; }

    /// <summary>The transform of an object made for the UI.</summary>
    public RectTransform Rect => Transform as RectTransform ?? throw new InvalidOperationException($"'{Name}' is not a UI object.");

    public SceneObject? Parent => Transform.Parent?.Object;
    public ReadOnlySpan<Component> Components => components;
    public int Layer { get; set; }

    /// <summary>The object's own switch; see <see cref="IsActive"/> for its effect.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Switched on, like all its ancestors, and in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>The scene that holds this object as a root; null for children and detached objects.</summary>
    internal Scene? RootOf { get; set; }

    /// <summary>Counts changes of activity, so that a routine can tell it was hidden in between.</summary>
    internal int Activation { get; private set; }

    internal bool IsDoomed { get; private set; }

    bool ShouldBeActive => IsActiveSelf && !isBeingRemoved && (Parent?.IsActive ?? RootOf is not null);

    /// <summary>Makes a detached object with a <see cref="RectTransform"/>.</summary>
    public static SceneObject CreateUi(string name) => new(name, new RectTransform());

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = localPosition;
        return Adopt(child);
    }

    public SceneObject AddUiChild(string name) => Adopt(CreateUi(name));

    /// <summary>Makes an object the last child of this one, keeping its local placement, and returns it.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.Transform.SetParent(Transform);
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components = [.. components, component];
        if (IsActive)
            component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Removes the object and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || !IsAlive)
            return;
        IsDoomed = true;
        Runtime.Current.Lifecycle.Doom(this);
    }

    /// <summary>Lets a root object outlive scene loads; does nothing to one that has a parent.</summary>
    public void KeepAcrossScenes()
    {
        if (RootOf is not null)
            Runtime.Current.Scenes.Kept.Add(this);
    }

    public override string ToString() => Name;

    internal void RefreshActivity()
    {
        if (ShouldBeActive != IsActive)
            Runtime.Current.Lifecycle.RefreshActivity([this]);
    }

    /// <summary>Brings the flags of this tree up to date, without any callback, and lists the objects that changed.</summary>
    internal void UpdateActiveFlags(List<SceneObject> changed)
    {
        if (ShouldBeActive == IsActive)
            return;
        IsActive = !IsActive;
        Activation++;
        changed.Add(this);
        foreach (var child in Transform.Children)
            child.Object.UpdateActiveFlags(changed);
    }

    internal void DestroyNow()
    {
        isBeingRemoved = true;
        RefreshActivity();
        EndLife();
        Transform.Unlink();
    }

    void EndLife()
    {
        // A pool may have taken back an object that was already gone.
        if (!IsAlive)
            return;
        isBeingRemoved = true;
        foreach (var component in components)
            component.NotifyDestroyed();
        foreach (var child in Transform.Children)
        {
            if (child.Parent == Transform)
                child.Object.EndLife();
        }
        IsAlive = false;
    }
}
