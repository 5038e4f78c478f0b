using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation;
using Gearhaven.Game;
using MyCurrancy;
using UIScreenManager;

namespace Gearhaven.Play;

/// <summary>
/// The screen the game is played on, always on display under every other screen: the counters, the
/// vehicle stage, the spark plug, the buy multiplier, the vehicle panels with their element rows, and
/// the loops that run the game (the production tick once a second, the facts, the badges).
/// </summary>
/// <remarks>
/// Split by concern: this file creates and wires the screen; .Tick the loops and the per-frame work;
/// .Spark the spark plug and the multiplier; .Panels and .Rows the panels; .Press the two row presses
/// and completion; .Progress the vehicle's progress, doors and banner text; .BackKey the back key;
/// .Hooks the places the top bar, the vehicles and the upgrades plug into.
/// </remarks>
public sealed partial class GamePlayView : BaseScreen
{
    /// <summary>True while the popup asking whether to leave the game is open.</summary>
    public static bool exitFromGame;

    public GameManager gameManager = null!;
    public GameDatabase gameDatabase = null!;
    public GameData gameData = null!;
    public PrestigeData prestigeData = null!;

    public readonly List<BaseBehaviour> loopBehavioursList = [];

    /// <summary>The speed factor production is multiplied by; recomputed every frame.</summary>
    public float TIME_SCALE_FOR_COIN = 1f;

    public bool isInitialized;

    /// <summary>The formatted total of cells, for the counter copies on other screens.</summary>
    public string totalUserCellsInText = "0";

    public VehicleType selectedVehicleType = VehicleType.SedanCar;

    /// <summary>Height of one element row.</summary>
    public float scrollItemPosY = 230f;

    /// <summary>Seconds the fill animation of a row's bar takes.</summary>
    public float fillTime = 0.3f;

    /// <summary>Identifier of the running fill animation.</summary>
    public int valueId;

    /// <summary>Completion of the shown vehicle in percent.</summary>
    public float completePercent;

    public int sparkCount;
    public Coin sparkEarned;
    public int sparkMultiplier;

    /// <summary>The screen's own panel; the other panels of the screen are shown in front of the stage.</summary>
    public static GamePlayView? Current { get; private set; }

    /// <summary>The six vehicle panels in vehicle order.</summary>
    public VehicleElementScrollView[] VehiclePanels =>
        m_vehiclePanels ??= [organsScrollView, supportScrollView, motorCycleScrollView, autonomousCarScrollView, helicopterScrollView, yachtScrollView];

    /// <summary>The six vehicle buttons in vehicle order.</summary>
    public Button[] VehicleButtons =>
        m_vehicleButtons ??= [sedanCarScrollButton, sportsCarScrollButton, motorCycleScrollButton, autonomousCarScrollButton, helicopterScrollButton, yachtScrollButton];

    private VehicleElementScrollView[]? m_vehiclePanels;
    private Button[]? m_vehicleButtons;

    /// <summary>Builds and wires the whole screen and starts its loops; start-up calls it once, right after displaying the screen.</summary>
    public void Init()
    {
        exitFromGame = false;
        gameManager = GameManager.Instance ?? throw new InvalidOperationException("The play screen needs the game manager.");
        gameDatabase = gameManager.gameDatabase;
        gameData = gameDatabase.gameData;
        gameDatabase.LoadPrestige();
        prestigeData = gameDatabase.prestigeData;

        InitializeScreen();

        InitTopBar();
        InitVehicles();

        SedanCarPanelInitialize();
        SportsCarPanelInitialize();
        MotorCyclePanelInitialize();
        AutonomousPanelInitialize();
        HelicopterPanelInitialize();
        YachtPanelInitialize();
        InitUpgradesPanel();

        gameManager.GenerateRequiredText();
        gameManager.LockElementsIfNotValidate();

        LoopInitialize();

        ScrollViewPanel.SetActive(true);
        bluePrintView?.contentObject?.SetActive(false);
        DisableButtonSelectionEffect();
        InitBlueprintAndPremiumParts();

        if (gameData.cellMultiplier < 1)
        {
            // A step below one cell would make every press add nothing.
            Gearhaven.Engine.Diagnostics.Log.Warn("Stored fill step " + gameData.cellMultiplier + " is below 1; using " + Constants.cellAddMultiplayerArray[0]);
            gameData.cellMultiplier = Constants.cellAddMultiplayerArray[0];
        }

        gameManager.cellAddMultiplier = gameData.cellMultiplier;
        cellAddMulTextView.text = "x" + gameManager.cellAddMultiplier.ToString(System.Globalization.CultureInfo.InvariantCulture);
        gameManager.UpdateCellMultiplier(gameManager.cellAddMultiplier);

        OnPanelSwitchButtonClicked(ScrollPanelType.SedanCar_Panel, sedanCarScrollButton);
        SetSelectedLook(garageButtonView, true);

        RefreshWholeUI(true);
        isInitialized = true;

        InvokeRepeating(nameof(SparkPlugAnimationEnable), 3f, 3f);
        InvokeRepeating(nameof(DDNAOnTimeInterval), 60f, 60f);
        InvokeRepeating(nameof(CheckUpgradeAvailability), 2f, 5f);
        StartTopBarLoops();
        upgradeExclamationImage?.SetActive(false);

        if (Gearhaven.Engine.Prefs.PlayerPrefs.GetInt(Constants.TUTORIAL_UPGRADE, 0) == 1)
        {
            StartDrones();
        }
    }

    /// <summary>Binds every button to its one handler, empties the vehicles' progress and resets the multiplier.</summary>
    public void InitializeScreen()
    {
        foreach (var material in ProgressMaterials())
        {
            material?.SetFloat(CutOffParameter, -0.01f);
        }

        gameManager.cellAddMultiplier = Constants.cellAddMultiplayerArray[0];
        cellAddMulTextView.text = "x" + Constants.cellAddMultiplayerArray[0].ToString(System.Globalization.CultureInfo.InvariantCulture);
        StartMultiplierShine();

        Bind(cellAddMulButtonView, OnCellMultiplayerButtonClicked);
        Bind(sparkPlugButtonView, OnSparkPlugButtonClicked);
        foreach (var (panel, close) in LockedVehiclePanels())
        {
            if (panel is not null && close is not null)
            {
                Bind(close, () => OnUnlockVehicleCloseScreenButtonClicked(panel));
            }
        }

        BindTopBarButtons();
        BindVehicleButtons();

        if (orientationTintImage is { } tint)
        {
            Engine.Tweening.Tween.Value(tint.gameObject, a => tint.alpha = a, 1f, 0f, 0.5f);
        }

        var buttons = VehicleButtons;
        for (var i = 0; i < buttons.Length; i++)
        {
            var panel = (ScrollPanelType)i;
            var button = buttons[i];
            button.onClick.AddListener(() => OnPanelSwitchButtonClicked(panel, button));
        }

        updatesScrollButton.onClick.AddListener(() => OnPanelSwitchButtonClicked(ScrollPanelType.Upgrades_Panel, updatesScrollButton));
    }

    /// <summary>Starts the production tick (at once, then every second) and the facts (at once, then every 15 s).</summary>
    public void LoopInitialize()
    {
        foreach (var loop in loopBehavioursList)
        {
            if (Gearhaven.Engine.Core.Object.IsAlive(loop))
            {
                Destroy(loop);
            }
        }

        loopBehavioursList.Clear();
        var tick = gameObject.AddComponent<BaseBehaviour>();
        tick.repeatRate = 1f;
        tick.loopEvent.AddListener(LoopPerSecond);
        loopBehavioursList.Add(tick);

        var facts = gameObject.AddComponent<BaseBehaviour>();
        facts.repeatRate = 15f;
        facts.loopEvent.AddListener(DisplayNextFacts);
        loopBehavioursList.Add(facts);
    }

    protected override void Awake() => Current = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Current, this))
        {
            Current = null;
        }
    }

    /// <summary>Removes every listener of <paramref name="button"/> and binds exactly <paramref name="action"/>.</summary>
    public static void Bind(Button? button, Action action)
    {
        if (button is null)
        {
            return;
        }

        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(action);
    }
}
