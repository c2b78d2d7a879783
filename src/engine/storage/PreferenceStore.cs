namespace Crustworks.Engine;

/// <summary>Integer, float and string entries under string keys. This class keeps them in memory; a subclass makes them last.</summary>
public class PreferenceStore
{
    protected Dictionary<string, int> Ints { get; } = [];
    protected Dictionary<string, float> Floats { get; } = [];
    protected Dictionary<string, string> Strings { get; } = [];

    /// <summary>Grows with every write that changes an entry.</summary>
    public long Revision { get; private set; }

    /// <summary>The store of the current run.</summary>
    public static PreferenceStore Current => Runtime.Current.Options.Store;

    public int GetInt(string key, int fallback = 0) => Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => Strings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(Ints, key, value);

    public void SetFloat(string key, float value) => Set(Floats, key, value);

    public void SetString(string key, string value) => Set(Strings, key, value);

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public void Delete(string key)
    {
        if (Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key))
            Revision++;
    }

    /// <summary>Makes the entries as they are now survive the process.</summary>
    public virtual void Flush() { }

    /// <summary>Called between frames, when the entries are consistent with each other.</summary>
    protected internal virtual void EndFrame() { }

    void Set<T>(Dictionary<string, T> entries, string key, T value)
    {
        if (entries.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        entries[key] = value;
        Revision++;
    }
}
