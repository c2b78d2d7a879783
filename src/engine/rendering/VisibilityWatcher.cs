namespace Crustworks.Engine;

/// <summary>A component that is told when the renderer on its object enters and leaves the camera's view.</summary>
public abstract class VisibilityWatcher : Component
{
    bool wasVisible;

    protected abstract void OnVisibilityChanged(bool visible);

    protected internal sealed override void OnLateFrame() => Report(Object.Get<Renderer>() is { IsVisible: true });

    protected internal sealed override void OnDisable() => Report(false);

    void Report(bool visible)
    {
        if (visible != wasVisible)
            OnVisibilityChanged(wasVisible = visible);
    }
}
