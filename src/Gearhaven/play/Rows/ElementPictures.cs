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

    private static VehicleModelLoader? s_loader;

    /// <summary>Whether a vehicle's pictures have been drawn (or tried) in this run.</summary>
    public static bool Has(VehicleType vehicle) => Pictures.TryGet(VehiclePictures.VehicleKey(vehicle), out _);

    /// <summary>Draws a vehicle's element icons and picture unless that was done already.</summary>
    public static void Render(VehicleType vehicle)
    {
        if (Has(vehicle))
        {
            return;
        }

        var made = new Dictionary<string, RenderedPicture>(StringComparer.Ordinal);
        VehiclePictures.Render(s_loader ??= new VehicleModelLoader(), vehicle, IconSize, 512, 384, made);
    }
}
