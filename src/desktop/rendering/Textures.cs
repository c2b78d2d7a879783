/*
 * Uploads a picture the first time it is asked for and hands back the same handle after that. A
 * miss leaves the new texture bound, while a hit binds nothing, so callers can't count on the
 * binding. SetSampling works on whatever texture is bound, and ShadowMap uses it for its depth map
 * too.
 */
using Silk.NET.OpenGL;
using Texture = Crustworks.Engine.Texture;

namespace Crustworks.Desktop;

/// <summary>The pictures that have an OpenGL texture to themselves: those on meshes, and those too big for the atlas.</summary>
sealed class Textures(GL gl, TilePainter tiles)
{
    /// <summary>
    /// Wrapping belongs to the texture object, so a picture used both ways has two handles, each
    /// with its own upload.
    /// </summary>
    readonly Dictionary<(Texture, bool Repeats), uint> handles = [];

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(GL gl, GLEnum minification, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minification);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public uint HandleOf(Texture texture, bool repeats)
    {
        if (handles.TryGetValue((texture, repeats), out var handle))
            return handle;

        handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height,
            0, PixelFormat.Rgba, PixelType.UnsignedByte, tiles.TakePixels(texture));
        // The minification set below reads the smaller levels, which are made from the pixels just
        // uploaded.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        SetSampling(gl, GLEnum.LinearMipmapLinear, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return handles[(texture, repeats)] = handle;
    }
}
