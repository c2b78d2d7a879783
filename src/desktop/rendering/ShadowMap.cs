using Silk.NET.OpenGL;

namespace Crustworks.Desktop;

/// <summary>The depth of the scene as the sun sees it.</summary>
sealed class ShadowMap
{
    public const int TextureSlot = 1;

    // About a texel to a pixel; a big screen gets fewer, which keeps the edges soft.
    const float FewestTexels = 600_000, MostTexels = 1_600_000;

    readonly GL gl;
    readonly ShaderProgram program;
    readonly uint texture, framebuffer;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "shadow", instanced: true);
        (texture, framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
    }

    public ShadowFit Fit { get; private set; }

    /// <summary>From the world to the map's texture coordinates and depth.</summary>
    public Matrix4x4 ToTexture => Fit.ToClip * Matrix4x4.CreateTranslation(Vector3.One) * Matrix4x4.CreateScale(0.5f);

    public void Draw(DrawList list, in CameraView view, MeshDrawer meshes)
    {
        var texels = Math.Clamp(list.ScreenSize.X * list.ScreenSize.Y, FewestTexels, MostTexels);
        var fit = ShadowFit.Around(view, list.Lighting.SunDirection, texels);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if ((fit.Width, fit.Height) != (Fit.Width, Fit.Height))
            Allocate((uint)fit.Width, (uint)fit.Height);
        Fit = fit;

        gl.Viewport(0, 0, (uint)fit.Width, (uint)fit.Height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        program.Use();
        program.Set("toClip", fit.ToClip);

        // Casters are pushed back by their slope across the filter's width, so that no surface shadows itself.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 4);
        foreach (var run in meshes.ShadowCasters)
            meshes.Draw(run);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    unsafe void Allocate(uint width, uint height)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        gl.ActiveTexture(TextureUnit.Texture0 + TextureSlot);
        gl.BindTexture(Target, texture);
        gl.TexImage2D(Target, 0, InternalFormat.DepthComponent16, width, height, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        Textures.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(Target, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        gl.ActiveTexture(TextureUnit.Texture0);

        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
