/*
 * Each buy button runs its handler through UnlockPress, which plays the click feedback and then
 * starts a delayed purchase. The sports car goes through UnlockCar, and the other four vehicles
 * share UnlockLater and PayAndUnlock. Once the wait is over, a purchase checks the unlock state
 * and the balance again, takes the price, sets the vehicle's flag in gameData and ends in
 * Celebrate, which switches to the vehicle's panel and saves. UnlockDataInitialize and
 * BindUnlockButtons are called during screen set-up to fill in the price labels and attach the
 * handlers.
 */
using System.Globalization;
using Gearhaven.Analytics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation;
using Gearhaven.Game;
using Gearhaven.Settings;
using Gearhaven.Vehicles;
using MyCurrancy;
using UIScreenManager;

namespace Gearhaven.Play;

// Buying a locked vehicle with cells or diamonds from its locked-vehicle panel, and the screen that
// celebrates it.
public sealed partial class GamePlayView
{
    /// <summary>Where the store and the not-enough popups are told the player came from.</summary>
    public const string UnlockLocation = "unlocking_vehicle";

    /// <summary>Seconds the unlock sequence is handed after the click effect (it waits this + 0.3 s).</summary>
    public const float UnlockSeconds = 0.3f;

    /// <summary>Writes each vehicle's prices on its locked-vehicle panel.</summary>
    public void UnlockDataInitialize()
    {
        // The labels read the same constants that the purchase charges, so a price changed in
        // Constants changes in both places. This vehicle has no diamond label because it has no
        // diamond price.
        SetText(unlockSportsCarCostText, CurrancyConvertor.ToCurrencyFormat(Constants.SPORTS_CAR_UNLOCK_COST));
        SetText(unlockMotorCycleText, CurrancyConvertor.ToCurrencyFormat(Constants.MOTORCYCLE_UNLOCK_COST));
        SetText(unlockMotorCycleDiamondCostText, Whole(Constants.MOTORCYCLE_UNLOCK_DIAMONDS));
        SetText(unlockAutonomousCarText, CurrancyConvertor.ToCurrencyFormat(Constants.AUTO_CAR_UNLOCK_COST));
        SetText(unlockAutonomousCarDiamondCostText, Whole(Constants.AUTO_CAR_UNLOCK_DIAMONDS));
        SetText(unlockHelicopterText, CurrancyConvertor.ToCurrencyFormat(Constants.HELICOPTER_UNLOCK_COST));
        SetText(unlockHelicopterDiamondCostText, Whole(Constants.HELICOPTER_UNLOCK_DIAMONDS));
        SetText(unlockYachtText, CurrancyConvertor.ToCurrencyFormat(Constants.YACHT_UNLOCK_COST));
        SetText(unlockYachtDiamondCostText, Whole(Constants.YACHT_UNLOCK_DIAMONDS));
    }

    /// <summary>
    /// The handler passes 0.3 s and UnlockCar adds another 0.3 s, so payment comes 0.6 s after the
    /// click effect hands over.
    /// </summary>
    public void OnUnlockSportsCarButtonClicked() => UnlockPress(unlockSportsCarButtonview, true, () => UnlockCar(UnlockSeconds));

    public void OnUnlockMotorCylceButtonClicked() => UnlockPress(unlockMotorCycleButtonview, true, () => UnlockMotorCycle(UnlockSeconds, false));

    public void OnUnlockAutonmousButtonClicked() => UnlockPress(unlockAutonomousButtonview, true, () => UnlockAutonomousCar(UnlockSeconds, false));

    public void OnUnlockHelicopterButtonClicked() => UnlockPress(unlockHelicopterButtonview, true, () => UnlockHelicopter(UnlockSeconds, false));

    public void OnUnlockYachtButtonClicked() => UnlockPress(unlockYachtButtonview, true, () => UnlockYacht(UnlockSeconds, false));

    /// <summary>
    /// The two flags are separate: false here leaves out the cell spark, while true inside the
    /// lambda is what makes PayAndUnlock charge diamonds. They must be kept in step by hand.
    /// </summary>
    public void OnUnlockMotorCylceButtonDiamondClicked() => UnlockPress(unlockMotorCycleButtonDiamondsview, false, () => UnlockMotorCycle(UnlockSeconds, true));

    public void OnUnlockAutonmousButtonDiamondClicked() => UnlockPress(unlockAutonomousButtonDiamondsview, false, () => UnlockAutonomousCar(UnlockSeconds, true));

    public void OnUnlockHelicopterButtonDiamondClicked() => UnlockPress(unlockHelicopterButtonDiamondsview, false, () => UnlockHelicopter(UnlockSeconds, true));

    public void OnUnlockYachtButtonDiamondClicked() => UnlockPress(unlockYachtButtonDiamondsview, false, () => UnlockYacht(UnlockSeconds, true));

    /// <summary>
    /// The sports car for cells: with enough cells the price is paid 0.6 s later, and only if the
    /// cells still suffice then (anything spent in between is counted); otherwise the store opens.
    /// </summary>
    public void UnlockCar(float seconds)
    {
        var price = new Coin(Constants.SPORTS_CAR_UNLOCK_COST);
        if (gameDatabase.totalUserCells < price)
        {
            // Too few cells at the press ends the attempt at once, without the wait.
            SportsCarShort(price);
            return;
        }

        StartCoroutine(PlayMotion.After(seconds + 0.3f, () =>
        {
            // Two presses within the wait can both pass the first check. The earlier one pays and
            // sets the flag, so the later one must stop here or it would charge twice.
            if (IsVehicleUnlocked(VehicleType.SportsCar))
            {
                return;
            }

            // The comparison is strict, so a balance equal to the price is enough and leaves zero.
            if (gameDatabase.totalUserCells < price)
            {
                SportsCarShort(price);
                return;
            }

            // Payment follows the check within the same callback, so no other wait can spend the
            // cells in between.
            gameDatabase.totalUserCells.Subtract(price);
            gameData.unlockedSportsCar = 1;
            DDNAAnalyticsIntegration.DDNAEvent_UnlockVehicle(false, "sports_car", 0, false, price.ToString(), true);
            AdjustIntegration.AFAnalytic_CommonEvent(ADJUST_EVENT_TOKENS.unlock_sportscar);
            Celebrate(VehicleType.SportsCar);
        }));
    }

    public void UnlockMotorCycle(float seconds, bool isDiamond) => UnlockLater(VehicleType.Motorcycle, seconds, isDiamond);

    public void UnlockAutonomousCar(float seconds, bool isDiamond) => UnlockLater(VehicleType.RoboCar, seconds, isDiamond);

    public void UnlockHelicopter(float seconds, bool isDiamond) => UnlockLater(VehicleType.Helicoper, seconds, isDiamond);

    public void UnlockYacht(float seconds, bool isDiamond) => UnlockLater(VehicleType.Yatch, seconds, isDiamond);

    /// <summary>What a vehicle costs: cells, and diamonds (0 for the sports car, which is sold for cells only).</summary>
    public static (Coin cells, int diamonds) UnlockPriceOf(VehicleType vehicle) => vehicle switch
    {
        VehicleType.SportsCar => (new Coin(Constants.SPORTS_CAR_UNLOCK_COST), 0),
        VehicleType.Motorcycle => (new Coin(Constants.MOTORCYCLE_UNLOCK_COST), Constants.MOTORCYCLE_UNLOCK_DIAMONDS),
        VehicleType.RoboCar => (new Coin(Constants.AUTO_CAR_UNLOCK_COST), Constants.AUTO_CAR_UNLOCK_DIAMONDS),
        VehicleType.Helicoper => (new Coin(Constants.HELICOPTER_UNLOCK_COST), Constants.HELICOPTER_UNLOCK_DIAMONDS),
        VehicleType.Yatch => (new Coin(Constants.YACHT_UNLOCK_COST), Constants.YACHT_UNLOCK_DIAMONDS),
        _ => (Coin.Zero, 0),
    };

    /// <summary>
    /// Bind clears a button's listeners before adding its handler, so calling this again still
    /// leaves one purchase per press. Buttons that are null are skipped.
    /// </summary>
    private void BindUnlockButtons()
    {
        Bind(unlockSportsCarButtonview, OnUnlockSportsCarButtonClicked);
        Bind(unlockMotorCycleButtonview, OnUnlockMotorCylceButtonClicked);
        Bind(unlockMotorCycleButtonDiamondsview, OnUnlockMotorCylceButtonDiamondClicked);
        Bind(unlockAutonomousButtonview, OnUnlockAutonmousButtonClicked);
        Bind(unlockAutonomousButtonDiamondsview, OnUnlockAutonmousButtonDiamondClicked);
        Bind(unlockHelicopterButtonview, OnUnlockHelicopterButtonClicked);
        Bind(unlockHelicopterButtonDiamondsview, OnUnlockHelicopterButtonDiamondClicked);
        Bind(unlockYachtButtonview, OnUnlockYachtButtonClicked);
        Bind(unlockYachtButtonDiamondsview, OnUnlockYachtButtonDiamondClicked);
    }

    /// <summary>
    /// The cells flag only decides whether the spark is shown; what is charged depends on the
    /// sequence passed in. Without a button there is nothing to animate, so the sequence starts
    /// immediately.
    /// </summary>
    private void UnlockPress(Button? button, bool cells, Action sequence)
    {
        SoundController.PlaySound(SoundController.ButtonClick);
        if (button is null)
        {
            sequence();
            return;
        }

        // The spark is attached to a child looked up by name. Renaming "Image-Units" drops the
        // effect without stopping the purchase.
        if (cells && sparkParticles is not null && button.transform.Find("Image-Units") is { } units)
        {
            // The spark comes from a pool and goes back after 0.5 s, on a timer independent of the
            // purchase sequence.
            var spark = ObjectPoolManager.Spawn(sparkParticles, units);
            StartCoroutine(PlayMotion.After(0.5f, () => ObjectPoolManager.Recycle(spark)));
        }

        ClickEffect(button.transform, ClickEffectSeconds, sequence);
    }

    // The other four: the check and the payment both come after the wait.
    private void UnlockLater(VehicleType vehicle, float seconds, bool isDiamond) =>
        StartCoroutine(PlayMotion.After(seconds + 0.3f, () => PayAndUnlock(vehicle, isDiamond)));

    private void PayAndUnlock(VehicleType vehicle, bool isDiamond)
    {
        // A second press while the first was waiting must not charge again.
        if (IsVehicleUnlocked(vehicle))
        {
            return;
        }

        var id = PlayVehicles.Of(vehicle).vehicleString;
        // Both prices are fetched, and isDiamond picks the one that is compared, charged and
        // reported.
        var (cells, diamonds) = UnlockPriceOf(vehicle);
        var names = UnlockNames.Of(vehicle);
        if (isDiamond)
        {
            // With a price of 20, a player holding 20 diamonds passes and ends with 0, while one
            // holding 19 gets the popup and keeps all 19.
            if (gameData.userDiamonds < diamonds)
            {
                DDNAAnalyticsIntegration.DDNAEvent_UnlockVehicle(false, id, diamonds, false, "0", false);
                UIManager.Instance.FindScreen<PopupView>()?.DisplayDiamondPopup(UnlockLocation);
                return;
            }

            gameData.userDiamonds -= diamonds;
            FireBaseAnalyticsIntegration.LogEvent(names.diamondsEvent);
            // The first and fourth arguments are true just for a completed diamond purchase; the
            // last is true just for a completed cell purchase. Refused attempts send false for all
            // three.
            DDNAAnalyticsIntegration.DDNAEvent_UnlockVehicle(true, id, diamonds, true, "0", false);
            AdjustIntegration.AFAnalytic_CommonEvent(names.token);
            gameManager.DDNA_DiamondTransactionEvent("consumed", names.item, "diamonds", diamonds.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            if (gameDatabase.totalUserCells < cells)
            {
                DDNAAnalyticsIntegration.DDNAEvent_UnlockVehicle(false, id, 0, false, cells.ToString(), false);
                // If no PopupView is found, the refusal is still logged and the purchase simply
                // ends.
                UIManager.Instance.FindScreen<PopupView>()?.DisplayUnitsPopup(UnlockLocation);
                return;
            }

            gameDatabase.totalUserCells.Subtract(cells);
            FireBaseAnalyticsIntegration.LogEvent(names.cellsEvent);
            DDNAAnalyticsIntegration.DDNAEvent_UnlockVehicle(false, id, 0, false, cells.ToString(), true);
            AdjustIntegration.AFAnalytic_CommonEvent(names.token);
        }

        // The flag must be set before Celebrate, because Celebrate writes the game data at its
        // end.
        SetUnlockFlag(vehicle);
        Celebrate(vehicle);
    }

    /// <summary>
    /// Called both before and after the wait in UnlockCar, so each refusal is reported and leads to
    /// the store.
    /// </summary>
    private void SportsCarShort(Coin price)
    {
        DDNAAnalyticsIntegration.DDNAEvent_UnlockVehicle(false, "sports_car", 0, false, price.ToString(), false);
        if (PopupView.openStore is { } open)
        {
            open(false, UnlockLocation);
        }
        else
        {
            Log.Warn("Vehicle unlock: the store is not in this scene");
        }
    }

    private void SetUnlockFlag(VehicleType vehicle)
    {
        // A vehicle without a case, such as the sedan, changes nothing.
        switch (vehicle)
        {
            case VehicleType.SportsCar: gameData.unlockedSportsCar = 1; break;
            case VehicleType.Motorcycle: gameData.unlockedMotorCycle = 1; break;
            case VehicleType.RoboCar: gameData.unlockedAutonomousCar = 1; break;
            case VehicleType.Helicoper: gameData.unlockedHelicopter = 1; break;
            case VehicleType.Yatch: gameData.unlockedYacht = 1; break;
        }
    }

    // The celebration screen, then the vehicle's own panel; the game data is saved.
    private void Celebrate(VehicleType vehicle)
    {
        // The celebration screen is optional; the panel switch and the save below happen without
        // it.
        if (UIManager.Instance.FindScreen<UnlockVehicleView>() is { } screen)
        {
            screen.Display();
            screen.SetVehicleData(UnlockNames.Of(vehicle).screenName, BannerSpriteOf(vehicle), screen.SpriteOf(vehicle));
        }

        // The enum value is used as an array index, so VehicleType must keep the same order as
        // VehicleButtons.
        OnPanelSwitchButtonClicked(PlayVehicles.Of(vehicle).panelType, VehicleButtons[(int)vehicle]);
        // Saving last stores the reduced balance and the new flag together.
        gameDatabase.SaveGameData();
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.text = text;
        }
    }

    /// <summary>
    /// Invariant formatting keeps the digits the same whatever the device's language.
    /// </summary>
    private static string Whole(int n) => n.ToString(CultureInfo.InvariantCulture);
}
