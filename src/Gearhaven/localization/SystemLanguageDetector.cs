using Gearhaven.Engine.Device;

namespace Gearhaven.Localization;

/// <summary>
/// Turns the desktop's locale name ("de_DE.UTF-8", "zh-TW", "zh-Hans", "es-419") into the
/// <see cref="SystemLanguage"/> that the first-run language choice looks at.
/// </summary>
public static class SystemLanguageDetector
{
    /// <summary>The system language of this machine, from the engine's device facts (the locale variables).</summary>
    public static SystemLanguage FromDevice() => Parse(SystemInfo.systemLanguage);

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
