/*
 * Checks the camera rig in windows of many shapes: its first view, dragging, zooming, bounds and
 * glides to a target. The tests feed wheel, drag and click input through the running game, then
 * judge the result either from the rig's pivot and distance or by projecting world points to the
 * screen. Projection uses the main camera as it stands at the moment of the call, so a point must
 * be projected again after every movement.
 */
using Crustworks.Content;
using Crustworks.Game;
using Crustworks.Tools;

namespace Crustworks.Tests;

public sealed class CameraTests
{
    public static TheoryData<int, int> Windows => new() { { 540, 960 }, { 1080, 2400 }, { 1600, 900 } };

    public static TheoryData<int, int> WideWindows => new() { { 1600, 900 }, { 1920, 1080 }, { 2560, 1080 } };

    /// <summary>From the tallest to the widest, with a squarish one in which line 1 limits how far the view may move.</summary>
    public static TheoryData<int, int> AllShapes => new() { { 540, 960 }, { 1080, 2400 }, { 1024, 768 }, { 1600, 900 }, { 1920, 1080 }, { 2560, 1080 } };

    [Theory]
    [MemberData(nameof(AllShapes))]
    public void TheFirstViewShowsAllOfLineOneBetweenTheRowsOfTheHud(int width, int height)
    {
        // The clear area leaves out 400 canvas units at the bottom and 330 at the top for the HUD.
        // Canvas.Scale turns them into pixels, and y counts upwards from the bottom of the window.
        using var game = KitchenFixture.InWindow(width, height);
        var clear = Rect.Between(new(0, 400 * Canvas.Scale), new(width, height - 330 * Canvas.Scale));

        foreach (var x in (float[])[-FloorPlan.LineLeft, FloorPlan.LineRight])
            Assert.All([0, FloorPlan.LineLength], z => Assert.True(clear.Contains(OnScreen(new(x, 0, z))), $"({x}, {z}) is out of view."));
        AssertWhollyIn(clear, game.Line(1).Conveyor.UnlockButton);
        game.Click(game.Line(1).Conveyor.UnlockButton);
        game.Run(0.3);
        Assert.Equal(1, game.Line(1).Conveyor.Level);

        // The guide appears only after the conveyor is unlocked, so its place on the screen can't
        // be checked any earlier.
        var guide = game.Line(1).Dough.View.Guide!.Object;
        Assert.True(guide.IsActive);
        AssertWhollyIn(clear, guide);
    }

    [Theory]
    [MemberData(nameof(WideWindows))]
    public void AWideWindowStartsWithTheLinesInTheMiddle(int width, int height)
    {
        // The outer edges of the first and last line are projected, and their midpoint must be the
        // middle of the window to within a pixel.
        using var game = KitchenFixture.InWindow(width, height);
        var firstLineLeft = OnScreen(FloorPlan.LineRoot(0) - Vector3.UnitX * FloorPlan.LineLeft);
        var lastLineRight = OnScreen(FloorPlan.LineRoot(FloorPlan.LineCount - 1) + Vector3.UnitX * FloorPlan.LineRight);

        Assert.Equal(width / 2f, (firstLineLeft.X + lastLineRight.X) / 2, 1f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2400)]
    public void ANarrowWindowKeepsTheSceneFirstView(int width, int height)
    {
        using var game = KitchenFixture.InWindow(width, height);
        Assert.InRange(Vector3.Distance(CameraRig.FirstPivot, game.CameraRig.pivot), 0, 1e-3f);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void ADragKeepsTheFloorUnderThePointerAtEveryZoom(int width, int height)
    {
        // Ten notches span the whole zoom range, so 20 in and then 20 out reach the nearest and
        // the farthest view whatever the starting distance.
        using var game = KitchenFixture.InWindow(width, height);
        foreach (var notches in (int[])[20, -20])
        {
            Wheel(game, notches);
            game.CameraRig.FocusOn(new(18, 0, 3), duration: 0);
            var spot = new Vector3(17, 0, 1);
            var to = OnScreen(spot) + new Vector2(0.1f, 0.2f) * game.Runtime.ScreenSize;

            // The pointer moves by a tenth of the width and a fifth of the height. Afterwards the
            // same floor point must lie under its new position. This needs a pivot well inside the
            // bounds, since a clamped pan would let the floor slip away.
            game.Drag(OnScreen(spot), to);

            Assert.InRange(Vector2.Distance(to, OnScreen(spot)), 0, 0.5f);
        }
    }

    [Fact]
    public void TenNotchesCoverTheZoomAndEvenTheNearestViewReachesEveryButton()
    {
        // 50 notches out reach the far limit first, so that the ten notches in are counted from a
        // known end.
        using var game = TestGame.StartFrom(KitchenSaves.Full);
        Wheel(game, -50);
        Wheel(game, 9);
        Assert.True(game.CameraRig.Distance > game.CameraRig.minDistance + 1);
        Wheel(game, 1);
        Assert.Equal(game.CameraRig.minDistance, game.CameraRig.Distance, 1e-3f);

        // OfType drops the buttons that are null, so a machine without one of them is simply
        // skipped.
        var buttons = game.Bootstrap.LineManager!.Lines.SelectMany(line => line.Machines)
            .SelectMany(machine => new[] { machine.UnlockButton, machine.UpgradeButton }).OfType<Transform>()
            .Append(game.Find<TakeAway>().unlockButtonObject!.Transform);
        // The nearest view is the hardest case, because the pivot has to travel furthest to reach
        // a button. Every button must fit into the middle of the view: 0.2 to 0.8 across and 0.3
        // to 0.7 up.
        Assert.All(buttons, button =>
        {
            game.BringIntoView(button.Object);
            Assert.True(new Rect(0.2f, 0.3f, 0.6f, 0.4f).Contains(Camera.Main!.WorldToViewport(button.Position).AsVector2()));
        });
    }

    [Fact]
    public void WithoutItsGripTheCameraPansAtAFixedSpeedUpToItsBounds()
    {
        using var game = TestGame.Start();
        var (rig, start) = (game.CameraRig, game.CameraRig.pivot);
        rig.gripsFloor = false;

        // The pointer moves by (-100, 50), and the pivot moves the opposite way by (100, -50)
        // times panSpeed. The screen's y becomes the floor's z.
        game.Drag(new(270, 400), new(170, 450));
        Assert.InRange(Vector3.Distance(start + new Vector3(100, 0, -50) * rig.panSpeed, rig.pivot), 0, 1e-3f);

        // A huge pan must stop at the bounds on both axes. The bounds are two-dimensional, and
        // their Y holds the floor's z.
        rig.Pan(new(-1e6f, 1e6f));
        Assert.Equal(new Vector3(rig.maxBounds.X, 0, rig.minBounds.Y), rig.pivot);
    }

    [Fact]
    public void ALockedGlideIgnoresThePlayerUntilItEnds()
    {
        using var game = TestGame.Start();
        var (target, distance) = (game.Line(1).Conveyor.UnlockButton, game.CameraRig.Distance);

        // The click and the wheel arrive during the glide and must be dropped, not saved up for
        // when it ends. The later press shows that the lock is released.
        game.Bootstrap.FocusCameraOnTarget(target.Transform, duration: 1, lockInput: true);
        game.Click(target);
        Wheel(game, 3);
        game.Run(1);
        Assert.Equal((0, distance), (game.Line(1).Conveyor.Level, game.CameraRig.Distance));
        Assert.InRange(Vector3.Distance(target.Transform.Position.Flat(), game.CameraRig.pivot), 0, 1e-3f);

        game.Press(target);
        Assert.Equal(1, game.Line(1).Conveyor.Level);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    public void AReplacedGlideLeavesNoLockBehind(float duration, bool lockInput, bool lockedMeanwhile)
    {
        // The first glide would hold its lock for five seconds. Its replacement must take that
        // lock away at once and set its own only if it asks for one and takes time, since a glide
        // of duration 0 is over immediately.
        using var game = TestGame.Start();
        game.Bootstrap.FocusCameraOnTarget(game.Line(2).Controller.Transform, duration: 5, lockInput: true);
        game.Step();

        game.Bootstrap.FocusCameraOnTarget(game.Line(1).Controller.Transform, duration, lockInput);

        Assert.Equal(lockedMeanwhile, !Zooms());
        game.Run(1);
        Assert.True(Zooms());

        // Tests the lock by trying it out: each call sends a notch and steps a frame, so it moves
        // the camera closer whenever input is free. It needs some zoom range left to give a true
        // answer.
        bool Zooms()
        {
            var before = game.CameraRig.Distance;
            Wheel(game, 1);
            return game.CameraRig.Distance < before;
        }
    }

    static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    /// <summary>
    /// Checks the eight corners of the object's world bounds. The area is a rectangle, so if all
    /// corners project into it, everything between them does too. Hidden renderers don't count, and
    /// an object with nothing visible makes the check fail.
    /// </summary>
    static void AssertWhollyIn(Rect area, SceneObject thing)
    {
        var (min, max) = Renderer.BoundsOf(thing, includeHidden: false)!.Value;
        var corners = from x in (float[])[min.X, max.X] from y in (float[])[min.Y, max.Y] from z in (float[])[min.Z, max.Z] select new Vector3(x, y, z);
        Assert.All(corners, corner => Assert.True(area.Contains(OnScreen(corner)), $"{thing.Name} reaches out of view at {corner}."));
    }

    static void Wheel(TestGame game, float notches)
    {
        // The pointer goes to the middle of the window first, so the wheel turns over the same
        // spot in each test. The queued input takes effect in the step.
        game.Runtime.Input.QueueMouseMove(game.Runtime.ScreenSize / 2);
        game.Runtime.Input.QueueWheel(notches);
        game.Step();
    }
}
