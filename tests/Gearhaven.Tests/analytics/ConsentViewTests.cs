/*
 * Drives the consent dialog through a headless host and checks what the player sees, what is
 * stored and whether events may be recorded. Each test gets a new analytics world without consent
 * and a view built under "Canvas", because xUnit creates the class anew for each test. A test
 * displays the view, steps the host, presses controls by path, then reads
 * AnalyticsServices.Consent or the recorded events. Localization, preferences and analytics are
 * process-wide, so the setup puts them in a known state and Dispose releases them.
 */
using Gearhaven.Analytics;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.UI;
using Gearhaven.Game;
using Gearhaven.Localization;
using Gearhaven.Tests.Localization;
using UIScreenManager;

namespace Gearhaven.Tests.Analytics;

[Collection("Global state")]
public sealed class ConsentViewTests : IDisposable
{
    /// <summary>
    /// Root path of the view built in the constructor; the launch test builds its own paths because
    /// it uses other canvases.
    /// </summary>
    private const string Screen = "Canvas/" + ConsentViewBuilder.ScreenName + "/";

    private readonly AnalyticsTestWorld _world = new(consent: false);
    private readonly HeadlessHost _host = new();
    private readonly ConsentView _view;

    public ConsentViewTests()
    {
        // The language is set before Load so that the label assertions can compare with English
        // text whatever an earlier test left behind.
        LocalizationManager.ResetInstance();
        PlayerPrefs.SetInt(LocalizationManager.CurrentLanguagePref, GameLanguages.English);
        LocalizationManager.Load(ContentFiles.ContentFolder, SystemLanguage.English);
        _view = ConsentViewBuilder.Build(Canvas.Create("Canvas").transform);
    }

    public void Dispose()
    {
        // Torn down in reverse order of creation, host first, and the localization singleton is
        // dropped so the next test loads its own.
        _host.Dispose();
        _world.Dispose();
        LocalizationManager.ResetInstance();
    }

    private bool Shown => _host.IsShown(Screen + "Content");

    private bool AdvertsTicked => _host.IsShown(Screen + ConsentViewBuilder.AdvertsPath + "/Box/CheckMark");

    [Fact]
    public void At_the_first_launch_it_asks_before_anything_is_recorded()
    {
        Assert.True(_view.DisplayIfDue());
        _host.Step();
        DDNAAnalyticsIntegration.DDNAEvent_Showroom();

        Assert.True(Shown);
        Assert.Equal("Help us improve Gearhaven", _host.ReadLabel(Screen + "Content/Panel/Title"));
        Assert.Equal("Allow", _host.ReadLabel(Screen + ConsentViewBuilder.AllowPath + "/Label"));
        Assert.Equal("Personalised adverts", _host.ReadLabel(Screen + ConsentViewBuilder.AdvertsPath + "/Label"));
        Assert.False(AdvertsTicked);
        // The showroom event was reported while no answer existed, so nothing of it may reach the
        // journals.
        Assert.Empty(_world.Recorded());
    }

    /// <summary>
    /// The rows cross both buttons with both switch states to show that the switch is independent
    /// of the button: Deny with the switch ticked stores analytics false and adverts true.
    /// </summary>
    [Theory]
    [InlineData(ConsentViewBuilder.AllowPath, true, true)]
    [InlineData(ConsentViewBuilder.AllowPath, false, false)]
    [InlineData(ConsentViewBuilder.DenyPath, true, true)]
    [InlineData(ConsentViewBuilder.DenyPath, false, false)]
    public void The_answer_and_the_advert_switch_are_stored_together(string button, bool tickAdverts, bool advertsExpected)
    {
        _view.DisplayIfDue();
        _host.Step();
        if (tickAdverts)
        {
            _host.Press(Screen + ConsentViewBuilder.AdvertsPath);
        }

        _host.Press(Screen + button);
        DDNAAnalyticsIntegration.DDNAEvent_Showroom();

        var allowed = button == ConsentViewBuilder.AllowPath;
        var consent = AnalyticsServices.Consent;
        Assert.False(Shown);
        // True after Deny as well: it says that an answer exists, not that the answer was yes.
        Assert.True(consent.HasUserConsented);
        Assert.Equal(allowed, consent.IsAnalyticsConsentGranted);
        Assert.Equal(advertsExpected, consent.IsAdvertConsentGranted);
        Assert.Equal(allowed ? ["ddna|showroom|"] : [], _world.RecordedText());
        Assert.False(_view.DisplayIfDue());
    }

    [Fact]
    public void The_launch_step_shows_the_dialog_only_until_the_player_answered()
    {
        var first = ConsentViewBuilder.ShowAtLaunchIfDue(Canvas.Create("Launch1").transform);
        _host.Step();
        Assert.True(first!.IsScreenActive());
        _host.Press("Launch1/" + ConsentViewBuilder.ScreenName + "/" + ConsentViewBuilder.DenyPath);

        // Deny counts as an answer, so the second launch returns null and builds no screen under
        // its canvas.
        Assert.Null(ConsentViewBuilder.ShowAtLaunchIfDue(Canvas.Create("Launch2").transform));
        Assert.Null(HeadlessHost.FindAny("Launch2/" + ConsentViewBuilder.ScreenName));
    }

    [Fact]
    public void The_privacy_policy_opens_in_the_browser_and_the_dialog_stays()
    {
        _view.DisplayIfDue();
        _host.Step();

        _host.Press(Screen + ConsentViewBuilder.PrivacyPolicyPath);

        Assert.Equal([Constants.PRIVACY_POLICY], _host.DeviceServices.OpenedUrls);
        Assert.True(Shown);
    }

    [Fact]
    public void Closing_it_with_the_back_key_answers_nothing_and_it_comes_back()
    {
        _view.DisplayIfDue();
        _host.Step();

        _host.PressBack();

        Assert.False(Shown);
        Assert.False(AnalyticsServices.Consent.HasUserConsented);
        // Closing stored no answer, so the dialog is still due.
        Assert.True(_view.DisplayIfDue());
    }

    [Fact]
    public void Reopened_from_the_settings_it_shows_the_stored_answers_and_wires_each_button_once()
    {
        AnalyticsServices.Consent.SetConsent(analytics: true, adverts: true);
        // Displayed twice on purpose: with two listeners on the switch, one press would flip true
        // to false and back to true, and the advert assertion below would fail.
        _view.Display();
        _view.Display();
        _host.Step();
        Assert.True(AdvertsTicked);

        _host.Press(Screen + ConsentViewBuilder.AdvertsPath);
        _host.Press(Screen + ConsentViewBuilder.DenyPath);

        Assert.False(AnalyticsServices.Consent.IsAnalyticsConsentGranted);
        Assert.False(AnalyticsServices.Consent.IsAdvertConsentGranted);
        // The listeners must be gone once the dialog has closed, so that a later display starts
        // from zero.
        Assert.Equal(0, _view.allowButton!.onClick.listenerCount);
        Assert.Equal(0, _view.denyButton!.onClick.listenerCount);
    }
}
