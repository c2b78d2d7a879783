/*
 * Persists a list of integers in which a part that isn't a number loads as 0: "4|x|7" gives 4, 0,
 * 7.
 */
namespace Crustworks.Framework;

public sealed class IntListAttrValue(string name, string defaultValue) : ListAttrValue<int>(name, defaultValue, TextForms.IntOrZero)
{
    public event Action<List<int>>? onChanged { add => listeners += value; remove => listeners -= value; }

    public void AddUnique(int v)
    {
        if (!Contains(v))
            Add(v);
    }

    public void AddRange(IEnumerable<int> range)
    {
        // Saves and announces once for the whole range.
        Items.AddRange(range);
        Save();
    }
}
