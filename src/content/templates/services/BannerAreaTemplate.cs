using Crustworks.Advertising;

namespace Crustworks.Content;

/// <summary>The strip that is kept free for the banner. It shows nothing itself.</summary>
public static class BannerAreaTemplate
{
    /// <summary>Banners are measured in a phone's points, each of which is two of the UI's units.</summary>
    const float UnitsPerPoint = 2;

    public static SceneObject Build()
    {
        var canvas = Widgets.Canvas("Banner Canvas", CanvasOrder.Banner);
        var points = canvas.AddLayer("Points").Rect;
        (points.Pivot, points.LocalScale) = (Anchor.Bottom, new Vector3(UnitsPerPoint));

        var area = points.Object.AddBox("Banner Area").Rect;
        var halfWidth = new Vector2(0.5f / UnitsPerPoint, 0);
        (area.AnchorMin, area.AnchorMax) = (Anchor.Bottom - halfWidth, Anchor.Bottom + halfWidth);
        return canvas.Add(new UIBanner { BannerCanvas = canvas, Banner = area }).Object;
    }
}
