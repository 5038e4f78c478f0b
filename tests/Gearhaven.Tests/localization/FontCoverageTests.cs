/*
 * Compares the characters the game can show with those each shipped font maps to a glyph. The
 * character sets are read from the font files once and shared by the tests. Table texts, the
 * languages' own names and the basic symbols are each checked against them, and a last test
 * confirms that the reader itself can tell a present character from an absent one.
 */
using Gearhaven.Localization;

namespace Gearhaven.Tests.Localization;

/// <summary>Every character the player can be shown has a glyph in the font of its language.</summary>
public sealed class FontCoverageTests
{
    /// <summary>
    /// Keyed by file name, not by language, because several languages can share one font.
    /// </summary>
    private static readonly Dictionary<string, HashSet<int>> Fonts = LanguageFonts.AllFiles.ToDictionary(
        f => f, f => OpenTypeCmap.ReadCharacters(File.ReadAllBytes(Path.Combine(ContentFiles.ContentFolder, LanguageFonts.Folder, f))));

    public static TheoryData<int> LanguageIds()
    {
        var ids = new TheoryData<int>();
        foreach (var language in GameLanguages.All)
        {
            ids.Add(language.Id);
        }

        return ids;
    }

    [Theory]
    [MemberData(nameof(LanguageIds))]
    public void Every_character_of_a_language_column_has_a_glyph_in_its_font(int languageId)
    {
        var font = LanguageFonts.FileFor(languageId);
        var glyphs = Fonts[font];
        var rows = File.ReadAllText(ContentFiles.TablePath).Split('\n').Skip(1).Where(r => r.Length > 0).Select(r => r.Split('\t'));

        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            // Column 0 is the key, so language 0 is in column 1. Runes are used because a
            // character outside the basic plane takes two chars but has one code point in the
            // font.
            foreach (var rune in row[languageId + 1].EnumerateRunes())
            {
                if (!glyphs.Contains(rune.Value))
                {
                    missing.Add(rune + " U+" + rune.Value.ToString("X4", System.Globalization.CultureInfo.InvariantCulture) + " in " + row[0]);
                }
            }
        }

        // The message stops at 20 entries, since a wrong font could lack thousands; the sorted set
        // keeps their order stable between runs.
        Assert.True(missing.Count == 0, font + " lacks: " + string.Join(", ", missing.Take(20)));
    }

    [Theory]
    [MemberData(nameof(LanguageIds))]
    public void The_language_screen_can_write_each_name_in_its_own_font(int languageId)
    {
        // Uses the id as a list index, which holds only while GameLanguages.All is ordered by id.
        var info = GameLanguages.All[languageId];
        var glyphs = Fonts[info.FontFile];

        Assert.All(info.NativeName.EnumerateRunes(), r => Assert.Contains(r.Value, glyphs));
    }

    [Fact]
    public void Every_font_draws_digits_ASCII_and_the_symbols_around_numbers()
    {
        // 0x5F is a count, not an end: 95 characters from the space, 0x20, to the tilde, 0x7E,
        // plus five symbols.
        var text = Enumerable.Range(0x20, 0x5F).Select(c => (char)c).Concat("×…–—’").ToArray();

        foreach (var (file, glyphs) in Fonts)
        {
            var missing = new string(text.Where(c => !glyphs.Contains(c)).ToArray());
            Assert.True(missing.Length == 0, file + " lacks \"" + missing + "\"");
        }
    }

    [Fact]
    public void Each_CJK_language_has_its_own_regional_face()
    {
        int[] cjk = [GameLanguages.ChineseTraditional, GameLanguages.ChineseSimplified, GameLanguages.Japanese, GameLanguages.Korean];

        // Four distinct files for four languages: Han characters share code points but differ in
        // regional shape, so a shared face would pass the glyph checks and still draw the wrong
        // forms.
        Assert.Equal(4, cjk.Select(LanguageFonts.FileFor).Distinct().Count());
        Assert.DoesNotContain(LanguageFonts.LatinCyrillic, cjk.Select(LanguageFonts.FileFor));
        Assert.True(File.Exists(Path.Combine(ContentFiles.ContentFolder, LanguageFonts.Folder, "OFL.txt")));
        Assert.Equal("Fonts/NotoSansCJKkr-Bold-Game.otf", LanguageFonts.ContentPathFor(GameLanguages.Korean));
    }

    /// <summary>
    /// Guards the other tests: a reader that reported every character as present would let them all
    /// pass.
    /// </summary>
    [Fact]
    public void The_glyph_check_tells_present_from_absent()
    {
        var latin = Fonts[LanguageFonts.LatinCyrillic];
        var japanese = Fonts[LanguageFonts.Japanese];

        Assert.Contains('Ж', latin);
        Assert.DoesNotContain('日', latin);
        Assert.Contains('日', japanese);
        Assert.DoesNotContain('\u0E01', japanese); // Thai is in no face of the game
    }
}
