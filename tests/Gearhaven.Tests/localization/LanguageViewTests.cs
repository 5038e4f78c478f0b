/*
 * Exercises the language screen on a headless host with a bare canvas instead of the whole game
 * scene. The constructor stores English, loads the content table, replaces the scene reload with a
 * counter, and then builds and shows the screen. Tests press buttons by their path in the
 * hierarchy and read back labels, check marks, the stored preference, the reload count and the
 * recorded analytics events.
 */
using Gearhaven.Analytics;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.UI;
using Gearhaven.Localization;
using Gearhaven.Tests.Analytics;
using UIScreenManager;

namespace Gearhaven.Tests.Localization;

[Collection("Global state")]
public sealed class LanguageViewTests : IDisposable
{
    private const string Screen = "Canvas/" + LanguageViewBuilder.ScreenName + "/";

    private readonly AnalyticsTestWorld _world = new();
    private readonly HeadlessHost _host = new();
    private readonly LocalizationManager _manager;
    private readonly LanguageView _view;
    private int _reloads;

    public LanguageViewTests()
    {
        LocalizationManager.ResetInstance();
        // Stored before the manager is loaded, so the starting language is fixed for each test.
        PlayerPrefs.SetInt(LocalizationManager.CurrentLanguagePref, GameLanguages.English);
        _manager = LocalizationManager.Load(ContentFiles.ContentFolder, SystemLanguage.English);
        // Set before Build, because Build gives the manager a real scene reload when it has none.
        // The counter shows that a reload was asked for while the screen under test stays in
        // place.
        _manager.ReloadGameScene = () => _reloads++;
        var canvas = Canvas.Create("Canvas");
        _view = LanguageViewBuilder.Build(canvas.transform);
        _view.Display();
        _host.Advance(1f);
    }

    public void Dispose()
    {
        _host.Dispose();
        _world.Dispose();
        LocalizationManager.ResetInstance();
    }

    private string Button(int id) => Screen + LanguageViewBuilder.ButtonPath(id);

    /// <summary>
    /// Returns all marked ids, so a leftover second mark fails the comparison just as a missing one
    /// does.
    /// </summary>
    private int[] MarkedLanguages() =>
        Enumerable.Range(0, GameLanguages.Count).Where(i => _host.IsShown(Button(i) + "/CheckMark")).ToArray();

    /// <summary>
    /// Keeps the events of a single service, so a choice that is also sent to another service is
    /// not counted twice.
    /// </summary>
    private string[] LanguageEvents() =>
        _world.Recorded().Where(r => r.Service == AnalyticsServiceNames.Firebase).Select(r => r.Name).ToArray();

    [Fact]
    public void Each_language_is_offered_under_its_own_name_and_the_current_one_is_marked()
    {
        var names = Enumerable.Range(0, GameLanguages.Count).Select(i => _host.ReadLabel(Button(i) + "/Label"));

        Assert.Equal(["English", "繁體中文", "简体中文", "日本語", "한국어", "Español (España)", "Русский", "Deutsch", "Español (Latinoamérica)"], names);
        Assert.Equal([GameLanguages.English], MarkedLanguages());
        Assert.Equal("Select Language", _host.ReadLabel(Screen + "Content/Window/Panel/Header/Title"));
        // The Korean button uses the Korean face even while the current language is English, since
        // its name is always written in Korean.
        Assert.Equal(LanguageFonts.FontKeyFor(GameLanguages.Korean), FindLabel(Button(GameLanguages.Korean) + "/Label").font);
    }

    [Fact]
    public void Choosing_a_language_stores_it_relabels_the_screen_moves_the_mark_and_reports_it()
    {
        _host.Press(Button(GameLanguages.German));

        Assert.Equal(GameLanguages.German, PlayerPrefs.GetInt(LocalizationManager.CurrentLanguagePref, -1));
        Assert.Equal("Sprache wählen", _host.ReadLabel(Screen + "Content/Window/Panel/Header/Title"));
        Assert.Equal("Deutsch", _host.ReadLabel(Button(GameLanguages.German) + "/Label")); // names never translate
        Assert.Equal([GameLanguages.German], MarkedLanguages());
        Assert.Equal(1, _reloads);
        Assert.Equal(["German_Language"], LanguageEvents());
    }

    [Fact]
    public void Choosing_the_current_language_reloads_nothing_but_is_still_reported()
    {
        _host.Press(Button(GameLanguages.English));

        Assert.Equal(0, _reloads);
        Assert.Equal(["English_Language"], LanguageEvents());
        Assert.Equal([GameLanguages.English], MarkedLanguages());
    }

    [Fact]
    public void Without_analytics_consent_the_choice_is_not_reported()
    {
        // Consent is withdrawn after the screen is already open, so it has to be checked when the
        // choice is made. The language itself still changes; only the report depends on consent.
        AnalyticsServices.Consent.SetConsent(analytics: false, adverts: false);

        _host.Press(Button(GameLanguages.Japanese));

        Assert.Equal(GameLanguages.Japanese, _manager.currentLanguageID);
        Assert.Empty(LanguageEvents());
    }

    [Fact]
    public void The_back_key_closes_the_screen_and_its_buttons_let_go()
    {
        _host.PressBack();
        _host.Advance(1f);

        Assert.False(_host.IsShown(Screen + "Content"));
        // Closing has to remove the handlers, or each later showing would add another set to the
        // same buttons.
        Assert.All(_view.LanguageButtons, b => Assert.Equal(0, b!.onClick.listenerCount));
        Assert.Equal(0, _view.closedButtonView!.onClick.listenerCount);
    }

    [Fact]
    public void Showing_the_screen_twice_wires_each_button_once()
    {
        // The constructor has already shown the screen once, so these are the second and third
        // calls. If each call added a handler, the single press below would record several
        // Korean_Language events.
        _view.Display();
        _view.Display();
        _host.Advance(1f);

        _host.Press(Button(GameLanguages.Korean));

        Assert.Equal(["Korean_Language"], LanguageEvents());
        _host.Press(Screen + "Content/Window/Panel/CloseButton");
        _host.Advance(1f);
        Assert.False(_host.IsShown(Screen + "Content"));
    }

    [Fact]
    public void A_screen_built_without_a_scene_hook_rebuilds_its_scene_on_a_change()
    {
        // The constructor's manager already has a reload hook and holds the shared slot. Clearing
        // it lets the new manager become the shared instance that Build finds.
        LocalizationManager.ResetInstance();
        var manager = new LocalizationManager("h\nA\ta\n", SystemLanguage.English);

        LanguageViewBuilder.Build(Canvas.Create("Other").transform);

        // Delegates compare by target and method, so this holds for a separately created delegate
        // to the same static method.
        Assert.Equal(LanguageSceneReload.ReloadActiveScene, manager.ReloadGameScene);
    }

    private static Label FindLabel(string path) => HeadlessHost.FindAny(path)!.GetComponent<Label>()!;
}
