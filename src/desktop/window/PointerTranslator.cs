using SDL;

namespace Crustworks.Desktop;

/// <summary>Turns SDL's mouse and touch events into the engine's input, in pixels from the bottom left.</summary>
sealed class PointerTranslator(InputQueue input, EchoFilter echoes)
{
    bool isDown;

    /// <param name="pixels">The window's size in pixels.</param>
    /// <param name="density">Pixels to one of the window's own units, in which mouse events come.</param>
    public void Translate(in SDL_Event e, Vector2 pixels, float density)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.QueueMouseMove(FromMouse(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(e.button.down, FromMouse(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.QueueWheel(e.wheel.y);
                break;
            case var type when PhaseOf(type) is { } phase:
                input.QueueTouch((long)e.tfinger.fingerID, phase, new Vector2(e.tfinger.x, 1 - e.tfinger.y) * pixels);
                break;
        }

        Vector2 FromMouse(float x, float y) => new(x * density, pixels.Y - y * density);
    }

    /// <summary>Forgets a held button, whose release may never arrive.</summary>
    public void Reset() => isDown = false;

    static TouchPhase? PhaseOf(SDL_EventType type) => type switch
    {
        SDL_EventType.SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EventType.SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        SDL_EventType.SDL_EVENT_FINGER_UP => TouchPhase.Ended,
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => TouchPhase.Cancelled,
        _ => null,
    };

    void Press(bool down, Vector2 position)
    {
        if (down == isDown || (down && !echoes.Admit()))
            return;
        isDown = down;
        input.QueueMouseMove(position);
        input.QueueMouseButton(down);
    }
}
