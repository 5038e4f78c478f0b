/*
 * Builds the prestige window once and stores its labels and buttons in the PrestigeView it
 * returns. Only captions and pictures are final here: PrestigeView.FillTexts writes the figures,
 * and PrepareForInAnimation attaches the click handlers each time the screen is prepared to show.
 * The view's fields start as null, so each one must be assigned here before that happens.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Style;
using UIScreenManager;

namespace Gearhaven.Play;

/// <summary>
/// Builds the prestige screen: a window titled "Prestige" with the banked multiplier in big gold
/// figures, the times taken, a card with this run's earnings, the new multiplier and how it grows,
/// and the gold "Prestige Now" button. Paths: "PrestigeView/Content/Prestige/Panel/Body/OkButton",
/// ".../Panel/CloseButton".
/// </summary>
public static class PrestigeScreenBuilder
{
    public const int SortingOrder = 60;

    public static PrestigeView Build(Transform screenRoot)
    {
        var view = ScreenBuilder.Create<PrestigeView>(screenRoot, SortingOrder, out var content);
        var window = UiFactory.Window(content.transform, "Prestige", PanelTexts.Get("Prestige_t1"), new Vector2(940f, 1230f), Icons.Crown);
        var body = window.bodyTransform;
        // The view cannot work without a close button, so the window has to come with one.
        view.closeButton = window.closeButton!.button;

        // Half the window height less 100 gives 515; each row below is set by its distance down
        // from it, so a change of window height moves them together. The run card lands at y 75,
        // the OK button at -460.
        var top = (1230f * 0.5f) - 100f;
        UiFactory.Label(body, "CurrentCaption", PanelTexts.Get("Prestige_t7"), new Vector2(820f, 56f), new Vector2(0f, top - 30f), UiStyle.CaptionSize, Palette.TextMuted, bold: true);
        // The "1x" is replaced by the banked multiplier when FillTexts runs.
        view.currentMultiplierText = UiFactory.ShadowedLabel(body, "CurrentMultiplier", "1x", new Vector2(820f, 150f), new Vector2(0f, top - 130f), 128f, Palette.Gold);
        view.timesUsedText = UiFactory.Label(body, "TimesUsed", string.Empty, new Vector2(820f, 56f), new Vector2(0f, top - 230f), UiStyle.CaptionSize, Palette.TextLight);

        var card = UiFactory.Panel(body, "RunCard", new Vector2(840f, 330f), new Vector2(0f, top - 440f), PanelKind.Inset);
        UiFactory.Icon(card.transform, "Icon", Icons.ArrowTrendUp, 64f, new Vector2(-340f, 80f), Palette.PrimaryTop);
        // Tall because FillTexts puts two texts in it, joined by a line break.
        view.earnedText = UiFactory.Label(card.transform, "Earned", string.Empty, new Vector2(640f, 290f), new Vector2(50f, 0f), 38f, Palette.TextLight);

        var next = UiFactory.Panel(body, "NewCard", new Vector2(840f, 130f), new Vector2(0f, top - 690f), PanelKind.Inset);
        next.outlineColor = Palette.PrimaryBottom;
        next.outlineWidth = 4f;
        UiFactory.Icon(next.transform, "Icon", Icons.Crown, 56f, new Vector2(-350f, 0f), Palette.Gold);
        view.newMultiplierText = UiFactory.Label(next.transform, "NewMultiplier", string.Empty, new Vector2(660f, 110f), new Vector2(40f, 0f), 46f, Palette.PrimaryTop, bold: true);

        view.growthText = UiFactory.Label(body, "Growth", string.Empty, new Vector2(820f, 100f), new Vector2(0f, top - 825f), UiStyle.CaptionSize, Palette.TextMuted);

        var ok = UiFactory.Button(body, "OkButton", PanelTexts.Get("Prestige_t6"), Icons.Crown, ButtonKind.Gold, new Vector2(640f, UiStyle.ButtonHeight), new Vector2(0f, top - 975f));
        view.okButton = ok.button;
        // Seen while this run has earned nothing: with 1.5 banked and a run value of 1, the new
        // multiplier is still 1.5, so FillTexts makes the button not interactable.
        ok.button.disabledColor = new Color(0.55f, 0.55f, 0.6f, 0.75f);

        // Comes last, when the content holds all its pieces.
        ScreenBuilder.Finish(content);
        return view;
    }
}
