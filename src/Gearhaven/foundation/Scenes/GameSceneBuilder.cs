using Gearhaven.Analytics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Game;
using Gearhaven.Play;
using Gearhaven.Settings;
using UIScreenManager;

namespace Gearhaven.Foundation.Scenes;

/// <summary>
/// Scene 1: the game manager, the sounds, the screen root with every screen, the effects layer, the
/// loading cover and the start sequence. Each screen is built by its own builder; a new screen is one
/// more line in <see cref="BuildScreens"/>.
/// </summary>
public static class GameSceneBuilder
{
    public const string ScreenRootName = "GameCanvas";
    public const string EffectsName = "EffectsCanvas";
    public const string LoadingName = "LoadingCanvas";

    /// <summary>Called once the play screen takes presses (the app logs how long the launch took).</summary>
    public static Action? playScreenReady;

    /// <summary>Whether the scene starts the background music (off in headless tests).</summary>
    public static bool playMusic = true;

    public static void Build()
    {
        var manager = BuildGameManager();
        SoundObjectBuilder.Build(playMusic);

        var screenRoot = Canvas.Create(ScreenRootName);
        UIManager.ScreenRoot = screenRoot.transform;
        var play = BuildScreens(screenRoot.transform, manager.gameDatabase);

        var effects = Canvas.Create(EffectsName, sortingOrder: 50);
        play.uiEffects = UIEffects.Create(effects.transform);
        manager.uiEffects = play.uiEffects;

        var loading = BuildLoadingCover();

        var start = new GameObject(nameof(GameStartFromHere));
        start.SetActive(false);
        var sequence = start.AddComponent<GameStartFromHere>();
        Wire(sequence.hooks, play, loading);
        start.SetActive(true);
    }

    /// <summary>Every screen of the game under the screen root; the play screen first, always on display under the others.</summary>
    private static GamePlayView BuildScreens(Transform root, GameDatabase database)
    {
        var play = PlayScreenBuilder.Build(root, database);
        // Further screens go here, each by its builder, above the play screen.
        SettingViewBuilder.Build(root);
        Localization.LanguageViewBuilder.Build(root);
        PopupViewBuilder.Build(root);
        TopBarScreens.Build(root, play);
        Vehicles.UnlockVehicleViewBuilder.Build(root);
        // The privacy question comes first on a first launch; the settings reopen the same dialog later.
        _ = ConsentViewBuilder.ShowAtLaunchIfDue(root) ?? ConsentViewBuilder.Build(root);
        return play;
    }

    private static GameManager BuildGameManager()
    {
        var go = new GameObject(nameof(GameManager));
        go.SetActive(false);
        var manager = go.AddComponent<GameManager>();
        if (ContentPrefetch.Take() is { } content)
        {
            manager.gameDatabase = GameDatabase.FromContent(content);
        }

        go.SetActive(true);
        manager.texts ??= PlayGameTexts.Shared;
        return manager;
    }

    private static void Wire(GameStartHooks hooks, GamePlayView play, GameObject loading)
    {
        hooks.setInputActive = active =>
        {
            EventSystemUtility.SetActiveInput(active);
            Engine.UI.EventSystem.current.enabled = active;
        };
        hooks.buildScreenRegistry = () => UIManager.Instance.Init();
        hooks.logAppAnalyticsEvent = FireBaseAnalyticsIntegration.LogEvent;
        hooks.displayPlayScreen = () =>
        {
            var screen = UIManager.Instance.GetScreen<GamePlayView>();
            screen.Display();
            screen.Init();
        };
        hooks.hideLoadingScreen = () =>
        {
            loading.SetActive(false);
            playScreenReady?.Invoke();
        };
        hooks.applySoundDials = (music, sound) => UIManager.Instance.FindScreen<SettingView>()?.ApplySoundDials(music, sound);
        GamePlayView.displayPopup ??= (title, content, single) => UIManager.Instance.FindScreen<PopupView>()?.DisplayPopup(title, content, single);
        hooks.reportPrestige = play.DDNAPrestige;
        hooks.reportExperimentGroup = (version, group) =>
        {
            DDNAAnalyticsIntegration.DDNAEvent_ExperimentGroup(version, group);
            FacebookAnalyticsIntegration.FBAnalytic_ExperimentGroup(version, group);
        };
    }

    // The cover that hides the screens while the start sequence builds them, in the loader's look.
    private static GameObject BuildLoadingCover()
    {
        var canvas = Canvas.Create(LoadingName, sortingOrder: 100);
        var back = PlayUi.Fill("Backdrop", canvas.transform).AddComponent<Image>();
        back.useGradient = true;
        back.gradientTop = PlayPalette.StageTop;
        back.gradientBottom = PlayPalette.Backdrop;
        PlayUi.Text("Title", canvas.transform, 90f, 1100f, 900f, 170f, Constants.APP_NAME, 130f, Engine.Mathx.Color.White);
        PlayUi.Text("Loading", canvas.transform, 140f, 760f, 800f, 80f, Texts.Get("Loading_t1"), 48f, PlayPalette.TextSoft);
        return canvas.gameObject;
    }
}
