/*
 * Lays out the strip above the stage and stores its changing labels in the GamePlayView, which
 * shows "0" and "2.00x" until other code writes real values. BuildTopBar places the bar first,
 * then the wide cells counter on the left and two Counter boxes stacked on the right, and last
 * hands the button places to BuildTopBarButtons. Coordinates count from the parent's bottom-left
 * corner, so children of the bar use bar units, not screen units.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Color = Gearhaven.Engine.Mathx.Color;

namespace Gearhaven.Play;

// The top bar: the cells total with the production per second and the speed factor, the diamonds
// and the titanium.
public static partial class PlayScreenBuilder
{
    private static void BuildTopBar(GamePlayView view, Transform root)
    {
        // The bar takes what is left above the stage: 1920 - 1700 = 220 units high.
        var bar = PlayUi.Place("TopBar", root, 0f, StageTop, 1080f, 1920f - StageTop);
        var back = PlayUi.Panel(bar, PlayPalette.TopBar, PlayPalette.Backdrop, 0f, shadow: false);
        // Panel was told to add no shadow because its stock one is smaller; this one falls 10
        // units down, over the stage.
        back.shadowColor = new Color(0f, 0f, 0f, 0.5f);
        back.shadowOffset = new System.Numerics.Vector2(0f, -10f);
        back.shadowSoftness = 24f;
        PlayUi.Shape(PlayUi.Place("Edge", bar.transform, 0f, 0f, 1080f, 4f), PlayPalette.TopBarEdge, ImageShape.Rectangle);

        // Cells: the big counter.
        var cells = PlayUi.Place("Cells", bar.transform, 24f, 30f, 600f, 164f);
        PlayUi.Panel(cells, PlayPalette.CounterBack, PlayPalette.TopBar, 36f, shadow: false).raycastTarget = false;
        PlayUi.CellIcon(PlayUi.Place("Icon", cells.transform, 22f, 52f, 96f, 96f));
        view.totalUserCellsTextView = PlayUi.Text("Total", cells.transform, 132f, 66f, 450f, 90f, "0", 76f, PlayPalette.TextLight, TextAnchor.MiddleLeft);
        // Ends at x 432 (132 + 300), just short of the speed badge at 446; a wider label would run
        // under it.
        view.cellPerSecondsTextView = PlayUi.Text("PerSecond", cells.transform, 132f, 14f, 300f, 52f, "0/" + Texts.Get("Speedometer_t7"), 38f, PlayPalette.BarFill, TextAnchor.MiddleLeft);
        var speed = PlayUi.Place("Speed", cells.transform, 446f, 16f, 136f, 48f);
        PlayUi.Shape(speed, PlayPalette.ActionBottom, ImageShape.RoundedRectangle, 24f);
        view.speed2xTextView = PlayUi.Text(PlayUi.Fill("Text", speed.transform, 4f), "2.00x", 32f, Color.White, TextAnchor.MiddleCenter, bestFit: true);

        // Diamonds and titanium, one above the other.
        var diamonds = Counter("Diamonds", bar.transform, 648f, 114f);
        PlayUi.Icon("Icon", diamonds.transform, 12f, 8f, 64f, Foundation.Style.Icons.Gem, PlayPalette.Diamond);
        view.totalUserdDiamondsTextView = PlayUi.Text("Count", diamonds.transform, 90f, 6f, 300f, 68f, "0", 52f, PlayPalette.TextLight, TextAnchor.MiddleLeft);

        var titanium = Counter("Titanium", bar.transform, 648f, 30f);
        // A negative inset grows the child: 6 units past the counter on each side, 420 x 92 in
        // all.
        var glow = PlayUi.Fill("Glow", titanium.transform, -6f);
        view.titaniumGlowImage = PlayUi.Shape(glow, new Color(0.8f, 0.9f, 1f, 0.8f), ImageShape.RoundedRectangle, 40f);
        glow.SetActive(false);
        PlayUi.TitaniumIcon(PlayUi.Place("Icon", titanium.transform, 14f, 10f, 60f, 60f));
        view.totalUserTitaniumTextView = PlayUi.Text("Count", titanium.transform, 90f, 6f, 300f, 68f, "0", 52f, PlayPalette.TextLight, TextAnchor.MiddleLeft);
        view.titanium = titanium.rectTransform;

        // BuildTopBarButtons is a partial method, so without a body the call and its arguments
        // drop out and neither column is created.
        BuildTopBarButtons(view, new TopBarSlots(bar.transform, StageColumn(root, "LeftColumn", 18f), StageColumn(root, "RightColumn", 1080f - 18f - 150f)));
    }

    private static GameObject Counter(string name, Transform parent, float x, float y)
    {
        var counter = PlayUi.Place(name, parent, x, y, 408f, 80f);
        PlayUi.Panel(counter, PlayPalette.CounterBack, PlayPalette.TopBar, 40f, shadow: false).raycastTarget = false;
        return counter;
    }

    /// <summary>
    /// Build runs BuildStage before the top bar, so that a child named "Stage" can be found here;
    /// with none, the column hangs from root and y 300 counts from root's bottom.
    /// </summary>
    private static Transform StageColumn(Transform root, string name, float x) =>
        PlayUi.Place(name, root.Find("Stage") ?? root, x, 300f, 150f, 420f).transform;
}
