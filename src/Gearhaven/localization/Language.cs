namespace Gearhaven.Localization;

/// <summary>One column of the language table: every key's text in that language.</summary>
public sealed class Language
{
    public Dictionary<string, string> KeyValues = new(StringComparer.Ordinal);
}
