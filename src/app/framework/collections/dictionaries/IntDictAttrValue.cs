/*
 * Stores integer pairs, as in "3:10|4:20"; a part that doesn't parse is dropped.
 */
namespace Crustworks.Framework;

public sealed class IntDictAttrValue(string name, string defaultValue)
    : EventDictAttrValue<int, int>(name, defaultValue, TextForms.Int, TextForms.Int)
{
    public int Count => m_dict.Count;
}
