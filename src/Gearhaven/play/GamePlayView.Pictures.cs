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
        if (!ElementPictures.Has(vehicle))
        {
            // One frame so the panel is on screen before the drawing takes its time.
            yield return null;
            yield return null;
            ElementPictures.Render(vehicle);
        }

        foreach (var row in VehiclePanels[(int)vehicle].listItemViews)
        {
            ElementIcons.Apply(row, row.elementType);
        }
    }
}
