namespace Crustworks.Framework;

/// <summary>A persistent dictionary with one value for each key of an enumeration. Keys are stored as their numbers.</summary>
public abstract class EnumDictAttrValue<T, TValue> : ListenedDictAttrValue<T, TValue> where T : struct, Enum
{
    private protected EnumDictAttrValue(string name, string defaultValue, TextForm<TValue> valueForm)
        : base(name, defaultValue, TextForms.EnumNumber<T>(), valueForm) { }

    /// <summary>Calls the listener at once with <paramref name="key"/>, and from then on with whichever key changes.</summary>
    public void AddValueListener(Action<T>? listener, T key) => Subscribe(ref valueListeners, listener, key);

    public void RemoveValueListener(Action<T>? listener) => valueListeners -= listener;
}
