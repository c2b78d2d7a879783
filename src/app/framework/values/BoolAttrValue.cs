/*
 * Keeps a bool in the integer store: any number but 0 reads as true, a missing entry as Default.
 */
namespace Crustworks.Framework;

/// <summary>Stored as the integer 1 or 0.</summary>
public sealed class BoolAttrValue(string name, bool defaultValue) : ListenedAttrValue<bool>(name, defaultValue)
{
    private protected override bool Read() => Store.GetInt(Name, Default ? 1 : 0) != 0;

    private protected override void Write() => Store.SetInt(Name, Value ? 1 : 0);
}
