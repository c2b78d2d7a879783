using SDL;
using static SDL.SDL3;

namespace Crustworks.Desktop;

/// <summary>The window that the game is played in: it takes the player's events and shows frames.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const float ScreenShare = 0.88f;
    const int MinimisedWaitMilliseconds = 200;

    readonly GlWindow window;
    readonly FrameRenderer renderer;
    readonly X11PressWatch presses;

    /// <summary>Opens the window at a size in the desktop's units, or else as the tallest portrait that suits the screen.</summary>
    public GameWindow(Vector2? size, TilePainter tiles)
    {
        // The game tells touches from the mouse, and the click that gives the window the focus counts too.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetAppMetadata(GlWindow.Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "crustworks");
        window = new GlWindow();
        renderer = new FrameRenderer(window.Gl, tiles);
        presses = new X11PressWatch(Echoes);

        var chosen = size ?? FitToScreen();
        SDL_SetWindowMinimumSize(window.Handle, SizeOption.Smallest, SizeOption.Smallest);
        SDL_SetWindowSize(window.Handle, (int)chosen.X, (int)chosen.Y);
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        WindowIcon.Apply(window.Handle);
        SDL_ShowWindow(window.Handle);
        SDL_GL_SetSwapInterval(1);
    }

    public EchoFilter Echoes { get; } = new();
    public bool CloseRequested { get; private set; }

    public bool IsMinimised => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Sleeps until an event arrives, or for a short while.</summary>
    public static void WaitForEvent() => SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);

    public void ReadEvents(PointerTranslator pointer)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                CloseRequested = true;
            else
                pointer.Translate(next, PixelSize, SDL_GetWindowPixelDensity(window.Handle));
        }
    }

    public void Show(DrawList list)
    {
        renderer.Draw(list);
        renderer.Picture.CopyTo(0);
        SDL_GL_SwapWindow(window.Handle);
    }

    public void Dispose()
    {
        presses.Dispose();
        window.Dispose();
    }

    static Vector2 FitToScreen()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? new Vector2(usable.w, usable.h) * ScreenShare : Canvas.ReferenceSize / 2;
        var fit = room / Canvas.ReferenceSize;
        return Vector2.Round(Canvas.ReferenceSize * Math.Min(fit.X, fit.Y));
    }
}
