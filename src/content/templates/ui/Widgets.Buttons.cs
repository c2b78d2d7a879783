namespace Crustworks.Content;

public static partial class Widgets
{
    const float ButtonPadding = 26;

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
        button.Object.AddLabel("Caption", text, TextStyles.Outlined(face.Y * 0.43f), new(iconSide * 0.6f, Skins.Lip / 2 + 2),
            face with { X = face.X - iconSide * 1.2f });
        return button;
    }

    /// <summary>A text button marked as starting a video.</summary>
    public static Button AddVideoButton(
        this SceneObject parent, string name, string text, Color color, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        parent.AddTextButton(name, text, color, position, size, anchor, Icons.Video);

    /// <summary>A square button with an icon.</summary>
    public static Button AddIconButton(this SceneObject parent, string name, Sprite icon, Color color, Vector2 position, float side, Vector2? anchor = null)
    {
        var button = parent.AddButton(name, Skins.Button(color), position, new Vector2(side, side + Skins.Lip / 2), anchor);
        button.Object.AddIcon("Icon", icon, new(0, Skins.Lip / 2 - 1), side * 0.62f);
        return button;
    }

    /// <summary>Wires a handler to a button for good.</summary>
    public static Button OnClick(this Button button, Action handler)
    {
        button.Clicked.Bind(handler);
        return button;
    }

    /// <summary>The caption of a text button.</summary>
    public static Label Caption(this Button button) => button.Object.GetInChildren<Label>()!;
}
