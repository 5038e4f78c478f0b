using Gearhaven.Engine.Scene3D;
using Gearhaven.Game;
using Gearhaven.Vehicles.Models;

namespace Gearhaven.Play;

/// <summary>
/// The element icons drawn from the vehicle models, one vehicle at a time and once per run: a scene
/// reload (prestige, language change) finds them already made.
/// </summary>
public static class ElementPictures
{
    public const int IconSize = 256;

    /// <summary>Whether a vehicle's pictures have been drawn (or tried) in this run.</summary>
    public static bool Has(VehicleType vehicle) => Pictures.TryGet(VehiclePictures.VehicleKey(vehicle), out _);

    /// <summary>Draws a vehicle's element icons and picture unless that was done already.</summary>
    public static void Render(VehicleType vehicle)
    {
        foreach (var _ in RenderSteps(vehicle))
        {
        }
    }

    /// <summary>
    /// The same one picture a step (in the model's order, the whole vehicle last), for spreading over
    /// frames; nothing when they were drawn already. The model comes from the stage's loader, whose
    /// description of the vehicle is read already.
    /// </summary>
    public static IEnumerable<string> RenderSteps(VehicleType vehicle) =>
        Has(vehicle)
            ? []
            : VehiclePictures.RenderSteps(Vehicles.VehicleManager.SharedLoader, vehicle, IconSize, 512, 384, new Dictionary<string, RenderedPicture>(StringComparer.Ordinal));
}
