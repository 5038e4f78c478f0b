using Gearhaven.Analytics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.Scenes;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Style;
using Gearhaven.Game;
using Gearhaven.Settings;
using UIScreenManager;

namespace Gearhaven.Tests.Foundation.Screens;

/// <summary>
/// A headless game scene with the real popup and settings screens built by their builders, the
/// real sound files, an in-memory store and in-memory analytics journals; scene 0 is a stand-in
/// that counts its loads. Everything process-wide is put back when disposed.
/// </summary>
internal sealed class ScreensWorld : IDisposable
{
    public const string Popup = "Canvas/Screens/PopupView/Content/Cards/";
    public const string Settings = "Canvas/Screens/SettingView/Content/Window/Panel/";
    public const string SettingsBody = Settings + "Body/";

    private readonly IPreferenceStore m_previousStore = PlayerPrefs.Store;
    private readonly IConsentService m_previousConsent = AnalyticsServices.Consent;

    public ScreensWorld(bool consent = true)
    {
        Log.ConsoleEnabled = false;
        Host = new HeadlessHost();
        PlayerPrefs.Store = new MemoryPreferenceStore();
        AnalyticsServices.Consent = new ConsentService();
        Journals = AnalyticsServices.UseMemory();
        if (consent)
        {
            AnalyticsServices.Consent.SetConsent(analytics: true, adverts: true);
        }

        SettingView.resetProgress = false;
        PopupView.exitGame = false;
        PopupView.openStore = (diamonds, location) => StoreOpened.Add((diamonds, location));
        SettingView.links = null;
        SettingView.setCameraSpeed = speed => CameraSpeeds.Add(speed);
        SceneManager.Clear();
        SceneManager.Register(new SceneDefinition(0, "Loader", () => LoaderLoads++));
        UIManager.Clear();
        UIManager.ResetInstance();
        SoundController.Clear();

        var canvas = Canvas.Create("Canvas");
        var screens = UiFactory.Stretch(canvas.transform, "Screens");
        UIManager.ScreenRoot = screens.transform;
        SoundObjectBuilder.Build(playMusic: false);
        PopupView = PopupViewBuilder.Build(screens.transform);
        SettingView = SettingViewBuilder.Build(screens.transform);
        Gearhaven.Localization.LanguageViewBuilder.Build(screens.transform);
        ConsentViewBuilder.Build(screens.transform);
        UIManager.Instance.Init();
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public IReadOnlyDictionary<string, MemoryEventJournal> Journals { get; }

    public PopupView PopupView { get; }

    public SettingView SettingView { get; }

    public List<(bool Diamonds, string Location)> StoreOpened { get; } = new();

    public List<float> CameraSpeeds { get; } = new();

    public int LoaderLoads { get; private set; }

    /// <summary>The app-analytics events reported so far, by name.</summary>
    public IEnumerable<string> AppEvents => Journals[AnalyticsServiceNames.Firebase].Records.Select(r => r.Name);

    /// <summary>Waits out a screen's fade or a button's press bump.</summary>
    public void Settle() => Host.Advance(0.3f);

    /// <summary>Presses a button by path and waits for its action.</summary>
    public void Press(string path)
    {
        Host.Press(path);
        Settle();
    }

    public void Dispose()
    {
        SettingView.resetProgress = false;
        GameStartFromHere.resetProgress = false;
        PopupView.exitGame = false;
        PopupView.openStore = null;
        SettingView.setCameraSpeed = null;
        SoundController.Clear();
        UIManager.Clear();
        SceneManager.Clear();
        AnalyticsServices.UseMemory();
        AnalyticsServices.Consent = m_previousConsent;
        PlayerPrefs.Store = m_previousStore;
        Host.Dispose();
    }
}
