/*
 * Asks SDL for the preferred language, falling back on English, and has it open links, logging a
 * failure instead of throwing.
 */
namespace SunnyLane.Desktop;

/// <summary>The system's language and browser.</summary>
internal static unsafe class SystemServices
{
    public static string Language()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Read before the free below, which releases the list.
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }

    public static void OpenInBrowser(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warn($"Cannot open {link}: {SDL_GetError()}");
    }
}
