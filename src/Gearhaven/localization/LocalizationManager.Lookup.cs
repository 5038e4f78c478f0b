namespace Gearhaven.Localization;

public sealed partial class LocalizationManager
{
    public string GetText(string key) => GetText(key, "");

    /// <summary>The text for <paramref name="key"/>; a non-empty value fills every "&lt;value&gt;" and "&lt;VALUE&gt;".</summary>
    public string GetText(string key, string? value)
    {
        var text = Find(key);
        if (string.IsNullOrEmpty(value))
        {
            return text;
        }

        return text.Replace("<value>", value, StringComparison.Ordinal).Replace("<VALUE>", value, StringComparison.Ordinal);
    }

    /// <summary>
    /// As <see cref="GetText(string, string?)"/>, then "&lt;value2&gt;" and "&lt;VALUE2&gt;" take the second value;
    /// with an empty first value the raw text comes back and the second is not applied either.
    /// </summary>
    public string GetText(string key, string? value, string? value2)
    {
        var text = Find(key);
        if (string.IsNullOrEmpty(value))
        {
            return text;
        }

        var second = value2 ?? "";
        return text.Replace("<value>", value, StringComparison.Ordinal).Replace("<VALUE>", value, StringComparison.Ordinal)
            .Replace("<value2>", second, StringComparison.Ordinal).Replace("<VALUE2>", second, StringComparison.Ordinal);
    }

    /// <summary>The text for <paramref name="key"/> with every <paramref name="ToReplace"/> replaced.</summary>
    public string GetTextReplacement(string key, string? ToReplace, string? ReplaceWith)
    {
        var text = Find(key);
        if (string.IsNullOrEmpty(ToReplace))
        {
            return text;
        }

        return text.Replace(ToReplace, ReplaceWith ?? "", StringComparison.Ordinal);
    }

    /// <summary>Whether a language column holds a key (tests and data checks).</summary>
    public bool HasKey(int languageId, string key) =>
        languageId >= 0 && languageId < languages.Count && languages[languageId].KeyValues.ContainsKey(key);

    // The current language, else English, else the empty text.
    private string Find(string? key)
    {
        if (key is null)
        {
            return "";
        }

        var id = currentLanguageID;
        if (id >= 0 && id < languages.Count && languages[id].KeyValues.TryGetValue(key, out var text))
        {
            return text;
        }

        if (languages.Count > 0 && languages[GameLanguages.English].KeyValues.TryGetValue(key, out var english))
        {
            return english;
        }

        return "";
    }
}
