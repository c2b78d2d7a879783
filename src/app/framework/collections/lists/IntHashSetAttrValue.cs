/*
 * Persists a set of integers and calls its listeners, without arguments, after each save.
 */
namespace Crustworks.Framework;

public sealed class IntHashSetAttrValue(string name, string defaultValue) : HashSetAttrValue<int>(name, defaultValue, TextForms.Int)
{
    Action? onChanged;

    /// <summary>
    /// The live set: changing it directly neither saves nor announces.
    /// </summary>
    public HashSet<int> Value => Items;

    public void AddListener(Action? listener) => Subscribe(ref onChanged, listener);

    public void RemoveListener(Action? listener) => onChanged -= listener;

    public override void Refresh() => onChanged?.Invoke();
}
