namespace Gearhaven.Localization;

/// <summary>What the game knows about one of its languages besides the texts.</summary>
/// <param name="Id">The language ID: the table column (after the key) and the button order.</param>
/// <param name="EnglishName">The name in English, for logs.</param>
/// <param name="NativeName">The name as its speakers write it; the language screen shows this.</param>
/// <param name="AnalyticsEvent">The event logged when the player picks it on the language screen.</param>
/// <param name="FontFile">The font file under Content/Fonts that holds its glyphs.</param>
public sealed record LanguageInfo(int Id, string EnglishName, string NativeName, string AnalyticsEvent, string FontFile);
