/*
 * Keeps a string under its key; a null value is written as empty text.
 */
namespace Crustworks.Framework;

public sealed class StringAttrValue(string name, string defaultValue) : ListenedAttrValue<string>(name, defaultValue)
{
    private protected override string Read() => Store.GetString(Name, Default);

    private protected override void Write() => Store.SetString(Name, Value ?? "");
}
