namespace Crustworks.Framework;

/// <summary>A persistent dictionary with a set for each key of an enumeration. An operation that changes no set does nothing.</summary>
public abstract class EnumSetDictAttrValue<T, TElement> : DictAttrValue<T, HashSet<TElement>> where T : struct, Enum
{
    private protected EnumSetDictAttrValue(string name, string defaultValue, TextForm<T> keyForm) : base(name, defaultValue, keyForm) { }

    /// <summary>A copy of a key's set.</summary>
    public HashSet<TElement> Get(T k) => [.. m_dict.GetValueOrDefault(k) ?? []];

    public bool Contains(T k, TElement v) => m_dict.TryGetValue(k, out var set) && set.Contains(v);

    /// <summary>True also for a key whose set is empty.</summary>
    public bool ContainsKey(T k) => m_dict.ContainsKey(k);

    public int Count(T k) => m_dict.GetValueOrDefault(k)?.Count ?? 0;

    public bool HasAnyValue() => m_dict.Values.Any(set => set.Count > 0);

    public bool HasAnyValue(T k) => Count(k) > 0;

    /// <summary>Returns whether the element was new.</summary>
    public bool Add(T k, TElement v)
    {
        if (!SetOf(k).Add(v))
            return false;
        Commit(k);
        return true;
    }

    public void AddRange(T k, IEnumerable<TElement> values)
    {
        var before = Count(k);
        SetOf(k).UnionWith(values);
        if (Count(k) > before)
            Commit(k);
    }

    /// <summary>Removes an element, and its key with it when it was the last.</summary>
    public void RemoveValue(T k, TElement v)
    {
        if (!m_dict.TryGetValue(k, out var set) || !set.Remove(v))
            return;
        if (set.Count == 0)
            m_dict.Remove(k);
        Commit(k);
    }

    public void RemoveKey(T k)
    {
        if (m_dict.Remove(k))
            Commit();
    }

    public void Clear()
    {
        if (IsEmpty)
            return;
        m_dict.Clear();
        Commit();
    }

    public void Refresh(T k) => valueListeners?.Invoke(k);

    public void RefreshAll() => dictListeners?.Invoke();

    private protected HashSet<TElement> SetOf(T k) => m_dict.GetValueOrDefault(k) ?? (m_dict[k] = []);
}
