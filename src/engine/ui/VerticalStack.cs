namespace Crustworks.Engine;

/// <summary>Hangs its shown children one below the other from its top, and takes their total height. Children need a top anchor.</summary>
public sealed class VerticalStack : Component
{
    public float Spacing { get; set; }

    internal void Arrange()
    {
        var height = 0f;
        foreach (var child in Transform.Children)
        {
            if (child is not RectTransform { Object: { IsActiveSelf: true, IsDoomed: false } } rect)
                continue;
            rect.Object.Get<VerticalStack>()?.Arrange();
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = -height - rect.Area.Max.Y };
            height += rect.Area.Height + Spacing;
        }
        Object.Rect.SizeDelta = Object.Rect.SizeDelta with { Y = height };
    }

    protected internal override void OnEnable() => RunningSet<VerticalStack>.Members.Add(this);

    protected internal override void OnLateFrame() => Arrange();

    protected internal override void OnDisable() => RunningSet<VerticalStack>.Members.Remove(this);
}
