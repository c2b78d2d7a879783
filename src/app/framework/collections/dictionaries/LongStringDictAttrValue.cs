/*
 * Stores text under 64-bit keys, as in "5000000000:abc", trimming it on load.
 */
namespace Crustworks.Framework;

public sealed class LongStringDictAttrValue(string name, string defaultValue)
    : EventDictAttrValue<long, string>(name, defaultValue, TextForms.Long, TextForms.Trimmed);
