namespace Crustworks.Framework;

/// <summary>A persistent list or set. It has no container until it is bound, and a change is written before it is announced.</summary>
public abstract class ItemsAttrValue<TContainer, T> : CollectionAttrValue where TContainer : class, ICollection<T>, new()
{
    readonly TextForm<T> form;
    private protected TContainer? m_value;

    private protected ItemsAttrValue(string name, string defaultValue, TextForm<T> form) : base(name, defaultValue) => this.form = form;

    private protected TContainer Items => m_value ?? throw new InvalidOperationException($"'{Name}' has no items: call Init first.");

    public bool Contains(T v) => Items.Contains(v);

    /// <summary>Writes the items and tells the listeners.</summary>
    public override void Save()
    {
        base.Save();
        Refresh();
    }

    /// <summary>Tells the listeners, writing nothing.</summary>
    public abstract void Refresh();

    private protected void Replace(TContainer items)
    {
        m_value = items;
        Refresh();
    }

    private protected void SaveIf(bool changed)
    {
        if (changed)
            Save();
    }

    private protected override void Reset() => m_value = new();

    private protected override void LoadPart(string part)
    {
        if (form.TryParse(part, out var item))
            Items.Add(item);
    }

    private protected override IEnumerable<string> FormatParts() => Items.Select(form.Format);
}
