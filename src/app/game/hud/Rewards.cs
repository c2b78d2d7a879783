using System.Globalization;
using Crustworks.Framework;

namespace Crustworks.Game;

/// <summary>What the offers pay, and how an amount reads. Every amount saturates at the largest balance.</summary>
public static class Rewards
{
    const float OfflineShare = 0.5f;

    public static string Dollars(int coins) => "$" + PizzaFormatting.FormatCurrency(coins);

    /// <summary>Some seconds' worth of income, times a multiplier of the economy table, and at least the minimum.</summary>
    public static int OfIncome(int incomePerSecond, float seconds, int minimum, float multiplier = 1) =>
        Math.Max(minimum, CoinMath.Round(Math.Max(0, multiplier) * (incomePerSecond * seconds)));

    /// <summary>The income per second counts once for each minute away, not for each second; the multiplier makes up for it.</summary>
    public static int Offline(int incomePerSecond, int minutes, float multiplier) =>
        CoinMath.Round(Math.Max(0, multiplier) * ((long)incomePerSecond * minutes * OfflineShare));

    /// <summary>The whole minutes since a stamp of UTC ticks, up to a cap; 0 for a stamp that is invalid or in the future.</summary>
    public static int MinutesSince(string stamp, DateTime utcNow, int cap) =>
        long.TryParse(stamp, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks) && ticks > 0 && ticks < utcNow.Ticks
            ? (int)Math.Min(cap, MathF.Floor((float)TimeSpan.FromTicks(utcNow.Ticks - ticks).TotalMinutes))
            : 0;
}
