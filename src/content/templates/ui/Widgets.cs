namespace Crustworks.Content;

/// <summary>Builders of UI objects. Each puts a child's centre at a position from an anchor of its parent, the parent's centre by default.</summary>
public static class Widgets
{
    /// <summary>The height of the strip at the bottom of the screen that belongs to the banner.</summary>
    public const float BannerStrip = 110;

    const float ButtonPadding = 26;

    /// <summary>A detached root that covers the screen.</summary>
    public static SceneObject Canvas(string name, int order) => SceneObject.CreateUi(name).Add(new Canvas { SortOrder = order }).Object;

    /// <summary>An empty rectangle.</summary>
    public static SceneObject AddBox(this SceneObject parent, string name, Vector2 position = default, Vector2 size = default, Vector2? anchor = null) =>
        parent.AddUiChild(name).Rect.Place(anchor ?? Anchor.Center, position, size).Object;

    /// <summary>An empty rectangle that follows its parent's.</summary>
    public static SceneObject AddLayer(this SceneObject parent, string name, float inset = 0) => parent.AddUiChild(name).Rect.Fill(inset).Object;

    public static Image AddImage(this SceneObject parent, string name, Sprite? sprite, Vector2 position, Vector2 size, Vector2? anchor = null, Color? color = null) =>
        parent.AddBox(name, position, size, anchor).Add(new Image { Sprite = sprite, Color = color ?? Color.White });

    public static Image AddIcon(this SceneObject parent, string name, Sprite sprite, Vector2 position, float side, Vector2? anchor = null, Color? color = null) =>
        parent.AddImage(name, sprite, position, new Vector2(side), anchor, color);

    public static Label AddLabel(this SceneObject parent, string name, string text, TextStyle style, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        parent.AddBox(name, position, size, anchor).Add(new Label(style) { Text = text });

    /// <summary>A button that shows any sprite and squashes, with its children, when pressed. It owns its scale: animate a parent instead.</summary>
    public static Button AddButton(this SceneObject parent, string name, Sprite? sprite, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var face = parent.AddImage(name, sprite, position, size, anchor, sprite is null ? Color.Clear : Color.White);
        face.TakesClicks = true;
        return Squash.Attach(face.Object.Add<Button>());
    }

    /// <summary>A fat button with a caption, and an icon before it if one is given.</summary>
    public static Button AddTextButton(
        this SceneObject parent, string name, string text, Color color, Vector2 position, Vector2 size, Vector2? anchor = null, Sprite? icon = null)
    {
        var button = parent.AddButton(name, Skins.Button(color), position, size, anchor);
        var face = new Vector2(size.X - 2 * ButtonPadding, size.Y - Skins.Lip);
        var iconSide = icon is null ? 0 : face.Y * 0.68f;
        if (icon is not null)
            button.Object.AddIcon("Icon", icon, new((iconSide - face.X) / 2 + 6, Skins.Lip / 2), iconSide);
        button.Object.AddLabel("Caption", text, TextStyles.Outlined(face.Y * 0.43f), new(iconSide * 0.6f, Skins.Lip / 2 + 2), face with { X = face.X - iconSide * 1.2f });
        return button;
    }

    /// <summary>A text button marked as starting a video.</summary>
    public static Button AddVideoButton(this SceneObject parent, string name, string text, Color color, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        parent.AddTextButton(name, text, color, position, size, anchor, Icons.Video);

    /// <summary>A square button with an icon.</summary>
    public static Button AddIconButton(this SceneObject parent, string name, Sprite icon, Color color, Vector2 position, float side, Vector2? anchor = null)
    {
        var button = parent.AddButton(name, Skins.Button(color), position, new Vector2(side, side + Skins.Lip / 2), anchor);
        button.Object.AddIcon("Icon", icon, new(0, Skins.Lip / 2 - 1), side * 0.62f);
        return button;
    }

    /// <summary>A groove of that name with a filling, which is returned: set its <see cref="Image.FillAmount"/>.</summary>
    public static Image AddProgressBar(this SceneObject parent, string name, Color color, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        parent.AddImage(name, Skins.Track, position, size, anchor).Object.AddFilling("Filling", color);

    /// <summary>One more filling in a bar's groove, over the earlier ones.</summary>
    public static Image AddFilling(this SceneObject groove, string name, Color color) =>
        groove.AddLayer(name, inset: groove.Rect.Area.Height * 0.12f).Add(new Image { Sprite = Skins.Bar(color) });

    /// <summary>A sunburst that turns slowly, to stand behind a prize.</summary>
    public static Image AddRays(this SceneObject parent, Vector2 position, float side, Color color)
    {
        const float TurnSeconds = 24;
        var rays = parent.AddIcon("Rays", Icons.Rays, position, side, color: color);
        rays.Object.Loop(new Clip("Turn", TurnSeconds, loop: true).Rotation(rays.Transform, time => new(0, 0, -360 * time / TurnSeconds)));
        return rays;
    }

    /// <summary>Plays a clip whenever the object is shown.</summary>
    public static void Loop(this SceneObject target, Clip clip) => target.Add(new ClipPlayer(clip) { PlayOnEnable = true });

    /// <summary>Wires a handler to a button for good.</summary>
    public static Button OnClick(this Button button, Action handler)
    {
        button.Clicked.Bind(handler);
        return button;
    }

    /// <summary>The caption of a text button.</summary>
    public static Label Caption(this Button button) => button.Object.GetInChildren<Label>()!;
}
