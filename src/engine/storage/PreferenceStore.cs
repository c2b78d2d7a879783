namespace Crustworks.Engine;

/// <summary>Integer, float and string entries under string keys. This class keeps them in memory; a subclass makes them last.</summary>
public class PreferenceStore
{
    Dictionary<string, int> ints = [];
    Dictionary<string, float> floats = [];
    Dictionary<string, string> strings = [];

    /// <summary>Grows with every write that changes an entry.</summary>
    public long Revision { get; private set; }

    /// <summary>The store of the current run.</summary>
    public static PreferenceStore Current => Runtime.Current.Options.Store;

    public int GetInt(string key, int fallback = 0) => ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => strings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(ints, key, value);

    public void SetFloat(string key, float value) => Set(floats, key, value);

    public void SetString(string key, string value) => Set(strings, key, value);

    public bool Has(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public void Delete(string key)
    {
        if (ints.Remove(key) | floats.Remove(key) | strings.Remove(key))
            Revision++;
    }

    public PreferenceSnapshot Snapshot() => new(ints.ToDictionary(), floats.ToDictionary(), strings.ToDictionary());

    /// <summary>Replaces all entries with a snapshot's.</summary>
    public void Restore(PreferenceSnapshot snapshot)
    {
        (ints, floats, strings) = (snapshot.Ints.ToDictionary(), snapshot.Floats.ToDictionary(), snapshot.Strings.ToDictionary());
        Revision++;
    }

    /// <summary>Makes the entries as they are now survive the process.</summary>
    public virtual void Flush() { }

    /// <summary>Called between frames, when the entries are consistent with each other.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>Called when the game has been paused, after which no frame may come for a long time.</summary>
    protected internal virtual void Suspend() { }

    void Set<T>(Dictionary<string, T> entries, string key, T value)
    {
        if (entries.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        entries[key] = value;
        Revision++;
    }
}
