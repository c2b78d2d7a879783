/*
 * Checks that coin arithmetic stops at the int limits instead of wrapping round.
 */
using Crustworks.Framework;

namespace Crustworks.Tests;

public class CoinMathTests
{
    /// <summary>
    /// The exact results would be 2147483649 for the first two and -4900000000 for the third.
    /// </summary>
    [Fact]
    public void ResultsStopAtTheLimits()
    {
        Assert.Equal(int.MaxValue, CoinMath.Add(int.MaxValue - 1, 2));
        Assert.Equal(int.MaxValue, CoinMath.Subtract(1, int.MinValue));
        Assert.Equal(int.MinValue, CoinMath.Multiply(-70_000, 70_000));
    }

    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(1e30, int.MaxValue)]
    [InlineData(double.NegativeInfinity, int.MinValue)]
    [InlineData(double.NaN, 0)]
    public void RoundingTakesHalvesToEvenAndNeverWraps(double amount, int coins) => Assert.Equal(coins, CoinMath.Round(amount));
}
