namespace Crustworks.Engine;

/// <summary>Unlit quads in the world. A flat object with the camera's rotation faces the camera.</summary>
public abstract class FlatRenderer : Renderer
{
    /// <summary>Flat renderers draw in rising order; equal orders draw in scene order.</summary>
    public int SortOrder { get; set; }

    /// <summary>Drawn over all meshes, like a sign, instead of being hidden behind them.</summary>
    public bool OnTop { get; set; }

    internal sealed override void Draw(DrawList list) => list.AddFlat(this);

    internal abstract void WriteQuads(List<Quad> target, in CameraView view);
}
