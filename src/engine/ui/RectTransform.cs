namespace Crustworks.Engine;

/// <summary>
/// A rectangle laid out in its parent's: anchors pick a point or an area of the parent, the pivot sits at
/// <see cref="AnchoredPosition"/> from them, and <see cref="SizeDelta"/> is added to the anchors' area.
/// y points up, and the world space of the UI is the screen in pixels.
/// </summary>
public sealed class RectTransform : Transform
{
    internal RectTransform() => Layout();

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Area { get; private set; }

    /// <summary>The rectangle on the screen, for an object that isn't rotated.</summary>
    public Rect ScreenArea => Rect.Between(ToWorld(new(Area.Min, 0)).AsVector2(), ToWorld(new(Area.Max, 0)).AsVector2());

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set => AnchoredPosition = value.AsVector2() - AnchorArea.At(Pivot);
    }

    Rect AnchorArea => Parent is RectTransform parent ? Rect.Between(parent.Area.At(AnchorMin), parent.Area.At(AnchorMax)) : default;

    /// <summary>Pins the rectangle's centre at an offset from one point of its parent.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        (AnchorMin, AnchorMax, AnchoredPosition, SizeDelta) = (anchor, anchor, position, size);
        return this;
    }

    /// <summary>Makes the rectangle follow its parent's, inset on every side.</summary>
    public RectTransform Fill(float inset = 0)
    {
        (AnchorMin, AnchorMax, AnchoredPosition, SizeDelta) = (Vector2.Zero, Vector2.One, default, new Vector2(-2 * inset));
        return this;
    }

    /// <summary>Fails while the rectangle is scaled to nothing.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 localPoint)
    {
        var m = LocalToWorld;
        var invertible = Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse);
        localPoint = invertible ? Vector2.Transform(screenPoint, inverse) : default;
        return invertible;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => TryScreenToLocal(screenPoint, out var local) && Area.Contains(local);

    private protected override void OnParentChanged() => Layout();

    void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        Layout();
    }

    void Layout()
    {
        var anchors = AnchorArea;
        base.LocalPosition = new Vector3(anchors.At(Pivot) + AnchoredPosition, 0);
        var size = anchors.Size + SizeDelta;
        var area = new Rect(-Pivot * size, size);
        if (area == Area)
            return;
        Area = area;
        foreach (var child in Children)
            (child as RectTransform)?.Layout();
    }
}
