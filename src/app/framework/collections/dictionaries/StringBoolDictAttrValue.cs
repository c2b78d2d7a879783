/*
 * Stores flags as 1 or 0; other text after the colon loads as false.
 */
namespace Crustworks.Framework;

public sealed class StringBoolDictAttrValue(string name, string defaultValue)
    : ListenedDictAttrValue<string, bool>(name, defaultValue, TextForms.Trimmed, TextForms.Flag);
