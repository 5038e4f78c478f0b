/*
 * Checks that FontFace reads advances, line metrics and glyph coverage from real font files, and
 * that Parse rejects unusable bytes. Metrics are in font units, 1000 to the em, while Advance and
 * LineHeight return fractions of an em. The path helper and font names are shared with the label
 * tests.
 */
using Gearhaven.Engine.UI;

namespace Gearhaven.Tests.Engine.UI;

public sealed class FontFaceTests
{
    internal const string Latin = "Content/Fonts/NotoSans-Bold-Game.ttf";
    internal const string Japanese = "Content/Fonts/NotoSansCJKjp-Bold-Game.otf";

    /// <summary>
    /// Resolves against the test's output directory, so the current directory does not matter.
    /// </summary>
    internal static string PathOf(string relative) => Path.Combine(AppContext.BaseDirectory, relative);

    // Expected values read from the same files with an independent font tool.
    [Theory]
    [InlineData(Latin, 'A', 690)]
    [InlineData(Latin, 'W', 967)]
    [InlineData(Latin, ' ', 260)]
    [InlineData(Latin, 'i', 305)]
    [InlineData(Latin, 'Ж', 943)]
    [InlineData(Japanese, 'A', 641)]
    [InlineData(Japanese, '日', 1000)]
    [InlineData(Japanese, 'あ', 1000)]
    public void Advances_come_from_the_font_file(string file, char c, int units)
    {
        var face = FontFace.Load("test", PathOf(file));
        Assert.Equal(1000, face.unitsPerEm);
        Assert.True(face.HasGlyph(c));
        Assert.Equal(units / 1000f, face.Advance(c), 5);
    }

    /// <summary>
    /// The descender is negative, so subtracting it adds its depth: (1069 + 293) / 1000 = 1.362 em,
    /// or 54.48 pixels at size 40.
    /// </summary>
    [Theory]
    [InlineData(Latin, 1069, -293)]
    [InlineData(Japanese, 1160, -288)]
    public void Line_metrics_come_from_the_horizontal_header(string file, int ascender, int descender)
    {
        var face = FontFace.Load("test", PathOf(file));
        Assert.Equal(ascender, face.ascender);
        Assert.Equal(descender, face.descender);
        Assert.Equal((ascender - descender) / 1000f, face.LineHeight, 5);
        Assert.Equal(40f * (ascender - descender) / 1000f, face.PixelHeightForEmSize(40f), 4);
    }

    [Fact]
    public void Missing_characters_report_no_glyph()
    {
        var face = FontFace.Load("test", PathOf(Latin));
        Assert.False(face.HasGlyph('日'));
        // This code point does not fit in one char, so it is passed as an int.
        Assert.False(face.HasGlyph(0x1F600));
    }

    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { 0x74, 0x74, 0x63, 0x66, 0, 0, 0, 0 })]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 9, 0, 0, 0, 0, 0, 0 })]
    public void Broken_files_are_refused_with_a_reason(byte[] data)
    {
        // Bytes go straight to Parse with a null path, so no file is involved.
        var e = Assert.Throws<InvalidDataException>(() => FontFace.Parse("bad", null, data));
        Assert.False(string.IsNullOrWhiteSpace(e.Message));
    }
}
