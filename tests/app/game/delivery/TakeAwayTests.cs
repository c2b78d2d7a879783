/*
 * Plays the take-away counter from its purchase to the worker's rounds between the table and the
 * customers. The first two tests work the unlock button and the camera on a game from StartQuiet.
 * The others use StartCounter, which unlocks the counter, sets the limits and lets the customers
 * line up. They then fix the demands where the numbers matter, pack boxes and run until a customer
 * changes state. Counter and Delivery share the boxes, so the counts in both must agree.
 */
using Crustworks.Tools;
using static Crustworks.Game.ConsumerRuntimeState;
using static Crustworks.Game.PizzaDeliveryUpgradeType;
using static Crustworks.Tests.DeliveryFixture;

namespace Crustworks.Tests;

public class TakeAwayTests
{
    [Theory]
    [InlineData(1, 10_000, false)]
    [InlineData(2, 7_999, false)]
    [InlineData(2, 8_000, true)]
    public void TheButtonIsGreenAndBuysOnlyWithTheStageAndTheCoins(int stage, int coins, bool buys)
    {
        using var game = StartQuiet().FinishLaunch();
        var counter = game.Counter;
        (game.User.PizzaCurrentStage.Value, game.Coins) = (stage, coins);
        // The button is read without a step in between, so a change of stage or coins must itself
        // refresh the sprite.
        Assert.Equal(buys, counter.unlockButtonBg!.Sprite == counter.greenSprite);

        game.Press(counter.unlockButtonBg.Object);
        // The price is 8,000: paying with exactly that leaves 0, and a refused press leaves the
        // coins alone.
        Assert.Equal(buys ? 0 : coins, game.Coins);
        Assert.Equal(buys, game.MessageLine == "TakeAway unlocked.");
        Assert.Equal((buys, buys, !buys), (counter.staff!.Object.IsActive, counter.lockTable!.Material == counter.unlockTableMat,
            counter.unlockButtonObject!.IsActive));

        // The game is killed here, not quit, so the purchase must have been saved when it was
        // made.
        using var again = game.RestartAfterKill();
        Assert.Equal(buys, again.Counter.IsUnlocked);
    }

    /// <summary>
    /// Stage 1 is too early and a bought counter is no longer for sale, so only the unbought
    /// counter at stage 3 draws the camera.
    /// </summary>
    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(false, 3, true)]
    [InlineData(true, 3, false)]
    public void ALevelUpShowsTheCounterOnceWhileItIsForSale(bool bought, int stage, bool glides)
    {
        using var game = StartQuiet(withCounter: bought).FinishLaunch();
        game.Counter.OnLevelUpClosed(stage);
        game.Run(1.1);
        Assert.Equal(glides, IsCounterCentred());

        // The camera is sent back to the lines first. Otherwise a second glide could not be told
        // from a camera that never left.
        game.Bootstrap.FocusCameraOnTarget(game.Bootstrap.lineRootParent, 0, lockInput: false);
        game.Counter.OnLevelUpClosed(stage);
        game.Run(1.1);
        Assert.False(IsCounterCentred());

        // Centred means that the target lies within 0.08 of the middle of the viewport, which is
        // (0.5, 0.5).
        bool IsCounterCentred() =>
            Vector2.Distance(Camera.Main!.WorldToViewport(game.Counter.unlockFocusTarget!.Position).AsVector2(), new Vector2(0.5f)) < 0.08f;
    }

    [Fact]
    public void CustomersTakeTheQueuesInTurnUpToTheLimit()
    {
        using var game = StartCounter(customers: 3, workerStack: 5);
        var counter = game.Counter;

        // Pairs of queue and slot: the first two customers head queues 0 and 1, and the third
        // stands behind the first.
        Assert.Equal([(0, 0), (1, 0), (0, 1)], counter.Consumers.Select(customer => (customer.QueueIndex, customer.SlotIndex)));
        Assert.Equal(3, counter.Consumers.DistinctBy(customer => customer.View.Name).Count());
        // Slot 1 is one queueSpacing behind the head, measured against the head's forward
        // direction.
        AssertNear(counter.Line1Head!.Position - counter.Line1Head.Forward * counter.queueSpacing, counter.Consumers[2].View.Transform.Position);
        Assert.All(counter.Consumers, customer => Assert.InRange(customer.TotalDemand, 1, 4));
        Assert.Equal($"0/{counter.Consumers[1].TotalDemand}", counter.line2HeadCapacityText!.Text);
    }

    [Fact]
    public void TheWorkerTakesOnlyFullStacksAndFinishesAnOrderBeforeTheNext()
    {
        using var game = StartCounter(customers: 3, workerStack: 4);
        var counter = game.Counter;
        var (first, second, third) = (counter.Consumers[0], counter.Consumers[1], counter.Consumers[2]);
        // Demands of three against a stack of four leave one box over after the first order, which
        // the checks below follow.
        first.TotalDemand = second.TotalDemand = 3;
        game.Pack(3);
        game.Run(3);
        // Three boxes do not fill a stack of four, so they stay on the table and the worker's
        // hands stay empty.
        Assert.Equal((3, "0/4"), (game.Delivery.TableBoxCount, counter.staff!.Capacity!.Text));

        // Eight boxes make two full stacks. The first customer takes three from the first stack,
        // which leaves one in the worker's hands.
        game.Pack(5);
        game.RunUntil(() => first.State == Leaving);
        Assert.Equal((3, 1, Repositioning), (first.Boxes.Count, counter.StaffBoxes.Count, third.State));
        AssertNear(counter.remotePos!.Position - new Vector3(3, 0, 0), first.ExitTargetPosition);
        game.Step();
        // A replacement joins while the first customer is still walking out, so four are listed
        // although the limit is three.
        Assert.Equal(4, counter.Consumers.Count);
        Assert.False(counter.line1HeadCapacityText!.Object.IsActive);

        // The box left over goes to the second customer. He needs two more, so the worker fetches
        // the other full stack before he turns to the third, who has moved up but received
        // nothing.
        game.RunUntil(() => counter.line2HeadCapacityText!.Text == "1/3");
        game.RunUntil(() => second.State == Leaving);
        Assert.Equal((Queued, 0), (third.State, third.ReceivedCount));
    }

    [Fact]
    public void WithNobodyToServeTheWorkerRestsHoldingHisBoxes()
    {
        // The limit drops to 0 only after one customer has come, so nobody replaces him when he
        // leaves.
        using var game = StartCounter(customers: 1, workerStack: 2).With(CustomerCount, 0);
        var (worker, customer) = (game.Counter.staff!, game.Counter.Consumers[0]);
        game.Pack(2);
        game.RunUntil(() => customer.State == Inactive);

        AssertNear(worker.idlePoint!.Position, worker.Transform.Position);
        // Resting means the walk animation held on its first frame at speed 0.
        Assert.Equal(("walk_pizza", 0f, 0f), (worker.staffAnimator!.StateName, worker.staffAnimator.NormalizedTime, worker.staffAnimator.Speed));
        // Of the two boxes, one left with the customer and is idle again, and the other is still
        // in the worker's hands.
        Assert.Equal((1, 1, false), (game.Counter.StaffBoxes.Count, game.Delivery.IdleBoxes.Count, customer.View.Object.IsActive));
    }

    [Fact]
    public void AHeadWhoWantsNothingMoreLeavesAtOnceAndTheWorkerServesOn()
    {
        using var game = StartCounter(customers: 2, workerStack: 2);
        // With a demand of 0 the first customer leaves without a box and the full stack of two
        // passes to the second, who takes one.
        var (counter, first, second) = (game.Counter, game.Counter.Consumers[0], game.Counter.Consumers[1]);
        (first.TotalDemand, second.TotalDemand) = (0, 1);
        game.Pack(2);
        game.RunUntil(() => first.State == Leaving);
        Assert.Equal((0, 2), (first.Boxes.Count, counter.StaffBoxes.Count));

        game.RunUntil(() => second.State == Leaving);
        Assert.Equal((1, 1), (second.Boxes.Count, counter.StaffBoxes.Count));
    }

    /// <summary>
    /// Without the boy, the packed boxes are left for the worker. The eight seconds let the
    /// customers reach their places, and the caller disposes the game.
    /// </summary>
    static TestGame StartCounter(int customers, int workerStack)
    {
        var game = StartQuiet(withCounter: true).WithoutBoy().With(CustomerCount, customers).With(WorkerStackCapacity, workerStack);
        game.Run(8);
        return game;
    }
}
