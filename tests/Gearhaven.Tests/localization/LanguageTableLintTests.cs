/*
 * Lints the shipped language table as raw text, split on line feeds and tabs, without going
 * through the game's own table reader. The checks cover the shape of the rows, unique keys,
 * placeholders kept by the translations, and the presence of the keys the code needs. Those keys
 * come from two hand-kept lists, from the name tables of LocalizationNames and from a regex scan
 * of the C# sources under src. The scan's pattern has a theory of its own, because a pattern that
 * matched nothing would let the scan test pass on an empty list.
 */
using System.Text.RegularExpressions;
using Gearhaven.Localization;

namespace Gearhaven.Tests.Localization;

/// <summary>Checks of the shipped language table itself.</summary>
public sealed partial class LanguageTableLintTests
{
    // Keys the game's screens look up by name, besides the name tables of LocalizationNames.
    private static readonly string[] CodeKeys =
    [
        "Boosts_t1", "Boosts_t2", "Boosts_t3", "Boosts_t5", "Boosts_t6", "Boosts_t7", "Boosts_t8", "Boosts_t9", "Boosts_t10",
        "Daily_reward_t1", "Daily_reward_t3", "Daily_reward_t4", "Daily_reward_t5", "Daily_reward_t9",
        "Extra_t19", "Extra_t20", "Extra_t26",
        "Garage_t1", "Garage_t5", "Garage_t9", "Garage_t10", "Garage_t11", "Garage_t15", "Garage_t16", "Garage_t19", "Garage_t22", "Garage_t24",
        "Nitros_title", "Nitros_t1", "Nitros_t3", "Popup_t2", "Popup_t19",
        "Prestige_t2", "Prestige_t3_1", "Prestige_t3_2", "Prestige_t4", "Prestige_t5",
        "Settings_t11", "Share_t1", "Share_t2", "Speedometer_t7",
        "Store_t9", "Store_t10", "Store_t16", "Store_t17", "Store_t18",
        "Sedan_title", "Sports_Car_title", "Motorcycle_title", "Robo_car_title", "Helicopter_title", "Yacht_title",
        "Unlocks_at_title", "Unlocks_at_all_max_title", "You_got", "Turbo Boost_t3",
    ];

    // Texts every screen needs, under the keys the screens use.
    private static readonly string[] ScreenKeys =
    [
        "Popup_t1", "Popup_t3", "Popup_t4", "Popup_t5", "Popup_t6", "Popup_t7", "Popup_t8", "Popup_t9", "Popup_t10", "Popup_t21",
        "Settings_t1", "Settings_t2", "Settings_t3", "Settings_t4", "Settings_t5", "Settings_t6", "Settings_t8", "Language_t1", "Store_t1",
    ];

    /// <summary>
    /// Splitting on the line feed alone leaves a carriage return inside its row, where the row
    /// check can see it, and yields an empty last element when the file ends with a line feed.
    /// </summary>
    private static readonly string[] Rows = File.ReadAllText(ContentFiles.TablePath).Split('\n');

    private static List<string[]> DataRows() => Rows.Skip(1).Where(r => r.Length > 0).Select(r => r.Split('\t')).ToList();

    /// <summary>
    /// Ordinal comparison makes keys case-sensitive: "Store_t1" and "store_t1" would be two
    /// different keys.
    /// </summary>
    private static HashSet<string> Keys() => DataRows().Select(r => r[0]).ToHashSet(StringComparer.Ordinal);

    [Fact]
    public void Every_row_has_a_key_and_nine_written_texts()
    {
        Assert.DoesNotContain('\r', string.Concat(Rows));
        Assert.Equal("", Rows[^1]); // the file ends with a line feed
        // One key column plus one column per language, so nine languages make ten fields.
        Assert.Equal(1 + GameLanguages.Count, Rows[0].Split('\t').Length);
        foreach (var row in DataRows())
        {
            Assert.True(row.Length == 1 + GameLanguages.Count, row[0] + " has " + (row.Length - 1) + " texts");
            // The key is checked along with the texts, since the row still includes field 0.
            Assert.All(row, field => Assert.True(field.Length > 0 && field.Trim() == field, row[0] + ": empty or padded text \"" + field + "\""));
        }
    }

    [Fact]
    public void No_key_occurs_twice()
    {
        var duplicates = DataRows().GroupBy(r => r[0]).Where(g => g.Count() > 1).Select(g => g.Key).ToList();

        Assert.Empty(duplicates);
    }

    [Fact]
    public void Every_language_keeps_the_placeholders_of_the_English_text()
    {
        foreach (var row in DataRows())
        {
            // Column 0 is the key and column 1 the English text, so the loop starts at 2 and
            // column j holds language j - 1. Sets are compared: a translation may reorder or
            // repeat placeholders, but may not drop or add one.
            var english = Placeholders(row[1]);
            for (var j = 2; j < row.Length; j++)
            {
                Assert.True(english.SetEquals(Placeholders(row[j])), row[0] + " in language " + (j - 1) + " changes the placeholders: " + row[j]);
            }
        }
    }

    [Fact]
    public void Every_key_the_game_names_is_present()
    {
        var keys = Keys();
        var wanted = CodeKeys.Concat(ScreenKeys)
            .Concat(LocalizationNames.ElementKeys.Select(e => e.Key))
            .Concat(LocalizationNames.VehicleKeys)
            .Concat(LocalizationNames.PremiumPartKeys.Select(p => p.Key));

        var missing = wanted.Except(keys).ToList();

        Assert.Empty(missing);
    }

    [Fact]
    public void Every_key_the_source_asks_for_is_present()
    {
        var keys = Keys();
        var source = Path.Combine(ContentFiles.RepositoryRoot, "src");
        // Sources below an obj folder are left out, so build output does not add keys to the list.
        var asked = Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            .SelectMany(f => KeyLiteral().Matches(File.ReadAllText(f)).Select(m => (File: Path.GetFileName(f), Key: m.Groups["key"].Value)))
            .ToList();

        var missing = asked.Where(a => !keys.Contains(a.Key)).Select(a => a.File + ": " + a.Key).ToList();

        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("x = manager.GetText(\"Nitros_t1\", seconds);", "Nitros_t1")]
    [InlineData("LocalizationManager.Instance!.GetText( \"Turbo Boost_t3\")", "Turbo Boost_t3")]
    [InlineData("GetTextReplacement(\"Daily_reward_t3\", word, unit)", "Daily_reward_t3")]
    [InlineData("title.Localize(\"Language_t1\", upper: true);", "Language_t1")]
    [InlineData("UiText.Get(\"Settings_t1\", \"Settings\")", "Settings_t1")]
    [InlineData("PanelTexts.Get(\"Boosts_t3\")", "Boosts_t3")]
    [InlineData("GetText(key)", null)]
    public void The_source_scan_finds_literal_keys(string code, string? key)
    {
        // Null when nothing matches, as for GetText(key) with a variable; more than one match
        // would throw and fail the case.
        var found = KeyLiteral().Matches(code).Select(m => m.Groups["key"].Value).SingleOrDefault();

        Assert.Equal(key, found);
    }

    [Fact]
    public void Element_names_read_in_English_as_the_catalogue_writes_them()
    {
        // Throws on a repeated key, and the lookup below throws on a missing one, so this test
        // also relies on the table having each element key exactly once.
        var english = DataRows().ToDictionary(r => r[0], r => r[1]);

        foreach (var (key, names) in LocalizationNames.ElementKeys)
        {
            Assert.Contains(names, n => string.Equals(n, english[key], StringComparison.OrdinalIgnoreCase));
        }
    }

    /// <summary>
    /// Lower-casing folds &lt;VALUE&gt; into &lt;value&gt;, so "&lt;value&gt;/&lt;VALUE&gt;" gives
    /// a set of one and equals the set of a text that has only &lt;value&gt;.
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        PlaceholderPattern().Matches(text).Select(m => m.Value.ToLowerInvariant()).ToHashSet();

    /// <summary>
    /// Matches just these four spellings; a mixed one such as &lt;Value&gt; is not counted as a
    /// placeholder.
    /// </summary>
    [GeneratedRegex("<(value|VALUE|value2|VALUE2)>")]
    private static partial Regex PlaceholderPattern();

    // GetText("key" ...), GetTextReplacement("key" ...), labels bound with Localize("key" ...) and the
    // screens' text helpers (UiText.Get("key", english), Texts.Get("key", ...)).
    [GeneratedRegex(@"\b(?:GetText|GetTextReplacement|Localize|LocalizeWithValue|\w*Texts?\.Get)\(\s*""(?<key>[^""]+)""")]
    private static partial Regex KeyLiteral();
}
