/*
 * Checks which language the game starts in, given a system locale, a stored preference and a
 * launch option. A valid option wins over a stored choice, which wins over the device language,
 * and unsupported locales end in English. LanguageAtLaunch answers ahead without storing anything,
 * whereas constructing a manager on a first run stores its choice. The constructor empties the
 * preferences and drops the manager instance, so each case begins as a first run unless it stores
 * a language itself.
 */
using Gearhaven.Engine.Device;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.UI;
using Gearhaven.Localization;

namespace Gearhaven.Tests.Localization;

/// <summary>
/// Preferences, the manager instance, the device language and the fonts are process-wide, and xUnit
/// runs the tests of one collection one after another.
/// </summary>
[Collection("Global state")]
public sealed class FirstRunLanguageTests
{
    public FirstRunLanguageTests()
    {
        Log.ConsoleEnabled = false;
        PlayerPrefs.Store = new MemoryPreferenceStore();
        LocalizationManager.ResetInstance();
    }

    [Theory]
    [InlineData("en_US.UTF-8", 0)]
    [InlineData("C", 0)]
    [InlineData("fr_FR.UTF-8", 0)]
    [InlineData("pt_BR", 0)]
    [InlineData("de_DE.UTF-8", 7)]
    [InlineData("de_AT@euro", 7)]
    [InlineData("ja_JP.UTF-8", 3)]
    [InlineData("ko_KR.UTF-8", 4)]
    [InlineData("ru_RU.UTF-8", 6)]
    [InlineData("es_ES.UTF-8", 5)]
    [InlineData("es_MX.UTF-8", 5)] // Spanish from the system is always Spain's
    [InlineData("zh_CN.UTF-8", 2)]
    [InlineData("zh_SG", 2)]
    [InlineData("zh-Hans", 2)]
    [InlineData("zh_TW.UTF-8", 1)]
    [InlineData("zh_HK.UTF-8", 1)]
    [InlineData("zh-Hant-CN", 1)] // the script decides over the region
    [InlineData("zh", 0)] // Chinese that is neither simplified nor traditional
    public void First_run_takes_the_language_of_the_system_locale(string locale, int expected)
    {
        var system = SystemLanguageDetector.Parse(locale);

        // The smallest table that loads, a header and one row, since only the choice of language
        // matters here.
        var manager = new LocalizationManager("h\nA\ta\n", system);

        Assert.Equal(expected, manager.currentLanguageID);
        // The default of −1 is no language id, so a choice that was not stored cannot pass as
        // English, which is 0.
        Assert.Equal(expected, PlayerPrefs.GetInt(LocalizationManager.CurrentLanguagePref, -1));
    }

    [Fact]
    public void A_stored_choice_is_never_overridden()
    {
        // System detection maps even es_MX to Spain's Spanish, so this id can come only from the
        // stored choice.
        PlayerPrefs.SetInt(LocalizationManager.CurrentLanguagePref, GameLanguages.SpanishLatinAmerica);

        var manager = new LocalizationManager("h\nA\ta\n", SystemLanguage.German);

        Assert.Equal(GameLanguages.SpanishLatinAmerica, manager.currentLanguageID);
    }

    [Theory]
    [InlineData("de-DE", null, GameLanguages.German)] // the device's language decides a first run
    [InlineData("de-DE", "ja", GameLanguages.Japanese)] // the option is an explicit choice
    [InlineData("de-DE", "8", GameLanguages.SpanishLatinAmerica)]
    [InlineData("zh-TW", "klingon", GameLanguages.ChineseTraditional)] // a bad option is ignored
    public void The_game_starts_in_the_option_language_or_the_device_language(string device, string? option, int expected)
    {
        // This overrides the device language for the whole process, so the finally block must undo
        // it even when an assertion fails.
        SystemInfo.systemLanguage = device;
        try
        {
            // The launch reads the same answer ahead, to start on its font, without storing anything.
            Assert.Equal(expected, LocalizationManager.LanguageAtLaunch(PlayerPrefs.Store, option, SystemLanguageDetector.FromDevice()));
            Assert.False(PlayerPrefs.HasKey(LocalizationManager.CurrentLanguagePref));

            var manager = LocalizationManager.StartForGame(option);

            Assert.Equal(expected, manager.currentLanguageID);
            // A second start returns the running manager and ignores its option: "ko" changes
            // neither the instance nor the language.
            Assert.Same(manager, LocalizationManager.StartForGame("ko"));
            Assert.Equal(expected, manager.currentLanguageID);
            Assert.EndsWith(LanguageFonts.FileFor(expected), FontRegistry.GetPath(FontRegistry.DefaultKey), StringComparison.Ordinal);

            manager.ChangeLanguage(GameLanguages.Korean);
            // The default font has to follow a language change, or the new texts would be drawn
            // with the old language's glyphs.
            Assert.EndsWith(LanguageFonts.Korean, FontRegistry.GetPath(FontRegistry.DefaultKey), StringComparison.Ordinal);
        }
        finally
        {
            SystemInfo.ClearOverrides();
            FontRegistry.Clear();
        }
    }

    /// <summary>
    /// The stored Korean beats the German system language and holds when the option is absent or
    /// unknown. "ru" wins for this launch only, as the preference still reads Korean afterwards.
    /// </summary>
    [Theory]
    [InlineData(null, GameLanguages.Korean)]
    [InlineData("klingon", GameLanguages.Korean)]
    [InlineData("ru", GameLanguages.Russian)]
    public void The_launch_reads_a_stored_choice_ahead_unless_the_option_names_another(string? option, int expected)
    {
        PlayerPrefs.SetInt(LocalizationManager.CurrentLanguagePref, GameLanguages.Korean);

        Assert.Equal(expected, LocalizationManager.LanguageAtLaunch(PlayerPrefs.Store, option, SystemLanguage.German));
        Assert.Equal(GameLanguages.Korean, PlayerPrefs.GetInt(LocalizationManager.CurrentLanguagePref, -1));
    }

    /// <summary>
    /// Ids run from 0 to 8, so 9 and −1 are refused. A refused option leaves id at 0, which is also
    /// English, so callers must check the returned bool. Unlike system detection, the option takes
    /// es_MX as Latin American Spanish, 8.
    /// </summary>
    [Theory]
    [InlineData("3", true, 3)]
    [InlineData("8", true, 8)]
    [InlineData("9", false, 0)]
    [InlineData("-1", false, 0)]
    [InlineData("de", true, 7)]
    [InlineData("zh_TW", true, 1)]
    [InlineData("es", true, 5)]
    [InlineData("es_ES.UTF-8", true, 5)]
    [InlineData("es-419", true, 8)]
    [InlineData("es_MX", true, 8)]
    [InlineData("fr", false, 0)]
    [InlineData("", false, 0)]
    public void The_language_option_takes_an_id_or_a_locale(string option, bool valid, int expected)
    {
        Assert.Equal(valid, GameLanguages.TryParseOption(option, out var id));
        Assert.Equal(expected, id);
    }
}
