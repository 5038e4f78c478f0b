using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.Scene3D.Models;
using Gearhaven.Engine.UI;
using Gearhaven.Game;

namespace Gearhaven.Vehicles;

/// <summary>Pictures of whole vehicles, drawn from their models into sprites ("vehicle/SportsCar").</summary>
public static class VehiclePictures
{
    public const int Width = 860;
    public const int Height = 480;

    public static string SpriteKeyFor(VehicleType type) => "vehicle/" + type;

    /// <summary>The vehicle's picture: drawn once from its model (kept hidden from the stage); null without a model.</summary>
    public static Sprite? Get(VehicleType type)
    {
        var key = SpriteKeyFor(type);
        if (!Pictures.TryGet(key, out var picture))
        {
            var model = VehicleManager.SharedLoader.Load(type, ModelDetail.High);
            if (model is null)
            {
                return null;
            }

            model.root.SetActive(false);

            // The vehicle alone: its turntable and completion texts stay out of the picture.
            var body = VehicleStage.BodyBounds(model);
            model.root.transform.Find("Showroom")?.gameObject.SetActive(false);
            var request = new RenderTextureRequest(key, model.root, Width, Height) { fieldOfView = 24f };
            Aim(request, body, 35f, 14f);
            picture = Pictures.Render(request);
            Engine.Core.Object.Destroy(model.root);
        }

        return Sprite.Create(picture.spriteKey, picture.width, picture.height);
    }

    // From yaw/pitch degrees, far enough that the body's longest side fills 95 % of the width and its height 85 % of the height.
    private static void Aim(RenderTextureRequest request, Bounds body, float yawDegrees, float pitchDegrees)
    {
        var halfV = request.fieldOfView * 0.5f * (MathF.PI / 180f);
        var tanV = MathF.Tan(halfV);
        var tanH = tanV * (request.width / (float)request.height);
        var longest = MathF.Max(body.size.X, body.size.Z);
        var distance = MathF.Max((longest * 0.5f) / (tanH * 0.95f), (body.size.Y * 0.5f) / (tanV * 0.85f)) + (MathF.Min(body.size.X, body.size.Z) * 0.2f);
        var yaw = yawDegrees * (MathF.PI / 180f);
        var pitch = pitchDegrees * (MathF.PI / 180f);
        var back = new System.Numerics.Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));
        request.lookAt = body.center;
        request.cameraPosition = body.center + (back * distance);
        request.farClipPlane = distance * 4f;
    }
}
