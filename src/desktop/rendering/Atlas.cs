using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Crustworks.Engine.Texture;

namespace Crustworks.Desktop;

/// <summary>One big texture that takes in sprites and glyphs as they are first drawn, so that quads need few draw calls.</summary>
sealed class Atlas
{
    const int Width = 4096, Height = 2048;

    readonly GL gl;
    readonly Textures textures;
    readonly TilePainter tiles;
    readonly uint handle;
    readonly ShelfPacker packer = new(Width, Height);
    readonly Dictionary<Texture, Slot> slots = [];
    readonly HashSet<Texture> missing = [];

    public unsafe Atlas(GL gl, Textures textures, TilePainter tiles)
    {
        (this.gl, this.textures, this.tiles, handle) = (gl, textures, tiles, gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, AtlasTile.LevelCount - 1);
        Textures.SetSampling(gl, GLEnum.LinearMipmapLinear, GLEnum.ClampToEdge);
        for (var level = 0; level < AtlasTile.LevelCount; level++)
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)Width >> level, (uint)Height >> level,
                0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
    }

    public Slot this[Texture texture] => slots[texture];

    /// <summary>Gives every texture of the frame a slot. The new ones are painted side by side on all cores.</summary>
    public void Admit(DrawList list)
    {
        if (TryAdmit(list, mayOverflow: false))
            return;

        // A full page starts again with what this frame needs, and whatever still doesn't fit gets a texture to itself.
        slots.Clear();
        packer.Clear();
        TryAdmit(list, mayOverflow: true);
    }

    bool TryAdmit(DrawList list, bool mayOverflow)
    {
        missing.Clear();
        foreach (var quads in (ReadOnlySpan<List<Quad>>)[list.WorldQuads, list.OnTopQuads, list.UiQuads])
        {
            foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
            {
                if (!slots.ContainsKey(quad.Texture) && missing.Add(quad.Texture))
                    tiles.Begin(quad.Texture);
            }
        }
        if (missing.Count == 0)
            return true;

        foreach (var texture in missing.OrderByDescending(texture => texture.Height))
        {
            var tile = TilePainter.Suits(texture) ? tiles.Take(texture) : null;
            if (tile is not null && packer.Place(tile.Width, tile.Height) is var (x, y))
                slots[texture] = Store(texture, tile, x, y);
            else if (tile is null || mayOverflow)
                slots[texture] = new Slot(textures.HandleOf(texture, repeats: false), new(texture.Width, texture.Height),
                    new(0, 1), new(1, -1), tile?.FieldSlope ?? 0);
            else
                return false;
        }
        return true;
    }

    Slot Store(Texture texture, AtlasTile tile, int x, int y)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        for (var level = 0; level < AtlasTile.LevelCount; level++)
        {
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, level, x >> level, y >> level, (uint)tile.Width >> level, (uint)tile.Height >> level,
                PixelFormat.Rgba, PixelType.UnsignedByte, tile.Levels[level]);
        }

        var page = new Vector2(Width, Height);
        var bottomLeft = new Vector2(x, y + texture.Height) + new Vector2(AtlasTile.Padding);
        return new Slot(handle, page, bottomLeft / page, new Vector2(texture.Width, -texture.Height) / page, tile.FieldSlope);
    }

    /// <summary>Where a picture lies on a page. Pictures are stored top row first, so <paramref name="Span"/> runs backwards in y.</summary>
    public sealed record Slot(uint Page, Vector2 PageSize, Vector2 Origin, Vector2 Span, float FieldSlope);
}
