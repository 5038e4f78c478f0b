using Gearhaven.Engine.Core;
using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>
/// A vehicle's element panel: one row per element of <see cref="organsPanelElementList"/>, in that
/// order, made from <see cref="rowTemplate"/> and kept in <see cref="listItemViews"/>.
/// </summary>
public abstract class VehicleElementScrollView : UIScrollView
{
    /// <summary>The vehicle's elements in display order.</summary>
    public List<ElementType> organsPanelElementList = [];

    /// <summary>Builds one row under the given parent.</summary>
    public Func<Transform, ScrollViewElementItemView>? rowTemplate;

    public readonly List<ScrollViewElementItemView> listItemViews = [];

    /// <summary>The height of one row; rows stack down from the top of the content.</summary>
    public float rowHeight = 230f;

    /// <summary>Space above the first row.</summary>
    public float topPadding = 12f;

    /// <summary>The vehicle whose elements this panel lists.</summary>
    public abstract VehicleType vehicleType { get; }

    public override void Setup()
    {
        if (contentTransform is null || rowTemplate is null)
        {
            return;
        }

        foreach (var row in listItemViews)
        {
            if (Gearhaven.Engine.Core.Object.IsAlive(row))
            {
                Destroy(row.gameObject);
            }
        }

        listItemViews.Clear();
        for (var i = 0; i < organsPanelElementList.Count; i++)
        {
            var row = rowTemplate(contentTransform);
            row.transform.localScale = System.Numerics.Vector3.One;
            if (row.transform is RectTransform rect)
            {
                rect.anchoredPosition = new System.Numerics.Vector2(0f, -topPadding - (i * rowHeight));
            }

            row.gameObject.name = "Row" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            listItemViews.Add(row);
        }
    }
}
