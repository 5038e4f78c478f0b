using Gearhaven.Localization;

namespace Gearhaven.Game;

/// <summary>The economy's texts from the language table once it is loaded; before that the keys and English names stand.</summary>
public sealed class LocalizedGameTexts : IGameTexts
{
    public static LocalizedGameTexts Shared { get; } = new();

    public bool isFirstLanguage => LocalizationManager.Instance is not { } manager || manager.currentLanguageID == 0;

    public string GetText(string key) => LocalizationManager.Instance?.GetText(key) ?? key;

    public string GetLocalizeElementName(string elementName) => LocalizationManager.Instance?.GetLocalizeElementName(elementName) ?? elementName;
}
