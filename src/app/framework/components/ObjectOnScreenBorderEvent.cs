namespace Crustworks.Framework;

/// <summary>Reports where its object first is, and then each time it enters or leaves the camera's view.</summary>
public sealed class ObjectOnScreenBorderEvent : Component
{
    public readonly Signal onInBorder = new();
    public readonly Signal onOutBorder = new();

    /// <summary>The fraction of the view, on each side, that counts as outside.</summary>
    public float BorderMargin;

    bool m_isInBorder;
    bool m_inited;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var point = camera.WorldToViewport(Transform.Position);
        var isInside = IsWithinMargins(point.X) && IsWithinMargins(point.Y);
        if (m_inited && isInside == m_isInBorder)
            return;
        (m_inited, m_isInBorder) = (true, isInside);
        (isInside ? onInBorder : onOutBorder).Raise();
    }

    bool IsWithinMargins(float fraction) => BorderMargin <= fraction && fraction <= 1 - BorderMargin;
}
