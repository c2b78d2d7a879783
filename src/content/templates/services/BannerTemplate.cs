/*
 * Builds a sample banner from the advert of the given edition and returns its canvas. A dark strip
 * of the banner's full height lies at the bottom, and a slightly lower face on it holds the light,
 * the pizza, the texts and the mark borrowed from the ad card.
 */
namespace Crustworks.Content;

/// <summary>A sample banner, which fills the strip along the bottom of the window and keeps clicks from the kitchen behind it.</summary>
static class BannerTemplate
{
    const float EdgeHeight = 5, TextLeft = -265, TextWidth = 590;

    public static SceneObject Build(int edition)
    {
        var advert = Advert.For(edition);
        var root = Widgets.Canvas("Sample Banner", CanvasOrder.Banner);
        var strip = root.AddBand("Strip", Anchor.Bottom, Widgets.BannerStrip, Palette.Ink);
        strip.TakesClicks = true;

        // The face is 5 units lower than the strip and shares its bottom, so a dark line stays
        // visible along the top.
        var face = strip.Object.AddBand("Face", Anchor.Bottom, Widgets.BannerStrip - EdgeHeight, advert.Color.Darker(0.34f)).Object;
        // Crops the glow and the pizza, both far taller than the face, to its area.
        face.Add<RectMask>();
        face.AddIcon("Light", Icons.Glow, new(-400, 0), 900, color: advert.Color);
        face.AddIcon("Pizza", advert.Pizza.Small, new(-410, -44), 250).Transform.LocalRotation = Rotations.Euler(new(0, 0, -62));

        // Labels are placed by their centre, so the left edge is converted: -265 + 295 = 30.
        const float TextCenter = TextLeft + TextWidth / 2;
        face.AddLabel("Name", advert.Name, TextStyles.Outlined(42, Palette.Cheese).Aligned(Anchor.Left), new(TextCenter, 20), new(TextWidth, 54));
        face.AddLabel("Slogan", advert.Slogan, TextStyles.Body(28, Palette.Cream).Aligned(Anchor.Left), new(TextCenter, -26), new(TextWidth, 40));
        AdCardTemplate.AddMark(face, new(430, 0), Anchor.Center, scale: 0.7f);
        return root;
    }
}
