using Microsoft.Extensions.Logging;

namespace Ropewake.Desktop.Host;

/// <summary>The language that the game is played in: the system's, if the fonts here can write it.</summary>
internal static class LanguageChoice
{
    public static Language Of(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "en" or "iv" => Language.English,
        "fr" => Language.French,
        "de" => Language.German,
        "ja" => Language.Japanese,
        "ko" => Language.Korean,
        "ru" => Language.Russian,
        "es" => Language.Spanish,
        _ => Language.Other,
    };

    /// <summary>English in place of a language whose letters no font here has, which would otherwise show blank texts.</summary>
    /// <param name="has">Whether a font here has the letter.</param>
    public static Language Writable(Language language, Func<Letter, bool> has, ILogger logger)
    {
        foreach (var rune in Sample(language).EnumerateRunes())
        {
            if (has(new Letter(rune.Value, Bold: false))) continue;

            logger.LogWarning(
                "No font here has the letters of {Language:l}, so the game is in English. On Debian, fonts-ipaexfont-gothic has them.",
                language.ToString());
            return Language.English;
        }

        return language;
    }

    /// <summary>A letter of each script that the language's texts are written in, beyond the game's own typeface.</summary>
    private static string Sample(Language language) => language switch
    {
        Language.Japanese => "あア語",
        Language.Russian => "Жж",
        _ => "",
    };
}
