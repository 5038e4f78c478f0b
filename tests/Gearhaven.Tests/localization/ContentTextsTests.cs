/*
 * Checks the shipped language table in two ways: as data, against the element descriptions and
 * facts of the loaded content, and as text on screen, measured in the real play screen layout. The
 * table and content are loaded once and shared by the tests, which only read them. Lookup tests
 * start a LocalizationManager through StartWithShippedTable, while layout tests need no manager:
 * they apply a language's font, build the screen and write table texts straight into its labels.
 * Preferences, the manager instance and the font registry are global, so they are reset around
 * each test.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.UI;
using Gearhaven.Game;
using Gearhaven.Localization;
using Gearhaven.Play;

namespace Gearhaven.Tests.Localization;

/// <summary>
/// The element descriptions and the facts ticker in every language: the table holds them all, its English
/// column is the data files' text, lookups follow the language and fall back to English, and every text
/// fits the label the play screen shows it in.
/// </summary>
[Collection("Global state")]
public sealed class ContentTextsTests : IDisposable
{
    /// <summary>
    /// The element range is inclusive at both ends: 138 − 33 + 1 = 106 elements need a description.
    /// </summary>
    private const int FirstElement = 33;
    private const int LastElement = 138;
    private const float ReadableFactSize = 19f;

    /// <summary>
    /// Column 0 is the key and is cut off by r[1..], so texts[id] is the text for language id. The
    /// header and empty lines, such as the one after a final newline, are dropped. A duplicate key
    /// makes ToDictionary throw, which fails the whole class.
    /// </summary>
    private static readonly Dictionary<string, string[]> Table = File.ReadAllText(ContentFiles.TablePath).Split('\n')
        .Skip(1).Where(r => r.Length > 0).Select(r => r.Split('\t')).ToDictionary(r => r[0], r => r[1..], StringComparer.Ordinal);

    private static readonly GameContent Content = GameContentLoader.Load();

    /// <summary>
    /// A fresh in-memory store and no manager instance, so no language chosen by another test
    /// carries over.
    /// </summary>
    public ContentTextsTests()
    {
        Log.ConsoleEnabled = false;
        PlayerPrefs.Store = new MemoryPreferenceStore();
        LocalizationManager.ResetInstance();
    }

    public void Dispose()
    {
        // Changing or applying a language registers fonts globally, so they are cleared along with
        // the manager.
        LocalizationManager.ResetInstance();
        FontRegistry.Clear();
    }

    public static TheoryData<int> LanguageIds()
    {
        var ids = new TheoryData<int>();
        foreach (var language in GameLanguages.All)
        {
            ids.Add(language.Id);
        }

        return ids;
    }

    /// <summary>
    /// FactsList hands out one fact per call, so calling it Count times yields the full list. The
    /// order matters: position i is paired with fact key i + 1.
    /// </summary>
    private static List<string> Facts()
    {
        var list = new FactsList(Content.factsText);
        return Enumerable.Range(0, list.Count).Select(_ => list.GetNext()).ToList();
    }

    [Fact]
    public void Every_element_has_a_description_in_nine_languages_whose_English_is_the_data_text()
    {
        var data = Content.baseValidations.ToDictionary(v => v.elementType, v => v.descriptionText);
        // Problems are collected instead of asserted one by one, so a single run names every
        // faulty key.
        var problems = new List<string>();
        for (var type = (ElementType)FirstElement; type <= (ElementType)LastElement; type++)
        {
            var key = LocalizationManager.ElementDescriptionKey(type);
            if (!Table.TryGetValue(key, out var texts))
            {
                problems.Add(key + " is missing");
                continue;
            }

            // Catches both a row with too few or too many columns and a column that holds only
            // blanks.
            if (texts.Length != GameLanguages.Count || texts.Any(t => t.Trim().Length == 0))
            {
                problems.Add(key + " lacks a language");
            }

            if (!data.TryGetValue(type, out var english) || texts[GameLanguages.English] != english)
            {
                problems.Add(key + " reads \"" + texts[GameLanguages.English] + "\" but the data says \"" + english + "\"");
            }
        }

        Assert.Empty(problems);
        // The data must cover the same 106 elements, with none missing from the range.
        Assert.Equal(LastElement - FirstElement + 1, data.Keys.Count(t => (int)t is >= FirstElement and <= LastElement));
    }

    [Fact]
    public void Every_fact_line_has_its_key_with_the_same_English_and_no_key_outlives_its_line()
    {
        var facts = Facts();
        Assert.NotEmpty(facts);

        for (var i = 0; i < facts.Count; i++)
        {
            // Fact keys count from 1 while the list counts from 0, so facts[0] belongs to Fact_1.
            var key = LocalizationManager.FactKey(i + 1);
            Assert.True(Table.TryGetValue(key, out var texts), key + " is missing");
            Assert.Equal(facts[i], texts[GameLanguages.English]);
            Assert.All(texts, t => Assert.False(string.IsNullOrWhiteSpace(t), key + " lacks a language"));
        }

        // The loop has proved that each fact has its key, so equal counts mean there is no extra
        // one. With 40 facts, a leftover Fact_41 would make 41 keys and fail.
        var factKeys = Table.Keys.Where(k => k.StartsWith(LocalizationManager.FactKeyPrefix, StringComparison.Ordinal));
        Assert.Equal(facts.Count, factKeys.Count());
        var elementKeys = Table.Keys.Where(k => k.StartsWith(LocalizationManager.ElementDescriptionKeyPrefix, StringComparison.Ordinal));
        Assert.Equal(Content.baseValidations.Count, elementKeys.Count());
    }

    /// <summary>
    /// The keys are written out in full, not built by the manager's key method, so a change to the
    /// key format fails here. A failed lookup would return "fallback" and not match.
    /// </summary>
    [Theory]
    [InlineData(GameLanguages.Japanese, ElementType.TIRES, "ElementDesc_TIRES")]
    [InlineData(GameLanguages.German, ElementType.GLASS_YACHT, "ElementDesc_GLASS_YACHT")]
    [InlineData(GameLanguages.English, ElementType.ENGINE, "ElementDesc_ENGINE")]
    public void A_description_reads_in_the_current_language(int language, ElementType type, string key)
    {
        var manager = StartWithShippedTable(language);

        Assert.Equal(Table[key][language], manager.GetElementDescription(type, "fallback"));
    }

    /// <summary>
    /// STOMACH has no row in the table, so the caller's English comes back unchanged even in
    /// Japanese. A null text becomes an empty string, which a label can show.
    /// </summary>
    [Fact]
    public void What_the_table_lacks_stays_in_the_given_English()
    {
        var manager = StartWithShippedTable(GameLanguages.Japanese);

        Assert.Equal("An old organ.", manager.GetElementDescription(ElementType.STOMACH, "An old organ."));
        Assert.Equal("", manager.GetElementDescription(ElementType.STOMACH, null));
        Assert.Equal("A fact nobody translated.", manager.GetFact("A fact nobody translated."));
        Assert.Equal("", manager.GetFact(null));
    }

    [Fact]
    public void Facts_are_found_by_their_English_text_and_follow_a_language_change()
    {
        var manager = StartWithShippedTable(GameLanguages.Japanese);
        var facts = Facts();
        var last = facts[^1];
        // The last fact, an unknown one and the first, to show that results keep the caller's
        // order and that an unknown text passes through in its place.
        string[] english = [last, "Not in the table.", facts[0]];

        Assert.Equal([Table[LocalizationManager.FactKey(facts.Count)][GameLanguages.Japanese], "Not in the table.", Table["Fact_1"][GameLanguages.Japanese]], manager.GetFacts(english));

        manager.ChangeLanguage(GameLanguages.Russian);

        // The lookup key is still the English text after the switch, whatever language is current.
        Assert.Equal(Table["Fact_1"][GameLanguages.Russian], manager.GetFact(facts[0]));
    }

    [Fact]
    public void A_row_label_shows_the_description_and_refreshes_on_a_language_change()
    {
        // The host is created before any GameObject and disposed at the end of the test.
        using var host = new HeadlessHost();
        var manager = StartWithShippedTable(GameLanguages.Japanese);
        var label = GameObject.CreateUI("Description").AddComponent<Label>();

        LocalizationManager.LocalizeElementDescription(label, ElementType.TIRES, "Four tyres.");
        Assert.Equal(Table["ElementDesc_TIRES"][GameLanguages.Japanese], label.text);

        manager.ChangeLanguage(GameLanguages.German);
        Assert.Equal(Table["ElementDesc_TIRES"][GameLanguages.German], label.text);

        // The same label given an element the table does not know keeps the data's text, also on later changes.
        LocalizationManager.LocalizeElementDescription(label, ElementType.STOMACH, "An old organ.");
        // The second call has to replace the label's earlier binding. If the TIRES binding were
        // still live, this change would write the Korean tyre text over the organ's.
        manager.ChangeLanguage(GameLanguages.Korean);
        Assert.Equal("An old organ.", label.text);

        LocalizationManager.LocalizeElementDescription(label, ElementType.ENGINE, "An engine.");
        // Binding to a known element again shows its text at once in the current language, with no
        // further language change.
        Assert.Equal(Table["ElementDesc_ENGINE"][GameLanguages.Korean], label.text);
    }

    /// <summary>
    /// The constructor has reset the manager and none is started here, so the call must cope
    /// without an instance and write the given text.
    /// </summary>
    [Fact]
    public void Without_a_manager_the_row_shows_the_data_text()
    {
        using var host = new HeadlessHost();
        var label = GameObject.CreateUI("Description").AddComponent<Label>();

        LocalizationManager.LocalizeElementDescription(label, ElementType.TIRES, "Four tyres.");

        Assert.Equal("Four tyres.", label.text);
    }

    [Theory]
    [MemberData(nameof(LanguageIds))]
    public void Every_description_fits_its_row_and_every_fact_the_ticker(int language)
    {
        using var host = new HeadlessHost();
        // The font comes before the screen and the row, so the texts are measured with the glyphs
        // of the language under test.
        LanguageFonts.Apply(language, ContentFiles.ContentFolder);
        var canvas = GameObject.CreateUI("Canvas");
        canvas.rectTransform.sizeDelta = new Vector2(1080f, 1920f);
        var view = PlayScreenBuilder.Build(canvas.transform, GameDatabase.FromContent(Content));
        var description = PlayScreenBuilder.BuildRow(canvas.transform).descriptionTextView;
        var problems = new List<string>();

        foreach (var (key, texts) in Table.Where(r => r.Key.StartsWith(LocalizationManager.ElementDescriptionKeyPrefix, StringComparison.Ordinal)))
        {
            // At most two lines under the bar, whole, at no less than the row's readable size.
            description.text = texts[language];
            if (description.isTruncated || description.lineCount > 2 || description.resolvedFontSize < PlayScreenBuilder.DescriptionMinSize)
            {
                problems.Add(key + " needs " + description.resolvedFontSize + " px on " + description.lineCount + " lines: " + texts[language]);
            }
        }

        foreach (var (key, texts) in Table.Where(r => r.Key.StartsWith(LocalizationManager.FactKeyPrefix, StringComparison.Ordinal)))
        {
            // Two lines read in passing, at no less than the size two lines of CJK text need.
            view.factsTextView.text = texts[language];
            if (view.factsTextView.isTruncated || view.factsTextView.resolvedFontSize < ReadableFactSize)
            {
                problems.Add(key + " needs " + view.factsTextView.resolvedFontSize + " px in the ticker: " + texts[language]);
            }
        }

        Assert.Empty(problems);
    }

    [Theory]
    [MemberData(nameof(LanguageIds))]
    public void The_spark_plug_caption_and_the_facts_heading_stay_inside_their_boxes(int language)
    {
        using var host = new HeadlessHost();
        LanguageFonts.Apply(language, ContentFiles.ContentFolder);
        var canvas = GameObject.CreateUI("Canvas");
        canvas.rectTransform.sizeDelta = new Vector2(1080f, 1920f);
        var view = PlayScreenBuilder.Build(canvas.transform, GameDatabase.FromContent(Content));
        var root = view.contentObject!.transform;

        // The caption inside the box that keeps clear of the plug's rim, with its letters whole.
        var caption = root.Find("Stage/SparkPlug/Tap")!.gameObject.GetComponent<Label>()!;
        var plug = caption.transform.parent!.gameObject.rectTransform.sizeDelta.X;
        var rect = caption.rectTransform;
        // The distance from the plug's centre to the farthest corner of the caption's box: offset
        // from the centre plus half the box, on each axis. For a plug 200 across and a centred 120
        // × 60 box that is (60, 30), about 67 long, within the limit of 100 − 14 = 86.
        var reach = Vector2.Abs(rect.anchoredPosition - new Vector2(plug / 2f)) + (rect.sizeDelta / 2f);
        Assert.True(reach.Length() <= (plug / 2f) - 6f - 8f, "the caption's box reaches " + reach.Length() + " from the middle of a plug " + plug + " across");
        // ShownWidth also puts the text into the label, so it has to run before the truncation
        // check below, which reads that same text. The half unit allows for rounding.
        Assert.InRange(ShownWidth(caption, Table["Play_t2"][language]), 0f, rect.sizeDelta.X + 0.5f);
        Assert.False(caption.isTruncated, Table["Play_t2"][language]);

        // The heading ends a clear gap before the fact it introduces.
        var heading = root.Find("Facts/Title")!.gameObject.GetComponent<Label>()!;
        var fact = root.Find("Facts/Text")!.gameObject.GetComponent<Label>()!;
        // The anchored position is taken as the middle of the box, so half the width is subtracted
        // to get the left edge. Both labels sit under Facts, which makes their edges comparable.
        var headingLeft = heading.rectTransform.anchoredPosition.X - (heading.rectTransform.rect.width / 2f);
        var factLeft = fact.rectTransform.anchoredPosition.X - (fact.rectTransform.rect.width / 2f);
        // The end of the drawn text, not of the heading's box: a left edge at 20 and text 150 wide
        // end at 170, and the fact must start at least the gap after that.
        var headingRight = headingLeft + ShownWidth(heading, Table["Play_t4"][language]);
        Assert.True(factLeft - headingRight >= PlayScreenBuilder.FactsHeadingGap - 0.5f, Table["Play_t4"][language] + " ends at " + headingRight + ", the fact starts at " + factLeft);
    }

    // The width the label draws its text at, at the size its best fit settles on.
    private static float ShownWidth(Label label, string text)
    {
        // The preferred width is scaled from the nominal font size to the resolved one: 300 wide
        // at size 40 becomes 225 at size 30. The text stays in the label afterwards.
        label.text = text;
        return label.preferredWidth * label.resolvedFontSize / label.fontSize;
    }

    private static LocalizationManager StartWithShippedTable(int language)
    {
        // The language must be stored before the manager is constructed, because the constructor
        // picks it up. The system language passed below counts only when nothing is stored.
        PlayerPrefs.SetInt(LocalizationManager.CurrentLanguagePref, language);
        return new LocalizationManager(File.ReadAllText(ContentFiles.TablePath), SystemLanguage.English);
    }
}
