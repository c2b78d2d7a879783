/*
 * Passes the outcome of each set operation to SaveIf, so a repeated add neither writes nor calls
 * listeners.
 */
namespace Crustworks.Framework;

/// <summary>A persistent set. An operation saves only when it changed something.</summary>
public abstract class HashSetAttrValue<T> : ItemsAttrValue<HashSet<T>, T>
{
    private protected HashSetAttrValue(string name, string defaultValue, TextForm<T> form) : base(name, defaultValue, form) { }

    public void Add(T v) => SaveIf(Items.Add(v));

    public void AddRange(IEnumerable<T> range)
    {
        var before = Items.Count;
        // A union only adds, so a higher count proves a change: {1, 2} with {2, 3} goes from 2 to
        // 3.
        Items.UnionWith(range);
        SaveIf(Items.Count > before);
    }

    public void Remove(T v) => SaveIf(Items.Remove(v));

    public void Clear()
    {
        var hadItems = Items.Count > 0;
        Items.Clear();
        SaveIf(hadItems);
    }
}
