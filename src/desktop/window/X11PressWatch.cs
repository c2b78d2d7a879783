using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Crustworks.Desktop;

/// <summary>Tells an <see cref="EchoFilter"/> of the left-button presses among the X server's events, before SDL handles them.</summary>
sealed unsafe class X11PressWatch : IDisposable
{
    const int Press = 4, ExtensionEvent = 35, LeftButton = 1;

    GCHandle filterHandle;

    public X11PressWatch(EchoFilter filter)
    {
        filterHandle = GCHandle.Alloc(filter);
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetX11EventHook(&Watch, GCHandle.ToIntPtr(filterHandle));
    }

    public void Dispose()
    {
        SDL_SetX11EventHook(null, 0);
        filterHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Watch(nint filter, nint report)
    {
        nuint? time = *(int*)report switch
        {
            Press when *(CorePress*)report is { Button: LeftButton } press => press.Time,
            ExtensionEvent when *(Envelope*)report is { Kind: Press, Content: not 0 and var content }
                && *(DevicePress*)content is { Button: LeftButton } press => press.Time,
            _ => null,
        };
        if (time is not null)
            ((EchoFilter)GCHandle.FromIntPtr(filter).Target!).NoteReport((uint)time);
        return true;
    }

    // These lie over the X libraries' events, so every field up to the last one read has to be here, in order.
    readonly record struct Header(int Type, nuint Serial, int IsSent, nint Display);

    readonly record struct CorePress(
        Header Header, nuint Window, nuint Root, nuint Child, nuint Time, int X, int Y, int RootX, int RootY, uint State, uint Button);

    readonly record struct Envelope(Header Header, int Extension, int Kind, uint Cookie, nint Content);

    readonly record struct DevicePress(Header Header, int Extension, int Kind, nuint Time, int Device, int Source, int Button);
}
