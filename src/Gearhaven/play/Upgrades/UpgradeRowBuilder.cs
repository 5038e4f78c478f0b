using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation;
using Gearhaven.Foundation.Style;

namespace Gearhaven.Play;

/// <summary>
/// The two row templates of the upgrades panel. A row is a card with a round icon plate (and the
/// vehicle tag under it), title, description, gain and step bar in the middle, and the buy button at
/// the right. Children by name: "Background", "Plate/Glyph", "Tag/Label", "Title", "Description",
/// "Gain", "Level/Fill", "Button" (with "Label", "Image-Unit", "Disabled"), "Maxed", "Hand".
/// </summary>
public static class UpgradeRowBuilder
{
    public const float RowWidth = 1000f;
    public const float RowHeight = 250f;
    private const float ButtonWidth = 270f;
    private const float ButtonHeight = 124f;

    public static Template CellRow() => new("UpgradeCellRow", parent => Build(parent, paidWithCells: true));

    public static Template VideoRow() => new("UpgradeVideoRow", parent => Build(parent, paidWithCells: false));

    private static GameObject Build(Transform? parent, bool paidWithCells)
    {
        var go = GameObject.CreateUI(paidWithCells ? "UpgradeCellRow" : "UpgradeVideoRow", parent);
        var rt = go.rectTransform;
        rt.anchorMin = new Vector2(0.5f, 1f);
        rt.anchorMax = new Vector2(0.5f, 1f);
        rt.pivot = new Vector2(0.5f, 1f);
        rt.sizeDelta = new Vector2(RowWidth, RowHeight);
        var t = go.transform;

        UpgradeScrollViewElementView row = paidWithCells
            ? go.AddComponent<UpgradeScrollViewElementUsingCell>()
            : go.AddComponent<UpgradeScrollViewElementUsingADs>();

        var background = UiFactory.Panel(t, "Background", new Vector2(RowWidth, RowHeight), default, PanelKind.Card);
        background.cornerRadius = UiStyle.InsetRadius + 6f;
        background.raycastTarget = false;
        if (!paidWithCells)
        {
            // Video rows carry a cool blue edge so they read apart from the cell rows.
            background.outlineColor = Palette.SecondaryBottom;
        }

        row.backgroundImageView = background;

        var left = (-RowWidth * 0.5f) + 110f;
        var plate = UiFactory.Medallion(
            t,
            "Plate",
            Icons.Wrench,
            144f,
            new Vector2(left, 22f),
            paidWithCells ? Palette.GoldTop : Palette.SecondaryTop,
            paidWithCells ? Palette.GoldBottom : Palette.SecondaryBottom,
            paidWithCells ? Palette.GoldOutline : Palette.SecondaryOutline,
            paidWithCells ? Palette.TextDark : Palette.TextLight);
        row.largeImageView = plate;
        row.largeIconText = plate.transform.Find("Icon")?.gameObject.GetComponent<Label>();
        if (!paidWithCells)
        {
            var film = UiFactory.Medallion(plate.transform, "Film", Icons.Film, 58f, new Vector2(52f, 50f), Palette.DangerTop, Palette.DangerBottom, Palette.DangerOutline);
            film.outlineWidth = 4f;
        }

        var tag = UiFactory.Node(t, "Tag", new Vector2(168f, 46f), new Vector2(left, -88f)).AddComponent<Image>();
        tag.shape = ImageShape.RoundedRectangle;
        tag.cornerRadius = 23f;
        tag.outlineWidth = 3f;
        tag.outlineColor = new Color(0f, 0f, 0f, 0.35f);
        tag.raycastTarget = false;
        row.panelTagImage = tag;
        row.panelTagText = UiFactory.Label(tag.transform, "Label", string.Empty, new Vector2(156f, 40f), new Vector2(0f, 1f), 26f, Palette.TextLight, bold: true);

        var textLeft = (-RowWidth * 0.5f) + 212f;
        var textRight = (RowWidth * 0.5f) - ButtonWidth - 44f;
        var textWidth = textRight - textLeft;
        var textX = (textLeft + textRight) * 0.5f;
        row.titleTextView = UiFactory.Label(t, "Title", string.Empty, new Vector2(textWidth, 60f), new Vector2(textX, 70f), 44f, Palette.Gold, TextAnchor.MiddleLeft, bold: true);
        row.descriptionTextView = UiFactory.Label(t, "Description", string.Empty, new Vector2(textWidth, 80f), new Vector2(textX, 6f), 32f, Palette.TextMuted, TextAnchor.MiddleLeft);
        row.upgradePercentageText = UiFactory.Label(t, "Gain", string.Empty, new Vector2(textWidth * 0.5f, 48f), new Vector2(textLeft + (textWidth * 0.25f), -66f), 36f, Palette.PrimaryTop, TextAnchor.MiddleLeft, bold: true);

        var levelWidth = (textWidth * 0.5f) - 16f;
        var level = UiFactory.Node(t, "Level", new Vector2(levelWidth, 24f), new Vector2(textRight - (levelWidth * 0.5f), -66f));
        var track = level.AddComponent<Image>();
        track.shape = ImageShape.RoundedRectangle;
        track.cornerRadius = 12f;
        track.color = Palette.TrackOff;
        track.outlineWidth = 3f;
        track.outlineColor = Palette.PanelInsetOutline;
        track.raycastTarget = false;
        var fill = UiFactory.Stretch(level.transform, "Fill", 4f, 4f, 4f, 4f).AddComponent<Image>();
        fill.shape = ImageShape.RoundedRectangle;
        fill.cornerRadius = 8f;
        fill.useGradient = true;
        fill.color = Color.White;
        fill.gradientTop = Palette.PrimaryTop;
        fill.gradientBottom = Palette.PrimaryBottom;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        fill.raycastTarget = false;
        for (var i = 1; i < 5; i++)
        {
            var notch = UiFactory.Node(level.transform, "Notch" + i, new Vector2(3f, 16f), new Vector2((-levelWidth * 0.5f) + (levelWidth * i / 5f), 0f)).AddComponent<Image>();
            notch.color = new Color(0f, 0f, 0f, 0.45f);
            notch.raycastTarget = false;
        }

        row.upgradeLevel = fill;
        row.upgradeLevelFrame = level;

        var buttonX = (RowWidth * 0.5f) - (ButtonWidth * 0.5f) - 28f;
        var button = UiFactory.Button(
            t,
            "Button",
            paidWithCells ? "0" : PanelTexts.Get("Nitros_t3"),
            paidWithCells ? Icons.BatteryFull : Icons.Film,
            paidWithCells ? ButtonKind.Primary : ButtonKind.Secondary,
            new Vector2(ButtonWidth, ButtonHeight),
            new Vector2(buttonX, 0f),
            40f);
        row.buttonView = button.button;
        row.buttonImage = button.background;
        row.buttionSmallTextView = button.label!;
        UiFactory.Node(button.transform, "Image-Unit", new Vector2(40f, 40f), new Vector2((-ButtonWidth * 0.5f) + 56f, 0f));
        var disabled = UiFactory.Stretch(button.transform, "Disabled").AddComponent<Image>();
        disabled.shape = ImageShape.RoundedRectangle;
        disabled.cornerRadius = UiStyle.ButtonRadius;
        disabled.color = new Color(0.1f, 0.12f, 0.2f, 0.55f);
        disabled.raycastTarget = false;
        disabled.gameObject.SetActive(false);
        row.buttonDisableImage = disabled.gameObject;

        var maxed = UiFactory.Panel(t, "Maxed", new Vector2(ButtonWidth, ButtonHeight - 16f), new Vector2(buttonX, 0f), PanelKind.Header);
        UiFactory.ShadowedLabel(maxed.transform, "Label", PanelTexts.Get("Maxed_title"), new Vector2(ButtonWidth - 30f, 80f), default, 44f, Palette.TextDark, bold: true);
        maxed.gameObject.SetActive(false);
        row.upgradeMaxedButton = maxed.gameObject;

        var hand = UiFactory.Icon(t, "Hand", Icons.HandPointer, 90f, new Vector2(buttonX + 60f, -80f), Palette.TextLight);
        hand.gameObject.SetActive(false);
        row.tutorialImageView = hand.gameObject;
        return go;
    }
}
