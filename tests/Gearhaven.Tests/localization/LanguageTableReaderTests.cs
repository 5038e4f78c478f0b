using Gearhaven.Engine.Diagnostics;
using Gearhaven.Localization;

namespace Gearhaven.Tests.Localization;

public sealed class LanguageTableReaderTests
{
    public LanguageTableReaderTests() => Log.ConsoleEnabled = false;

    [Fact]
    public void Header_is_skipped_and_row_one_fixes_the_number_of_languages()
    {
        var languages = LanguageTableReader.Read("Key\tEN\tXX\tYY\tZZ\nOK\tOK\tD'accord\tVale\n");

        // Row 1 has three texts, so three languages, whatever the header says.
        Assert.Equal(3, languages.Count);
        Assert.All(languages, l => Assert.False(l.KeyValues.ContainsKey("Key")));
        Assert.Equal(["OK", "D'accord", "Vale"], languages.Select(l => l.KeyValues["OK"]));
    }

    [Fact]
    public void First_row_of_a_key_wins_in_every_language_it_reaches()
    {
        var languages = LanguageTableReader.Read("h\nA\ta1\tb1\nA\ta2\tb2\nB\tx\nB\ty\tz\n");

        Assert.Equal("a1", languages[0].KeyValues["A"]);
        Assert.Equal("b1", languages[1].KeyValues["A"]);

        // B's first row reaches only English; the second row still fills the language it left open.
        Assert.Equal("x", languages[0].KeyValues["B"]);
        Assert.Equal("z", languages[1].KeyValues["B"]);
    }

    [Theory]
    [InlineData("h\nA\ta\tb\n\n", 1)] // the empty string after the last line feed adds nothing
    [InlineData("h\nA\ta\tb\nlonely\n", 1)] // a row with a key and no text adds nothing
    [InlineData("h\nA\ta\tb\nC\tc\n", 2)] // a short row fills only the languages it reaches
    public void Short_rows_fill_only_what_they_reach(string table, int englishKeys)
    {
        var languages = LanguageTableReader.Read(table);

        Assert.Equal(2, languages.Count);
        Assert.Equal(englishKeys, languages[0].KeyValues.Count);
        Assert.Single(languages[1].KeyValues);
    }

    [Fact]
    public void Carriage_return_stays_part_of_the_last_field_and_wider_rows_keep_their_known_columns()
    {
        var languages = LanguageTableReader.Read("h\r\nA\ta\tb\r\nW\tw1\tw2\tw3\n");

        Assert.Equal("b\r", languages[1].KeyValues["A"]);
        Assert.Equal(2, languages.Count);
        Assert.Equal("w2", languages[1].KeyValues["W"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("only a header")]
    [InlineData("header\n")]
    public void Empty_tables_give_no_languages(string table) => Assert.Empty(LanguageTableReader.Read(table));
}
