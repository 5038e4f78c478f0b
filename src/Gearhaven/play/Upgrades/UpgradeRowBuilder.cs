/*
 * Builds the object tree of one upgrades row and stores the parts that later change in the fields
 * of the row component it adds. The two public templates run the same Build with a flag that picks
 * the component, colours, icons and price text. Build lays out the card, then hands the row to one
 * helper each for plate, texts, step bar and button. Nothing here depends on a particular upgrade:
 * the panel instantiates a template and then calls DisplayAsUpgradeElement to fill in the content.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation;
using Gearhaven.Foundation.Style;
using Color = Gearhaven.Engine.Mathx.Color;

namespace Gearhaven.Play;

/// <summary>
/// The two row templates of the upgrades panel, in the element rows' look: a white card with the
/// round icon plate (and the vehicle tag under it) at the left, title, description, gain and step
/// bar in the middle and the buy button at the right. Children by name: "Plate/Icon", "Tag/Label",
/// "Title", "Description", "Gain", "Level/Fill", "Button" (with "Price", "Image-Unit", "Disabled"),
/// "Maxed/Label", "Hand".
/// </summary>
public static class UpgradeRowBuilder
{
    public const float RowWidth = PlayScreenBuilder.RowWidth;
    /// <summary>
    /// The panel puts a 16 gap between rows, so a row plus its gap adds up to
    /// PlayScreenBuilder.RowHeight again.
    /// </summary>
    public const float RowHeight = PlayScreenBuilder.RowHeight - 16f;

    public static Template CellRow() => new("UpgradeCellRow", parent => Build(parent, paidWithCells: true));

    public static Template VideoRow() => new("UpgradeVideoRow", parent => Build(parent, paidWithCells: false));

    /// <summary>
    /// Returns the finished row with its maxed label, hand and grey button layer hidden; the row
    /// component switches them on later.
    /// </summary>
    private static GameObject Build(Transform? parent, bool paidWithCells)
    {
        var go = GameObject.CreateUI(paidWithCells ? "UpgradeCellRow" : "UpgradeVideoRow", parent);
        var rt = go.rectTransform;
        // Anchors and pivot sit at the top centre because LayoutRows places a row by its top edge,
        // with x at 0 and y growing more negative down the list. Another pivot would shift the
        // rows against the content height computed there.
        rt.anchorMin = new Vector2(0.5f, 1f);
        rt.anchorMax = new Vector2(0.5f, 1f);
        rt.pivot = new Vector2(0.5f, 1f);
        rt.sizeDelta = new Vector2(RowWidth, RowHeight);
        var t = go.transform;

        // Added before the helpers run, since they store their parts in it. The panel fetches this
        // exact type from the instantiated template and throws when it is missing.
        UpgradeScrollViewElementView row = paidWithCells
            ? go.AddComponent<UpgradeScrollViewElementUsingCell>()
            : go.AddComponent<UpgradeScrollViewElementUsingADs>();

        var background = PlayUi.Panel(go, PlayPalette.RowBack, Color.Lerp(PlayPalette.RowBack, PlayPalette.PanelBack, 0.35f), 30f);
        background.raycastTarget = false;
        if (!paidWithCells)
        {
            // A video row wears a blue edge so it reads apart from the rows paid with cells.
            background.outlineWidth = 4f;
            background.outlineColor = PlayPalette.ActivateTop.WithAlpha(0.8f);
        }

        row.backgroundImageView = background;
        BuildPlate(row, t, paidWithCells);
        BuildTexts(row, t);
        BuildLevel(row, t);
        BuildButton(row, t, paidWithCells);

        // Takes the same rectangle as the button, because ShowMaxed hides one when it shows the
        // other; keep both sets of numbers equal.
        var maxed = PlayUi.Place("Maxed", t, 700f, 41f, 320f, 132f);
        var maxedBack = PlayUi.Shape(maxed, PlayPalette.Production.WithAlpha(0.12f), ImageShape.RoundedRectangle, 32f);
        maxedBack.outlineWidth = 4f;
        maxedBack.outlineColor = PlayPalette.Production;
        UiFactory.Icon(maxed.transform, "Check", Icons.CircleCheck, 46f, new Vector2(-100f, 0f), PlayPalette.Production);
        PlayUi.Text("Label", maxed.transform, 90f, 16f, 210f, 100f, PanelTexts.Get("Maxed_title"), 48f, PlayPalette.Production, TextAnchor.MiddleCenter);
        maxed.SetActive(false);
        row.upgradeMaxedButton = maxed;

        // Stays hidden until DisplayHandTutorial(true); each RefreshUpgradeItem call hides it
        // again.
        var hand = UiFactory.Icon(t, "Hand", Icons.HandPointer, 84f, new Vector2(380f, -70f), PlayPalette.TextDark);
        hand.gameObject.SetActive(false);
        row.tutorialImageView = hand.gameObject;
        return go;
    }

    private static void BuildPlate(UpgradeScrollViewElementView row, Transform t, bool paidWithCells)
    {
        var plate = PlayUi.Place("Plate", t, 20f, 44f, 150f, 150f);
        var image = plate.AddComponent<Image>();
        image.shape = ImageShape.RoundedRectangle;
        image.cornerRadius = 34f;
        image.useGradient = true;
        image.gradientTop = paidWithCells ? PlayPalette.ActionTop : PlayPalette.ActivateTop;
        image.gradientBottom = paidWithCells ? PlayPalette.ActionBottom : PlayPalette.ActivateBottom;
        image.shadowColor = PlayPalette.RowShadow;
        image.shadowOffset = new Vector2(0f, -4f);
        image.shadowSoftness = 8f;
        image.raycastTarget = false;
        PlayUi.Shape(PlayUi.Place("Gloss", plate.transform, 12f, 84f, 126f, 54f), new Color(1f, 1f, 1f, 0.18f), ImageShape.RoundedRectangle, 24f);
        row.largeImageView = image;
        // The wrench is only a starting glyph; DisplayAsUpgradeElement replaces it with the one
        // UpgradeIcons picks for the upgrade.
        row.largeIconText = UiFactory.Icon(plate.transform, "Icon", Icons.Wrench, 70f, new Vector2(0f, 4f), Color.White);
        if (!paidWithCells)
        {
            var film = PlayUi.Place("Film", plate.transform, 104f, 104f, 58f, 58f);
            var disc = PlayUi.Shape(film, Palette.DangerBottom, ImageShape.Circle);
            disc.outlineWidth = 4f;
            disc.outlineColor = Color.White;
            UiFactory.Icon(film.transform, "Icon", Icons.Film, 26f, default, Color.White);
        }

        // The tag's top reaches 58 (14 + 44) while the plate starts at 44, so it overlaps the
        // plate's lower edge by 14. Its text and final colour come from ShowVehicleTag; rows of
        // repeatable upgrades hide it.
        var tag = PlayUi.Place("Tag", t, 22f, 14f, 146f, 44f);
        var pill = PlayUi.Shape(tag, PlayPalette.Tab, ImageShape.RoundedRectangle, 22f);
        pill.outlineWidth = 3f;
        pill.outlineColor = Color.White;
        row.panelTagImage = pill;
        row.panelTagText = PlayUi.Text("Label", tag.transform, 6f, 2f, 134f, 40f, string.Empty, 24f, Color.White);
    }

    /// <summary>
    /// The labels start empty and get their text when the row is drawn. Title and description end
    /// at x 686, just short of the button at 700; the gain ends at 426 to leave room for the step
    /// bar at 440.
    /// </summary>
    private static void BuildTexts(UpgradeScrollViewElementView row, Transform t)
    {
        row.titleTextView = PlayUi.Text("Title", t, 196f, 140f, 490f, 56f, string.Empty, 42f, PlayPalette.TextDark, TextAnchor.MiddleLeft);
        row.descriptionTextView = PlayUi.Text("Description", t, 196f, 96f, 490f, 44f, string.Empty, 30f, PlayPalette.TextMuted, TextAnchor.MiddleLeft);
        row.upgradePercentageText = PlayUi.Text("Gain", t, 196f, 30f, 230f, 54f, string.Empty, 38f, PlayPalette.Production, TextAnchor.MiddleLeft);
    }

    private static void BuildLevel(UpgradeScrollViewElementView row, Transform t)
    {
        var level = PlayUi.Place("Level", t, 440f, 44f, 240f, 28f);
        PlayUi.Shape(PlayUi.Fill("Back", level.transform), PlayPalette.BarBack, ImageShape.RoundedRectangle, 14f);
        var fill = PlayUi.Shape(PlayUi.Fill("Fill", level.transform), PlayPalette.BarFill, ImageShape.RoundedRectangle, 14f);
        // The fill must be of the Filled type for fillAmount to cut it: DisplayAsUpgradeElement
        // only sets that fraction and never resizes the bar.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        // Four notches split the bar into the five steps that DisplayAsUpgradeElement divides by.
        // Each is 4 wide and moved back 2 to centre on its boundary: notch 3 starts at 240 * 3 / 5
        // - 2 = 142, and a step index of 3 fills 0.6 of the bar, up to 144.
        for (var i = 1; i < 5; i++)
        {
            PlayUi.Shape(PlayUi.Place("Notch" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), level.transform, (240f * i / 5f) - 2f, 4f, 4f, 20f), Color.White.WithAlpha(0.9f), ImageShape.Rectangle);
        }

        row.upgradeLevel = fill;
        row.upgradeLevelFrame = level;
    }

    private static void BuildButton(UpgradeScrollViewElementView row, Transform t, bool paidWithCells)
    {
        var go = PlayUi.Place("Button", t, 700f, 41f, 320f, 132f);
        row.buttonView = PlayUi.Button(go, paidWithCells ? PlayPalette.ActionTop : PlayPalette.ActivateTop, paidWithCells ? PlayPalette.ActionBottom : PlayPalette.ActivateBottom, 32f);
        // Read after PlayUi.Button has set up the object, as the image is expected to be there by
        // then. StyleVideoButton recolours this image when a video becomes ready or unavailable.
        row.buttonImage = go.GetComponent<Image>()!;
        // White keeps the disabled state from tinting the button, which leaves the unavailable
        // look to the grey layer below.
        row.buttonView.disabledColor = Color.White;
        var b = go.transform;
        PlayUi.Shape(PlayUi.Place("Gloss", b, 14f, 92f, 292f, 30f), new Color(1f, 1f, 1f, 0.18f), ImageShape.RoundedRectangle, 15f);
        // SpawnSpark finds this object by name as a direct child of the button; if it is renamed
        // or moved, the spark silently stops appearing.
        var unit = PlayUi.Place("Image-Unit", b, 20f, 38f, 56f, 56f);
        if (paidWithCells)
        {
            PlayUi.CellIcon(unit);
        }
        else
        {
            UiFactory.Icon(unit.transform, "Icon", Icons.CirclePlay, 50f, default, Color.White);
        }

        // The "0" lasts only until the cell row is drawn with its upgrade's cost. On a video row
        // SetCostText leaves this label alone.
        row.buttionSmallTextView = PlayUi.Text("Price", b, 86f, 22f, 220f, 88f, paidWithCells ? "0" : PanelTexts.Get("Nitros_t3"), 50f, Color.White, TextAnchor.MiddleLeft);

        var disabled = PlayUi.Fill("Disabled", b);
        PlayUi.Shape(disabled, new Color(0.55f, 0.6f, 0.68f, 0.78f), ImageShape.RoundedRectangle, 32f);
        disabled.SetActive(false);
        row.buttonDisableImage = disabled;
    }
}
