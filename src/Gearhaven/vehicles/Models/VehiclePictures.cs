using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.Scene3D.Models;
using Gearhaven.Game;

namespace Gearhaven.Vehicles.Models;

/// <summary>
/// Renders the element icons and vehicle pictures from the models at start: each element's pieces
/// alone, and each vehicle whole without its turntable, every piece drawn complete. The models are
/// built at low resolution, out of sight (inactive), and destroyed again afterwards.
/// </summary>
public static class VehiclePictures
{
    /// <summary>Yaw and pitch the pictures are taken from: three-quarter front, a little from above.</summary>
    public const float Yaw = 35f;

    public const float Pitch = 20f;

    public static string VehicleKey(VehicleType type) => "vehicle/" + ElementNames.VehicleName(type);

    public static string ElementKey(ElementType element) => "element/" + element;

    /// <summary>Renders every vehicle's pictures; returns them by sprite key.</summary>
    public static Dictionary<string, RenderedPicture> RenderAll(VehicleModelLoader loader, int iconSize = 256, int vehicleWidth = 512, int vehicleHeight = 384)
    {
        ArgumentNullException.ThrowIfNull(loader);
        var result = new Dictionary<string, RenderedPicture>(StringComparer.Ordinal);
        foreach (var type in Enum.GetValues<VehicleType>())
        {
            Render(loader, type, iconSize, vehicleWidth, vehicleHeight, result);
        }

        return result;
    }

    /// <summary>Renders one vehicle's pictures into <paramref name="into"/>; nothing when its model cannot be loaded.</summary>
    public static void Render(VehicleModelLoader loader, VehicleType type, int iconSize, int vehicleWidth, int vehicleHeight, Dictionary<string, RenderedPicture> into)
    {
        foreach (var _ in RenderSteps(loader, type, iconSize, vehicleWidth, vehicleHeight, into))
        {
        }
    }

    /// <summary>
    /// The same pictures one at a time, so a caller can spread them over frames: the model is built
    /// when the first is asked for and destroyed after the last (or when the steps are given up). Each
    /// step draws one picture into <paramref name="into"/> and returns its key: the elements' in the
    /// model's order, then the whole vehicle's.
    /// </summary>
    public static IEnumerable<string> RenderSteps(VehicleModelLoader loader, VehicleType type, int iconSize, int vehicleWidth, int vehicleHeight, Dictionary<string, RenderedPicture> into)
    {
        ArgumentNullException.ThrowIfNull(loader);
        ArgumentNullException.ThrowIfNull(into);
        return Steps(loader, type, iconSize, vehicleWidth, vehicleHeight, into);
    }

    private static IEnumerable<string> Steps(VehicleModelLoader loader, VehicleType type, int iconSize, int vehicleWidth, int vehicleHeight, Dictionary<string, RenderedPicture> into)
    {
        var model = loader.Load(type, ModelDetail.Low);
        if (model is null)
        {
            yield break;
        }

        try
        {
            model.root.SetActive(false);
            model.root.transform.Find("Showroom")?.gameObject.SetActive(false);
            foreach (var group in model.pieces.GroupBy(p => p.elementType))
            {
                var box = group.Select(p => p.group.modelBounds).Aggregate((a, b) => a.Encapsulate(b));

                // An element split over several nodes is shown by its first (largest share) node.
                var subject = group.OrderByDescending(p => Volume(p.group.modelBounds)).First().gameObject;
                var request = new RenderTextureRequest(ElementKey(group.Key), subject, iconSize, iconSize).Frame(box, Yaw, Pitch);
                into[request.spriteKey] = Pictures.Render(request);
                yield return request.spriteKey;
            }

            var picture = new RenderTextureRequest(VehicleKey(type), model.root, vehicleWidth, vehicleHeight).Frame(model.vehicleBounds, Yaw, Pitch, 1.02f);
            into[picture.spriteKey] = Pictures.Render(picture);
            yield return picture.spriteKey;
        }
        finally
        {
            GameObject.DestroyImmediate(model.root);
        }
    }

    private static float Volume(Bounds b) => MathF.Max(b.size.X, 0.01f) * MathF.Max(b.size.Y, 0.01f) * MathF.Max(b.size.Z, 0.01f);
}
