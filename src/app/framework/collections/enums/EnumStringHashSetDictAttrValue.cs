namespace Crustworks.Framework;

/// <summary>Stored as one part for each key, under the key's name: "First:a,b". Of two parts for one key, the later counts.</summary>
public sealed class EnumStringHashSetDictAttrValue<T>(string name, string defaultValue)
    : EnumSetDictAttrValue<T, string>(name, defaultValue, TextForms.EnumName<T>()) where T : struct, Enum
{
    const char Separator = ',';

    public void AddListener(Action? listener) => Subscribe(ref dictListeners, listener);

    public void RemoveListener(Action? listener) => dictListeners -= listener;

    /// <summary>Calls the listener at once with <paramref name="key"/>, and from then on with whichever key changes.</summary>
    public void AddValueListener(Action<T>? listener, T key) => Subscribe(ref valueListeners, listener, key);

    public void RemoveValueListener(Action<T>? listener) => valueListeners -= listener;

    private protected override void LoadValue(T key, string text)
    {
        if (text.Split(Separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) is [_, ..] elements)
            m_dict[key] = [.. elements];
    }

    private protected override IEnumerable<string> FormatValue(HashSet<string> value) => [string.Join(Separator, value)];
}
