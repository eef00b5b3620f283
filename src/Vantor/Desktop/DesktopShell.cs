using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>What the game asks of the desktop around it.</summary>
static unsafe class DesktopShell
{
    /// <summary>The player's first language, as a tag such as "vi" or "zh-TW".</summary>
    public static string Language
    {
        get
        {
            var count = 0;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            var country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
            SDL_free(locales);
            if (language is null or "C" or "POSIX")
                return "en";
            return country is null ? language : $"{language}-{country}";
        }
    }

    public static void OpenBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"Cannot open the browser: {SDL_GetError()}");
    }

    /// <summary>
    /// Shows why the game did not start in a box of the system's, for a player who started it from a launcher and sees
    /// no terminal. Without a display, or on one that nobody sees, it does nothing.
    /// </summary>
    public static void ShowRefusal(string reason)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return;
        if (SDL_GetCurrentVideoDriver() is not ("dummy" or "offscreen"))
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Vantor", reason, null);
        SDL_Quit();
    }
}
