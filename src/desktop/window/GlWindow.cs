/*
 * Brings up SDL's video subsystem, a hidden window and an OpenGL 3.3 core context, in that order,
 * since each needs the one before. The constructor then loads the GL functions through SDL, and
 * Dispose takes the three down in reverse. A step that fails throws a HostException with SDL's own
 * error text.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Crustworks.Desktop;

/// <summary>A native window with an OpenGL 3.3 context. It starts hidden.</summary>
sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Crustworks";

    readonly SDL_GLContextState* context;

    /// <param name="videoDrivers">SDL's video drivers to try, in order; the desktop's by default.</param>
    public GlWindow(string? videoDrivers = null)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // The driver hint must be set before the subsystem starts, which is when SDL picks a
        // driver. Default priority lets SDL's own environment variable win over this list.
        if ((videoDrivers ?? DesktopDrivers) is { } drivers)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException($"No display is available to open a window on ({SDL_GetError()}).");

        // SDL reads these attributes when it creates the window and the context, so they are set
        // first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, 64, 64, Flags);
        // A failed window skips the context, so the one check below covers both.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new HostException($"OpenGL 3.3 is needed, and the graphics driver does not offer it ({SDL_GetError()}).");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    // Left to itself, SDL on Linux falls back to a driver that shows nothing when there is no display.
    static string? DesktopDrivers =>
        !OperatingSystem.IsLinux() ? null : Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "wayland,x11";

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
