using static SDL.SDL3;

namespace Crustworks.Desktop;

/// <summary>Hands links to the player's browser or mail program. No shell is involved.</summary>
static class SystemLinks
{
    static readonly string[] Schemes = ["https://", "http://", "mailto:"];

    public static void Open(string link)
    {
        if (!IsWebOrMail(link))
            Log.Warning($"Only web and mail links are opened, not {link}");
        else if (!SDL_OpenURL(link))
            Log.Warning($"The link {link} could not be opened: {SDL_GetError()}");
    }

    // The system's opener would run a file or a program as readily as it shows a page.
    static bool IsWebOrMail(string link) => Schemes.Any(scheme => link.StartsWith(scheme, StringComparison.Ordinal)) && !link.Any(char.IsControl);
}
