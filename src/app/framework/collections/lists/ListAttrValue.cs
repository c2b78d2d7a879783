namespace Crustworks.Framework;

/// <summary>A persistent list. Every operation saves, whether or not it changed anything.</summary>
public abstract class ListAttrValue<T> : ItemsAttrValue<List<T>, T>
{
    private protected Action<List<T>>? listeners;

    private protected ListAttrValue(string name, string defaultValue, TextForm<T> form) : base(name, defaultValue, form) { }

    /// <summary>The list itself. Neither changing it directly nor replacing it writes to the store.</summary>
    public List<T> Value { get => Items; set => Replace(value); }

    public void Add(T v)
    {
        Items.Add(v);
        Save();
    }

    /// <summary>Removes the first occurrence.</summary>
    public void Remove(T v)
    {
        Items.Remove(v);
        Save();
    }

    public void Clear()
    {
        Items.Clear();
        Save();
    }

    /// <summary>Replaces the list with one that has each item once, at its first position.</summary>
    public void RemoveDuplicate()
    {
        m_value = [.. Items.Distinct()];
        Save();
    }

    public override void Refresh() => listeners?.Invoke(Items);
}
