/*
 * Maps text to text, trimming both on load: " a: b " gives "a" and "b".
 */
namespace Crustworks.Framework;

public sealed class StringStringDictAttrValue(string name, string defaultValue)
    : EventDictAttrValue<string, string>(name, defaultValue, TextForms.Trimmed, TextForms.Trimmed);
