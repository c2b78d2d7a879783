/*
 * Checks the helper methods for numbers, hierarchies, rectangles, geometry, physics, fades and
 * component copies, mostly at their edge cases. The tests share one Driver field, through which
 * they add objects and let time pass. Effects that need frames are checked after a step or run,
 * and immediate ones straight after the call.
 */
using Crustworks.Framework;
using Crustworks.Framework.Utils;
using Crustworks.Tools;

namespace Crustworks.Tests;

public sealed class ToolboxTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the scene of
    /// another, and Dispose ends its run.
    /// </summary>
    readonly Driver run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Values outside the source range stop at 10 or 20, and an empty range gives the lower end. A
    /// reversed range works too: (1 - 4) / (0 - 4) is 0.75, which gives 17.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 1, 15)]
    [InlineData(2, 0, 1, 20)]
    [InlineData(-1, 0, 1, 10)]
    [InlineData(5, 3, 3, 10)]
    [InlineData(1, 4, 0, 17.5f)]
    public void RemapStopsAtTheEnds(float value, float from, float to, float expected) => Assert.Equal(expected, value.Remap(from, to, 10, 20));

    [Fact]
    public void HierarchyWalksGoLastChildFirstAndDestroyedChildrenStayUntilTheFrameEnds()
    {
        run.Add(new SceneObject("Other"));
        var root = run.Add(new SceneObject("Root"));
        root.AddChild("A").AddChild("A1");
        var leaf = root.AddChild("B").Transform.AddChildFromPrefab(new Template(() => new SceneObject("Copy")), "B1");

        Assert.Equal(["Root", "B", "B1", "A", "A1"], root.GetAllGameObjects().Select(node => node.Name));
        // The order id is built from zero-based sibling positions: Root comes after Other, B after
        // A, and B1 is an only child.
        Assert.Equal(("/Root/B/B1", "/1/1/0"), (leaf.GetPath(), leaf.Object.GetGameObjectHierarchyOrderId()));

        root.Transform.DestroyChildren();
        // Destruction takes effect at the end of the frame, so code that counts children right
        // after the call still finds both.
        Assert.Equal(2, root.Transform.GetChildren().Count());
        run.Step();
        Assert.Empty(root.Transform.GetChildren());
    }

    [Fact]
    public void ChangingThePivotLeavesAStretchedRectangleWhereItIs()
    {
        // The rectangle is stretched to its parent with an inset, so its area depends on its
        // offsets as well as its pivot. Changing the pivot alone must not move it.
        var rect = SceneObject.CreateUi("Panel").AddUiChild("Inset").Rect.Fill(inset: 10);
        var before = rect.ScreenArea;

        rect.SetPivot(Anchor.TopLeft);

        Assert.Equal((Anchor.TopLeft, before), (rect.Pivot, rect.ScreenArea));
    }

    [Fact]
    public void AClipCanBePosedAtRestAndRestartedMidway()
    {
        var shown = -1f;
        var player = run.Add(new ClipPlayer(new Clip("Count", length: 2).Drive(time => shown = time)));

        player.PlayFromStart();
        run.Run(1);
        // Without a real restart the clip would show 1.5 half a second later, not 0.5.
        player.PlayFromStart();
        run.Run(0.5);
        Assert.Equal(0.5f, shown, tolerance: 0.001);

        // 0.75 of a clip of length 2 is 1.5. The further second must not move it, because posing
        // leaves the clip at rest.
        player.MoveToNormalizedTime(0.75f);
        run.Run(1);
        Assert.Equal(1.5f, shown);
    }

    [Fact]
    public void GeometryCopesWithEdgesTiesAndMissingDirections()
    {
        Assert.True(new Rect(0, 0, 4, 4).Intersects(new Rect(3, -1, 5, 3), out var shared));
        // Rectangles that only share an edge do not intersect, and the out value is then the
        // default.
        Assert.False(new Rect(0, 0, 4, 4).Intersects(new Rect(4, 0, 4, 4), out var none));
        Assert.Equal((new Rect(3, 0, 1, 2), default(Rect)), (shared, none));

        var root = new SceneObject("Points");
        Transform[] points = [.. new[] { 3, -2, 2 }.Select(x => root.AddChild("Point", new Vector3(x, 0, 0)).Transform)];
        // The points at -2 and 2 are equally near, and the earlier one in the array wins.
        Assert.Same(points[1], Vector3.Zero.FindNearestPoint(points));
        Assert.Null(Vector3.Zero.FindNearestPoint([]));

        // The last argument is a direction, not a second point. Neither its length nor its sign
        // matters, and the line runs on beyond its start.
        Assert.Equal(new Vector2(5, 1), new Vector2(5, 9).FindNearestPointOnLine(Vector2.One, new Vector2(-3, 0)));
        // The target differs only in height, so there is no direction on the XZ plane and the
        // point stays where it is.
        Assert.Equal(Vector3.One, Vector3.One.MoveTowardsDirOnXZ(new Vector3(1, 8, 1), 2));
        Assert.Equal(1, Vector2.UnitX.Rotate(90).Y, tolerance: 1e-6);
    }

    /// <summary>
    /// Layer 31 is the sign bit. int.MinValue has only that bit set and int.MaxValue has all the
    /// others, so a test for a positive result would go wrong here.
    /// </summary>
    [Theory]
    [InlineData(31, int.MinValue, true)]
    [InlineData(31, int.MaxValue, false)]
    [InlineData(2, 0b100, true)]
    public void EveryLayerCanBeInAMask(int layer, int mask, bool expected) =>
        Assert.Equal(expected, new SceneObject("Crate") { Layer = layer }.IsInLayerMask(mask));

    /// <summary>
    /// At 0.25 the falloff is 0.75. A force of 16 over a frame of 0.5 s on mass 2 gives 16 * 0.75 *
    /// 0.5 / 2 = 3, and the impulse of 8 gives 8 * 0.75 / 2 = 3. Two such frames make one second,
    /// so the speed equals the distance moved. The centre has no direction and 3 is out of reach,
    /// so both give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 3)]
    [InlineData(-0.5f, -2)]
    [InlineData(3, 0)]
    public void ExplosionsPushAwayAndNeverPullOrGiveNaN(float x, float speed)
    {
        var (first, second, solid) = (BodyAt<RigidBody2D>(x), BodyAt<RigidBody2D>(x), BodyAt<RigidBody>(x));
        run.FrameTime = 0.5;

        first.AddExplosionForce1(8, Vector2.Zero, explosionRadius: 99, mode: ForceMode.Impulse);
        second.AddExplosionForce(16, Vector3.Zero, explosionRadius: 1);
        solid.AddExplosionForce(Vector3.Zero, new ExplosionForce(16, explosionRadius: 1, upwardsModifier: 0));
        run.Step(2);

        Assert.All<Body>([first, second, solid], body => Assert.Equal(new Vector3(x + speed, 0, 0), body.Transform.Position));
    }

    [Fact]
    public void AFadeMovesEvenlyAndEndsExactlyOnItsTarget()
    {
        var group = run.Add(new CanvasGroup { Alpha = 1 });

        group.StartRoutine(group.FadeOut(0.2f, duration: 1));
        run.Run(0.5);
        Assert.Equal(0.6f, group.Alpha, tolerance: 0.02);
        run.Run(0.6);
        // The comparison is exact, because the last step must set the target itself and not a sum
        // of small steps.
        Assert.Equal(0.2f, group.Alpha);

        // A fade without duration finishes inside StartRoutine, before any frame has run.
        group.StartRoutine(group.FadeIn(1, duration: 0));
        Assert.Equal(1, group.Alpha);
    }

    [Fact]
    public void ACopiedComponentHasTheSourcesValuesButALifeOfItsOwn()
    {
        var source = run.Add(new RigidBody { Mass = 3, Velocity = Vector3.UnitX });
        var destination = run.Add(new SceneObject("Twin"));

        var copy = ComponentUtil.CopyComponent(source, destination);
        run.Run(1);
        Assert.Equal((destination, 3), (copy.Object, copy.Mass));
        Assert.Equal(1, destination.Transform.Position.X, tolerance: 0.001);

        source.Enabled = false;
        // The second copy goes into the component that the destination already has, and carries
        // over the disabled state.
        Assert.Same(copy, ComponentUtil.CopyComponent(source, destination));
        Assert.False(copy.IsRunning);
    }

    T BodyAt<T>(float x) where T : Body, new()
    {
        var body = run.Add(new T { Mass = 2 });
        body.Transform.SetWorldX(x);
        return body;
    }
}
