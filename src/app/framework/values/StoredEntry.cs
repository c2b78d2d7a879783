namespace Crustworks.Framework;

/// <summary>What every persistent value and collection has: a key name, a fallback and the store it is bound to.</summary>
public abstract class StoredEntry<TDefault>(string name, TDefault defaultValue)
{
    public string Name { get; } = name;

    /// <summary>Stands in for a missing or unusable entry; it applies only from <see cref="Init"/> on.</summary>
    public TDefault Default { get; set; } = defaultValue;

    public SaveManager? SaveManager { get; private set; }

    private protected SaveManager Store =>
        SaveManager ?? throw new InvalidOperationException($"'{Name}' has no store: call Init before changing it.");

    /// <summary>Binds to a store and loads from it. Calling it again reloads.</summary>
    public void Init(SaveManager saveManager)
    {
        SaveManager = saveManager;
        Load();
    }

    private protected abstract void Load();

    /// <summary>Subscribes a listener and calls it at once, so that a view can draw its first state with the same code.</summary>
    private protected static void Subscribe<T>(ref Action<T>? listeners, Action<T>? listener, T current)
    {
        listeners += listener;
        listener?.Invoke(current);
    }

    /// <inheritdoc cref="Subscribe{T}"/>
    private protected static void Subscribe(ref Action? listeners, Action? listener)
    {
        listeners += listener;
        listener?.Invoke();
    }
}
