using System.Globalization;

namespace Crustworks.Framework;

public record struct FloatRange(float Min, float Max)
{
    public readonly float Midlle => (Min + Max) * 0.5f;
    public readonly float Distance => Max - Min;

    /// <summary>Reads a text such as 0.5-2, in the current culture. A negative number can't be written.</summary>
    public static FloatRange Parse(string s) => s.Split('-') is [var min, var max, ..]
        ? new(float.Parse(min, CultureInfo.CurrentCulture), float.Parse(max, CultureInfo.CurrentCulture))
        : throw new FormatException($"'{s}' is not a range.");

    /// <summary>0 at <see cref="Min"/> and 1 at <see cref="Max"/>, not clamped.</summary>
    public readonly float Percent(float x) => (x - Min) / Distance;
}
