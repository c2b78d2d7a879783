namespace Crustworks.Content;

/// <summary>The capsule under the read-outs through which the kitchen speaks; it is as wide as its message.</summary>
sealed class MessageBanner : Component
{
    const float FromTop = 276, Height = 84, MaxWidth = 1020, Padding = 44, TextSize = 40;

    Label label = null!;
    string fittedText = "";

    /// <summary>Adds the banner, hidden, and returns its label.</summary>
    public static Label AddTo(SceneObject screen)
    {
        var banner = screen.AddImage("Message Banner", Skins.Pill, new(0, -FromTop), new(MaxWidth, Height), Anchor.Top, Palette.Ink.WithAlpha(0.94f)).Object;
        var label = banner.AddLabel("Message", "", TextStyles.Heading(TextSize, Palette.Cream), default, new(MaxWidth - 2 * Padding, Height));
        banner.Add(new MessageBanner { label = label });
        banner.Add(new Entrance());
        banner.SetActive(false);
        return label;
    }

    protected override void OnLateFrame()
    {
        if (label.Text == fittedText)
            return;
        fittedText = label.Text;
        var textWidth = TextSize * Typeface.Heavy.WidthOf(fittedText);
        Object.Rect.SizeDelta = new Vector2(Math.Min(MaxWidth, textWidth + 2 * Padding), Height);
    }
}
