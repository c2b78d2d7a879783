/*
 * Keeps a colour as hex text, with Default in place of text that HexColor can't parse.
 */
namespace Crustworks.Framework;

/// <summary>Stored as the hex digits RRGGBBAA.</summary>
public sealed class ColorAttrValue(string name, Color defaultValue) : ListenedAttrValue<Color>(name, defaultValue)
{
    /// <summary>
    /// Writes the value as it stands, without assigning it first; throws before Init.
    /// </summary>
    public void Save() => Store.SetString(Name, HexColor.Format(Value));

    private protected override Color Read() => HexColor.TryParse(Store.GetString(Name, ""), out var color) ? color : Default;

    private protected override void Write() => Save();
}
