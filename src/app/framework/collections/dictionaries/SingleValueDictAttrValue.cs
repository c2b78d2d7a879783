namespace Crustworks.Framework;

/// <summary>A persistent dictionary with one value for each key. Every operation announces and saves, even one that changed nothing.</summary>
public abstract class SingleValueDictAttrValue<TKey, TValue> : DictAttrValue<TKey, TValue> where TKey : notnull
{
    readonly TextForm<TValue> valueForm;

    private protected SingleValueDictAttrValue(string name, string defaultValue, TextForm<TKey> keyForm, TextForm<TValue> valueForm)
        : base(name, defaultValue, keyForm) => this.valueForm = valueForm;

    public TValue Get(TKey k, TValue defaultValue) => m_dict.GetValueOrDefault(k, defaultValue);

    public bool Contains(TKey k) => m_dict.ContainsKey(k);

    /// <summary>A live view of the values.</summary>
    public IReadOnlyCollection<TValue> GetValues() => m_dict.Values;

    /// <exception cref="ArgumentException">The key is there already.</exception>
    public void Add(TKey k, TValue v)
    {
        m_dict.Add(k, v);
        Commit(k);
    }

    public void Set(TKey k, TValue v)
    {
        m_dict[k] = v;
        Commit(k);
    }

    public void Remove(TKey k)
    {
        m_dict.Remove(k);
        Commit();
    }

    public void Clear()
    {
        m_dict.Clear();
        Commit();
    }

    private protected override void LoadValue(TKey key, string text)
    {
        // A hand-edited or foreign text can repeat a key; the first entry wins.
        if (valueForm.TryParse(text, out var value))
            m_dict.TryAdd(key, value);
    }

    private protected override IEnumerable<string> FormatValue(TValue value) => [valueForm.Format(value)];
}
