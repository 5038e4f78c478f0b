/*
 * Pins down how LocalizationManager looks up texts, fills placeholders, changes language and reads
 * its table file. Most tests use the small table below: the constructor gives them an empty
 * preference store and no shared instance, and Start stores a language number before creating the
 * manager. Language changes are observed through two hooks, RefreshAllText for labels and
 * ReloadGameScene for the scene. The last two tests go through the file system, where ReadAhead
 * can fetch a table early for a later Load.
 */
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Prefs;
using Gearhaven.Localization;

namespace Gearhaven.Tests.Localization;

[Collection("Global state")]
public sealed class LocalizationManagerTests
{
    /// <summary>
    /// The first data row has three texts, which makes three languages, 0 to 2. OnlyEnglish has no
    /// text for languages 1 and 2, and Case mixes &lt;Value&gt; with &lt;value&gt;, so the fallback
    /// and the exact spelling of placeholders can both be tested.
    /// </summary>
    private const string Table =
        "Key\tEnglish\tTraditional\tSimplified\n" +
        "Nitros_t1\tDouble for <value> seconds!\tT <value>/<VALUE>\tS <value>\n" +
        "Prestige_t5\tGrows by <value> every <value2> minutes (<VALUE>, <VALUE2>)\tT <value> <value2>\tS\n" +
        "OnlyEnglish\tKeep <value> going\n" +
        "Case\t<Value> and <value>\tt\ts\n";

    public LocalizationManagerTests()
    {
        Log.ConsoleEnabled = false;
        PlayerPrefs.Store = new MemoryPreferenceStore();
        LocalizationManager.ResetInstance();
    }

    private static LocalizationManager Start(int language)
    {
        PlayerPrefs.SetInt(LocalizationManager.CurrentLanguagePref, language);
        return new LocalizationManager(Table, SystemLanguage.English);
    }

    [Theory]
    [InlineData(0, "Nitros_t1", "", "Double for <value> seconds!")]
    [InlineData(0, "Nitros_t1", "5", "Double for 5 seconds!")]
    [InlineData(1, "Nitros_t1", "5", "T 5/5")]
    [InlineData(0, "Case", "5", "<Value> and 5")]
    [InlineData(2, "OnlyEnglish", "7", "Keep 7 going")]
    [InlineData(-1, "Nitros_t1", "5", "Double for 5 seconds!")]
    [InlineData(5, "Nitros_t1", "5", "Double for 5 seconds!")]
    [InlineData(1, "Missing", "5", "")]
    public void GetText_fills_placeholders_and_falls_back_to_English(int language, string key, string value, string expected)
    {
        // Languages -1 and 5 lie outside 0 to 2 and read English, as does language 2 for a key
        // that has only an English text. A key that is in no row gives an empty string. An empty
        // value leaves <value> standing, and <Value> is not replaced because only the all-lower
        // and all-upper spellings count.
        var manager = Start(language);

        Assert.Equal(expected, manager.GetText(key, value));
    }

    [Theory]
    [InlineData(0, "0.01", "3", "Grows by 0.01 every 3 minutes (0.01, 3)")]
    [InlineData(0, "", "3", "Grows by <value> every <value2> minutes (<VALUE>, <VALUE2>)")]
    [InlineData(1, "0.01", "3", "T 0.01 3")]
    public void Two_values_need_the_first_one(int language, string value, string value2, string expected)
    {
        // With an empty first value nothing is replaced, not even <value2>, although a second
        // value of 3 was given.
        var manager = Start(language);

        Assert.Equal(expected, manager.GetText("Prestige_t5", value, value2));
    }

    [Fact]
    public void GetTextReplacement_replaces_a_substring_only_when_one_is_given()
    {
        var manager = Start(0);

        Assert.Equal("Double for 30 seconds!", manager.GetTextReplacement("Nitros_t1", "<value>", "30"));
        // An empty search string returns the text unchanged; string.Replace would throw on it.
        Assert.Equal("Double for <value> seconds!", manager.GetTextReplacement("Nitros_t1", "", "30"));
    }

    [Fact]
    public void Every_lookup_reads_the_stored_language_again()
    {
        var manager = Start(0);
        Assert.Equal("Double for 2 seconds!", manager.GetText("Nitros_t1", "2"));

        // Written straight to the preferences, past the manager, so the next lookup can only give
        // "S 2" if it reads the preference again.
        PlayerPrefs.SetInt(LocalizationManager.CurrentLanguagePref, 2);

        Assert.Equal("S 2", manager.GetText("Nitros_t1", "2"));
    }

    [Fact]
    public void The_first_manager_stays_the_shared_instance()
    {
        var first = Start(0);
        // German is passed as the system language but has no effect, because language 0 is already
        // stored.
        var second = new LocalizationManager(Table, SystemLanguage.German);

        Assert.Same(first, LocalizationManager.Instance);
        Assert.Equal("Double for 1 seconds!", second.GetText("Nitros_t1", "1"));
    }

    [Fact]
    public void Choosing_the_current_language_changes_nothing()
    {
        var manager = Start(2);
        var refreshes = 0;
        var reloads = 0;
        manager.RefreshAllText += () => refreshes++;
        manager.ReloadGameScene = () => reloads++;

        manager.SetLanguage(2);
        // 42 is outside the table's three languages and is ignored like a repeat of the current
        // one.
        manager.SetLanguage(42);

        Assert.Equal((0, 0), (refreshes, reloads));
        Assert.Equal(2, manager.currentLanguageID);
    }

    [Fact]
    public void Choosing_another_language_stores_it_refreshes_labels_and_rebuilds_the_scene()
    {
        var manager = Start(0);
        var seen = new List<string>();
        // The handler does a lookup itself, so "T 9/9" shows that the new language is in force
        // before labels refresh. The order of the list shows that the reload comes last.
        manager.RefreshAllText += () => seen.Add("refresh " + manager.GetText("Nitros_t1", "9"));
        manager.ReloadGameScene = () => seen.Add("reload");

        manager.SetLanguage(1);

        Assert.Equal(["refresh T 9/9", "reload"], seen);
        Assert.Equal(1, PlayerPrefs.GetInt(LocalizationManager.CurrentLanguagePref, -1));
    }

    [Fact]
    public void ChangeLanguage_refreshes_in_place_without_a_reload()
    {
        var manager = Start(0);
        var refreshes = 0;
        var reloads = 0;
        manager.RefreshAllText += () => refreshes++;
        manager.ReloadGameScene = () => reloads++;

        // One refresh comes from this call and one from RefreshTexts, which makes the expected
        // two; only SetLanguage asks for a reload.
        manager.ChangeLanguage(2);
        manager.RefreshTexts();

        Assert.Equal((2, 0), (refreshes, reloads));
        Assert.Equal(2, manager.currentLanguageID);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_table_file_gives_empty_texts_not_a_crash(bool readAhead)
    {
        var folder = Path.Combine(Path.GetTempPath(), "no-such-content-" + Guid.NewGuid());
        if (readAhead)
        {
            // The failed read must not surface here or in the Load that follows, which should
            // behave as if nothing had been read ahead.
            LocalizationManager.ReadAhead(folder);
        }

        var manager = LocalizationManager.Load(folder, SystemLanguage.Japanese);

        Assert.Empty(manager.languages);
        Assert.Equal("", manager.GetText("Nitros_t1", "5"));
        // The preference store is empty, so the system language decides, even with no table to
        // show it in.
        Assert.Equal(GameLanguages.Japanese, manager.currentLanguageID);
    }

    [Fact]
    public void A_table_read_ahead_is_taken_once_and_only_for_its_own_folder()
    {
        var folder = Directory.CreateTempSubdirectory("gearhaven-content-").FullName;
        try
        {
            var path = Path.Combine(folder, LocalizationManager.TableContentPath);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, Table);
            LocalizationManager.ReadAhead(folder);

            var ahead = LocalizationManager.Load(folder, SystemLanguage.English);
            // Rewritten between the two loads: the second one returns "changed" only if the text
            // read ahead was used up by the first and the file is read again.
            File.WriteAllText(path, "Key\tEnglish\nNitros_t1\tchanged\n");
            var again = LocalizationManager.Load(folder, SystemLanguage.English);

            Assert.Equal(Table, ahead.languageFile);
            Assert.Equal("Double for 5 seconds!", ahead.GetText("Nitros_t1", "5"));
            Assert.Equal("changed", again.GetText("Nitros_t1"));

            LocalizationManager.ReadAhead(folder);
            // The text waiting for the parent folder must not be handed out here. This folder has
            // no table, so the result is empty.
            Assert.Empty(LocalizationManager.Load(Path.Combine(folder, "elsewhere"), SystemLanguage.English).languages);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
