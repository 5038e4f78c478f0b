/*
 * Checks that applying a language points the default font key at the matching face file, and that
 * glyphs missing from that face are found in another one. Both tests call LanguageFonts.Apply
 * first, which fills the shared FontRegistry that the assertions then read. Dispose clears the
 * registry so that faces do not carry over into the next test.
 */
using Gearhaven.Engine.UI;
using Gearhaven.Localization;

namespace Gearhaven.Tests.Localization;

[Collection("Global state")]
public sealed class LanguageFontsTests : IDisposable
{
    public void Dispose() => FontRegistry.Clear();

    [Theory]
    [InlineData(GameLanguages.Japanese, "NotoSansCJKjp-Bold-Game.otf", 'ガ')]
    [InlineData(GameLanguages.ChineseTraditional, "NotoSansCJKtc-Bold-Game.otf", '鑽')]
    [InlineData(GameLanguages.Korean, "NotoSansCJKkr-Bold-Game.otf", '한')]
    [InlineData(GameLanguages.Russian, "NotoSans-Bold-Game.ttf", 'Ж')]
    public void The_default_face_follows_the_language_and_the_engine_reads_it(int language, string file, char sample)
    {
        LanguageFonts.Apply(language, ContentFiles.ContentFolder);

        Assert.EndsWith(file, FontRegistry.GetPath(FontRegistry.DefaultKey), StringComparison.Ordinal);
        var face = FontRegistry.Get(FontRegistry.DefaultKey);
        Assert.True(face.HasGlyph(sample));
        Assert.True(face.HasGlyph('7'));
        Assert.True(face.Advance('7') > 0f);
    }

    [Fact]
    public void Characters_the_current_face_lacks_come_from_the_other_faces()
    {
        LanguageFonts.Apply(GameLanguages.English, ContentFiles.ContentFolder);
        var latin = FontRegistry.Get(FontRegistry.DefaultKey);

        Assert.False(latin.HasGlyph('語'));
        // The line above shows that this face lacks the character, so the glyph can only come from
        // a different face.
        Assert.True(FontRegistry.Resolve(latin, '語').HasGlyph('語'));
        Assert.True(FontRegistry.Get(LanguageFonts.FontKeyFor(GameLanguages.Korean)).HasGlyph('국'));
    }
}
