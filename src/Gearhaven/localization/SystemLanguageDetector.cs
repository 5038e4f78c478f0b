namespace Gearhaven.Localization;

/// <summary>
/// Reads the desktop's language from the POSIX locale variables (LC_ALL, then LC_MESSAGES, then LANG,
/// the order the C library itself uses for message texts) and turns locale names such as
/// "de_DE.UTF-8", "zh_TW" or "zh-Hans" into a <see cref="SystemLanguage"/>.
/// </summary>
public static class SystemLanguageDetector
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The system language from the process environment.</summary>
    public static SystemLanguage FromEnvironment() => FromVariables(Environment.GetEnvironmentVariable);

    /// <summary>The system language from a variable lookup (tests hand in a table).</summary>
    public static SystemLanguage FromVariables(Func<string, string?> getVariable)
    {
        foreach (var name in Variables)
        {
            var value = getVariable(name);
            if (!string.IsNullOrWhiteSpace(value))
            {
                return Parse(value);
            }
        }

        return SystemLanguage.Unknown;
    }

    /// <summary>Turns one locale name into a language; "C", "POSIX" and empty names are English.</summary>
    public static SystemLanguage Parse(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale))
        {
            return SystemLanguage.Unknown;
        }

        var name = locale.Trim();
        var cut = name.IndexOfAny(['.', '@']);
        if (cut >= 0)
        {
            name = name[..cut];
        }

        var parts = name.Split(['_', '-'], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
        {
            return SystemLanguage.Unknown;
        }

        return parts[0].ToLowerInvariant() switch
        {
            "c" or "posix" or "en" => SystemLanguage.English,
            "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "ru" => SystemLanguage.Russian,
            "es" => SystemLanguage.Spanish,
            "zh" => ChineseVariant(parts),
            _ => SystemLanguage.Other,
        };
    }

    // The script subtag decides when present; otherwise the region does.
    private static SystemLanguage ChineseVariant(string[] parts)
    {
        for (var i = 1; i < parts.Length; i++)
        {
            switch (parts[i].ToUpperInvariant())
            {
                case "HANT":
                    return SystemLanguage.ChineseTraditional;
                case "HANS":
                    return SystemLanguage.ChineseSimplified;
            }
        }

        for (var i = 1; i < parts.Length; i++)
        {
            switch (parts[i].ToUpperInvariant())
            {
                case "TW" or "HK" or "MO":
                    return SystemLanguage.ChineseTraditional;
                case "CN" or "SG" or "MY":
                    return SystemLanguage.ChineseSimplified;
            }
        }

        return SystemLanguage.Chinese;
    }
}
