namespace Crustworks.Engine;

/// <summary>Something drawn in the world.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies the colours of this renderer alone; an alpha below 1 makes it translucent.</summary>
    public Color Tint { get; set; } = Color.White;

    public Bounds WorldBounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>Whether it is running and inside the main camera's view.</summary>
    public bool IsVisible => IsRunning && Camera.Main is { } camera && new Frustum(camera.View).Sees(WorldBounds);

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>The joined world bounds of the renderers on and below an object; null when there are none.</summary>
    public static Bounds? BoundsOf(SceneObject root, bool includeHidden)
    {
        Bounds? joined = null;
        foreach (var component in root.Components)
        {
            if (component is Renderer renderer)
                Join(renderer.WorldBounds);
        }
        foreach (var child in root.Transform.Children)
        {
            if ((includeHidden || child.Object.IsActiveSelf) && BoundsOf(child.Object, includeHidden) is { } bounds)
                Join(bounds);
        }
        return joined;

        void Join(Bounds bounds) => joined = joined?.Join(bounds) ?? bounds;
    }

    internal abstract void Draw(DrawList list);
}
