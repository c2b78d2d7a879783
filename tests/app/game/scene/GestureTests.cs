/*
 * Checks how raw pointer events become taps, drags and pinches. Each test builds a gesture event
 * by event, with one frame for each event, and then looks at whether the conveyor was bought or
 * the camera moved. Fingers and the mouse go through the same queue and are told apart by their
 * pointer id.
 */
using Crustworks.Content;
using Crustworks.Tools;

namespace Crustworks.Tests;

public sealed class GestureTests
{
    const long Finger = 1, OtherFinger = 2;

    /// <summary>
    /// A finger may stray 10 pixels and still tap, but not 13; for the mouse 3 is allowed and 5 is
    /// not. Every path ends where it began, so the farthest point has to count and not the distance
    /// at release.
    /// </summary>
    [Theory]
    [InlineData(Finger, 10, true)]
    [InlineData(Finger, 13, false)]
    [InlineData(InputQueue.MouseId, 3, true)]
    [InlineData(InputQueue.MouseId, 5, false)]
    public void AGestureThatStraysIsNoTapEvenWhenItComesBack(long pointer, float stray, bool buys)
    {
        using var game = TestGame.Start();
        var button = Driver.ScreenPointOf(game.Line(1).Conveyor.UnlockButton);

        Trace(game, pointer, button, button + new Vector2(stray, 0), button);
        game.Run(0.3);

        Assert.Equal(buys ? 1 : 0, game.Line(1).Conveyor.Level);
    }

    [Theory]
    [InlineData(Finger)]
    [InlineData(InputQueue.MouseId)]
    public void AGestureThatBeginsOnTheHudNeitherPansNorTaps(long pointer)
    {
        // The panel ends one pixel left of the button. The gesture starts two pixels left of it,
        // on the panel, and is released on the button. It strays only 3 pixels, so nothing but its
        // start on the HUD can rule out the tap.
        using var game = TestGame.Start();
        var (button, pivot) = (Driver.ScreenPointOf(game.Line(1).Conveyor.UnlockButton), game.CameraRig.pivot);
        CoverWithHud(game, new Rect(button - new Vector2(100, 50), new(99, 100)));

        Trace(game, pointer, button - new Vector2(2, 0), button + Vector2.UnitX, button);
        game.Run(0.3);

        Assert.Equal((0, pivot), (game.Line(1).Conveyor.Level, game.CameraRig.pivot));
    }

    [Theory]
    [InlineData(Finger)]
    [InlineData(InputQueue.MouseId)]
    public void ADragAcrossTheHudDoesNotMakeTheCameraJump(long pointer)
    {
        using var game = TestGame.Start();
        var pivot = game.CameraRig.pivot;
        CoverWithHud(game, Rect.Between(new(100, 400), new(400, 500)));

        // The pointer enters the panel at 398 and leaves it at 98. Only the short moves at its
        // edges may pan; catching up on the 300 pixels in between would exceed the upper limit.
        Trace(game, pointer, new(402, 450), new(398, 450), new(102, 450), new(98, 450));

        Assert.InRange(game.CameraRig.pivot.X - pivot.X, 0.01f, 0.3f);
    }

    [Fact]
    public void APinchZoomsAndLiftingItsFingersTapsNothing()
    {
        using var game = TestGame.Start();
        var (button, distance) = (Driver.ScreenPointOf(game.Line(1).Conveyor.UnlockButton), game.CameraRig.Distance);

        // The first finger rests on the button while the other moves from 100 to 110 pixels away.
        // The 10 pixels of added spread bring the camera closer by 10 times zoomSpeed.
        Send(game, Finger, TouchPhase.Began, button);
        Trace(game, OtherFinger, button - new Vector2(0, 100), button - new Vector2(0, 110));
        Send(game, Finger, TouchPhase.Ended, button);
        game.Run(0.3);

        Assert.Equal(distance - 10 * game.CameraRig.zoomSpeed, game.CameraRig.Distance, 1e-3f);
        Assert.Equal(0, game.Line(1).Conveyor.Level);
    }

    static void Trace(TestGame game, long pointer, params Vector2[] path)
    {
        // The first point begins the touch, the others move it, and the last is sent once more to
        // end it. The path therefore needs at least one point.
        foreach (var (i, point) in path.Index())
            Send(game, pointer, i == 0 ? TouchPhase.Began : TouchPhase.Moved, point);
        Send(game, pointer, TouchPhase.Ended, path[^1]);
    }

    static void Send(TestGame game, long pointer, TouchPhase phase, Vector2 point)
    {
        game.Runtime.Input.QueueTouch(pointer, phase, point);
        game.Step();
    }

    /// <summary>
    /// Converts the pixel rectangle to canvas units, measured from the bottom left corner.
    /// TakesClicks makes the panel catch pointers.
    /// </summary>
    static void CoverWithHud(TestGame game, Rect pixels) => game.Add(Widgets.Canvas("Cover", CanvasOrder.Hud))
        .AddImage("Panel", Sprite.Solid, pixels.Center / Canvas.Scale, pixels.Size / Canvas.Scale, Anchor.BottomLeft).TakesClicks = true;
}
