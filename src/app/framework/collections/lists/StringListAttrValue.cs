/*
 * Persists a list of texts with their outer spaces kept; blank items are lost on reload.
 */
namespace Crustworks.Framework;

public sealed class StringListAttrValue(string name, string defaultValue) : ListAttrValue<string>(name, defaultValue, TextForms.Verbatim)
{
    /// <summary>
    /// Reading Items throws when the list isn't loaded yet.
    /// </summary>
    public void AddListener(Action<List<string>>? listener) => Subscribe(ref listeners, listener, Items);

    public void RemoveListener(Action<List<string>>? listener) => listeners -= listener;
}
