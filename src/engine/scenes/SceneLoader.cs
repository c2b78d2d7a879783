namespace Crustworks.Engine;

/// <summary>Holds the active scene and the objects kept across loads, replaces the scene on request, and searches both.</summary>
public sealed class SceneLoader
{
    // A load spans a few frames, so that whatever covers it is on screen before the scene is built.
    const float ProgressPerFrame = 0.5f;

    readonly SceneCatalog catalog;
    readonly Queue<SceneLoad> loads = new();

    internal SceneLoader(SceneCatalog catalog) => this.catalog = catalog;

    public Scene Active { get; private set; } = new("Empty");

    internal Scene Kept { get; } = new("Kept");

    /// <summary>Replaces the active scene at once; this is how a run begins.</summary>
    public void Load(int buildIndex)
    {
        var address = catalog.AddressAt(buildIndex);
        Replace(address, catalog.Build(address));
    }

    /// <summary>Starts loading a scene of the build.</summary>
    public SceneLoad LoadAsync(int buildIndex) => LoadAsync(catalog.AddressAt(buildIndex));

    /// <summary>Starts a load that replaces the active scene when it succeeds and leaves it alone when it fails.</summary>
    public SceneLoad LoadAsync(string address)
    {
        var load = new SceneLoad(address);
        loads.Enqueue(load);
        return load;
    }

    /// <summary>Every object, hidden ones included, in scene order.</summary>
    public IEnumerable<SceneObject> AllObjects() => Roots().SelectMany(root => root.Tree());

    /// <summary>The first object with exactly that name.</summary>
    public SceneObject? Find(string name, bool includeHidden = false) =>
        AllObjects().FirstOrDefault(candidate => candidate.Name == name && (includeHidden || candidate.IsActive));

    /// <summary>The first component of a type on an active object.</summary>
    public T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>(bool includeHidden = false) where T : Component =>
        Roots().SelectMany(root => root.GetAllInChildren<T>()).Where(component => includeHidden || component.Object.IsActive);

    internal void Advance()
    {
        if (!loads.TryPeek(out var load))
            return;
        load.Progress += ProgressPerFrame;
        if (!load.IsDone)
            return;

        loads.Dequeue();
        try
        {
            Replace(load.Address, catalog.Build(load.Address));
            load.Scene = Active;
        }
        catch (Exception error)
        {
            load.Error = error;
        }
    }

    internal void DestroyEverything()
    {
        // Managers live among the kept objects, and the scene's destruction callbacks still need them.
        Active.Unload();
        Kept.Unload();
    }

    SceneObject[] Roots() => [.. Active.Roots, .. Kept.Roots];

    void Replace(string address, List<SceneObject> roots)
    {
        Active.Unload();
        Active = new Scene(address);
        roots.ForEach(Active.Link);
        Runtime.Current.Lifecycle.RefreshActivity([.. roots]);
    }
}
