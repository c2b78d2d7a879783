/*
 * Checks the storage table: where boxes land, how they are lent and returned, and what happens
 * when the table is full or its manager is disposed. The tests pack boxes by hand in the halted
 * kitchen, and most set the boy's capacity to 0 so that he takes none of them. Boxes move between
 * table, hands, floor and pool, and a box from the pool must come back without traces of its last
 * use.
 */
using Crustworks.Game;
using static Crustworks.Game.PizzaDeliveryUpgradeType;
using static Crustworks.Tests.DeliveryFixture;

namespace Crustworks.Tests;

public class DeliveryTableTests
{
    /// <summary>
    /// The columns are 0.7 apart and the layers 0.1. Level 1 has three boxes to a layer, so index 3
    /// starts the second one. Level 2 has two rows of three, so index 6 does. At level 7, index 17
    /// is the last of two rows of nine.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0.7f, 0, 0)]
    [InlineData(1, 3, -0.7f, 0.1f, 0)]
    [InlineData(2, 6, -0.7f, 0.1f, 0.35f)]
    [InlineData(7, 17, 2.8f, 0, -0.35f)]
    public void BoxesLandInTheGridOfTheStorageLevel(int level, int index, float x, float y, float z)
    {
        using var game = StartQuiet(level).WithoutBoy();
        game.Pack(index + 1);
        var box = game.Delivery.TableBoxes[index].Transform;
        // A box starts one unit above and one behind its place, and has landed 0.2 s later.
        AssertNear(new(x, y + 1, z + 1), box.LocalPosition);
        game.Run(0.2);
        AssertNear(new(x, y, z), box.LocalPosition);
    }

    [Fact]
    public void ABoxThatIsStillLandingMovesUpWhenOlderOnesAreTaken()
    {
        using var game = StartQuiet().WithoutBoy();
        game.Pack(4);
        // After two frames the fourth box is still on its way to the second layer. Taking the
        // other three makes it the first, so its landing must end at the new place.
        game.Step(2);
        Assert.True(game.Delivery.TryTakeBoxes(3, game.Counter.Transform, 0.1f, []));
        game.Run(0.3);
        AssertNear(new(-0.7f, 0, 0), Assert.Single(game.Delivery.TableBoxes).Transform.LocalPosition);
    }

    [Fact]
    public void EveryTableChangeSetsTheBoxesDownAndABoxFromThePoolLeavesItsTweensBehind()
    {
        using var game = StartQuiet().WithoutBoy();
        game.Pack(2);
        game.Run(0.3);
        var (box, straight) = (game.Delivery.TableBoxes[0], game.Delivery.TableBoxes[1].Transform);
        // The box is moved, turned, enlarged and faded by hand. Packing another one must undo all
        // of that at once, without a frame in between.
        box.Transform.SetParent(game.Counter.Transform);
        (box.Transform.LocalRotation, box.Transform.LocalScale) = (Rotations.Euler(0, 90, 0), new(2));
        box.SetAlpha(0.3f);
        game.Pack(1);
        Assert.Equal(("pizzaParent", straight.LocalRotation, straight.LocalScale, 1f),
            (box.Object.Parent!.Name, box.Transform.LocalRotation, box.Transform.LocalScale, box.meshRenderer!.Tint.A));

        var lent = new List<PizzaBox>();
        Assert.True(game.Delivery.TryTakeBoxes(3, game.Counter.Transform, 0.1f, lent));
        game.Delivery.ReleaseBoxes(lent);
        // This fade starts while the box lies in the pool. Packing three boxes uses up the three
        // that were returned, so this one is back on the table, and the fade must no longer touch
        // it.
        Tween.Progress(t => box.SetAlpha(1 - t), 1).WithTarget(box.Object);
        game.Pack(3);
        game.Run(0.5);
        Assert.Equal(1f, box.meshRenderer.Tint.A);
    }

    [Fact]
    public void ABoxThatFindsTheTableFullFadesOnTheFloorAndIsUsedAgain()
    {
        using var game = StartQuiet().WithoutBoy().With(StorageCapacity, 1);
        game.Pack(2);
        var lost = game.Find("pizzaOnGround").GetInChildren<PizzaBox>()!;
        game.Run(2);
        // The lost box stays opaque for about 2 s, then fades in under 0.4 s. Rounding allows for
        // a fade that has just begun.
        Assert.Equal(("Capacity 1/1", 1f), (game.Find("CAPACITY01").SignText(), MathF.Round(lost.meshRenderer!.Tint.A, 2)));
        game.Run(0.2);
        Assert.InRange(lost.meshRenderer.Tint.A, 0.4f, 0.45f);
        Assert.Equal(1, game.Delivery.TableBoxes[0].meshRenderer!.Tint.A);
        game.Run(0.2);
        Assert.Equal((false, "pizzaParent"), (lost.Object.IsActive, lost.Object.Parent!.Name));

        game.With(StorageCapacity, 2).Pack(1);
        Assert.Equal((lost, 1f), (game.Delivery.TableBoxes[1], lost.meshRenderer.Tint.A));
    }

    [Fact]
    public void LendingIsAllOrNothingAndEndsEvenIfABoxIsDestroyedInFlight()
    {
        using var game = StartQuiet().WithoutBoy();
        var (hands, held, completions) = (game.Counter.Transform, new List<PizzaBox>(), 0);
        game.Pack(4);
        // The copy is needed because lending removes these boxes from the table's list.
        var oldest = game.Delivery.TableBoxes.Take(3).ToList();

        Assert.False(game.Delivery.TryTakeBoxesAnimated(5, hands, 0.1f, held, 0.05f, 0.3f, () => completions++));
        Assert.True(game.Delivery.TryTakeBoxesAnimated(3, hands, 0.1f, held, 0.05f, 0.3f, () => completions++));
        Assert.Equal(oldest, held);
        held[1].Object.Destroy();
        // The boxes start 0.05 s apart and fly for 0.3 s, so the third lands at 2 * 0.05 + 0.3 =
        // 0.4 s. The callback comes once, after that, although the second box is gone.
        game.Run(0.38);
        Assert.Equal(0, completions);
        game.Run(0.1);
        Assert.Equal(1, completions);
        // The third box keeps its own height of 2 * 0.1 and does not sink into the gap.
        AssertNear(new(0, 0.2f, 0), held[2].Transform.LocalPosition);
    }

    [Fact]
    public void ADisposedManagerDestroysItsBoxesAndDoesNothingMore()
    {
        using var game = StartQuiet();
        game.Pack(6);
        game.RunUntil(() => game.Delivery.CarriedBoxes.Count > 0);
        // With this many coins, a refused upgrade cannot be due to the price.
        game.Coins = int.MaxValue;
        game.Delivery.Dispose();
        // A second call must do no harm.
        game.Delivery.Dispose();
        game.Pack(1);
        game.Run(1);

        Assert.False(game.Delivery.TryUpgrade(StorageCapacity));
        // Hidden boxes are included, so the pool has to be empty as well as the table and the
        // boy's hands.
        Assert.Empty(game.Runtime.Scenes.FindAll<PizzaBox>(includeHidden: true));
    }
}
