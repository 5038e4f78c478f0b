using Gearhaven.Localization;

namespace Gearhaven.Play;

/// <summary>Texts of the play screen by key; the key itself while no language table is loaded.</summary>
internal static class Texts
{
    public static string Get(string key) => LocalizationManager.Instance?.GetText(key) ?? key;

    public static string ElementName(string name) => LocalizationManager.Instance?.GetLocalizeElementName(name) ?? name;
}
