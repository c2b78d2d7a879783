/*
 * Checks that a button which shrinks under the finger still accepts a release on the edge it has
 * just shrunk away from.
 */
using Crustworks.Content;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class WidgetTests
{
    [Fact]
    public void APressHeldAtTheVeryEdgeStillClicksTheSquashedButton()
    {
        using var run = new Driver();
        var clicks = 0;
        var button = run.Add(Widgets.Canvas("Canvas", 0)).AddTextButton("Buy", "Buy", Palette.Buy, default, new(400, 200)).OnClick(() => clicks++);
        var corner = button.Object.Rect.ScreenArea.Max - Vector2.One;

        // Holds of 5 to 10 frames give six presses, the six clicks expected below.
        foreach (var heldFrames in Enumerable.Range(5, 6))
        {
            run.Drag(corner, corner, heldFrames);
            // The corner is now outside the squashed button, so the click cannot depend on the
            // current area. The pause after it lets the scale return to one.
            Assert.False(button.Object.Rect.ContainsScreenPoint(corner));
            run.Run(0.3);
        }

        Assert.Equal((6, Vector3.One), (clicks, button.Transform.LocalScale));
    }
}
