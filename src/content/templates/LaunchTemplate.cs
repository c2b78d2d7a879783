/*
 * Builds the launch screen on one canvas: a click-taking backdrop that fills it, then a centred
 * track holding the bar and the percentage label. The Launch component goes on last, because it is
 * handed both.
 */
using Crustworks.Shell;

namespace Crustworks.Content;

/// <summary>The launch screen.</summary>
public static class LaunchTemplate
{
    static readonly Vector2 BarSize = new(720, 56);

    public static Launch Build()
    {
        var root = SceneObject.CreateUi("Launch");
        root.Add(new Canvas { SortOrder = CanvasOrder.Launch });
        root.AddUiChild("Backdrop").Add(new Image { Color = Palette.Cream, TakesClicks = true }).Rect.Fill();

        var track = root.AddUiChild("Track").Add(new Image { Color = Palette.Ink });
        track.Rect.Place(Anchor.Center, default, BarSize);
        var bar = track.Object.AddUiChild("Bar").Add(new Image { Color = Palette.Tomato });
        // With anchor and pivot both at the left, a change of width moves only the bar's right
        // end.
        bar.Rect.Place(Anchor.Left, default, BarSize).Pivot = Anchor.Left;
        var percentage = track.Object.AddUiChild("Percentage").Add(new Label(new TextStyle { Size = 40 }));
        percentage.Rect.Fill();

        return root.Add(new Launch { progressBar = bar, _progressBarPercantageText = percentage });
    }
}
