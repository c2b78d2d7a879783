/*
 * Checks the reward arithmetic on plain numbers, without a game: rounding, limits and stored time
 * stamps that cannot be used.
 */
using Crustworks.Game;

namespace Crustworks.Tests;

public class RewardsTests
{
    /// <summary>
    /// 10 * 30 / 2 is 150. Halves round to the even number, so 0.5 pays 0 and 1.5 pays 2. A
    /// negative multiplier pays nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 30, 1, 150)]
    [InlineData(1, 1, 1, 0)]
    [InlineData(1, 3, 1, 2)]
    [InlineData(10, 30, -2, 0)]
    [InlineData(int.MaxValue, 120, 1, int.MaxValue)]
    public void OfflinePayIsHalfTheIncomeForEachMinute(int income, int minutes, float multiplier, int expected) =>
        Assert.Equal(expected, Rewards.Offline(income, minutes, multiplier));

    /// <summary>
    /// An income of 1 gives 60 for 60 seconds and is raised to the minimum of 100.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 600)]
    [InlineData(1, 1, 100)]
    [InlineData(10, 0.5f, 300)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    public void AnOfferIsSecondsOfIncomeButNeverBelowItsMinimum(int income, float multiplier, int expected) =>
        Assert.Equal(expected, Rewards.OfIncome(income, seconds: 60, minimum: 100, multiplier));

    /// <summary>
    /// Three hours are 180 minutes, cut to 120, and a clock set back counts as 0.
    /// </summary>
    [Theory]
    [InlineData(59, 0)]
    [InlineData(61, 1)]
    [InlineData(3 * 3600, 120)]
    [InlineData(-3600, 0)]
    public void OnlyWholeMinutesCountUpToTheCap(int secondsAway, int expected) =>
        Assert.Equal(expected, Rewards.MinutesSince($"{DateTime.UnixEpoch.Ticks}", DateTime.UnixEpoch.AddSeconds(secondsAway), cap: 120));

    /// <summary>
    /// The last three are valid numbers but no usable dates: zero, negative, and beyond the largest
    /// DateTime.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("9223372036854775807")]
    public void ADamagedStampIsNoStamp(string stamp) => Assert.Equal(0, Rewards.MinutesSince(stamp, DateTime.UnixEpoch, cap: 120));
}
