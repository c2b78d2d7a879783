/*
 * Checks how CoinFly pays an amount out over its landings, queues further flights, and saves what
 * it still owes when it is destroyed or the game pauses. AddEffect puts the effect on a canvas of
 * its own in a running game, and the tests then follow the balance and the onCoinFlyEnd event.
 */
using Crustworks.Content;
using Crustworks.Tools;
using Crustworks.UI;

namespace Crustworks.Tests;

public class CoinFlyTests
{
    /// <summary>
    /// Ten landings share the amount in whole coins and the last one takes the rest: 15 is paid as
    /// nine ones and a 6. With 5, four landings pay 1, five pay nothing and the last pays 1. A
    /// negative amount pays nothing but still raises the end.
    /// </summary>
    [Theory]
    [InlineData(1000, "Coins_7", new[] { 100, 100, 100, 100, 100, 100, 100, 100, 100, 100 })]
    [InlineData(15, "Coins_7", new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 6 })]
    [InlineData(10, "Coins_10", new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(5, "Coins_5", new[] { 1, 1, 1, 1, 0, 0, 0, 0, 0, 1 })]
    [InlineData(-3, "Coins_7", new int[0])]
    public void TheLandingsShareTheAmountAndTheEndIsRaisedOnce(int amount, string burst, int[] parts)
    {
        using var game = TestGame.Start(coins: 0);
        var fly = AddEffect(game);
        var (balances, ends) = (new List<int>(), 0);
        game.User.Coins.AddListener(balances.Add);
        fly.onCoinFlyEnd.AddListener(() => ends++);

        fly.FlyCoin(amount);
        Assert.Equal(burst, fly.FlyCoinsAnim.StateName);
        game.Run(3);

        // Ten differences need eleven recorded balances, so a landing that pays 0 must raise the
        // event too.
        Assert.Equal(parts, balances.Zip(balances.Skip(1), (before, after) => after - before));
        Assert.Equal(1, ends);
    }

    [Fact]
    public void FlightsAskedForDuringAnotherWaitTheirTurn()
    {
        using var game = TestGame.Start(coins: 0);
        var fly = AddEffect(game);
        var balanceAtEnds = new List<int>();
        fly.onCoinFlyEnd.AddListener(() => balanceAtEnds.Add(game.Coins));

        fly.FlyCoin(100);
        fly.FlyCoin(20);
        game.Run(1);
        fly.FlyCoin(12_225);
        game.Run(5);

        // Each flight ends with its own amount fully paid: 100, then 100 + 20, then 120 + 12,225.
        Assert.Equal([100, 120, 12_345], balanceAtEnds);
        var label = fly.CoinUi.Get<CoinUI>()!.CoinNum;
        Assert.Equal(("12345", 240f), (label.Text, label.Rect.SizeDelta.X));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatIsOwedIsSavedAtOnceWhenTheEffectIsDestroyedOrTheGamePauses(bool destroyed)
    {
        using var game = TestGame.Start(coins: 0);
        var fly = AddEffect(game);
        fly.FlyCoin(100);
        fly.FlyCoin(23);
        game.Run(1);

        if (destroyed)
            fly.Object.Destroy();
        else
            game.LeaveAndReturn();
        game.Step();
        // Read one step after the interruption, so the saved 123 must include the rest of the
        // first flight and the 23 still queued.
        Assert.Equal(123, ((MemoryStore)game.Store).Flushed.GetInt("crustworks_Coins"));
        // Four more seconds would reveal coins that are paid a second time.
        game.Run(4);
        Assert.Equal(123, game.Coins);
    }

    static CoinFly AddEffect(TestGame game)
    {
        var screen = Widgets.Canvas("Screen", CanvasOrder.Screens);
        var fly = CoinFlyTemplate.AddTo(screen, origin: default);
        game.Add(screen);
        return fly;
    }
}
