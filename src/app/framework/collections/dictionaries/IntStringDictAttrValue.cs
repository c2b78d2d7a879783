/*
 * Stores text under integer keys; a value containing ":" is dropped on reload.
 */
namespace Crustworks.Framework;

public sealed class IntStringDictAttrValue(string name, string defaultValue)
    : EventDictAttrValue<int, string>(name, defaultValue, TextForms.Int, TextForms.Trimmed);
