/*
 * Maps text to integers; "a:x" is dropped on load, as x isn't a number.
 */
namespace Crustworks.Framework;

public sealed class StringIntDictAttrValue(string name, string defaultValue)
    : ListenedDictAttrValue<string, int>(name, defaultValue, TextForms.Trimmed, TextForms.Int);
