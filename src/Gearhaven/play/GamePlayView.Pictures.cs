using System.Collections;
using Gearhaven.Engine.Core;
using Gearhaven.Game;

namespace Gearhaven.Play;

// The rows' element pictures: drawn from the vehicle's model the first time its panel is shown, a
// frame after the panel appears, so the launch never waits for them. Until then the rows show
// their initials tiles.
public sealed partial class GamePlayView
{
    /// <summary>Whether the rows get their pictures drawn from the models (tests may do without).</summary>
    public static bool drawElementPictures = true;

    private readonly bool[] m_picturesShown = new bool[PlayVehicles.All.Length];

    /// <summary>Puts the drawn pictures on a vehicle's rows, drawing them first when this run has not yet.</summary>
    public void ShowElementPictures(VehicleType vehicle)
    {
        if (!drawElementPictures || m_picturesShown[(int)vehicle])
        {
            return;
        }

        m_picturesShown[(int)vehicle] = true;
        StartCoroutine(DrawPictures(vehicle));
    }

    private IEnumerator DrawPictures(VehicleType vehicle)
    {
        var rows = VehiclePanels[(int)vehicle].listItemViews;
        if (ElementPictures.Has(vehicle))
        {
            ApplyPictures(rows, null);
            yield break;
        }

        // One frame so the panel is on screen before the drawing takes its time.
        yield return null;
        yield return null;

        // A few pictures a frame, top rows first: the first few fill the rows in view, the rest are
        // drawn while the player already plays, for the rows below. Each row gets its picture once.
        var batch = new HashSet<string>(StringComparer.Ordinal);
        foreach (var key in ElementPictures.RenderSteps(vehicle))
        {
            batch.Add(key);
            if (batch.Count == PicturesPerFrame)
            {
                ApplyPictures(rows, batch);
                batch.Clear();
                yield return null;
            }
        }

        ApplyPictures(rows, batch);
    }

    /// <summary>Rows' pictures drawn in one frame: as many as the panel shows rows at once.</summary>
    private const int PicturesPerFrame = 4;

    /// <summary>Puts the pictures on the rows; with <paramref name="drawn"/>, only on the rows whose picture was just drawn.</summary>
    private static void ApplyPictures(List<ScrollViewElementItemView> rows, HashSet<string>? drawn)
    {
        foreach (var row in rows)
        {
            if (drawn is null || drawn.Contains(ElementIcons.SpriteKeyFor(row.elementType)))
            {
                ElementIcons.Apply(row, row.elementType);
            }
        }
    }
}
