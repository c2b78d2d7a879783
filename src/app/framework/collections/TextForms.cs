using System.Globalization;

namespace Crustworks.Framework;

/// <summary>The stored forms that the persistent collections are made of.</summary>
static class TextForms
{
    public static readonly TextForm<int> Int = Integer<int>();
    public static readonly TextForm<long> Long = Integer<long>();

    /// <summary>Reads 0 for a text that isn't a number, so that later items keep their places.</summary>
    public static readonly TextForm<int> IntOrZero = TextForm<int>.Lenient(Int.Format, text => Int.TryParse(text, out var number) ? number : 0);

    public static readonly TextForm<string> Verbatim = TextForm<string>.Lenient(text => text, text => text);
    public static readonly TextForm<string> Trimmed = TextForm<string>.Lenient(text => text, text => text.Trim());
    public static readonly TextForm<bool> Flag = TextForm<bool>.Lenient(flag => flag ? "1" : "0", text => text.Trim() == "1");
    public static readonly TextForm<Color> Color = new(HexColor.Format, (text, out color) => HexColor.TryParse(text.Trim(), out color));

    /// <summary>An enumeration value as its number, whether or not it has a name.</summary>
    public static TextForm<T> EnumNumber<T>() where T : struct, Enum => new(
        value => Int.Format((int)Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        (text, out value) =>
        {
            var parsed = Int.TryParse(text, out var number);
            value = (T)Enum.ToObject(typeof(T), number);
            return parsed;
        });

    /// <summary>An enumeration value as its name, read in any letter case, or as its number when it has none.</summary>
    public static TextForm<T> EnumName<T>() where T : struct, Enum => new(
        value => Enum.GetName(value) ?? value.ToString("D"),
        (text, out value) => (Enum.TryParse(text, out value) || Enum.TryParse(text, ignoreCase: true, out value)) && !text.Contains(','));

    static TextForm<T> Integer<T>() where T : struct, IBinaryInteger<T> => new(
        number => number.ToString(null, CultureInfo.InvariantCulture),
        (text, out number) => T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number));
}
