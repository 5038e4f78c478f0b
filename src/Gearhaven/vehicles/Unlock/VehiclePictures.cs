using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.Scene3D.Models;
using Gearhaven.Engine.UI;
using Gearhaven.Game;

namespace Gearhaven.Vehicles;

/// <summary>Pictures of whole vehicles, drawn from their models into sprites ("vehicle/SportsCar").</summary>
public static class VehiclePictures
{
    public const int Width = 720;
    public const int Height = 420;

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
            var request = new RenderTextureRequest(key, model.root, Width, Height) { fieldOfView = 24f };
            request.Frame(model.bounds, 35f, 14f, 1.02f);
            picture = Pictures.Render(request);
            Engine.Core.Object.Destroy(model.root);
        }

        return Sprite.Create(picture.spriteKey, picture.width, picture.height);
    }
}
