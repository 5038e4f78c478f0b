using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Style;

namespace Gearhaven.Play;

/// <summary>
/// Puts the upgrades panel's rules, row templates and notice on a scroll panel of the play screen;
/// its rows then live under "Viewport/Content" ("UpgradesPanel/Viewport/Content/Cell-TIRES" and so on).
/// </summary>
public static class UpgradesPanelBuilder
{
    public const string Name = "UpgradesPanel";

    /// <summary>A scroll panel of its own filling <paramref name="area"/> (hidden until shown), with the upgrades on it.</summary>
    public static UpgradesScrollView Build(Transform area) =>
        Attach(PlayScreenBuilder.ScrollPanel<UIScrollView>(area, Name, ScrollPanelType.Upgrades_Panel, 0));

    /// <summary>The upgrades on the play screen's upgrades panel.</summary>
    public static UpgradesScrollView Attach(UIScrollView scroll)
    {
        var upgrades = scroll.gameObject.AddComponent<UpgradesScrollView>();
        upgrades.contentTransform = scroll.contentTransform;
        upgrades.rowHeight = UpgradeRowBuilder.RowHeight;
        upgrades.rowGap = 16f;
        upgrades.cellRowTemplate = UpgradeRowBuilder.CellRow();
        upgrades.adRowTemplate = UpgradeRowBuilder.VideoRow();
        upgrades.toast = BuildToast(scroll.transform);
        return upgrades;
    }

    private static UpgradesToast BuildToast(Transform parent)
    {
        var go = UiFactory.Node(parent, "Toast", new Vector2(760f, 120f), new Vector2(0f, 0f));
        var card = go.AddComponent<Image>();
        UiFactory.StylePanel(card, PanelKind.Card);
        card.gradientTop = Palette.Hex("#2A3350", 0.97f);
        card.gradientBottom = Palette.Hex("#1B2136", 0.97f);
        card.outlineColor = Palette.Accent;
        card.raycastTarget = false;
        var toast = go.AddComponent<UpgradesToast>();
        toast.group = go.AddComponent<CanvasGroup>();
        toast.group.blocksRaycasts = false;
        UiFactory.Icon(go.transform, "Icon", Icons.Film, 48f, new Vector2(-318f, 0f), Palette.Accent);
        toast.label = UiFactory.Label(go.transform, "Label", string.Empty, new Vector2(600f, 100f), new Vector2(40f, 0f), 40f, Color.White, bold: true);
        go.SetActive(false);
        return toast;
    }
}
