namespace Crustworks.Engine;

/// <summary>Rich text in its object's x-y plane, in the world.</summary>
public sealed class WorldLabel(TextStyle style) : FlatRenderer, ITextView
{
    readonly TextLayout layout = new();

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = style;

    /// <summary>The box that the text is aligned and fitted in, centred on the object.</summary>
    public Vector2 Size { get; set; } = new(2, 1);

    private protected override Bounds LocalBounds => Bounds.Around(default, new Vector3(Size, 0));

    internal override void WriteQuads(List<Quad> target, in CameraView view) =>
        layout.Write(new QuadWriter(target, Transform.LocalToWorld, Tint), Text, Style, new Rect(-Size / 2, Size));
}
