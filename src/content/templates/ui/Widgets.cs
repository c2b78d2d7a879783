namespace Crustworks.Content;

/// <summary>Builders of UI objects. Each puts a child's centre at a position from an anchor of its parent, the parent's centre by default.</summary>
public static partial class Widgets
{
    /// <summary>The height of the strip at the bottom of the screen that belongs to the banner.</summary>
    public const float BannerStrip = 110;

    /// <summary>A detached root that covers the screen.</summary>
    public static SceneObject Canvas(string name, int order) => SceneObject.CreateUi(name).Add(new Canvas { SortOrder = order }).Object;

    /// <summary>An empty rectangle.</summary>
    public static SceneObject AddBox(this SceneObject parent, string name, Vector2 position = default, Vector2 size = default, Vector2? anchor = null) =>
        parent.AddUiChild(name).Rect.Place(anchor ?? Anchor.Center, position, size).Object;

    /// <summary>An empty rectangle that follows its parent's.</summary>
    public static SceneObject AddLayer(this SceneObject parent, string name, float inset = 0) => parent.AddUiChild(name).Rect.Fill(inset).Object;

    /// <summary>A sheet of one colour over all of its parent, which keeps clicks from what lies behind.</summary>
    public static Image AddCover(this SceneObject parent, string name, Color color) =>
        parent.AddLayer(name).Add(new Image { Color = color, TakesClicks = true });

    public static Image AddImage(
        this SceneObject parent, string name, Sprite? sprite, Vector2 position, Vector2 size, Vector2? anchor = null, Color? color = null) =>
        parent.AddBox(name, position, size, anchor).Add(new Image { Sprite = sprite, Color = color ?? Color.White });

    public static Image AddIcon(
        this SceneObject parent, string name, Sprite sprite, Vector2 position, float side, Vector2? anchor = null, Color? color = null) =>
        parent.AddImage(name, sprite, position, new Vector2(side), anchor, color);

    /// <summary>A band right across its parent, along the edge that <see cref="Anchor.Top"/> or <see cref="Anchor.Bottom"/> names.</summary>
    public static Image AddBand(this SceneObject parent, string name, Vector2 edge, float height, Color color, Sprite? sprite = null)
    {
        var band = parent.AddImage(name, sprite, (Anchor.Center - edge) * height, new(0, height), edge with { X = 0 }, color);
        band.Rect.AnchorMax = edge with { X = 1 };
        return band;
    }

    public static Label AddLabel(this SceneObject parent, string name, string text, TextStyle style, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        parent.AddBox(name, position, size, anchor).Add(new Label(style) { Text = text });

    /// <summary>A groove of that name with a filling, which is returned: set its <see cref="Image.FillAmount"/>.</summary>
    public static Image AddProgressBar(this SceneObject parent, string name, Color color, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        parent.AddImage(name, Skins.Track, position, size, anchor).Object.AddFilling("Filling", color);

    /// <summary>One more filling in a bar's groove, over the earlier ones.</summary>
    public static Image AddFilling(this SceneObject groove, string name, Color color) =>
        groove.AddLayer(name, inset: groove.Rect.Area.Height * 0.12f).Add(new Image { Sprite = Skins.Bar(color) });

    /// <summary>A groove whose filling, which is returned, grows from the left as it is widened.</summary>
    public static Image AddLoadingBar(this SceneObject parent, Vector2 position, Vector2 size, float inset)
    {
        var groove = parent.AddImage("Bar", Skins.Track, position, size).Object;
        var filling = groove.AddImage("Filling", Skins.Bar(Palette.Cheese), new(inset, 0), size - new Vector2(2 * inset), Anchor.Left);
        filling.Rect.Pivot = Anchor.Left;
        return filling;
    }

    public static UiParticles AddParticles(this SceneObject parent, string name, ParticleSettings settings, Vector2 position = default, Vector2? anchor = null)
    {
        var source = parent.AddBox(name, position, anchor: anchor);
        source.Add(new ParticleEmitter(settings));
        return source.Add<UiParticles>();
    }

    /// <summary>A sunburst that turns slowly, to stand behind a prize.</summary>
    public static Image AddRays(this SceneObject parent, Vector2 position, float side, Color color)
    {
        const float TurnSeconds = 24;
        var rays = parent.AddIcon("Rays", Icons.Rays, position, side, color: color);
        rays.Object.Spin(new(0, 0, -360), TurnSeconds);
        return rays;
    }
}
