using Gearhaven.Engine.Device;
using Gearhaven.Engine.UI;

namespace Gearhaven.Localization;

/// <summary>
/// The font faces the window host loads, one per script family. Each is a subset of a Noto face cut
/// down to the characters the language table uses (scripts/make-fonts.py makes them); the four CJK
/// languages get their own regional face so every reader sees the glyph forms of their own region.
/// </summary>
public static class LanguageFonts
{
    /// <summary>The folder under the output's Content folder that holds the fonts.</summary>
    public const string Folder = "Fonts";

    public const string LatinCyrillic = "NotoSans-Bold-Game.ttf";
    public const string ChineseTraditional = "NotoSansCJKtc-Bold-Game.otf";
    public const string ChineseSimplified = "NotoSansCJKsc-Bold-Game.otf";
    public const string Japanese = "NotoSansCJKjp-Bold-Game.otf";
    public const string Korean = "NotoSansCJKkr-Bold-Game.otf";

    /// <summary>Every font file once, for a host that loads them all up front.</summary>
    public static IReadOnlyList<string> AllFiles { get; } = [LatinCyrillic, ChineseTraditional, ChineseSimplified, Japanese, Korean];

    /// <summary>The font file for a language ID; IDs outside 0..8 read in English's font.</summary>
    public static string FileFor(int languageId) =>
        languageId is >= 0 and < GameLanguages.Count ? GameLanguages.All[languageId].FontFile : LatinCyrillic;

    /// <summary>The engine font key of a language's face (the file name without its extension).</summary>
    public static string FontKeyFor(int languageId) => Path.GetFileNameWithoutExtension(FileFor(languageId));

    /// <summary>
    /// Points the engine's fonts at the language's face: every face under its own key (the language
    /// screen writes each language's name in that language's face), "default" at the current
    /// language's face, and the others behind it for any character the current face lacks.
    /// </summary>
    public static void Apply(int languageId, string? contentFolder = null)
    {
        var folder = Path.Combine(contentFolder ?? Application.contentPath, Folder);
        foreach (var file in AllFiles)
        {
            FontRegistry.Register(Path.GetFileNameWithoutExtension(file), Path.Combine(folder, file));
        }

        var current = FileFor(languageId);
        FontRegistry.Register(FontRegistry.DefaultKey, Path.Combine(folder, current));
        FontRegistry.SetFallbacks(AllFiles.Where(f => f != current).Select(f => Path.GetFileNameWithoutExtension(f)).ToArray());
    }

    /// <summary>Applies the manager's language now and again after every language change.</summary>
    public static void FollowLanguage(LocalizationManager manager, string? contentFolder = null)
    {
        Apply(manager.currentLanguageID, contentFolder);
        manager.RefreshAllText += () => Apply(manager.currentLanguageID, contentFolder);
    }

    /// <summary>The path of a language's font below Content, with forward slashes ("Fonts/NotoSans-Bold-Game.ttf").</summary>
    public static string ContentPathFor(int languageId) => Folder + "/" + FileFor(languageId);
}
