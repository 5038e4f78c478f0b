namespace Gearhaven.Localization;

/// <summary>The nine languages of the game, index = language ID.</summary>
public static class GameLanguages
{
    public const int English = 0;
    public const int ChineseTraditional = 1;
    public const int ChineseSimplified = 2;
    public const int Japanese = 3;
    public const int Korean = 4;
    public const int SpanishSpain = 5;
    public const int Russian = 6;
    public const int German = 7;
    public const int SpanishLatinAmerica = 8;

    /// <summary>How many languages the table and the language screen carry.</summary>
    public const int Count = 9;

    public static IReadOnlyList<LanguageInfo> All { get; } =
    [
        new(English, "English", "English", "English_Language", LanguageFonts.LatinCyrillic),
        new(ChineseTraditional, "Chinese (traditional)", "繁體中文", "Chinese_Traditional_Language", LanguageFonts.ChineseTraditional),
        new(ChineseSimplified, "Chinese (simplified)", "简体中文", "Chinese_Simplified_Language", LanguageFonts.ChineseSimplified),
        new(Japanese, "Japanese", "日本語", "Japanese_Language", LanguageFonts.Japanese),
        new(Korean, "Korean", "한국어", "Korean_Language", LanguageFonts.Korean),
        new(SpanishSpain, "Spanish (Spain)", "Español (España)", "Spanish_Spain_Language", LanguageFonts.LatinCyrillic),
        new(Russian, "Russian", "Русский", "Russian_Language", LanguageFonts.LatinCyrillic),
        new(German, "German", "Deutsch", "German_Language", LanguageFonts.LatinCyrillic),
        new(SpanishLatinAmerica, "Spanish (Latin America)", "Español (Latinoamérica)", "Spanish_LatinAmerica_Language", LanguageFonts.LatinCyrillic),
    ];

    /// <summary>The language a first run starts in for a system language; anything unlisted is English.</summary>
    public static int ForSystemLanguage(SystemLanguage systemLanguage) => systemLanguage switch
    {
        SystemLanguage.German => German,
        SystemLanguage.Japanese => Japanese,
        SystemLanguage.Korean => Korean,
        SystemLanguage.Russian => Russian,
        SystemLanguage.Spanish => SpanishSpain,
        SystemLanguage.ChineseSimplified => ChineseSimplified,
        SystemLanguage.ChineseTraditional => ChineseTraditional,
        _ => English,
    };

    /// <summary>
    /// Reads a <c>--language</c> option: a language ID 0..8 or a locale name ("ja", "zh_TW", "es-419").
    /// A Latin American Spanish locale picks ID 8 here, because naming it is an explicit choice.
    /// </summary>
    public static bool TryParseOption(string? text, out int id)
    {
        id = English;
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }

        var trimmed = text.Trim();
        if (int.TryParse(trimmed, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var number))
        {
            if (number is >= 0 and < Count)
            {
                id = number;
                return true;
            }

            return false;
        }

        var system = SystemLanguageDetector.Parse(trimmed);
        if (system is SystemLanguage.Unknown or SystemLanguage.Other or SystemLanguage.Chinese or SystemLanguage.French)
        {
            return false;
        }

        id = system == SystemLanguage.Spanish && !IsSpainSpanish(trimmed) ? SpanishLatinAmerica : ForSystemLanguage(system);
        return true;
    }

    // "es" alone and "es_ES" are Spain; any other region ("es_MX", "es-419") is Latin America.
    private static bool IsSpainSpanish(string locale)
    {
        var cut = locale.IndexOfAny(['.', '@']);
        var name = cut >= 0 ? locale[..cut] : locale;
        var parts = name.Split(['_', '-'], StringSplitOptions.RemoveEmptyEntries);
        return parts.Length < 2 || parts[1].Equals("ES", StringComparison.OrdinalIgnoreCase);
    }
}
