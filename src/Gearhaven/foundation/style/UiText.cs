using Gearhaven.Localization;

namespace Gearhaven.Foundation.Style;

/// <summary>Texts for the screens by key from the language table, with the English text as a stand-in before the table is up.</summary>
public static class UiText
{
    public static string Get(string key, string english)
    {
        var manager = LocalizationManager.Instance;
        if (manager is null)
        {
            return english;
        }

        var text = manager.GetText(key);
        return string.IsNullOrEmpty(text) ? english : text;
    }
}
