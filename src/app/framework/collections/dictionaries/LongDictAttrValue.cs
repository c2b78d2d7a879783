/*
 * Keys are 64-bit but values 32-bit: a larger stored value drops its entry.
 */
namespace Crustworks.Framework;

public sealed class LongDictAttrValue(string name, string defaultValue)
    : EventDictAttrValue<long, int>(name, defaultValue, TextForms.Long, TextForms.Int);
