using System.Collections;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Device;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Prefs;

namespace Gearhaven.Game;

/// <summary>
/// Starts a game scene: version markers when created, then one step per frame — first-run defaults,
/// input off, screen registry and a finished prestige, the stored state, the play screen, the first
/// production (from then on saving is on), and finally input on and the offline offer.
/// </summary>
public sealed class GameStartFromHere : Behaviour
{
    /// <summary>Set by the settings screen when the player confirmed a full reset; cleared by the next start.</summary>
    public static bool resetProgress;

    /// <summary>The screens and services the steps reach; filled by their owners.</summary>
    public GameStartHooks hooks = new();

    private bool m_prestigeUsed;
    private string m_selectedVehicle = "sedan";
    private string m_lastPart = "tires";

    public static bool localVersionUpdate => VersionMarkers.localVersionUpdate;

    public static bool titaniumVersionUpdate => VersionMarkers.titaniumVersionUpdate;

    /// <summary>True once step 6 has run.</summary>
    public bool isStartFinished { get; private set; }

    public void setNetworkConsentsAdverts(bool isConsentAdverts)
    {
        hooks.applyAdvertConsent?.Invoke(isConsentAdverts);
        Analytics.AdjustIntegration.SetGDPRConsent();
    }

    protected override void Awake() => VersionMarkers.Check();

    protected override void Start() => StartCoroutine(StartSequence());

    /// <summary>The steps, one frame apart.</summary>
    public IEnumerator StartSequence()
    {
        Step0();
        yield return null;
        hooks.setInputActive?.Invoke(false);
        yield return null;
        Step2();
        yield return null;
        Step3();
        yield return null;
        DisplayPlayScreen();
        hooks.startTutorial?.Invoke();
        yield return null;
        var manager = RequireManager();
        manager.CalCulateCellGenerationPerSecond();
        manager.isGameInitialized = true;
        yield return null;
        Step6(manager);
    }

    private void Step0()
    {
        hooks.lockPortrait?.Invoke();
        if (resetProgress)
        {
            resetProgress = false;
            GameManager.DeleteStateKeys();
        }

        FirstRunDefaults.Write();
    }

    private void Step2()
    {
        hooks.buildScreenRegistry?.Invoke();
        var database = RequireManager().gameDatabase;
        m_prestigeUsed = false;
        m_selectedVehicle = "sedan";
        m_lastPart = "tires";
        if (PrestigeData.IsPrestigeUsed)
        {
            m_selectedVehicle = PrestigeData.currentSelectedVehicle;
            m_lastPart = PrestigeData.lastvehiclePart;
            GameManager.DeleteStateKeys();
            database.LoadGameData();
            database.gameData.userDiamonds = PrestigeData.userDiamonds;
            database.gameData.userTitaniums = PrestigeData.userTitaniums;
            database.SaveGameData();
            hooks.logAppAnalyticsEvent?.Invoke("Prestige");
            m_prestigeUsed = true;
        }

        PrestigeData.IsPrestigeUsed = false;
    }

    private static void Step3()
    {
        var database = RequireManager().gameDatabase;
        database.keepOfflineStamp = true;
        database.Init();
        database.LoadGameData();
        database.LoadUserTotalCells();
        database.LoadUserLifeTimeCells();
    }

    /// <summary>The play screen loads every element and the prestige record in its Init; without one, the state is loaded here.</summary>
    private void DisplayPlayScreen()
    {
        if (hooks.displayPlayScreen is { } display)
        {
            display();
            return;
        }

        var database = RequireManager().gameDatabase;
        database.LoadAllElementData();
        database.LoadPrestige();
    }

    private void Step6(GameManager manager)
    {
        hooks.hideLoadingScreen?.Invoke();
        hooks.setInputActive?.Invoke(true);
        manager.OfferOfflineEarningsIfDue();
        manager.gameDatabase.keepOfflineStamp = false;
        hooks.applySoundDials?.Invoke((int)PlayerPrefs.GetFloat(Constants.MUSIC, 170f), (int)PlayerPrefs.GetFloat(Constants.SOUND, 90f));
        hooks.setCameraRotationSpeed?.Invoke(PlayerPrefs.GetFloat(Constants.CAR_ROTATION_SPEED, 0f));
        if (m_prestigeUsed)
        {
            hooks.reportPrestige?.Invoke(m_selectedVehicle, m_lastPart);
            m_prestigeUsed = false;
        }

        Constants.MAX_NITRO_TIMER = Constants.TIMER_VALUE_2X_NITRO * 5f;
        isStartFinished = true;
        Invoke(nameof(WaitMethods), 3f);
    }

    private void WaitMethods()
    {
        hooks.rewardDiamondTimerReset?.Invoke();
        hooks.reportExperimentGroup?.Invoke(Application.version, Constants.AB_EXPERIMENT_GROUP);
        hooks.checkRetention?.Invoke();
    }

    private static GameManager RequireManager()
    {
        var manager = GameManager.Instance;
        if (manager is null)
        {
            Log.Error("The game scene has no GameManager; it must be created before the start sequence");
            throw new InvalidOperationException("GameManager.Instance is not registered");
        }

        return manager;
    }
}
