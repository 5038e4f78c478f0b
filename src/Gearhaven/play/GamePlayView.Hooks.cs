using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation;
using Gearhaven.Game;
using MyCurrancy;

namespace Gearhaven.Play;

// Where the top bar, the vehicle models and unlocking, the upgrades panel, premium parts, the
// blueprint, the drones and the tutorial plug into the screen. Each is a partial method: the part
// of the game that owns it implements it in its own GamePlayView.*.cs file; until then it is empty.
public sealed partial class GamePlayView
{
    /// <summary>The material parameter that reveals a vehicle's finished look.</summary>
    public const string CutOffParameter = "_CutOff";

    // ---- wiring (InitializeScreen) ----------------------------------------------------------

    /// <summary>Binds the top-bar buttons and sets the garage level display and blueprint categories.</summary>
    partial void BindTopBarButtons();

    /// <summary>Binds the unlock buttons of the locked-vehicle panels and the next/previous arrows.</summary>
    partial void BindVehicleButtons();

    // ---- creation (Init) --------------------------------------------------------------------

    /// <summary>Init step 3: the speed-icon shake.</summary>
    partial void InitTopBar();

    /// <summary>Init step 3: the vehicle unlock prices on the locked-vehicle panels.</summary>
    partial void InitVehicles();

    /// <summary>Init step 4, after the six vehicle panels: the upgrades panel.</summary>
    partial void InitUpgradesPanel();

    /// <summary>Init step 7: the blueprint screen and the premium-part lists.</summary>
    partial void InitBlueprintAndPremiumParts();

    /// <summary>Init step 11: the landscape button's pulse, the landscape set-up and the speed-icon timer.</summary>
    partial void StartTopBarLoops();

    /// <summary>Init step 12: the drones start visiting once the upgrade tutorial is done.</summary>
    partial void StartDrones();

    // ---- loops ------------------------------------------------------------------------------

    /// <summary>Tick step 7: the garage-level check (the arrow bobs when the next level is affordable).</summary>
    partial void CheckNextGarageLevel();

    /// <summary>Every 5 s, first after 2 s: whether an upgrade can be bought (the badge on the upgrades button).</summary>
    partial void UpgradeAvailabilityCheck();

    /// <summary>Once a second, after the vehicle's progress: the store badge from the completion percent.</summary>
    partial void StoreExclamationFor(float percent);

    // ---- panels -----------------------------------------------------------------------------

    /// <summary>Redraws the upgrades panel (after each panel switch).</summary>
    partial void RefreshUpgradesPanel();

    /// <summary>Start of every panel switch: the premium-part lists go away.</summary>
    partial void HidePremiumPartLists();

    /// <summary>A vehicle panel is being shown: creates and selects the vehicle's model when it does not exist yet.</summary>
    partial void ShowVehicleModel(VehicleType vehicle);

    /// <summary>
    /// A vehicle is complete: shows its premium parts in the panel's place and sets <paramref name="shown"/>.
    /// While nothing shows them the completed rows stay.
    /// </summary>
    partial void ShowPremiumParts(VehicleType vehicle, Coin lastPartEarning, ref bool shown);

    /// <summary>Panel builder: the titanium an element completed before titanium existed.</summary>
    partial void OldVersionTitaniumGrant(BodyPart part);

    /// <summary>The end of a tutorial arrow that points at the helicopter or the yacht.</summary>
    partial void EndVehicleTutorialArrow(VehicleType vehicle);

    // ---- presses ----------------------------------------------------------------------------

    /// <summary>The tutorial step that teaches filling an element (the row is lifted above the dimming).</summary>
    partial void CounterTutorial(ScrollViewElementItemView row);

    /// <summary>The spark plug's tutorial lift is removed and its step completed; sets <paramref name="wasLifted"/>.</summary>
    partial void EndSparkPlugTutorial(ref bool wasLifted);

    /// <summary>Asks the player for a store review.</summary>
    partial void AskGameReview();

    /// <summary>Whether an overlay panel that handles the back key itself is shown.</summary>
    partial void IsOverlayPanelShown(ref bool shown);

    // ---- helpers ----------------------------------------------------------------------------

    /// <summary>Gives a menu button its selected look, or takes it away.</summary>
    public static void SetSelectedLook(Button? button, bool selected)
    {
        if (button is not null && button.gameObject.GetComponent<MenuButtonColorEffect>() is { } effect)
        {
            effect.DisplayAsActive(selected);
        }
    }

    /// <summary>The vehicles' progress materials in vehicle order (null where a model is not there).</summary>
    public Material?[] ProgressMaterials() =>
        [sedanCarProgressMaterial, sportsCarProgressMaterial, motorCycleProgressMaterial, autonomousCarProgressMaterial, helicopterProgressMaterial, yachtProgressMaterial];

    /// <summary>The five locked-vehicle panels with their close buttons, sports car to yacht.</summary>
    public (GameObject? panel, Button? close)[] LockedVehiclePanels() =>
    [
        (unlockSportCarPanel, unlockSportsCarCloseButtonView),
        (unlockMotorCyclePanel, unlockMotorCycleCloseButtonView),
        (unlockAutonomousCarPanel, unlockAutonomousCarCloseButtonView),
        (unlockHelicopterPanel, unlockHelicopterCloseButtonView),
        (unlockYachtPanel, unlockYachtCloseButtonView),
    ];

    /// <summary>The locked-vehicle panel of a vehicle (none for the sedan).</summary>
    public GameObject? LockedPanelOf(VehicleType vehicle) => vehicle == VehicleType.SedanCar ? null : LockedVehiclePanels()[(int)vehicle - 1].panel;

    /// <summary>Whether the player has the vehicle (the sedan always).</summary>
    public bool IsVehicleUnlocked(VehicleType vehicle) => vehicle switch
    {
        VehicleType.SedanCar => true,
        VehicleType.SportsCar => gameData.unlockedSportsCar == 1,
        VehicleType.Motorcycle => gameData.unlockedMotorCycle == 1,
        VehicleType.RoboCar => gameData.unlockedAutonomousCar == 1,
        VehicleType.Helicoper => gameData.unlockedHelicopter == 1,
        VehicleType.Yatch => gameData.unlockedYacht == 1,
        _ => false,
    };

    /// <summary>The element-unlocked banner picture of a vehicle.</summary>
    public Sprite? BannerSpriteOf(VehicleType vehicle) => vehicle switch
    {
        VehicleType.SedanCar => unlcokedElementSpriteSedan,
        VehicleType.SportsCar => unlcokedElementSpriteSports,
        VehicleType.Motorcycle => unlcokedElementSpriteMotorCycle,
        VehicleType.RoboCar => unlcokedElementSpriteAutonomous,
        VehicleType.Helicoper => unlcokedElementSpriteHelicopter,
        _ => unlcokedElementSpriteYacht,
    };
}
