using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation;
using Gearhaven.Game;
using UIScreenManager;

namespace Gearhaven.Play;

// The pieces of the screen, set by the screen's builder (never created by the screen's own code).
// Those marked "later" are filled by the top bar, the vehicle models, the upgrades panel, the
// blueprint and the other screens as they arrive; the screen works without them.
public sealed partial class GamePlayView
{
    // ---- panels -----------------------------------------------------------------------------
    public OrgansScrollView organsScrollView = null!;
    public SupportScrollView supportScrollView = null!;
    public MotoroCycleScrollView motorCycleScrollView = null!;
    public AutonomousCarScrollView autonomousCarScrollView = null!;
    public HelicopterScrollView helicopterScrollView = null!;
    public YachtScrollView yachtScrollView = null!;

    /// <summary>The upgrades panel (later: the upgrades panel's own class).</summary>
    public UIScrollView? upgradesScrollView;

    /// <summary>The container of the seven panels.</summary>
    public GameObject ScrollViewPanel = null!;

    // ---- panel buttons ----------------------------------------------------------------------
    public Button sedanCarScrollButton = null!;
    public Button sportsCarScrollButton = null!;
    public Button motorCycleScrollButton = null!;
    public Button autonomousCarScrollButton = null!;
    public Button helicopterScrollButton = null!;
    public Button yachtScrollButton = null!;
    public Button updatesScrollButton = null!;

    // ---- top-bar buttons (the bar is laid out here; most of their handlers come later) ------
    public Button? bluePrintButtonView;
    public Button? garageButtonView;
    public Button cellAddMulButtonView = null!;
    public Button? settingButtonView;
    public Button? storeButtonView;
    public Button? timeTravelButtonView;
    public Button? speed2XButtonView;
    public Button? spinButtonView;
    public Button sparkPlugButtonView = null!;
    public Button? diamondButtonView;
    public Button? prestigeButtonView;
    public Button? landscapeButtonView;
    public Button? landscapeBackButtonView;
    public Button? nextButtonView;
    public Button? previousButtonView;
    public Button? garageLevelUpgradeButton;

    // ---- counters ---------------------------------------------------------------------------
    public Label cellPerSecondsTextView = null!;
    public Label totalUserCellsTextView = null!;
    public Label totalUserdDiamondsTextView = null!;
    public Label totalUserTitaniumTextView = null!;
    public Label? freeSpinTextView;
    public Label? prestigeTextView;
    public Label? speed2XButtonTimerTextView;
    public Label? speed2XPopupTimerTextView;
    public Label? speed2xTextView;
    public Label cellAddMulTextView = null!;
    public Label factsTextView = null!;
    public Label carNameText = null!;

    /// <summary>The titanium counter's frame (completion icons fly to it) and its glow.</summary>
    public RectTransform titanium = null!;
    public Image titaniumGlowImage = null!;

    // ---- element-unlocked banner ------------------------------------------------------------
    /// <summary>The banner's text; its parent is the banner that slides.</summary>
    public Label unlockedElementView = null!;

    /// <summary>The banner's picture, which shows the vehicle's banner sprite.</summary>
    public Image? unlockedElementImage;
    public Sprite? unlcokedElementSpriteSedan;
    public Sprite? unlcokedElementSpriteSports;
    public Sprite? unlcokedElementSpriteMotorCycle;
    public Sprite? unlcokedElementSpriteAutonomous;
    public Sprite? unlcokedElementSpriteHelicopter;
    public Sprite? unlcokedElementSpriteYacht;

    // ---- locked-vehicle panels (later: vehicle unlocking) ----------------------------------
    public GameObject? unlockSportCarPanel;
    public GameObject? unlockMotorCyclePanel;
    public GameObject? unlockAutonomousCarPanel;
    public GameObject? unlockHelicopterPanel;
    public GameObject? unlockYachtPanel;
    public Label? unlockSportsCarCostText;
    public Label? unlockMotorCycleText;
    public Label? unlockMotorCycleDiamondCostText;
    public Label? unlockAutonomousCarText;
    public Label? unlockAutonomousCarDiamondCostText;
    public Label? unlockHelicopterText;
    public Label? unlockHelicopterDiamondCostText;
    public Label? unlockYachtText;
    public Label? unlockYachtDiamondCostText;
    public Button? unlockSportsCarButtonview;
    public Button? unlockMotorCycleButtonview;
    public Button? unlockMotorCycleButtonDiamondsview;
    public Button? unlockAutonomousButtonview;
    public Button? unlockAutonomousButtonDiamondsview;
    public Button? unlockHelicopterButtonview;
    public Button? unlockHelicopterButtonDiamondsview;
    public Button? unlockYachtButtonview;
    public Button? unlockYachtButtonDiamondsview;
    public Button? unlockSportsCarCloseButtonView;
    public Button? unlockMotorCycleCloseButtonView;
    public Button? unlockAutonomousCarCloseButtonView;
    public Button? unlockHelicopterCloseButtonView;
    public Button? unlockYachtCloseButtonView;

    // ---- spark plug -------------------------------------------------------------------------
    /// <summary>The highlight that blinks over the spark plug.</summary>
    public GameObject sparkPlugAnimation = null!;

    /// <summary>The spark burst spawned on a press.</summary>
    public Template? sparkParticles;

    /// <summary>The cell picture that flies from the spark plug.</summary>
    public Sprite? unitSpriteView;

    /// <summary>The rising icons and texts, the flying titanium and its glow, on the effects layer.</summary>
    public UIEffects? uiEffects;

    // ---- badges -----------------------------------------------------------------------------
    public GameObject? prestige_2X_Image;
    public GameObject? upgradeExclamationImage;
    public GameObject? storeExclamationImage;

    // ---- other screens and managers (later) -------------------------------------------------
    public BaseScreen? bluePrintView;
    public Behaviour? vehicleManager;
    public Behaviour? storeScript;
    public Behaviour? droneManager;
    public Behaviour? _tutorialManager;

    // ---- vehicle models (later: set from each model when it is created) ---------------------
    public GameObject? sedanCar;
    public GameObject? sportsCar;
    public GameObject? motorCycle;
    public GameObject? autonmousCar;
    public GameObject? helicopter;
    public GameObject? yacht;
    public GameObject? currentCar;

    /// <summary>The description of the model on display (later: the vehicle model's record).</summary>
    public object? currentCarVehicleInfo;

    /// <summary>The strip the vehicles sit on, scrolled horizontally 0..1.</summary>
    public ScrollRect? vehicleScrollRect;

    public int unclockedVehicles;
    public GarageData? nextGarageData;

    public TextMesh3D? sedanCompletionText1;
    public TextMesh3D? sedanCompletionText2;
    public TextMesh3D? sportsCompletionText1;
    public TextMesh3D? sportsCompletionText2;
    public TextMesh3D? motorCycleCompletionText1;
    public TextMesh3D? motorCycleCompletionText2;
    public TextMesh3D? autonomousCompletionText1;
    public TextMesh3D? autonomousCompletionText2;
    public TextMesh3D? helicopterCompletionText1;
    public TextMesh3D? helicopterCompletionText2;
    public TextMesh3D? yachtCompletionText1;
    public TextMesh3D? yachtCompletionText2;

    public Material? sedanCarProgressMaterial;
    public Material? sportsCarProgressMaterial;
    public Material? motorCycleProgressMaterial;
    public Material? autonomousCarProgressMaterial;
    public Material? helicopterProgressMaterial;
    public Material? yachtProgressMaterial;

    public Transform? leftDoor;
    public Transform? rightDoor;
    public Transform? bootCar;
    public Transform? hoodCar;
    public Transform? sportsLeftDoor;
    public Transform? sportsRightDoor;
    public Transform? sportsBootCar;
    public Transform? sportsHoodCar;
    public Transform? autonomousLeftDoor;
    public Transform? autonomousRightDoor;
    public Transform? helicopter_Front_LeftDoor;
    public Transform? helicopter_Front_RightDoor;
    public Transform? helicopter_Rear_LeftDoor;
    public Transform? helicopter_Rear_RightDoor;
    public ObjectRotation? helicopter_topRotor;
    public ObjectRotation? helicopter_tailRotor;

    // ---- top bar and views (later) ----------------------------------------------------------
    public Label? garageLevelText;
    public RectTransform? garageLevelUpgradeArrow;
    public GameObject? speed2xImage;
    public GameObject? landscapeUI;
    public Camera? mainCamera;
    public Camera? landScapeCamera;
    public GameObject? gamePlayObject;
    public Image? orientationTintImage;

    // ---- tutorial arrows (later) ------------------------------------------------------------
    public GameObject? tutoiralHelicopterImageView;
    public GameObject? tutoiralYachtImageView;
}
