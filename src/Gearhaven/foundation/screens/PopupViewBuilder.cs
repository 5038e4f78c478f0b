/*
 * Builds the popup's object tree and hands each label, button and panel to the PopupView fields
 * that its display methods and button wiring rely on. Build makes the frame through ScreenBuilder,
 * then the backdrop and a "Cards" node, and fills that node with one general card and two short-of
 * cards. It ends with the cards and the content switched off, so nothing shows until a Display
 * method of PopupView picks a card.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Style;
using Gearhaven.Localization;

namespace UIScreenManager;

/// <summary>
/// Builds the generic popup under the screen root: backdrop, and three cards that take turns —
/// "GeneralPanel" (badge, message, OK or Yes and No), "DiamondsPanel" and "CellsPanel" (badge,
/// title, text, a gold store button and a close button).
/// </summary>
public static class PopupViewBuilder
{
    /// <summary>
    /// The draw layer given to the SortingOverride on the popup's content; a screen meant to lie
    /// over the popup needs a higher one.
    /// </summary>
    public const int SortingOrder = 300;

    public static PopupView Build(Transform screenRoot)
    {
        var popup = ScreenBuilder.Create<PopupView>(screenRoot, SortingOrder, out var content);
        // Create has just added this component to the content, so the lookup can't come back null
        // here.
        var animation = content.GetComponent<UScreenFadeScaleAnimation>()!;
        UiFactory.Backdrop(content.transform);
        var cards = UiFactory.Stretch(content.transform, "Cards");
        // Only the cards grow into place; the backdrop sits outside this node and so fades in at
        // full size. Left unset, the animation would scale the whole content, backdrop included.
        animation.scaleTarget = cards;

        BuildGeneral(popup, cards.transform);
        popup.diamondsPanel = BuildShort(
            popup,
            cards.transform,
            "DiamondsPanel",
            Icons.Gem,
            (Palette.Diamond, Palette.SecondaryBottom, Palette.SecondaryOutline),
            ("Popup_t7", "Not Enough Diamonds"),
            ("Popup_t8", "You need more diamonds. Get some in the store!"),
            "DiamondStoreButton",
            "DiamondCloseButton",
            diamonds: true);
        popup.cellsPanel = BuildShort(
            popup,
            cards.transform,
            "CellsPanel",
            Icons.Bolt,
            (Palette.GoldTop, Palette.GoldBottom, Palette.GoldOutline),
            ("Popup_t9", "Not Enough Cells"),
            ("Popup_t10", "You need more cells. Get some in the store!"),
            "CellStoreButton",
            "CellCloseButton",
            diamonds: false);

        // BuildGeneral has set generalPanel by now, which is what the null-forgiving mark relies
        // on. All three cards start off, and ShowOnly later turns on the one asked for.
        popup.generalPanel!.SetActive(false);
        popup.diamondsPanel.SetActive(false);
        popup.cellsPanel.SetActive(false);
        ScreenBuilder.Finish(content);
        return popup;
    }

    private static void BuildGeneral(PopupView popup, Transform parent)
    {
        var size = new Vector2(900f, 640f);
        var card = UiFactory.Panel(parent, "GeneralPanel", size, new Vector2(0f, -20f));
        // Half the card's height puts the badge's centre on the top edge: 640 / 2 = 320, so a
        // 180-high badge stands 90 above the card.
        UiFactory.Medallion(card.transform, "Badge", Icons.CircleQuestion, 180f, new Vector2(0f, size.Y * 0.5f),
            Palette.SecondaryTop, Palette.SecondaryBottom, Palette.SecondaryOutline);
        popup.contentText = UiFactory.Label(card.transform, "Text", string.Empty, new Vector2(780f, 270f), new Vector2(0f, 50f), UiStyle.HeadingSize - 4f);
        popup.contentText.lineSpacing = 1.1f;

        // Counted up from the bottom edge: -320 + 120 = -200, shared by all three buttons.
        var buttonY = (-size.Y * 0.5f) + 120f;
        // OK takes the middle, where it overlaps the other two; this works because DisplayPopup
        // shows either OK or the pair. Yes spans x from -385 to -15 and No from 15 to 385, which
        // leaves a gap of 30 between them.
        var ok = UiFactory.Button(card.transform, "OkButton", UiText.Get("Popup_t1", "OK"), Icons.Check, ButtonKind.Primary, new Vector2(440f, UiStyle.ButtonHeight), new Vector2(0f, buttonY));
        var yes = UiFactory.Button(card.transform, "YesButton", UiText.Get("Popup_t3", "Yes"), Icons.Check, ButtonKind.Primary, new Vector2(370f, UiStyle.ButtonHeight), new Vector2(-200f, buttonY));
        var no = UiFactory.Button(card.transform, "NoButton", UiText.Get("Popup_t4", "No"), Icons.Xmark, ButtonKind.Danger, new Vector2(370f, UiStyle.ButtonHeight), new Vector2(200f, buttonY));
        ok.label?.Localize("Popup_t1");
        yes.label?.Localize("Popup_t3");
        no.label?.Localize("Popup_t4");
        popup.okButton = ok.button;
        popup.yesButton = yes.button;
        popup.noButton = no.button;
        popup.generalPanel = card.gameObject;
    }

    /// <summary>
    /// Builds one short-of card and returns it for the caller to store as a panel, unlike
    /// BuildGeneral, which stores its own. The diamonds flag must agree with the panel the result
    /// goes to, because it decides which pair of button fields is filled.
    /// </summary>
    private static GameObject BuildShort(
        PopupView popup,
        Transform parent,
        string name,
        string icon,
        (Color Top, Color Bottom, Color Outline) badge,
        (string Key, string English) title,
        (string Key, string English) text,
        string storeName,
        string closeName,
        bool diamonds)
    {
        var size = new Vector2(900f, 720f);
        var card = UiFactory.Panel(parent, name, size, new Vector2(0f, -20f));
        UiFactory.Medallion(card.transform, "Badge", icon, 190f, new Vector2(0f, size.Y * 0.5f), badge.Top, badge.Bottom, badge.Outline);
        UiFactory.ShadowedLabel(card.transform, "Title", UiText.Get(title.Key, title.English), new Vector2(780f, 90f), new Vector2(0f, 150f), UiStyle.TitleSize - 6f, Palette.Accent)
            .Localize(title.Key);
        UiFactory.Label(card.transform, "Text", UiText.Get(text.Key, text.English), new Vector2(760f, 190f), new Vector2(0f, 10f), UiStyle.BodySize + 2f, Palette.TextLight)
            .Localize(text.Key);
        var store = UiFactory.Button(card.transform, storeName, UiText.Get("Popup_t11", "Go to Store"), Icons.CartShopping, ButtonKind.Gold,
            new Vector2(560f, UiStyle.ButtonHeight), new Vector2(0f, (-size.Y * 0.5f) + 125f));
        store.label?.Localize("Popup_t11");
        // The centre lies 26 inside the top right corner, at (424, 334), so the 112-wide button
        // reaches 30 past both edges of the card.
        var close = UiFactory.IconButton(card.transform, closeName, Icons.Xmark, ButtonKind.Danger, 112f,
            new Vector2((size.X * 0.5f) - 26f, (size.Y * 0.5f) - 26f));
        // PopupView wires these fields to different store handlers, so swapping them would open
        // the store on the other tab.
        if (diamonds)
        {
            popup.diamondStoreButton = store.button;
            popup.diamondCloseButton = close.button;
        }
        else
        {
            popup.cellStoreButton = store.button;
            popup.cellCloseButton = close.button;
        }

        return card.gameObject;
    }
}
