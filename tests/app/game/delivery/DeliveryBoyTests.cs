/*
 * Checks the delivery boy's cycle of waiting, loading, riding out and backing in, along with the
 * route he follows. Most tests start the real kitchen with its lines halted, pack boxes by hand
 * and run until a state is reached. Others build a manager of their own, after changing the scene,
 * because it looks up its scene objects when constructed. Upgrade values are set by the tests, so
 * loads and times can be worked out.
 */
using System.Reflection;
using Crustworks.Game;
using Crustworks.Tools;
using static Crustworks.Game.DeliveryBoyState;
using static Crustworks.Game.PizzaDeliveryUpgradeType;
using static Crustworks.Tests.DeliveryFixture;

namespace Crustworks.Tests;

public class DeliveryBoyTests
{
    [Fact]
    public void HeWaitsForTheFirstBoxToLandAndLeavesOnlyWithAFullLoad()
    {
        using var game = StartQuiet().With(DeliveryBoyCapacity, 5);
        var sign = game.Find("PizzaBoy2").Find("Square")!;
        var held = game.Bootstrap.DeliveryTableEntryDuration + game.Bootstrap.DeliveryTableEntryPause;
        game.Pack(1);
        game.Run(0.1);
        game.Pack(2);
        // The wait counts from the first box, 0.1 s ago, and the second pack does not restart it.
        // The band leaves room for the length of a frame.
        Assert.InRange(game.RunUntil(() => game.Delivery.CarriedBoxes.Count > 0), held - 0.11, held - 0.08);
        game.Run(5);
        Assert.Equal((Loading, "3/5", true), (game.Delivery.BoyState, sign.SignText(), sign.IsActive));

        game.Pack(2);
        game.RunUntil(() => game.Delivery.BoyState == TravellingOutbound);
        Assert.False(sign.IsActive);
        Assert.All(game.Delivery.CarriedBoxes, box => Assert.Equal("Stack Position", box.Object.Parent!.Name));
    }

    [Fact]
    public void ATripGoesOutFaceFirstPaysNothingAndEndsBackingIn()
    {
        using var game = StartQuiet().With(DeliveryBoyCapacity, 2).With(DeliverySpeed, 2);
        // Speed 2 halves the base round trip, and one leg is half of that, hence the division by
        // 4.
        var (boy, coins, leg) = (game.Find("PizzaBoy2"), game.Coins, game.Bootstrap.DeliveryRoundTripBaseDuration / 4);
        game.Pack(2);
        game.RunUntil(() => game.Delivery.BoyState == TravellingOutbound);

        game.Run(leg * 0.8);
        // One clip spans the whole round trip, so 80 percent of the outbound leg stands at about
        // 0.4.
        Assert.InRange(boy.Get<Animator>()!.NormalizedTime, 0.37f, 0.43f);
        Assert.True(FacingOfNextStep(game, boy.Transform) > 0.99f);
        Assert.InRange(game.RunUntil(() => game.Delivery.BoyState == TravellingInbound), leg * 0.2 - 0.05, leg * 0.2 + 0.1);
        AssertNear(game.Find("p3").Transform.Position, boy.Transform.Position);
        // The boxes go back to the pool at the turning point, before he rides home.
        Assert.Equal((0, 2), (game.Delivery.CarriedBoxes.Count, game.Delivery.IdleBoxes.Count));

        game.Run(leg - 0.02);
        Assert.True(FacingOfNextStep(game, boy.Transform) < -0.9f);
        game.Run(0.15);
        Assert.Equal((Waiting, coins), (game.Delivery.BoyState, game.Coins));
        AssertNear(game.Find("Waiting Point").Transform.Position, boy.Transform.Position);
    }

    /// <summary>
    /// A turn of 9 degrees stays whole and one of 10 is cut. The cuts fit 35 percent of the shorter
    /// leg, at most 0.75: a leg of 3 would give 1.05 and is held to 0.75, a leg of 1 gives 0.35.
    /// </summary>
    [Theory]
    [InlineData(9, 3, 0)]
    [InlineData(10, 3, 0.75f)]
    [InlineData(90, 1, 0.35f)]
    public void SharpCornersAreCut(float turnDegrees, float firstLeg, float cut)
    {
        var corner = new Vector3(0, 0, firstLeg);
        Vector3[] points = [default, corner, corner + Vector3.Transform(Vector3.UnitZ * 4, Rotations.Euler(0, turnDegrees, 0))];
        var route = new List<RouteSegment>();
        PizzaDeliveryManager.BuildSmoothedRoute([.. points.Select(point => new RoutePoint(point, Quaternion.Identity))], route, reverseMovement: false);

        // A cut corner puts a slower segment between the two legs, and both legs lose the length
        // of the cut.
        Assert.Equal(cut > 0 ? [1, 0.72f, 1] : [1f, 1], route.Select(segment => segment.SpeedMultiplier));
        AssertNear(new(0, 0, firstLeg - cut), route[0].ToPosition);
        Assert.Equal(4 - cut, route[^1].Distance, 3);
    }

    [Fact]
    public void WithoutRoutePointsHeDeliversOnTheSpot()
    {
        using var game = StartQuiet().With(DeliveryBoyCapacity, 1);
        // The pattern matches names of exactly two characters that start with p. The points must
        // be hidden before the manager is built.
        game.Find("Route").Tree().FindAll(point => point.Name is ['p', _]).ForEach(point => point.SetActive(false));
        using var delivery = NewManager(game);
        delivery.RegisterCompletedPizza();
        var held = game.Bootstrap.DeliveryTableEntryDuration + game.Bootstrap.DeliveryTableEntryPause;
        // The scene does not know this manager, so the test ticks it by hand. The loop covers the
        // landing time in whole frames, plus 27 frames for loading and both legs.
        for (var frame = 0; frame < Math.Ceiling(held / game.FrameTime) + 27; frame++)
        {
            delivery.Tick(Time.Delta);
            game.Step();
        }

        Assert.Equal((Waiting, 1), (delivery.BoyState, delivery.IdleBoxes.Count));
        Assert.Contains("PizzaDeliveryManager could not find route point 'p3/P3'.", game.LogLines);
    }

    [Fact]
    public void ALegWithNoSegmentLeftEndsInsteadOfHoldingHimInTheStreet()
    {
        using var game = StartQuiet().With(DeliveryBoyCapacity, 1);
        game.Pack(1);
        game.RunUntil(() => game.Delivery.BoyState == TravellingOutbound);
        // The segments are private and a normal route does not run empty, so the test reaches in
        // by field name. Renaming the field breaks this line, not the compilation.
        var outbound = typeof(PizzaDeliveryManager).GetField("outboundSegments", BindingFlags.NonPublic | BindingFlags.Instance)!;
        ((List<RouteSegment>)outbound.GetValue(game.Delivery)!).Clear();

        game.Step();
        Assert.Equal((TravellingInbound, 1), (game.Delivery.BoyState, game.Delivery.IdleBoxes.Count));
    }

    [Theory]
    [InlineData("pizzaParent", "PizzaDeliveryManager requires scene object 'pizzaParent'.")]
    [InlineData("Square", "PizzaDeliveryManager requires text node 'Capacity Text'.")]
    public void AMissingSceneObjectIsNamed(string missing, string error)
    {
        using var game = StartQuiet();
        // Scene objects are found by name, so a new name is enough to make one missing.
        game.Find(missing).Name = "Renamed";
        Assert.Equal(error, Assert.Throws<InvalidOperationException>(() => NewManager(game)).Message);
    }

    static PizzaDeliveryManager NewManager(TestGame game) => new(game.Bootstrap, game.Bootstrap.Economy!, game.Bootstrap.pizzaBoxPrefab);

    /// <summary>1 for a step face first, -1 for a step backwards.</summary>
    static float FacingOfNextStep(TestGame game, Transform walker)
    {
        // This advances the game by one frame, which callers must count in their timing. The
        // walker has to move in that frame, or there is no direction to compare.
        var before = walker.Position;
        game.Step();
        return Vector3.Dot((walker.Position - before).Normalized(), walker.Forward);
    }
}
