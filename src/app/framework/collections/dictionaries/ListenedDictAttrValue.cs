/*
 * Gives derived dictionaries a listener without arguments, which runs on additions, changes,
 * removals and clearing. It runs before the write, so it sees the new value here but not in the
 * store.
 */
namespace Crustworks.Framework;

/// <summary>A persistent dictionary that calls a new listener at once.</summary>
public abstract class ListenedDictAttrValue<TKey, TValue> : SingleValueDictAttrValue<TKey, TValue> where TKey : notnull
{
    private protected ListenedDictAttrValue(string name, string defaultValue, TextForm<TKey> keyForm, TextForm<TValue> valueForm)
        : base(name, defaultValue, keyForm, valueForm) { }

    public void AddListener(Action? listener) => Subscribe(ref dictListeners, listener);

    public void RemoveListener(Action? listener) => dictListeners -= listener;
}
