/*
 * Stores keys by number, so renumbering the enumeration moves saved integers to other keys.
 */
namespace Crustworks.Framework;

public sealed class EnumIntDictAttrValue<T>(string name, string defaultValue)
    : EnumDictAttrValue<T, int>(name, defaultValue, TextForms.Int) where T : struct, Enum;
