using Crustworks.Content;
using static SDL.SDL3;

namespace Crustworks.Desktop;

/// <summary>Hands links to the player's browser or mail program. No shell is involved.</summary>
static class SystemLinks
{
    static readonly string[] Schemes = ["https://", "http://", "mailto:"];

    public static void Open(string link)
    {
        if (!MayOpen(link))
            Log.Warning($"Only web links, mail links and the game's own pages are opened, not {link}");
        else if (!SDL_OpenURL(link))
            Log.Warning($"The link {link} could not be opened: {SDL_GetError()}");
    }

    /// <summary>The system's opener would run a program as readily as it shows a page, so of all files only the shipped pages pass.</summary>
    public static bool MayOpen(string link) => IsWebOrMail(link) || link == Support.TermsOfUse || link == Support.PrivacyPolicy;

    static bool IsWebOrMail(string link) => Schemes.Any(scheme => link.StartsWith(scheme, StringComparison.Ordinal)) && !link.Any(char.IsControl);
}
