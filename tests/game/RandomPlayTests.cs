using Crustworks.Tools;

namespace Crustworks.Tests;

/// <summary>A taste of <c>tools chaos</c>, which repeats a failure from its seed and plays many more.</summary>
public sealed class RandomPlayTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, RandomPlayer.KindsOfSave)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheGameHoldsUnderRandomPlay(int seed)
    {
        var tally = new Tally();
        RandomPlayer.Play(seed, moves: 450, tally);
        Assert.Contains("purchases", tally.Keys);
    }
}
