using Gearhaven.Analytics;
using Gearhaven.Engine.Core;

namespace Gearhaven.Game;

/// <summary>
/// The economy engine: the one object through which the rules are applied to the live state in
/// <see cref="gameDatabase"/>. Registers itself as <see cref="Instance"/> when the game scene is
/// created; saves the state when the app is paused, closed or the scene is torn down.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    public static GameManager? Instance { get; private set; }

    /// <summary>The live state; the scene builder sets it, or Awake builds it from the shipped data.</summary>
    public GameDatabase gameDatabase = null!;

    /// <summary>Current fill step (1, 10 or 100 cells per press).</summary>
    public int cellAddMultiplier = 1;

    /// <summary>False until start-up has computed the first production; nothing is saved while false.</summary>
    public bool isGameInitialized;

    /// <summary>The play screen's press-effect helper.</summary>
    public object? uiEffects;

    /// <summary>Whether a rewarded video can be offered now (set by the video service).</summary>
    public bool isAdAvailable;

    /// <summary>Where the economy's reports go (the consent-gated reporter by default); nothing is reported while null.</summary>
    public IEconomyAnalytics? analytics = DdnaEconomyAnalytics.Shared;

    /// <summary>Where texts come from (the language table by default); the keys themselves are used while null.</summary>
    public IGameTexts? texts = LocalizedGameTexts.Shared;

    /// <summary>Shows the offline-earnings screen; set by that screen.</summary>
    public Action? displayOfflineEarnings;

    protected override void Awake()
    {
        Instance = this;
        StoredStateGuard.Reopen();
        gameDatabase ??= GameDatabase.FromContent();
        AnalyticsServices.GameFacts = new LiveGameFacts(gameDatabase);
    }

    protected override void OnDestroy()
    {
        SaveState();
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }

        if (AnalyticsServices.GameFacts is LiveGameFacts facts && ReferenceEquals(facts.database, gameDatabase))
        {
            AnalyticsServices.GameFacts = FixedAnalyticsGameFacts.FreshGame;
        }
    }

    protected override void OnApplicationPause(bool pauseStatus)
    {
        if (pauseStatus)
        {
            SaveState();
        }
        else if (isGameInitialized)
        {
            OfferOfflineEarningsIfDue();
        }
    }

    protected override void OnApplicationQuit() => SaveState();

    /// <summary>
    /// The lifecycle save: balance, lifetime cells, game data and the offline stamp, only once the game
    /// is initialised and only while its stored progress has not been wiped by a prestige or reset.
    /// </summary>
    public void SaveState()
    {
        if (!isGameInitialized || StoredStateGuard.IsProgressCleared)
        {
            return;
        }

        gameDatabase.SaveUserTotalCells();
        gameDatabase.SaveUserLifeTimeCells();
        gameDatabase.SaveGameData();
        gameDatabase.SetGameOfflineTime();
    }

    /// <summary>Shows the offline-earnings screen when enough time passed and the first element holds a cell.</summary>
    public void OfferOfflineEarningsIfDue()
    {
        if (ShouldINeedToDisplayOfflineCellGeneration() && IsOfflineCellGenerationUnlocked())
        {
            displayOfflineEarnings?.Invoke();
        }
    }

    /// <summary>True when at least MIN_TIME_REQUIRED_FOR_OFFLINE_IN_SECOND passed since the stamp (a future stamp never counts).</summary>
    public bool ShouldINeedToDisplayOfflineCellGeneration() =>
        gameDatabase.GetOfflineSeconds() >= Constants.MIN_TIME_REQUIRED_FOR_OFFLINE_IN_SECOND;

    /// <summary>True when the sedan's tyres hold at least one cell.</summary>
    public bool IsOfflineCellGenerationUnlocked() =>
        gameDatabase.TryGetBodyPart(ElementType.TIRES, out var tires) && tires!.data.currentTotalActiveCells > 0;
}
