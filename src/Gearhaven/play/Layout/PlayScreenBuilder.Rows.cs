/*
 * Builds the element row that the vehicle panels use as their template, with the parts for all of
 * its looks present at once. BuildRow creates the frame, picture, texts and bars, then calls
 * BuildTitanium and BuildRowButton for the right-hand column, and stores each changeable part in a
 * field of ScrollViewElementItemView. Several parts occupy the same space, so the row depends on
 * its view to show the right ones. DisplayAs is therefore called last, once those fields are set.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Color = Gearhaven.Engine.Mathx.Color;

namespace Gearhaven.Play;

// The element row template: picture, name, production gain, fill bar, description, titanium reward
// and the action button; the requirement line, the activation price and the maxed look.
public static partial class PlayScreenBuilder
{
    /// <summary>How many titanium icons a row can show.</summary>
    public const int TitaniumIcons = 5;

    /// <summary>The element description's size, and the least it shrinks to once two lines are full.</summary>
    public const float DescriptionSize = 24f;
    public const float DescriptionMinSize = 18f;

    /// <summary>Builds one row under a panel's content (anchored to its top; the panel places it).</summary>
    public static ScrollViewElementItemView BuildRow(Transform content)
    {
        var go = GameObject.CreateUI("Row", content);
        var rect = go.rectTransform;
        rect.anchorMin = new Vector2(0.5f, 1f);
        rect.anchorMax = new Vector2(0.5f, 1f);
        rect.pivot = new Vector2(0.5f, 1f);
        // The row is 16 shorter than the RowHeight that ScrollPanel reserves for it, which leaves
        // room for a gap between neighbours.
        rect.sizeDelta = new Vector2(RowWidth, RowHeight - 16f);
        var row = go.AddComponent<ScrollViewElementItemView>();
        var t = go.transform;

        row.backgroundImageView = PlayUi.Panel(go, PlayPalette.RowBack, Color.Lerp(PlayPalette.RowBack, PlayPalette.PanelBack, 0.35f), 30f);
        row.backgroundImageView.raycastTarget = false;

        // The negative inset lets the glow reach 4 units past the row on each side, and its corner
        // radius of 34 is the row's 30 plus those 4, so the curves stay parallel.
        var unlockBar = PlayUi.Fill("UnlockGlow", t, -4f);
        row.barImageUnlockBar = PlayUi.Shape(unlockBar, PlayPalette.BarFill.WithAlpha(0.3f), ImageShape.RoundedRectangle, 34f);
        unlockBar.SetActive(false);

        var tint = PlayUi.Fill("TutorialTint", t);
        PlayUi.Shape(tint, new Color(1f, 0.85f, 0.3f, 0.18f), ImageShape.RoundedRectangle, 30f);
        row.titaniumTutorialTintImage = tint;
        tint.SetActive(false);

        // Picture with its initials until the rendered picture exists, and the lock of a locked element.
        var tile = PlayUi.Place("PictureTile", t, 20f, 27f, 160f, 160f);
        row.pictureTile = PlayUi.Shape(tile, Color.White, ImageShape.RoundedRectangle, 34f);
        row.pictureTile.useGradient = true;
        row.pictureTile.gradientTop = PlayPalette.Hex(0xF3F6FB);
        row.pictureTile.gradientBottom = PlayPalette.Hex(0xD9E0EC);
        tile.SetActive(false);
        var picture = PlayUi.Place("Picture", t, 20f, 27f, 160f, 160f);
        row.largeImageView = PlayUi.Shape(picture, PlayPalette.Locked, ImageShape.RoundedRectangle, 34f);
        row.largeImageView.shadowColor = PlayPalette.RowShadow;
        row.largeImageView.shadowOffset = new Vector2(0f, -4f);
        row.largeImageView.shadowSoftness = 8f;
        row.largeImageInitials = PlayUi.Text(PlayUi.Fill("Initials", picture.transform, 12f), "?", 70f, Color.White, TextAnchor.MiddleCenter, bestFit: true);
        // Hangs over the picture's lower right corner by 12 units each way: it starts 12 below,
        // and 96 + 76 = 172 against a width of 160.
        var lockIcon = PlayUi.Place("Lock", picture.transform, 96f, -12f, 76f, 76f);
        var badge = PlayUi.Shape(lockIcon, PlayPalette.TextDark, ImageShape.Circle);
        badge.outlineWidth = 4f;
        badge.outlineColor = Color.White;
        PlayUi.Icon("Glyph", lockIcon.transform, 16f, 16f, 44f, Foundation.Style.Icons.Lock, PlayPalette.Cell);
        row.lockImageView = lockIcon;

        row.titleTextView = PlayUi.Text("Title", t, 200f, 150f, 480f, 56f, string.Empty, 44f, PlayPalette.TextDark, TextAnchor.MiddleLeft);
        row.subtitleTextView = PlayUi.Text("Production", t, 200f, 106f, 330f, 44f, string.Empty, 38f, PlayPalette.Production, TextAnchor.MiddleLeft);
        row.subtitleTextView.supportRichText = true;

        // The fill of the element, with the press bar running over it and the count on top.
        var range = PlayUi.Place("Range", t, 200f, 64f, 480f, 38f);
        row.rangePanel = range;
        PlayUi.Shape(PlayUi.Fill("Back", range.transform), PlayPalette.BarBack, ImageShape.RoundedRectangle, 19f);
        row.rangeProgressBar = FillBar(range.transform, "Progress", PlayPalette.BarFill);
        row.rangeFillBar = FillBar(range.transform, "Press", PlayPalette.BarPress.WithAlpha(0.75f));
        row.rangeTextView = PlayUi.Text("Count", range.transform, 0f, 0f, 480f, 38f, "0/0", 26f, PlayPalette.TextDark, TextAnchor.MiddleCenter);

        // The description wraps onto a second line under the bar before it shrinks, and never below a readable size.
        row.descriptionTextView = PlayUi.Text("Description", t, 200f, 4f, 480f, 58f, string.Empty, DescriptionSize, PlayPalette.TextMuted, TextAnchor.MiddleLeft);
        row.descriptionTextView.horizontalOverflow = HorizontalWrapMode.Wrap;
        row.descriptionTextView.lineSpacing = 0.92f;
        row.descriptionTextView.bestFitMinSize = DescriptionMinSize;
        // This box spans heights 20 to 136 and so overlaps the production text, the bar and the
        // description. It is meant to replace them, not to appear beside them.
        row.unlockDescriptionText = PlayUi.Text("Requirement", t, 200f, 20f, 500f, 116f, string.Empty, 32f, PlayPalette.TextMuted, TextAnchor.MiddleLeft);
        row.unlockDescriptionText.supportRichText = true;
        row.unlockDescriptionText.horizontalOverflow = HorizontalWrapMode.Wrap;
        row.unlockDescriptionText.bestFit = true;
        row.unlockDescriptionText.bestFitMaxSize = 32f;
        row.unlockDescriptionText.bestFitMinSize = 22f;

        BuildTitanium(row, t);
        BuildRowButton(row, t);

        // The maxed label and its check mark lie over the button's rectangle (700 to 1020 across,
        // 20 to 152 up), so they take the button's place when shown.
        var maxed = PlayUi.Place("Maxed", t, 770f, 56f, 250f, 90f);
        row.maxedTextView = PlayUi.Text(maxed, string.Empty, 54f, PlayPalette.Production, TextAnchor.MiddleCenter, bestFit: true);
        row.maxedTextView.supportRichText = true;
        var check = PlayUi.Place("Check", t, 700f, 66f, 72f, 72f);
        PlayUi.Icon("Glyph", check.transform, 0f, 0f, 72f, Foundation.Style.Icons.CircleCheck, PlayPalette.BarFill);
        row.checkedMarkedMaxedImageView = check;

        // Must stay after the last assignment, because the view can only switch parts whose fields
        // are already set. It gives a new row a defined look before any element data arrives.
        row.DisplayAs(Game.ElementStatus.LockedAndNeedToActivate);
        return row;
    }

    /// <summary>
    /// Makes an image that is revealed horizontally by its fillAmount, from 0 for empty to 1 for
    /// full. The rectangle keeps its full width, so callers change fillAmount and not the size.
    /// </summary>
    private static Image FillBar(Transform parent, string name, Color colour)
    {
        var image = PlayUi.Shape(PlayUi.Fill(name, parent), colour, ImageShape.RoundedRectangle, 19f);
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Horizontal;
        image.fillAmount = 0f;
        return image;
    }

    /// <summary>
    /// Lays the icons out from right to left, so index 0 sits next to the count and higher indexes
    /// extend away from it.
    /// </summary>
    private static void BuildTitanium(ScrollViewElementItemView row, Transform t)
    {
        var group = PlayUi.Place("Titanium", t, 700f, 160f, 320f, 44f);
        row.titanumObjectView = group;
        var icons = new Image[TitaniumIcons];
        for (var i = 0; i < icons.Length; i++)
        {
            // A step of 26 with 36-wide icons makes neighbours overlap by 10. The five start at
            // 200, 174, 148, 122 and 96; the first ends at 236, just before the count at 240. Up
            // to eight would fit, since the ninth would start at -8, outside the group.
            icons[i] = PlayUi.TitaniumIcon(PlayUi.Place("Plate" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), group.transform, 200f - (i * 26f), 4f, 36f, 36f));
        }

        row.titaniumImagesView = icons;
        row.titaniumCountTextColor = PlayPalette.TitaniumDark;
        row.titaniumCountText = PlayUi.Text("Count", group.transform, 240f, 0f, 80f, 44f, "+0", 32f, PlayPalette.TitaniumDark, TextAnchor.MiddleLeft);
        var pulse = PlayUi.Fill("TutorialRing", group.transform, -8f);
        row.completeTutorialImage = PlayUi.Shape(pulse, PlayPalette.ActionTop.WithAlpha(0.35f), ImageShape.RoundedRectangle, 26f);
        pulse.SetActive(false);
    }

    /// <summary>
    /// Stacks the purchase look, the activation look and two overlays inside one button. The
    /// purchase and activation parts share the same area, so only one set should be visible at a
    /// time.
    /// </summary>
    private static void BuildRowButton(ScrollViewElementItemView row, Transform t)
    {
        var go = PlayUi.Place("Button", t, 700f, 20f, 320f, 132f);
        row.buttonView = PlayUi.Button(go, PlayPalette.ActionTop, PlayPalette.ActionBottom, 32f);
        // The null-forgiving mark relies on PlayUi.Button having put an Image on this same object;
        // without one, buttonImage would be null.
        row.buttonImage = go.GetComponent<Image>()!;
        // White keeps the disabled tint neutral, so the greyed look comes from the translucent
        // "Disabled" overlay below.
        row.buttonView.disabledColor = Color.White;
        var b = go.transform;

        var costBar = PlayUi.Place("Image-CostBar", b, 0f, 0f, 320f, 132f);
        var cash = PlayUi.Place("Image-Cash", costBar.transform, 20f, 38f, 56f, 56f);
        row.cellImageInButton = PlayUi.CellIcon(cash);
        row.barImageInButton = PlayUi.Shape(PlayUi.Place("Gloss", b, 14f, 92f, 292f, 30f), new Color(1f, 1f, 1f, 0.18f), ImageShape.RoundedRectangle, 15f);
        row.buttionSmallTextView = PlayUi.Text("Price", b, 86f, 22f, 220f, 88f, "0", 52f, Color.White, TextAnchor.MiddleLeft);
        // Both fields point to the same image, so hiding or recolouring it through one also
        // changes the other.
        row.cellImageInsecondLine = row.cellImageInButton;
        row.buttonLargeTextView = PlayUi.Text("Step", b, 200f, 0f, 110f, 40f, "+1", 28f, Color.White, TextAnchor.MiddleRight);

        // The activation look: the caption above the activation price.
        var activation = PlayUi.Place("Activation", b, 86f, 14f, 220f, 70f);
        row.activationPriceText = PlayUi.Text(activation, string.Empty, 44f, Color.White, TextAnchor.MiddleLeft, bestFit: true);
        // The icon and caption are children of the activation text, so they show and hide with it.
        // Their negative offsets lead back into the button: the icon starts at 86 - 62 = 24 and
        // the caption at 86 - 76 = 10.
        PlayUi.CellIcon(PlayUi.Place("Cash", activation.transform, -62f, 9f, 52f, 52f));
        PlayUi.Text("Caption", activation.transform, -76f, 68f, 300f, 44f, Texts.Get("Play_t3"), 34f, Color.White);

        // Added after the labels so that it dims them together with the button face.
        var disabled = PlayUi.Fill("Disabled", b);
        PlayUi.Shape(disabled, new Color(0.55f, 0.6f, 0.68f, 0.78f), ImageShape.RoundedRectangle, 32f);
        row.buttonDisableImage = disabled;
        disabled.SetActive(false);

        var hand = PlayUi.Fill("TutorialHand", b, -10f);
        PlayUi.Shape(hand, new Color(1f, 1f, 1f, 0.3f), ImageShape.RoundedRectangle, 40f);
        row.buttonTutorialImage = hand;
        hand.SetActive(false);
    }
}
