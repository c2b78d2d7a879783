namespace Crustworks.Framework;

/// <summary>A persistent dictionary whose change events are public.</summary>
public abstract class EventDictAttrValue<TKey, TValue> : SingleValueDictAttrValue<TKey, TValue> where TKey : notnull
{
    private protected EventDictAttrValue(string name, string defaultValue, TextForm<TKey> keyForm, TextForm<TValue> valueForm)
        : base(name, defaultValue, keyForm, valueForm) { }

    public event Action? onDictChanged { add => dictListeners += value; remove => dictListeners -= value; }

    /// <summary>Carries the key that was added or set; a removal raises only <see cref="onDictChanged"/>.</summary>
    public event Action<TKey>? onValueChanged { add => valueListeners += value; remove => valueListeners -= value; }
}
