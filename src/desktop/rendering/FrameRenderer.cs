/*
 * Draws one frame in a fixed order: atlas slots, shadow map, opaque meshes, transparent meshes,
 * world quads, on-top quads, interface. The world goes into a multisampled target and is copied to
 * Picture, where the remaining quads are drawn over it; a list without a view gets a cleared
 * Picture and the interface. The steps share the context's blend, depth and culling state, so each
 * depends on what earlier ones left switched on.
 */
using Silk.NET.OpenGL;

namespace Crustworks.Desktop;

/// <summary>Draws a <see cref="DrawList"/> with OpenGL 3.3. All that it makes on the card lives as long as the context.</summary>
sealed class FrameRenderer
{
    const uint Samples = 4;

    readonly GL gl;
    readonly RenderTarget world;
    readonly MeshDrawer meshes;
    readonly ShadowMap shadows;
    readonly LitPass lit;
    readonly Atlas atlas;
    readonly QuadDrawer quads;

    public FrameRenderer(GL gl, TilePainter tiles)
    {
        this.gl = gl;
        var textures = new Textures(gl, tiles);
        (world, Picture) = (new RenderTarget(gl, Samples), new RenderTarget(gl, samples: 0));
        meshes = new MeshDrawer(gl, Cost);
        shadows = new ShadowMap(gl);
        lit = new LitPass(gl, meshes, textures, shadows);
        atlas = new Atlas(gl, textures, tiles);
        quads = new QuadDrawer(gl, atlas, Cost);
        // The source is added unscaled, so colours must arrive already multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>The finished frame.</summary>
    public RenderTarget Picture { get; }

    public FrameCost Cost { get; } = new();

    public void Draw(DrawList list)
    {
        Cost.Reset();
        // Comes before any quad is drawn, because the atlas indexer throws for a texture without a
        // slot.
        atlas.Admit(list);
        gl.ClearColor(list.Background.R, list.Background.G, list.Background.B, 1);
        Picture.Bind(list.ScreenSize);
        if (list.View is { } view)
        {
            DrawWorld(list, view);
            world.CopyTo(Picture.Handle);

            // Quads have soft edges of their own, so those that need no depth are spared the multisampling.
            Picture.Bind(list.ScreenSize);
            quads.Draw(list.OnTopQuads, Projections.OfCamera(view));
        }
        else
        {
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        gl.Enable(EnableCap.Blend);
        quads.Draw(list.UiQuads, Projections.OfScreen(list.ScreenSize));
    }

    void DrawWorld(DrawList list, in CameraView view)
    {
        meshes.Prepare(list);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        // The transparent pass of the previous frame turned depth writes off, and while they are
        // off even clearing the depth buffer does nothing.
        gl.DepthMask(true);
        shadows.Draw(list, view, meshes);
        Cost.ShadowTriangles = Cost.Triangles;

        world.Bind(list.ScreenSize);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        lit.Draw(meshes.Opaque, view, list.Lighting, blended: false);

        gl.Enable(EnableCap.Blend);
        // Transparent surfaces are still hidden by opaque ones but do not hide each other.
        gl.DepthMask(false);
        lit.Draw(meshes.Transparent, view, list.Lighting, blended: true);
        gl.Disable(EnableCap.CullFace);
        quads.Draw(list.WorldQuads, Projections.OfCamera(view));
        gl.Disable(EnableCap.DepthTest);
    }
}
