using System.Globalization;

namespace Crustworks.Framework;

/// <summary>The stored form of a colour: hex digits without a leading "#".</summary>
static class HexColor
{
    public static string Format(Color color) => Convert.ToHexString([ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)]);

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA.</summary>
    public static bool TryParse(string text, out Color color)
    {
        color = default;
        var digits = text.Length is 3 or 4 ? string.Concat(text.Select(digit => new string(digit, 2))) : text;
        if (digits.Length == 6)
            digits += "FF";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
            return false;
        color = Color.Hex(rgba >> 8).WithAlpha((rgba & 255) / 255f);
        return true;
    }

    static byte ToByte(float channel) => byte.CreateSaturating(MathF.Round(channel * 255));
}
