/*
 * Keeps a set of integers for each enumeration key, gathering parts with the same key into one set
 * on load.
 */
namespace Crustworks.Framework;

/// <summary>Stored as one part for each element, under the key's number: "3:4|3:9".</summary>
public sealed class EnumHashSetDictAttrValue<T>(string name, string defaultValue)
    : EnumSetDictAttrValue<T, int>(name, defaultValue, TextForms.EnumNumber<T>()) where T : struct, Enum
{
    public event Action? onDictChanged { add => dictListeners += value; remove => dictListeners -= value; }

    public event Action<T>? onValueChanged { add => valueListeners += value; remove => valueListeners -= value; }

    private protected override void LoadValue(T key, string text)
    {
        // Parsed first because SetOf creates the key: "3:x" must not leave an empty set under 3.
        if (TextForms.Int.TryParse(text, out var element))
            SetOf(key).Add(element);
    }

    /// <summary>
    /// An empty set yields no part, so its key is gone after a reload.
    /// </summary>
    private protected override IEnumerable<string> FormatValue(HashSet<int> value) => value.Select(TextForms.Int.Format);
}
