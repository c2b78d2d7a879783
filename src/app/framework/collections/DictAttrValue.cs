namespace Crustworks.Framework;

/// <summary>
/// A persistent dictionary, stored as "key:value" parts. A change is announced first and written afterwards; loading announces nothing.
/// </summary>
public abstract class DictAttrValue<TKey, TValue> : CollectionAttrValue where TKey : notnull
{
    const char Separator = ':';

    readonly TextForm<TKey> keyForm;
    private protected readonly Dictionary<TKey, TValue> m_dict = [];
    private protected Action? dictListeners;
    private protected Action<TKey>? valueListeners;

    private protected DictAttrValue(string name, string defaultValue, TextForm<TKey> keyForm) : base(name, defaultValue) => this.keyForm = keyForm;

    public bool IsEmpty => m_dict.Count == 0;

    /// <summary>A live view of the keys.</summary>
    public IReadOnlyCollection<TKey> GetKeys() => m_dict.Keys;

    private protected void Commit(TKey changedKey)
    {
        valueListeners?.Invoke(changedKey);
        Commit();
    }

    private protected void Commit()
    {
        dictListeners?.Invoke();
        Save();
    }

    private protected override void Reset() => m_dict.Clear();

    private protected override void LoadPart(string part)
    {
        if (part.Split(Separator) is [var keyText, var valueText] && keyForm.TryParse(keyText, out var key))
            LoadValue(key, valueText);
    }

    private protected override IEnumerable<string> FormatParts() =>
        m_dict.SelectMany(entry => FormatValue(entry.Value), (entry, text) => keyForm.Format(entry.Key) + Separator + text);

    private protected abstract void LoadValue(TKey key, string text);

    /// <summary>One text for each part that the value's key is stored as.</summary>
    private protected abstract IEnumerable<string> FormatValue(TValue value);
}
