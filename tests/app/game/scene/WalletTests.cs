/*
 * Checks coins, stars, stages and the short-lived feedback around them: the message line, tap
 * hints, speed boosts and reward labels. The tests change balances through the bootstrap or let a
 * line earn, then advance simulated time to just before or just after a deadline. Amounts at the
 * edges, such as zero gain, an exact target or the largest integer, get the most attention.
 */
using Crustworks.Tools;

namespace Crustworks.Tests;

public sealed class WalletTests
{
    const string Hint = "TAP TAP TO INCREASE SPEED";

    [Fact]
    public void NothingMovesForEmptyAmountsOrAShortBalance()
    {
        using var game = TestGame.Start(coins: 9);
        var (wallet, awards) = (game.Bootstrap, 0);
        wallet.StarsAwarded += (_, _) => awards++;

        // Negative amounts change nothing and raise no event. Spending -5 succeeds without adding
        // coins, whereas spending 10 out of 9 fails and leaves the balance whole.
        wallet.AddCoins(-5);
        wallet.AddStars(-1);
        Assert.True(wallet.TrySpendCoins(-5));
        Assert.False(wallet.TrySpendCoins(10));

        Assert.Equal((9, 0, 0, "Not enough coins."), (game.Coins, wallet.Stars, awards, game.MessageLine));
        // Once the refusal has run out, the standing hint returns to the message line.
        game.Run(2.9);
        Assert.Equal("Line 1 is ready to unlock.", game.MessageLine);
    }

    [Fact]
    public void CoinsStarsAndTheEstimateStopAtTheLimit()
    {
        // The balance starts 3 below the largest int, and each step pays twice that limit. Sums
        // have to stop there, as a plain int addition would wrap round to a negative number.
        using var game = TestGame.StartFrom(KitchenSaves.Full, coins: int.MaxValue - 3);
        game.Bootstrap.Economy!.GetConveyorEntry(1)!.Reward_Addition = int.MaxValue;
        game.Bootstrap.SetGlobalIncomeMultiplier(2);

        game.Run(5);
        game.User.PizzaStars.Value = int.MaxValue - 1;
        game.Bootstrap.AddStars(3);

        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (game.Coins, game.Bootstrap.Stars, game.Bootstrap.EstimatedIncomePerSecond));
    }

    [Fact]
    public void ExactlyTheTargetEndsAStageAndTheLastTargetStaysOnShow()
    {
        using var game = TestGame.Start();
        var (wallet, stages) = (game.Bootstrap, new List<int>());
        wallet.Economy!.StageUpgradeStars = [10, 30, 60];
        wallet.StageUpgraded += stages.Add;

        // 9 stars fall just short of 10. Adding 21 makes exactly 30, which meets the first two
        // targets at once, so stage 3 is announced without a separate event for stage 2.
        wallet.AddStars(9);
        wallet.AddStars(21);
        Assert.Equal(("Stage 3 reached.", 60), (game.MessageLine, wallet.DisplayedStageTarget));
        wallet.AddStars(70);

        Assert.Equal([3, 4], stages);
        Assert.Equal(60, wallet.DisplayedStageTarget);
    }

    [Theory]
    [InlineData(2, 0.3, 2f)]
    [InlineData(2, 0.4, 1f)]
    [InlineData(1, 0.1, 1f)]
    public void ADoubleTapBoostsTheSpeedForThreeSecondsOnceTheMainButtonsAreEarned(int doughLevel, double gap, float speed)
    {
        using var game = KitchenFixture.WithLine1(conveyor: 1, [doughLevel]);
        var floor = Driver.ScreenPointOf(game.Line(1).Sauce.View.Root.Object);

        // The pause between the taps is two frames shorter than the gap, which leaves room for the
        // frames the clicks take. A gap of 0.3 seconds still counts as a double tap, and 0.4
        // doesn't. With Dough at level 1, no gap is short enough.
        game.Click(floor);
        game.Run(gap - 2 * game.FrameTime);
        game.Click(floor);

        // The checks at 2.9 and 3.1 seconds enclose the end of the three-second boost.
        game.Run(2.9);
        Assert.Equal(speed, game.Bootstrap.GlobalSpeedMultiplier);
        game.Run(0.2);
        Assert.Equal(1, game.Bootstrap.GlobalSpeedMultiplier);
    }

    [Fact]
    public void TheTapHintComesAfterNinetyQuietSecondsAndStaysForFive()
    {
        // Dough at level 2 has earned the main buttons, which the speed boost needs. The coarse
        // frame time keeps the long wait cheap, and the tolerances allow for a few frames of 0.1
        // seconds.
        using var game = KitchenFixture.WithLine1(conveyor: 1, [2]);
        game.FrameTime = 0.1;

        game.RunUntil(() => game.MessageLine == Hint, timeout: 100);

        Assert.Equal(90, Time.Now, 0.3);
        Assert.Equal(5, game.RunUntil(() => game.MessageLine == ""), 0.2);
    }

    [Fact]
    public void RewardLabelsAreLimitedAndLastASecond()
    {
        using var game = TestGame.Start();
        var machine = game.Line(1).Dough.View.Root.Position;

        // A reward at a point behind the camera gets no label.
        game.Bootstrap.ShowReward(game.CameraRig.Transform.ToWorld(-5 * Vector3.UnitZ), 77);
        Assert.Empty(Shown());
        for (var amount = 1; amount <= 19; amount++)
            game.Bootstrap.ShowReward(machine, amount);

        // At most 18 labels show at once. The nineteenth takes over the object of the oldest, +$1,
        // and so comes first in scene order, ahead of 2 to 18.
        Assert.Equal(Enumerable.Range(2, 17).Prepend(19).Select(amount => $"+${amount}"), Shown());
        Assert.Equal(1, game.RunUntil(() => !Shown().Any()), 0.05);

        // Searches the scene anew each time it is read, so the wait above sees labels vanish.
        IEnumerable<string> Shown() => game.Runtime.Scenes.FindAll<Label>().Select(label => label.Text).Where(text => text.StartsWith("+$"));
    }

    [Fact]
    public void AHudTextWithoutTheBuiltInFontNamesTheFontsResource()
    {
        // The game itself starts without the font; the error comes when a text is created, and it
        // names the missing resource.
        using var game = TestGame.Start(configure: options => options with { DefaultFont = null });
        var error = Assert.Throws<InvalidOperationException>(() =>
            game.Bootstrap.CreateHudText("Note", new(0, -40), new(300, 60), 40, Anchor.Center, Color.White));
        Assert.Equal("Missing built-in font OpenSans-ExtraBold.ttf", error.Message);
    }
}
