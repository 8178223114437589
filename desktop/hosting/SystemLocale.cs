/*
 * Asks SDL for the user's preferred locales and maps the first to a Device, copying its native
 * strings before the list is freed.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Pizza.Desktop;

/// <summary>Gives the game's phone the language and the region of this machine.</summary>
public static class SystemLocale
{
    public static unsafe Device Read()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // With no locale to read, the list is not touched, and the empty strings give English and
        // an empty region.
        var device = count > 0 ? For(Text(locales[0]->language), Text(locales[0]->country)) : For("", "");
        SDL_free((nint)locales);
        return device;

        static string Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8) ?? "";
    }

    /// <summary>
    /// The region is kept even where the language comes out as Unknown.
    /// </summary>
    public static Device For(string language, string country) => new()
    {
        Region = country.ToUpperInvariant(),
        Language = (language, country) switch
        {
            ("en" or "" or "C" or "POSIX", _) => SystemLanguage.English,
            ("ja", _) => SystemLanguage.Japanese,
            ("zh", "TW" or "HK" or "MO") => SystemLanguage.ChineseTraditional,
            ("zh", _) => SystemLanguage.ChineseSimplified,
            _ => SystemLanguage.Unknown,
        },
    };
}
