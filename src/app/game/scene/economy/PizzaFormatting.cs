using System.Globalization;

namespace Crustworks.Game;

public static class PizzaFormatting
{
    /// <summary>A coin amount, shortened to thousands or millions with at most one decimal: 999, 1.5K, 2M.</summary>
    public static string FormatCurrency(int value) => value switch
    {
        >= 1_000_000 => $"{value / 1_000_000f:0.#}M",
        >= 1_000 => $"{value / 1_000f:0.#}K",
        _ => value.ToString(CultureInfo.InvariantCulture),
    };
}
