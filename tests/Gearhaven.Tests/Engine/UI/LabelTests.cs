/*
 * Checks how a Label turns text into placed glyphs: rich text tags, wrapping, alignment, cutting,
 * best fit, font fallback and the caching of the layout. Expected positions are worked out from
 * the real advances of the registered fonts, so they depend on those font files. The layout is
 * made when it is asked for, through GetGlyphs or a property such as lineCount, which is why the
 * tests change a label and then read it. FontRegistry is static and is cleared before and after
 * each test.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;

namespace Gearhaven.Tests.Engine.UI;

[Collection("Global state")]
public sealed class LabelTests : IDisposable
{
    /// <summary>
    /// Advances and line height of the Latin face at size 100. The 690 units of 'A' become 69, and
    /// the ascender and descender give (1069 + 293) / 10 = 136.2. The tests below also use 106.9,
    /// the distance from the top of a line to its baseline.
    /// </summary>
    private const float A = 69f;
    private const float W = 96.7f;
    private const float Space = 26f;
    private const float LineAt100 = 136.2f;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, and this initializer runs before
    /// the constructor body, so the host exists before any font is registered.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public LabelTests()
    {
        FontRegistry.Clear();
        FontRegistry.Register(FontRegistry.DefaultKey, FontFaceTests.PathOf(FontFaceTests.Latin));
        FontRegistry.Register("jp", FontFaceTests.PathOf(FontFaceTests.Japanese));
    }

    public void Dispose()
    {
        // Clearing the registry keeps these fonts from reaching the other classes that share it.
        FontRegistry.Clear();
        _host.Dispose();
    }

    /// <summary>
    /// The label has no parent, so its rectangle is centred on the origin: a width of 400 runs from
    /// -200 to 200.
    /// </summary>
    private static Label NewLabel(string text, float width, float height, float size = 100f)
    {
        var go = GameObject.CreateUI("Label");
        go.rectTransform.sizeDelta = new Vector2(width, height);
        var label = go.AddComponent<Label>();
        label.fontSize = size;
        label.text = text;
        return label;
    }

    /// <summary>
    /// A tag is removed only if it is known, has a usable value and has a matching partner. In
    /// "&lt;b&gt;&lt;i&gt;x&lt;/b&gt;&lt;/i&gt;" the i pair is taken out and the crossed b tags
    /// stay as text. Tag names ignore case.
    /// </summary>
    [Theory]
    [InlineData("<color=green>Maxed</color>", "Maxed")]
    [InlineData("+5 <size=35>/s</size>", "+5 /s")]
    [InlineData("<b>a<color=#3E4142>b<size=20>c</size></color></b>d", "abcd")]
    [InlineData("<color=zzz>x</color>", "<color=zzz>x</color>")]
    [InlineData("<b>never closed", "<b>never closed")]
    [InlineData("</b>x<b>", "</b>x<b>")]
    [InlineData("<b><i>x</b></i>", "<b>x</b>")]
    [InlineData("<size=big>x</size>", "<size=big>x</size>")]
    [InlineData("a < b <b>c</b> > d", "a < b c > d")]
    [InlineData("<COLOR=red>x</color><unknown>y</unknown>", "x<unknown>y</unknown>")]
    public void Tags_are_taken_out_and_malformed_ones_shown_as_text(string text, string plain)
    {
        var label = NewLabel(text, 4000, 400);
        Assert.Equal(plain, label.plainText);
        // Spaces take up width but produce no glyph, so they are left out of the count. The label
        // is wide enough to keep each text on one line.
        Assert.Equal(plain.Replace(" ", string.Empty, StringComparison.Ordinal).Length, label.GetGlyphs().Length);
    }

    [Fact]
    public void Nested_tags_style_each_character()
    {
        var label = NewLabel("<b>a<color=#3E4142>b<size=20>c</size></color></b>d<color=green>e</color>", 4000, 400);
        var g = label.GetGlyphs();
        Assert.True(g[0].bold && !g[0].hasColor && g[0].size == 100f);
        Assert.True(g[1].bold && g[1].hasColor && g[1].color == Color.FromBytes(0x3E, 0x41, 0x42));
        // The third character sits inside all three tags, so it keeps the outer bold and colour
        // and takes the inner size. The next one, after the closing tags, is back to the label's
        // own style.
        Assert.True(g[2].bold && g[2].hasColor && g[2].size == 20f);
        Assert.True(!g[3].bold && !g[3].hasColor && g[3].size == 100f);
        Assert.Equal(Color.FromBytes(0, 0x80, 0), g[4].color);

        label.color = Color.White.WithAlpha(0.5f);
        // A colour tag replaces the label's colour but not its transparency, so fading a label
        // also fades its coloured words.
        Assert.Equal(0.5f, label.ResolveGlyphColor(g[4]).a, 4);
        Assert.Equal(Color.White.WithAlpha(0.5f), label.ResolveGlyphColor(g[0]));
    }

    [Fact]
    public void Lines_wrap_between_words_at_the_rectangles_width()
    {
        var label = NewLabel("AW AW AW", 400, 1000);
        label.alignment = TextAnchor.UpperLeft;
        var g = label.GetGlyphs();
        // Two words need 2 * 165.7 + 26 = 357.4 and fit in 400. Three need 549.1 and do not, but
        // they do fit in the 600 set further down.
        Assert.Equal(2, label.lineCount);
        Assert.Equal(-200f, g[0].x, 2);
        Assert.Equal(-200f + A + W + Space, g[2].x, 2);
        // Glyph indexes skip the spaces, so index 4 is the 'A' of the third word, which starts the
        // second line.
        Assert.Equal(-200f, g[4].x, 2);
        Assert.Equal(LineAt100, g[0].y - g[4].y, 2);
        // The y of a glyph is its baseline, one ascender (106.9) below the top of the rectangle at
        // 500.
        Assert.Equal(500f - 106.9f, g[0].y, 2);

        // Wider: one line. The layout follows the rectangle.
        label.rectTransform.sizeDelta = new Vector2(600, 1000);
        Assert.Equal(1, label.lineCount);
        Assert.Equal((3 * (A + W)) + (2 * Space), label.preferredWidth, 2);
    }

    [Fact]
    public void A_word_wider_than_the_line_is_broken_between_letters()
    {
        var label = NewLabel("WWWWW", 250, 1000);
        // Two letters take 193.4 and three take 290.1, more than 250, so the lines hold 2, 2 and
        // 1.
        Assert.Equal(3, label.lineCount);
        Assert.Equal(5, label.GetGlyphs().Length);
    }

    [Fact]
    public void Centred_text_is_centred_on_both_axes()
    {
        var label = NewLabel("AW", 1000, 500);
        label.alignment = TextAnchor.MiddleCenter;
        var g = label.GetGlyphs();
        Assert.Equal(-(A + W) / 2f, g[0].x, 2);
        Assert.Equal((LineAt100 / 2f) - 106.9f, g[0].y, 2);

        label.alignment = TextAnchor.LowerRight;
        g = label.GetGlyphs();
        Assert.Equal(500f - A - W, g[0].x, 2);
        // The single line rests on the lower edge at -250. Its top is 136.2 higher, and the
        // baseline is 106.9 below that.
        Assert.Equal(-250f + LineAt100 - 106.9f, g[0].y, 2);
    }

    [Fact]
    public void Lines_that_do_not_fit_are_cut_and_overflow_shows_them()
    {
        var label = NewLabel("A\nA\nA", 500, 300);
        // Two lines are 272.4 high and fit in 300, three would be 408.6. The line count covers
        // only the lines kept, until overflow is allowed.
        Assert.Equal(2, label.lineCount);
        Assert.True(label.isTruncated);
        Assert.Equal(2, label.GetGlyphs().Length);
        label.verticalOverflow = VerticalWrapMode.Overflow;
        Assert.Equal(3, label.lineCount);
    }

    [Fact]
    public void Best_fit_picks_the_largest_whole_size_that_fits()
    {
        var label = NewLabel("Upgrade the engine to go faster", 500, 300, size: 80f);
        label.bestFit = true;
        label.bestFitMinSize = 10;
        label.bestFitMaxSize = 80;
        var size = label.resolvedFontSize;
        // The upper bound of 79 proves that the text had to shrink, and keeps size + 1 within the
        // range best fit could choose from.
        Assert.InRange(size, 10f, 79f);
        Assert.False(label.isTruncated);
        Assert.Equal(size, label.GetGlyphs()[0].size);

        // One size up no longer fits: measured by laying out a plain label at that size.
        var check = NewLabel(label.text, 500, 300, size + 1);
        check.verticalOverflow = VerticalWrapMode.Overflow;
        var tooTall = check.preferredHeight > 300f;
        Assert.True(tooTall, $"size {size + 1} still fits");

        // Short text grows to the maximum.
        label.text = "Go";
        Assert.Equal(80f, label.resolvedFontSize);
    }

    [Fact]
    public void Korean_breaks_between_words_and_keeps_each_word_whole()
    {
        FontRegistry.Register("kr", FontFaceTests.PathOf("Content/Fonts/NotoSansCJKkr-Bold-Game.otf"));
        FontRegistry.SetFallbacks("kr");
        var label = NewLabel("전력 분배 장치", 350, 2000);
        label.alignment = TextAnchor.UpperLeft;
        var g = label.GetGlyphs();
        // Three words of two syllables give six glyphs, so each pair of indexes below is one word.
        Assert.Equal(6, g.Length);

        // One word a line: the second word is not split between its syllables.
        Assert.Equal(3, label.lineCount);
        Assert.Equal(g[0].y, g[1].y);
        Assert.Equal(g[2].y, g[3].y);
        Assert.Equal(g[4].y, g[5].y);
        Assert.NotEqual(g[1].y, g[2].y);
        Assert.Equal(g[0].x, g[2].x);

        // A word longer than the line still breaks, between syllables.
        label.text = "분배분배분배";
        Assert.Equal(2, label.lineCount);
    }

    [Fact]
    public void Characters_missing_from_the_face_come_from_the_fallback_and_cjk_breaks_between_characters()
    {
        FontRegistry.SetFallbacks("jp");
        var label = NewLabel("日本語のテキ。", 350, 2000);
        var g = label.GetGlyphs();
        Assert.Equal(7, g.Length);
        Assert.Equal("jp", g[0].face.key);
        Assert.Equal(100f, g[0].advance, 3);

        // Three to a line, but the closing mark stays with the character before it: 3, 2, 2.
        Assert.Equal(3, label.lineCount);
        // Each character is 100 wide, so three fit in 350. The closing mark would start the third
        // line alone, so the character before it moves down with it.
        Assert.Equal(g[3].y, g[4].y);
        Assert.NotEqual(g[4].y, g[5].y);
        Assert.Equal(g[5].y, g[6].y);
        Assert.Equal(g[0].x, g[5].x);
    }

    [Fact]
    public void An_unreadable_font_file_logs_and_lays_out_with_the_stand_in()
    {
        // Registering a text file as a font does not throw. The label then gets a face without a
        // path and can still be laid out.
        FontRegistry.Register("broken", FontFaceTests.PathOf("Content/Fonts/OFL.txt"));
        var label = NewLabel("Hello", 1000, 200);
        label.font = "broken";
        Assert.Null(label.fontFace.path);
        Assert.Equal(5, label.GetGlyphs().Length);
    }

    [Fact]
    public void The_layout_is_redone_only_when_text_size_font_or_rectangle_change()
    {
        var label = NewLabel("12.5K", 500, 200);
        _ = label.GetGlyphs();
        var n = label.LayoutCount;

        // The same text again, a move and a new colour leave line breaks and glyph offsets as they
        // are, so the count must stay the same.
        label.text = "12.5K";
        label.rectTransform.anchoredPosition = new Vector2(300, 40);
        label.color = Color.Red;
        _ = label.GetGlyphs();
        _ = label.GetGlyphs();
        Assert.Equal(n, label.LayoutCount);

        label.text = "12.6K";
        // Each change is followed by a read, because several changes before one read could share a
        // single layout and the total of four would not hold.
        _ = label.GetGlyphs();
        label.fontSize = 50;
        _ = label.GetGlyphs();
        label.rectTransform.sizeDelta = new Vector2(400, 200);
        _ = label.GetGlyphs();
        // Registering another file under a key in use must also reach labels that were already
        // laid out with the old face.
        FontRegistry.Register(FontRegistry.DefaultKey, FontFaceTests.PathOf(FontFaceTests.Japanese));
        _ = label.GetGlyphs();
        Assert.Equal(n + 4, label.LayoutCount);
        Assert.EndsWith("NotoSansCJKjp-Bold-Game.otf", label.GetGlyphs()[0].face.path, StringComparison.Ordinal);
    }
}
