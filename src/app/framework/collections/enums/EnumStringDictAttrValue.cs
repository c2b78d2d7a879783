/*
 * Holds text by enumeration key, trimmed on load; a ":" in it loses the entry.
 */
namespace Crustworks.Framework;

public sealed class EnumStringDictAttrValue<T>(string name, string defaultValue)
    : EnumDictAttrValue<T, string>(name, defaultValue, TextForms.Trimmed) where T : struct, Enum;
