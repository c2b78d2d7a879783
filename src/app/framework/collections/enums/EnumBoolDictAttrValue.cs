/*
 * Holds a flag for each enumeration key, as in "3:1".
 */
namespace Crustworks.Framework;

public sealed class EnumBoolDictAttrValue<T>(string name, string defaultValue)
    : EnumDictAttrValue<T, bool>(name, defaultValue, TextForms.Flag) where T : struct, Enum;
