using Gearhaven.Localization;

namespace Gearhaven.Foundation.Boot;

/// <summary>
/// Points the engine's font keys at the game's subset fonts before any language is chosen: English's
/// face by default, the other faces behind it. The localization manager re-points them at the
/// player's language as soon as it starts, through the same <see cref="LanguageFonts.Apply"/>.
/// </summary>
public static class GameFonts
{
    public static void Register() => LanguageFonts.Apply(GameLanguages.English);
}
