/*
 * Builds the scrolling area at the bottom of the play screen and fills it with one panel per
 * vehicle. BuildPanels creates the area and calls VehiclePanel six times; VehiclePanel picks the
 * vehicle's elements from the database and has ScrollPanel build the scroll view at a height that
 * fits them. Each panel is returned inactive, with BuildRow as the factory for its rows.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Game;

namespace Gearhaven.Play;

// The panel area and the six vehicle panels, each a vertical scroll view of element rows.
public static partial class PlayScreenBuilder
{
    /// <summary>The names of the six vehicle panels under the panel area, in vehicle order.</summary>
    public static readonly string[] PanelNames = ["SedanPanel", "SportsCarPanel", "MotorcyclePanel", "RoboCarPanel", "HelicopterPanel", "YachtPanel"];

    private static GameObject BuildPanels(GamePlayView view, Transform root, GameDatabase database)
    {
        var area = PlayUi.Place("Panels", root, 0f, 0f, 1080f, PanelsTop);
        PlayUi.Shape(area, PlayPalette.PanelBack, ImageShape.Rectangle);
        view.ScrollViewPanel = area;

        // The index passed here selects the panel name, the element filter and the
        // ScrollPanelType, so each view type must be paired with its own vehicle's number.
        view.organsScrollView = VehiclePanel<OrgansScrollView>(area.transform, 0, database);
        view.supportScrollView = VehiclePanel<SupportScrollView>(area.transform, 1, database);
        view.motorCycleScrollView = VehiclePanel<MotoroCycleScrollView>(area.transform, 2, database);
        view.autonomousCarScrollView = VehiclePanel<AutonomousCarScrollView>(area.transform, 3, database);
        view.helicopterScrollView = VehiclePanel<HelicopterScrollView>(area.transform, 4, database);
        view.yachtScrollView = VehiclePanel<YachtScrollView>(area.transform, 5, database);
        return area;
    }

    /// <summary>A scroll view filling the panel area, with a clipped viewport and a content that grows with its rows.</summary>
    public static T ScrollPanel<T>(Transform area, string name, ScrollPanelType type, int rows)
        where T : UIScrollView, new()
    {
        var go = PlayUi.Fill(name, area);
        var scroll = go.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        var viewport = PlayUi.Fill("Viewport", go.transform);
        viewport.AddComponent<RectMask>();
        var hit = viewport.AddComponent<Image>();
        // Row backgrounds turn their raycastTarget off, so this invisible image gives the viewport
        // a surface of its own behind them.
        hit.color = Engine.Mathx.Color.Clear;

        var content = GameObject.CreateUI("Content", viewport.transform);
        var rect = content.rectTransform;
        // Anchored and pivoted at the viewport's top edge, the content keeps its top in place and
        // extends downward. A width delta of 0 matches the viewport's width; three rows give a
        // height of 3 * RowHeight + 24, and no rows leave just the 24.
        rect.anchorMin = new Vector2(0f, 1f);
        rect.anchorMax = new Vector2(1f, 1f);
        rect.pivot = new Vector2(0.5f, 1f);
        rect.sizeDelta = new Vector2(0f, (rows * RowHeight) + 24f);
        rect.anchoredPosition = Vector2.Zero;
        scroll.viewport = viewport.rectTransform;
        scroll.content = rect;

        var panel = go.AddComponent<T>();
        panel.scrollPanelType = type;
        panel.contentTransform = rect;
        go.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Keeps the elements in the order of database.baseValidations, without removing duplicates.
    /// The same list sets the content height and is given to the panel, so the reserved space
    /// matches its number of rows.
    /// </summary>
    private static T VehiclePanel<T>(Transform area, int index, GameDatabase database)
        where T : VehicleElementScrollView, new()
    {
        var elements = new List<ElementType>();
        foreach (var validation in database.baseValidations)
        {
            if (ElementNames.IsVehicleElement(validation.elementType) && (int)ElementNames.VehicleTypeOf(validation.elementType) == index)
            {
                elements.Add(validation.elementType);
            }
        }

        var panel = ScrollPanel<T>(area, PanelNames[index], (ScrollPanelType)index, elements.Count);
        panel.organsPanelElementList = elements;
        panel.rowTemplate = BuildRow;
        return panel;
    }
}
