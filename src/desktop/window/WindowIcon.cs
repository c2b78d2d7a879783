/*
 * Paints the pizza icon, turns its premultiplied colours into straight alpha and hands it to SDL
 * as the window's icon.
 */
using Crustworks.Content;
using SDL;
using static SDL.SDL3;

namespace Crustworks.Desktop;

static class WindowIcon
{
    public static unsafe void Apply(SDL_Window* window)
    {
        var picture = Icons.Pizza.Texture;
        fixed (byte* pixels = WithStraightAlpha(picture.Paint()))
        {
            // The surface borrows the pinned bytes, so it is destroyed before the pin ends.
            var surface = SDL_CreateSurfaceFrom(picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, picture.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    static byte[] WithStraightAlpha(byte[] pixels)
    {
        for (var i = 0; i < pixels.Length; i++)
        {
            // Index i | 3 is the pixel's alpha byte: colour 64 at alpha 128 becomes 127.
            if (i % 4 < 3 && pixels[i | 3] is > 0 and var alpha)
                pixels[i] = (byte)Math.Min(pixels[i] * 255 / alpha, 255);
        }
        return pixels;
    }
}
