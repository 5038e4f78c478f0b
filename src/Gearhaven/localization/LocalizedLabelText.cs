using System.Text;

namespace Gearhaven.Localization;

/// <summary>
/// The text a localised label shows, worked out apart from any label so the rules read in one place:
/// a value filled into the key's text, or the key's text put in place of a substring of the laid-out
/// text, or the key's text alone (a 3D text breaks its line after every fourth space when first shown).
/// </summary>
public static class LocalizedLabelText
{
    /// <summary>Spaces per line of a 3D text on its first showing.</summary>
    public const int WordsPerLine = 4;

    public static string Compose(
        LocalizationManager manager,
        string key,
        bool isValueReplace,
        bool isReplacementText,
        string? textToReplace,
        bool isUpper,
        string currentText,
        bool breakLines)
    {
        string text;
        if (isValueReplace)
        {
            text = manager.GetText(key, textToReplace);
        }
        else if (isReplacementText)
        {
            // An empty substring would match everywhere (and String.Replace refuses it): keep the layout's text.
            text = string.IsNullOrEmpty(textToReplace) ? currentText : currentText.Replace(textToReplace, manager.GetText(key), StringComparison.Ordinal);
        }
        else
        {
            text = manager.GetText(key);
            if (breakLines)
            {
                text = BreakAfterEveryFourthSpace(text);
            }
        }

        return isUpper ? ToUpper(text) : text;
    }

    /// <summary>Upper case for every language of the table; German ß has no one-letter capital and becomes SS.</summary>
    public static string ToUpper(string text) => text.ToUpperInvariant().Replace("ß", "SS", StringComparison.Ordinal);

    /// <summary>"a b c d e" → "a b c d \ne": the space stays and a line feed follows every fourth one.</summary>
    public static string BreakAfterEveryFourthSpace(string text)
    {
        var builder = new StringBuilder(text.Length + 8);
        var spaces = 0;
        foreach (var c in text)
        {
            builder.Append(c);
            if (c == ' ' && ++spaces % WordsPerLine == 0)
            {
                builder.Append('\n');
            }
        }

        return builder.ToString();
    }
}
