/*
 * Checks random picking and the conventions of small value types. Since the picks are random, the
 * tests look at counts and at the set of values reached, not at single results.
 */
using Crustworks.Framework;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class RandomToolsTests
{
    static readonly string[] Toppings = ["olive", "basil", "ham"];

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(5, 3)]
    public void DistinctPicksGoUpToAllTheValues(int asked, int expected)
    {
        using var run = new Driver();
        var picks = Toppings.PickRandom(asked);
        Assert.Equal((expected, expected), (picks.Count, picks.Intersect(Toppings).Count()));
    }

    /// <summary>
    /// Three zeros fall back to the first value. Weight at an index past the last value counts for
    /// the last value.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 5 }, "ham")]
    [InlineData(new[] { 0, 0, 0 }, "olive")]
    [InlineData(new[] { 0, 0, 0, 0, 1 }, "ham")]
    [InlineData(new[] { 0, 2, 3 }, "basil ham")]
    public void WeightedPicksReachOnlyWhatHasWeight(int[] weights, string reachable)
    {
        using var run = new Driver();
        Assert.Equal(reachable.Split(' '), Enumerable.Range(0, 100).Select(_ => Toppings.PickRandomOne(weights)).Distinct().Order());
    }

    [Fact]
    public void SmallTypesKeepTheirConventions()
    {
        var polar = new Polar(default, Vector2.UnitY);
        Assert.Equal(90, polar.angle, 3);
        Assert.True(Vector2.Distance(Vector2.UnitX, polar.ToVector2Start()) < 1e-5);
        // (3.5 - 0.5) / (2 - 0.5) is 2, so the third part is ignored and the result may exceed 1.
        Assert.Equal(2, FloatRange.Parse("0.5-2-9").Percent(3.5f));
        // The comparer tolerates a tiny difference in the first bound and accepts 5 against 9 in
        // the second.
        Assert.Equal(new FloatRange(1, 5), new FloatRange(1.00005f, 9), new FloatRangeCompare());
    }
}
