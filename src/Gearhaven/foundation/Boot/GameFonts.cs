using Gearhaven.Engine.Device;
using Gearhaven.Engine.UI;
using Gearhaven.Localization;

namespace Gearhaven.Foundation.Boot;

/// <summary>Points the engine's font keys at the game's subset fonts: Latin and Cyrillic by default, the four CJK faces as fallbacks.</summary>
public static class GameFonts
{
    public const string ChineseSimplified = "cjk_sc";
    public const string ChineseTraditional = "cjk_tc";
    public const string Japanese = "cjk_jp";
    public const string Korean = "cjk_kr";

    public static void Register()
    {
        var dir = Path.Combine(Application.contentPath, LanguageFonts.Folder);
        FontRegistry.Register(FontRegistry.DefaultKey, Path.Combine(dir, LanguageFonts.LatinCyrillic));
        FontRegistry.Register(ChineseSimplified, Path.Combine(dir, LanguageFonts.ChineseSimplified));
        FontRegistry.Register(ChineseTraditional, Path.Combine(dir, LanguageFonts.ChineseTraditional));
        FontRegistry.Register(Japanese, Path.Combine(dir, LanguageFonts.Japanese));
        FontRegistry.Register(Korean, Path.Combine(dir, LanguageFonts.Korean));
        FontRegistry.SetFallbacks(ChineseSimplified, Japanese, Korean, ChineseTraditional);
    }
}
