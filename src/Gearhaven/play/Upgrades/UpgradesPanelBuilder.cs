using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Style;

namespace Gearhaven.Play;

/// <summary>
/// Builds the upgrades panel under its parent (filling it): a title ribbon, a scroll view whose
/// content holds the rows ("UpgradesPanel/Viewport/Content/Cell-TIRES" and so on) and the notice.
/// </summary>
public static class UpgradesPanelBuilder
{
    public const string Name = "UpgradesPanel";

    public static UpgradesScrollView Build(Transform parent)
    {
        var go = UiFactory.Stretch(parent, Name);
        var panel = go.AddComponent<UpgradesScrollView>();
        var t = go.transform;

        var header = UiFactory.Panel(t, "Header", new Vector2(560f, 92f), default, PanelKind.Header);
        Anchor(header.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -58f));
        UiFactory.ShadowedLabel(header.transform, "Title", PanelTexts.Get("Boosts_title"), new Vector2(520f, 80f), default, 48f, Palette.TextDark);

        var viewport = UiFactory.Stretch(t, "Viewport", 0f, 0f, 0f, 116f);
        viewport.AddComponent<RectMask>();
        var catcher = viewport.AddComponent<Image>();
        catcher.color = Color.Clear;
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.vertical = true;

        var content = GameObject.CreateUI("Content", viewport.transform).rectTransform;
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = new Vector2(0f, 0f);
        content.anchoredPosition = Vector2.Zero;
        scroll.content = content;

        panel.contentTransform = content;
        panel.rowHeight = UpgradeRowBuilder.RowHeight;
        panel.cellRowTemplate = UpgradeRowBuilder.CellRow();
        panel.adRowTemplate = UpgradeRowBuilder.VideoRow();
        panel.toast = BuildToast(t);
        return panel;
    }

    private static UpgradesToast BuildToast(Transform parent)
    {
        var go = UiFactory.Node(parent, "Toast", new Vector2(760f, 120f), new Vector2(0f, 0f));
        var card = go.AddComponent<Image>();
        UiFactory.StylePanel(card, PanelKind.Card);
        card.gradientTop = Palette.Hex("#2A3350", 0.96f);
        card.outlineColor = Palette.Accent;
        card.raycastTarget = false;
        var toast = go.AddComponent<UpgradesToast>();
        toast.group = go.AddComponent<CanvasGroup>();
        toast.group.blocksRaycasts = false;
        UiFactory.Icon(go.transform, "Icon", Icons.CircleExclamation, 52f, new Vector2(-320f, 0f), Palette.Accent);
        toast.label = UiFactory.Label(go.transform, "Label", string.Empty, new Vector2(600f, 100f), new Vector2(40f, 0f), 40f, Palette.TextLight, bold: true);
        go.SetActive(false);
        return toast;
    }

    private static void Anchor(RectTransform rt, Vector2 anchor, Vector2 position)
    {
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.anchoredPosition = position;
    }
}
