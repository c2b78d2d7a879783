/*
 * Holds a framebuffer whose storage Bind makes, and remakes only when the size in whole pixels
 * changes. Drawing follows Bind; then CopyTo passes the colours on to another framebuffer, or Read
 * fetches them as bytes. Both leave this framebuffer bound for reading, and CopyTo also leaves its
 * target bound for drawing.
 */
using Silk.NET.OpenGL;

namespace Crustworks.Desktop;

/// <summary>An offscreen picture. A multisampled one is for the world, and has depth too.</summary>
sealed class RenderTarget(GL gl, uint samples)
{
    readonly uint framebuffer = gl.GenFramebuffer(), color = gl.GenRenderbuffer(), depth = gl.GenRenderbuffer();

    public int Width { get; private set; }
    public int Height { get; private set; }
    public uint Handle => framebuffer;

    /// <summary>Sends drawing here, at this size.</summary>
    public void Bind(Vector2 size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // Fractions are cut off before comparing, so heights of 100.2 and 100.9 share the same
        // storage.
        if (((int)size.X, (int)size.Y) != (Width, Height))
        {
            (Width, Height) = ((int)size.X, (int)size.Y);
            Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            if (samples > 0)
                Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
            if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
                throw new HostException($"The graphics driver cannot draw a picture of {Width}x{Height} pixels.");
        }
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the picture, resolving its samples, to a framebuffer of the same size; 0 is the window.</summary>
    public void CopyTo(uint target)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>RGBA bytes, top row first.</summary>
    public byte[] Read()
    {
        var pixels = new byte[Width * Height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        // OpenGL can't read pixels straight from a multisampled framebuffer, so a picture with
        // samples has to go through CopyTo first.
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        // OpenGL hands over the bottom row first. A picture 2 wide and 3 high is 24 bytes, cut
        // into rows of 8 and joined last to first.
        return [.. pixels.Chunk(Width * 4).Reverse().SelectMany(row => row)];
    }

    void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // With 0 samples this is plain storage. Colour and depth need the same number, or the
        // framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
