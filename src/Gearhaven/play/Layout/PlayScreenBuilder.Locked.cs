/*
 * Builds one hidden unlock panel for each vehicle from SportsCar to Yatch and hands its controls
 * to the view. BuildLockedPanels runs the loop; LockedPanel lays out the card, takes the costs
 * from PricesOf, makes the buy buttons with PriceButton and stores the results in that vehicle's
 * own view fields. The finished panel then goes to BuildLockedPanelExtras. No click handlers are
 * attached here, so code that reacts to the buttons reaches them through the view.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Game;
using MyCurrancy;
using Color = Gearhaven.Engine.Mathx.Color;

namespace Gearhaven.Play;

// The locked-vehicle panels: the vehicle's name, a lock, its price in cells (and diamonds) with the
// unlock buttons, and a close button. What the buttons do belongs to vehicle unlocking.
public static partial class PlayScreenBuilder
{
    private static void BuildLockedPanels(GamePlayView view, Transform area)
    {
        // Steps through the enum's numeric values, so these vehicles must stay contiguous and in
        // order. A value inserted between them would get a panel, but would fall into the default
        // arms of the switch below and of PricesOf and so be treated as the yacht.
        for (var v = VehicleType.SportsCar; v <= VehicleType.Yatch; v++)
        {
            var panel = LockedPanel(view, area, v);
            BuildLockedPanelExtras(view, v, panel);
        }
    }

    private static GameObject LockedPanel(GamePlayView view, Transform area, VehicleType vehicle)
    {
        // The enum value doubles as the index into PanelNames, so value 1 gives
        // "LockedSportsCarPanel".
        var go = PlayUi.Fill("Locked" + PanelNames[(int)vehicle], area);
        // This transparent image spans the whole panel area and, unlike the card's background, is
        // not taken out of raycasts here.
        go.AddComponent<Image>().color = Color.Clear;
        var card = PlayUi.Place("Card", go.transform, 40f, 40f, 1000f, 690f);
        PlayUi.Panel(card, PlayPalette.RowBack, Color.Lerp(PlayPalette.RowBack, PlayPalette.PanelBack, 0.5f), 44f).raycastTarget = false;
        var c = card.transform;

        PlayUi.Text("Title", c, 60f, 560f, 880f, 90f, Texts.Get("Unlock_t1"), 58f, PlayPalette.TextDark);
        PlayUi.Text("Vehicle", c, 60f, 490f, 880f, 70f, Texts.Get(PlayVehicles.Of(vehicle).titleKey), 46f, PlayPalette.ActionBottom);

        var lockIcon = PlayUi.Place("Lock", c, 430f, 300f, 140f, 150f);
        var shackle = PlayUi.Place("Shackle", lockIcon.transform, 26f, 58f, 88f, 88f);
        PlayUi.Shape(shackle, PlayPalette.Locked, ImageShape.Circle);
        // Inset by 16 on each side (16 + 56 + 16 = 88) and painted in the card's own colour, the
        // hole turns the disc into a ring. The body is added afterwards so that it covers the
        // ring's lowest 34 units.
        PlayUi.Shape(PlayUi.Place("Hole", shackle.transform, 16f, 16f, 56f, 56f), PlayPalette.RowBack, ImageShape.Circle);
        PlayUi.Shape(PlayUi.Place("Body", lockIcon.transform, 10f, 0f, 120f, 92f), PlayPalette.TextDark, ImageShape.RoundedRectangle, 18f);

        var (cells, diamonds) = PricesOf(vehicle);
        // With two prices the row reads 80 to 440 for cells, 440 to 560 for the "or" caption and
        // 560 to 920 for diamonds. With cells alone, the 360-wide button moves inward to start at
        // 300.
        var cellsButton = PriceButton(c, "UnlockCells", diamonds is null ? 300f : 80f, CurrancyConvertor.ToCurrencyFormat(cells), true, out var cellsText);
        Button? diamondButton = null;
        Label? diamondText = null;
        // A null diamond price skips the caption and the second button, leaving both diamond
        // variables null. PricesOf returns null only for the sports car, which is why its case
        // below assigns no diamond fields.
        if (diamonds is { } d)
        {
            PlayUi.Text("Or", c, 440f, 110f, 120f, 100f, Texts.Get("Unlock_t2"), 38f, PlayPalette.TextMuted);
            diamondButton = PriceButton(c, "UnlockDiamonds", 560f, d.ToString(System.Globalization.CultureInfo.InvariantCulture), false, out diamondText);
        }

        var close = PlayUi.Place("Close", c, 900f, 590f, 80f, 80f);
        var closeButton = PlayUi.Button(close, PlayPalette.Locked, PlayPalette.TextDark, 40f);
        PlayUi.Icon("X", close.transform, 12f, 12f, 56f, Foundation.Style.Icons.Xmark, Color.White);

        // The view has separate fields for each vehicle, so each arm must store the panel, cost
        // label, buy button and close button of its own vehicle. A mixed-up arm would still
        // compile, because the types match across vehicles.
        switch (vehicle)
        {
            case VehicleType.SportsCar:
                (view.unlockSportCarPanel, view.unlockSportsCarCostText, view.unlockSportsCarButtonview, view.unlockSportsCarCloseButtonView) = (go, cellsText, cellsButton, closeButton);
                break;
            case VehicleType.Motorcycle:
                (view.unlockMotorCyclePanel, view.unlockMotorCycleText, view.unlockMotorCycleButtonview, view.unlockMotorCycleCloseButtonView) = (go, cellsText, cellsButton, closeButton);
                (view.unlockMotorCycleDiamondCostText, view.unlockMotorCycleButtonDiamondsview) = (diamondText, diamondButton);
                break;
            case VehicleType.RoboCar:
                (view.unlockAutonomousCarPanel, view.unlockAutonomousCarText, view.unlockAutonomousButtonview, view.unlockAutonomousCarCloseButtonView) = (go, cellsText, cellsButton, closeButton);
                (view.unlockAutonomousCarDiamondCostText, view.unlockAutonomousButtonDiamondsview) = (diamondText, diamondButton);
                break;
            case VehicleType.Helicoper:
                (view.unlockHelicopterPanel, view.unlockHelicopterText, view.unlockHelicopterButtonview, view.unlockHelicopterCloseButtonView) = (go, cellsText, cellsButton, closeButton);
                (view.unlockHelicopterDiamondCostText, view.unlockHelicopterButtonDiamondsview) = (diamondText, diamondButton);
                break;
            default:
                (view.unlockYachtPanel, view.unlockYachtText, view.unlockYachtButtonview, view.unlockYachtCloseButtonView) = (go, cellsText, cellsButton, closeButton);
                (view.unlockYachtDiamondCostText, view.unlockYachtButtonDiamondsview) = (diamondText, diamondButton);
                break;
        }

        // Hidden once its children are built and wired, so the panel stays out of sight until
        // other code activates it.
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// The discard arm prices the yacht and would also price any value without an arm of its own,
    /// so a new vehicle needs an explicit line here.
    /// </summary>
    private static (long cells, int? diamonds) PricesOf(VehicleType vehicle) => vehicle switch
    {
        VehicleType.SportsCar => (Constants.SPORTS_CAR_UNLOCK_COST, null),
        VehicleType.Motorcycle => (Constants.MOTORCYCLE_UNLOCK_COST, Constants.MOTORCYCLE_UNLOCK_DIAMONDS),
        VehicleType.RoboCar => (Constants.AUTO_CAR_UNLOCK_COST, Constants.AUTO_CAR_UNLOCK_DIAMONDS),
        VehicleType.Helicoper => (Constants.HELICOPTER_UNLOCK_COST, Constants.HELICOPTER_UNLOCK_DIAMONDS),
        _ => (Constants.YACHT_UNLOCK_COST, Constants.YACHT_UNLOCK_DIAMONDS),
    };

    /// <summary>
    /// The cells flag picks both the gradient and the currency icon, so the two cannot disagree.
    /// The price arrives already formatted, and its label is handed back through text so that
    /// LockedPanel can store it in the view.
    /// </summary>
    private static Button PriceButton(Transform card, string name, float x, string price, bool cells, out Label text)
    {
        var go = PlayUi.Place(name, card, x, 100f, 360f, 130f);
        var button = cells
            ? PlayUi.Button(go, PlayPalette.ActionTop, PlayPalette.ActionBottom, 34f)
            : PlayUi.Button(go, PlayPalette.ActivateTop, PlayPalette.ActivateBottom, 34f);
        var units = PlayUi.Place("Image-Units", go.transform, 26f, 37f, 56f, 56f);
        if (cells)
        {
            PlayUi.CellIcon(units);
        }
        else
        {
            PlayUi.DiamondIcon(units);
        }

        text = PlayUi.Text("Price", go.transform, 94f, 20f, 240f, 90f, price, 52f, Color.White, TextAnchor.MiddleLeft);
        return button;
    }
}
