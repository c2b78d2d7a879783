/*
 * Holds colours by enumeration key; a colour that doesn't parse drops its entry.
 */
namespace Crustworks.Framework;

public sealed class EnumColorDictAttrValue<T>(string name, string defaultValue)
    : EnumDictAttrValue<T, Color>(name, defaultValue, TextForms.Color) where T : struct, Enum;
