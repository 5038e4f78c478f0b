namespace Gearhaven.Game;

/// <summary>The texts the economy builds lines from; the localization layer implements it.</summary>
public interface IGameTexts
{
    /// <summary>True while the first language of the table (id 0) is chosen.</summary>
    bool isFirstLanguage { get; }

    string GetText(string key);

    /// <summary>The element name ("BRAKE SYSTEM") in the current language.</summary>
    string GetLocalizeElementName(string elementName);
}
