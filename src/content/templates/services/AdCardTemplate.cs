using Crustworks.Platform;

namespace Crustworks.Content;

static class AdCardTemplate
{
    public static AdCardView Build(AdCardKind kind, int edition, float seconds)
    {
        var root = Widgets.Canvas("Sample Ad", CanvasOrder.FullScreenAds);
        root.AddLayer("Backdrop").Add(new Image { Color = Palette.Tomato, TakesClicks = true });
        root.AddIcon("Pizza", Icons.Pizza, default, 600);
        var countdown = root.AddLabel("Countdown", "", TextStyles.Outlined(60), new(0, -500), new(800, 100));
        var close = root.AddIconButton("Close Ad", Icons.Close, Palette.Belt, new(-100, -100), 112, Anchor.TopRight);
        return new AdCardView(root, close.Clicked, left => countdown.Text = $"Sample ad: {MathF.Ceiling(left)}");
    }
}
