namespace Crustworks.Content;

static class BannerTemplate
{
    public static SceneObject Build(int edition)
    {
        var root = Widgets.Canvas("Sample Banner", CanvasOrder.Banner);
        var strip = root.AddImage("Strip", null, new(0, Widgets.BannerStrip / 2), new(0, Widgets.BannerStrip), color: Palette.Ink);
        (strip.Rect.AnchorMin, strip.Rect.AnchorMax, strip.TakesClicks) = (Anchor.BottomLeft, Anchor.BottomRight, true);
        strip.Object.AddLabel("Mark", "Sample ad", TextStyles.Outlined(40), default, new(600, 80));
        return root;
    }
}
