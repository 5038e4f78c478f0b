/*
 * Fills the play screen's stage with its round buttons, garage level pill, showroom eye and menu
 * buttons, and stores what other code needs in fields of GamePlayView. BuildTopBarButtons drives
 * it: it makes two rows with Round and Badge, calls three Build helpers for the rest, then extends
 * the diamonds counter and the speed factor, which it finds in the bar by name. No click handlers
 * are attached here, and several state-dependent pieces, such as the store badge, the boost timer
 * and the prestige button, start hidden.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation;
using Gearhaven.Foundation.Style;
using Color = Gearhaven.Engine.Mathx.Color;

namespace Gearhaven.Play;

// The top bar's round buttons around the vehicle: settings, store and spin wheel on the left;
// speed boost, time travel and prestige on the right; the garage level at the top left, the
// showroom eye at the top right; blueprint and garage between the multiplier and the spark plug.
public static partial class PlayScreenBuilder
{
    public const float RoundButton = 88f;

    // Buttons stand 100 apart: a caption narrower than that keeps a gap to its neighbour's in every language.
    private const float CaptionWidth = 92f;

    /// <summary>
    /// The bar's counters must exist before this runs, as they are looked up and not created. When
    /// leftColumn has no parent, the bar itself serves as the stage.
    /// </summary>
    static partial void BuildTopBarButtons(GamePlayView view, TopBarSlots slots)
    {
        // Two rows of three under the garage level and the showroom eye, clear of the vehicle arrows at the sides.
        var stage = slots.leftColumn.parent ?? slots.bar;
        var left = PlayUi.Place("LeftButtons", stage, 12f, 500f, 300f, 130f).transform;
        // Mirrors the left row: 1080 - 12 - 300 = 768 is the left edge, which leaves the same
        // margin of 12 at the right.
        var right = PlayUi.Place("RightButtons", stage, 1080f - 12f - 300f, 500f, 300f, 130f).transform;

        view.settingButtonView = Round(left, "Settings", Icons.Gear, Texts.Get("Settings_t1"), ButtonKind.Neutral, 0).button;
        var store = Round(left, "Store", Icons.Shop, Texts.Get("Store_t1"), ButtonKind.Gold, 1);
        view.storeButtonView = store.button;
        view.storeExclamationImage = Badge(store.transform, "Badge", "!");
        view.storeExclamationImage.SetActive(false);
        var spin = Round(left, "Spin", Icons.GaugeHigh, Texts.Get("Speedometer_t1"), ButtonKind.Danger, 2);
        view.spinButtonView = spin.button;
        var spins = Badge(spin.transform, "FreeSpins", "0");
        // Badge returns the disc's object, so the count is reached through its child's name;
        // renaming "Label" in Badge would break this lookup.
        view.freeSpinTextView = spins.transform.Find("Label")!.gameObject.GetComponent<Label>();

        var speed = Round(right, "Speed", Icons.ForwardFast, Texts.Get("Nitros_title"), ButtonKind.Primary, 0);
        view.speed2XButtonView = speed.button;
        // The icon's object is kept apart from the button, so it can be switched without hiding
        // the button or its timer.
        view.speed2xImage = speed.icon!.gameObject;
        // Centred at -58 like the caption Round adds, and larger (120 by 36 against 92 by 30), so
        // the timer covers the caption while it is shown.
        var timer = UiFactory.Panel(speed.transform, "Timer", new Vector2(120f, 36f), new Vector2(0f, -58f), PanelKind.Header);
        view.speed2XButtonTimerTextView = UiFactory.Label(timer.transform, "Label", "00:00:00", new Vector2(112f, 32f), default, 24f, Palette.TextDark, bold: true);
        timer.gameObject.SetActive(false);
        view.timeTravelButtonView = Round(right, "TimeTravel", Icons.HourglassHalf, Texts.Get("Turbo Boost_t1"), ButtonKind.Secondary, 1).button;
        var prestige = Round(right, "Prestige", Icons.Crown, Texts.Get("Prestige_t1"), ButtonKind.Gold, 2);
        view.prestigeButtonView = prestige.button;
        prestige.gameObject.SetActive(false);

        BuildGarageLevel(view, stage);
        BuildShowroomButton(view, stage);
        BuildMenuButtons(view, stage);

        // The diamonds counter opens the store at its diamonds; the flame by the speed factor tells the factor is raised.
        if (slots.bar.Find("Diamonds") is { } diamonds)
        {
            var hit = diamonds.gameObject.GetComponent<Image>();
            // The counter's image has to take touches for the Button added below to be pressed
            // through it.
            if (hit is not null)
            {
                hit.raycastTarget = true;
            }

            view.diamondButtonView = diamonds.gameObject.AddComponent<Button>();
            // The plus is there for its look: its own button is off and its disc takes no touches,
            // which leaves the press to the counter's button.
            var plus = UiFactory.IconButton(diamonds, "Plus", Icons.Plus, ButtonKind.Primary, 56f, new Vector2(170f, 0f));
            plus.button.enabled = false;
            plus.background.raycastTarget = false;
        }

        // Without this node the flame is not made and prestige_2X_Image stays as it was.
        if (slots.bar.Find("Cells/Speed") is { } factor)
        {
            view.prestige_2X_Image = UiFactory.Icon(factor, "Flame", Icons.Fire, 34f, new Vector2(-96f, 2f), Palette.Accent).gameObject;
            view.prestige_2X_Image.SetActive(false);
        }
    }

    /// <summary>A round button in a row of three, slot 0 at the left, with its caption under it.</summary>
    private static UiButton Round(Transform row, string name, string icon, string caption, ButtonKind kind, int slot)
    {
        // Slots 0, 1 and 2 land at x -100, 0 and 100 from the row's centre, so buttons 88 wide
        // stand 12 apart and captions 92 wide stand 8 apart.
        var button = UiFactory.IconButton(row, name, icon, kind, RoundButton, new Vector2(-100f + (slot * 100f), 12f));
        var label = UiFactory.Label(button.transform, "Caption", caption, new Vector2(CaptionWidth, 30f), new Vector2(0f, -58f), 21f, Palette.TextLight, bold: true);
        label.bestFitMinSize = 11f;
        var shadow = UiFactory.Label(button.transform, "CaptionShadow", caption, new Vector2(CaptionWidth, 30f), new Vector2(0f, -61f), 21f, Palette.TextShadow, bold: true);
        shadow.bestFitMinSize = 11f;
        // The shadow is created last and would draw over the caption; taking the caption's sibling
        // index puts it behind, 3 units lower.
        shadow.transform.SetSiblingIndex(label.transform.GetSiblingIndex());
        return button;
    }

    /// <summary>A small red badge on a button's top-right with a short text ("!" or a count).</summary>
    private static GameObject Badge(Transform button, string name, string text)
    {
        // On a button 88 wide, whose edge is 44 from its centre, the badge spans 12 to 52 and so
        // overhangs the corner by 8.
        var badge = UiFactory.Node(button, name, new Vector2(40f, 40f), new Vector2(32f, 32f));
        var disc = badge.AddComponent<Image>();
        disc.shape = ImageShape.Circle;
        disc.useGradient = true;
        disc.color = Color.White;
        disc.gradientTop = Palette.DangerTop;
        disc.gradientBottom = Palette.DangerBottom;
        disc.outlineWidth = 4f;
        disc.outlineColor = Color.White;
        disc.raycastTarget = false;
        UiFactory.Label(badge.transform, "Label", text, new Vector2(38f, 38f), new Vector2(0f, 1f), 26f, Palette.TextLight, bold: true);
        return badge;
    }

    private static void BuildGarageLevel(GamePlayView view, Transform stage)
    {
        var go = PlayUi.Place("GarageLevel", stage, 18f, 644f, 270f, 96f);
        var pill = go.AddComponent<Image>();
        UiFactory.StyleButton(pill, ButtonKind.Secondary);
        // Half of the pill's height of 96, which makes both ends full half circles. Set after
        // StyleButton so the styling does not override it.
        pill.cornerRadius = 48f;
        view.garageLevelUpgradeButton = go.AddComponent<Button>();
        view.garageLevelUpgradeButton.pressedColor = new Color(0.82f, 0.82f, 0.86f);
        var image = UiFactory.Node(go.transform, "Image", new Vector2(270f, 96f));
        // A 72 plate centred 87 left of the middle leaves 12 free at the left, above and below
        // inside the 270 by 96 pill.
        var plate = UiFactory.Node(image.transform, "Plate", new Vector2(72f, 72f), new Vector2(-87f, 0f)).AddComponent<Image>();
        plate.shape = ImageShape.Circle;
        plate.color = new Color(0f, 0f, 0f, 0.22f);
        plate.raycastTarget = false;
        UiFactory.Icon(plate.transform, "Icon", Icons.Warehouse, 36f, default, Palette.TextLight);
        UiFactory.Label(image.transform, "Caption", Texts.Get("Garage_t1"), new Vector2(150f, 32f), new Vector2(28f, 20f), 24f, Palette.TextLight, bold: true);
        view.garageLevelText = UiFactory.Label(image.transform, "Level", "1", new Vector2(150f, 46f), new Vector2(28f, -16f), 44f, Palette.Gold, bold: true);
        var arrow = UiFactory.Node(go.transform, "Arrow", new Vector2(56f, 56f), new Vector2(136f, 44f));
        var arrowDisc = arrow.AddComponent<Image>();
        arrowDisc.shape = ImageShape.Circle;
        arrowDisc.useGradient = true;
        arrowDisc.color = Color.White;
        arrowDisc.gradientTop = Palette.NeutralTop; // green while the next level is affordable
        arrowDisc.gradientBottom = Palette.NeutralBottom;
        arrowDisc.outlineWidth = 4f;
        arrowDisc.outlineColor = Color.White;
        arrowDisc.raycastTarget = false;
        UiFactory.Icon(arrow.transform, "Icon", Icons.ArrowUp, 30f, default, Palette.TextLight);
        // The holder takes over the arrow's place at the pill's top-right corner, so the arrow
        // itself rests at zero and can be moved relative to that. SetParent with false keeps the
        // local position, so without the reset below the offset of (136, 44) would count twice.
        var arrowHolder = UiFactory.Node(go.transform, "ArrowHolder", new Vector2(56f, 56f), new Vector2(136f, 44f));
        arrow.transform.SetParent(arrowHolder.transform, false);
        arrow.rectTransform.anchoredPosition = Vector2.Zero;
        view.garageLevelUpgradeArrow = arrow.rectTransform;
    }

    private static void BuildShowroomButton(GamePlayView view, Transform stage)
    {
        // The left edge is 1080 - 18 - 110 = 952, giving the same side margin of 18 as the garage
        // level has on the left.
        var holder = PlayUi.Place("Showroom", stage, 1080f - 18f - 110f, 636f, 110f, 110f);
        var eye = UiFactory.IconButton(holder.transform, "Eye", Icons.Eye, ButtonKind.Secondary, 104f);
        view.landscapeButtonView = eye.button;
    }

    private static void BuildMenuButtons(GamePlayView view, Transform stage)
    {
        // The pair is centred: 224 wide at 300 and 556, the buttons leave 32 between them and end
        // at 780, which is 300 from the right edge of 1080.
        view.bluePrintButtonView = Menu(stage, "Blueprint", Icons.Map, Texts.Get("Garage_t8"), 300f);
        view.garageButtonView = Menu(stage, "Garage", Icons.CarSide, Texts.Get("Garage_t25"), 556f);
    }

    private static Button Menu(Transform stage, string name, string icon, string caption, float x)
    {
        var go = PlayUi.Place(name, stage, x, 44f, 224f, 96f);
        var button = PlayUi.Button(go, Color.Lerp(PlayPalette.Tab, Color.White, 0.12f), PlayPalette.Tab, 30f, selectable: true);
        var image = PlayUi.Fill("Image", go.transform, 4f);
        // The icon ends at x -48 and the label starts at -44, so a wider label or a bigger icon
        // would make them overlap.
        UiFactory.Icon(image.transform, "Icon", icon, 40f, new Vector2(-68f, 0f), Palette.TextLight);
        UiFactory.Label(image.transform, "Label", caption, new Vector2(140f, 60f), new Vector2(26f, 0f), 30f, Palette.TextLight, bold: true);
        return button;
    }
}
