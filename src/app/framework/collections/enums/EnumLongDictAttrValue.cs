/*
 * Holds 64-bit integers by enumeration key, as in "2:5000000000".
 */
namespace Crustworks.Framework;

public sealed class EnumLongDictAttrValue<T>(string name, string defaultValue)
    : EnumDictAttrValue<T, long>(name, defaultValue, TextForms.Long) where T : struct, Enum;
