/*
 * Checks components that only show their behaviour in a running scene: a timed removal, a touch
 * joystick and screen visibility events. Each test builds its objects through Driver, then
 * advances frames or seconds, because input, timers and visibility take effect as the scene runs.
 * Touches are queued first and read by a later step.
 */
using Crustworks.Content;
using Crustworks.Framework;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class SceneComponentTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OnlyARealTimeDelayRunsOutWhileTheGameStandsStill(bool ignoreTimeScale, bool survives)
    {
        using var run = new Driver();
        // Scaled time stands still from here on, so only a delay that ignores the scale can run
        // out within the 1.1 seconds.
        Time.Scale = 0;
        var spark = run.Add(new AutoDesactive { IgnoreTimeScale = ignoreTimeScale });
        spark.Init();
        run.Run(1.1);
        Assert.Equal(survives, spark.IsAlive);
    }

    /// <summary>
    /// The two rows fit a range of 110: a drag of 55 gives half output, while 220 gives full output
    /// and pulls the base along by the 110 beyond the range.
    /// </summary>
    [Theory]
    [InlineData(55, 0.5f, 0)]
    [InlineData(220, 1, 110)]
    public void TheJoystickTrailsAFingerThatLeavesItsRange(float drag, float output, float baseShift)
    {
        using var run = new Driver();
        var pad = run.Add(Widgets.Canvas("Canvas", 0)).AddBox("Pad", size: new(800)).Add(new Image { TakesClicks = true }).Object;
        var stick = pad.Add(new UIJoystick
        {
            Container = pad.Rect,
            joystickBackground = pad.AddBox("Base").Rect,
            joystick = pad.AddBox("Knob").Rect,
            CanvasGroup = pad.Add<CanvasGroup>(),
        });
        var start = Driver.ScreenPointOf(pad);
        run.Runtime.Input.QueueTouch(1, TouchPhase.Began, start);
        // The drag is in canvas units and touches are in screen units, hence the factor.
        run.Runtime.Input.QueueTouch(1, TouchPhase.Moved, start + new Vector2(drag * Canvas.Scale, 0));
        run.Step(2);
        Assert.Equal((output, baseShift, 1), (stick.GetHorizontalInput(), stick.joystickBackground.LocalPosition.X, stick.CanvasGroup.Alpha));

        run.Runtime.Input.QueueTouch(1, TouchPhase.Ended, start);
        run.Step();
        Assert.Equal((0, 0), (stick.GetHorizontalInput(), stick.CanvasGroup.Alpha));
    }

    [Fact]
    public void BorderAndVisibilityEventsFireOnChangesOnly()
    {
        using var run = new Driver();
        run.Add(new Camera()).Transform.Position = new Vector3(0, 0, -20);
        var box = run.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.One, Color.White).Build())).Object;
        var (border, visibility) = (box.Add(new ObjectOnScreenBorderEvent { BorderMargin = 0.1f }), box.Add<RendererVisibleEvent>());
        var seen = new List<string>();
        border.onInBorder.Bind(() => seen.Add("in"));
        border.onOutBorder.Bind(() => seen.Add("out"));
        visibility.onBecameVisible.Bind(() => seen.Add("visible"));
        visibility.onBecameInvisible.Bind(() => seen.Add("invisible"));
        // Twelve frames at four positions give only six events, so a frame without a change adds
        // nothing to the list.
        foreach (var x in (float[])[0, 4, 9, 0])
        {
            box.Transform.Position = new Vector3(x, 0, 0);
            run.Step(3);
        }
        Assert.Equal(["in", "visible", "out", "invisible", "in", "visible"], seen);
    }
}
