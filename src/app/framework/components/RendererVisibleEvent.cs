namespace Crustworks.Framework;

/// <summary>Relays the comings and goings of its object's renderer in the camera's view.</summary>
public sealed class RendererVisibleEvent : VisibilityWatcher
{
    public readonly Signal onBecameVisible = new();
    public readonly Signal onBecameInvisible = new();

    /// <summary>Silences both signals. It is cleared at creation.</summary>
    public bool UseBoundTestInEditor = true;

    public Renderer? Renderer;
    public bool m_isVisible;

    protected override void OnCreate() => m_isVisible = UseBoundTestInEditor = false;

    protected override void OnVisibilityChanged(bool visible)
    {
        if (!UseBoundTestInEditor)
            (visible ? onBecameVisible : onBecameInvisible).Raise();
    }
}
