/*
 * Draws text by passing the current string, style and rectangle to its TextLayout at each Draw, so
 * changes need no separate refresh call.
 */
namespace Crustworks.Engine;

/// <summary>Rich text in a UI rectangle.</summary>
public sealed class Label(TextStyle style) : Graphic, ITextView
{
    readonly TextLayout layout = new();

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = style;

    internal override void Draw(List<Quad> target, Color tint, Rect? clip) =>
        layout.Write(new QuadWriter(target, Transform.LocalToWorld, tint, clip), Text, Style, Rect.Area);
}
