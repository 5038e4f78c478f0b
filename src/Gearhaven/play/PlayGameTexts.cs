using Gearhaven.Game;
using Gearhaven.Localization;

namespace Gearhaven.Play;

/// <summary>The economy's texts (the requirement lines) from the language table.</summary>
public sealed class PlayGameTexts : IGameTexts
{
    public static readonly PlayGameTexts Shared = new();

    public bool isFirstLanguage => LocalizationManager.Instance is not { } manager || manager.currentLanguageID == 0;

    public string GetText(string key) => Texts.Get(key);

    public string GetLocalizeElementName(string elementName) => Texts.ElementName(elementName);
}
