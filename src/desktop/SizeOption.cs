/*
 * Defines an option that reads a window size such as 540x960 into a vector, or reports a parse
 * error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Crustworks.Desktop;

/// <summary>The <c>--size WxH</c> option.</summary>
sealed class SizeOption : Option<Vector2?>
{
    public const int Smallest = 160, Largest = 8192;

    public SizeOption(string description) : base("--size") => (Description, HelpName, CustomParser) = (description, "WxH", Parse);

    static Vector2? Parse(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // "540x960" gives (540, 960). "540x960x2" splits into three parts and "100x960" has a side
        // below 160, so both fail; NumberStyles.None also refuses signs and spaces.
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } x && Side(height) is { } y)
            return new Vector2(x, y);
        result.AddError($"--size takes a width and a height from {Smallest} to {Largest}, such as 540x960, not '{text}'.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= Smallest and <= Largest ? side : null;
    }
}
