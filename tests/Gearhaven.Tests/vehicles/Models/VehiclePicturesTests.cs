/*
 * Checks, on the real vehicle models under a headless host, that pictures of parts and vehicles
 * are drawn and stored and that the models used for them leave the scene. One test draws
 * everything at once, another walks the drawing step by step and may stop early, and a third looks
 * at the showroom light and the camera's framing. The picture store and the list of root objects
 * are static, so the class sits in a shared test collection, and the picture tests reset the store
 * before drawing.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Game;
using Gearhaven.Vehicles.Models;

namespace Gearhaven.Tests.Vehicles.Models;

[Collection("Global state")]
public sealed class VehiclePicturesTests
{
    [Fact]
    public void Every_element_and_vehicle_gets_its_picture_and_the_models_are_gone_afterwards()
    {
        using var host = new HeadlessHost();
        Pictures.Reset();
        var renderer = (HeadlessOffscreenRenderer)Pictures.Renderer;

        var pictures = VehiclePictures.RenderAll(new VehicleModelLoader(), iconSize: 128, vehicleWidth: 400, vehicleHeight: 300);

        var elements = Enum.GetValues<ElementType>().Where(ElementNames.IsVehicleElement).ToList();
        // The six extra pictures are of whole vehicles, such as "vehicle/yacht"; the rest are one
        // icon for each element.
        Assert.Equal(elements.Count + 6, pictures.Count);
        Assert.All(elements, e => Assert.Equal((128, 128), (pictures[VehiclePictures.ElementKey(e)].width, pictures[VehiclePictures.ElementKey(e)].height)));
        Assert.Equal((400, 300), (pictures["vehicle/yacht"].width, pictures["vehicle/yacht"].height));
        Assert.All(pictures.Values, p => Assert.True(Pictures.TryGet(p.spriteKey, out _)));
        Assert.Empty(EngineLoop.RootObjects);

        // Icons look at their own piece, not at the middle of the vehicle.
        var tyres = renderer.Requests.Single(r => r.spriteKey == "element/TIRES");
        var roof = renderer.Requests.Single(r => r.spriteKey == "element/GLASS");
        Assert.True(roof.lookAt.Y > tyres.lookAt.Y + 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pictures_drawn_a_step_at_a_time_end_with_the_vehicle_and_leave_no_model_even_when_given_up(bool giveUp)
    {
        using var host = new HeadlessHost();
        Pictures.Reset();
        var into = new Dictionary<string, RenderedPicture>(StringComparer.Ordinal);
        var elements = Enum.GetValues<ElementType>().Where(e => ElementNames.IsVehicleElement(e) && ElementNames.VehicleTypeOf(e) == VehicleType.SedanCar).ToList();

        var steps = VehiclePictures.RenderSteps(new VehicleModelLoader(), VehicleType.SedanCar, 64, 128, 96, into);
        // Nothing is loaded until the loop asks for the first step, so calling RenderSteps alone
        // leaves the scene empty.
        Assert.Empty(EngineLoop.RootObjects);
        var keys = new List<string>();
        foreach (var key in steps)
        {
            keys.Add(key);
            Assert.Single(EngineLoop.RootObjects);
            // A picture is already in the dictionary when its key is handed out, and in the same
            // order.
            Assert.Equal(keys, into.Keys);
            if (giveUp && keys.Count == 3)
            {
                // Leaving the foreach disposes the iterator, and that alone must remove the model.
                break;
            }
        }

        Assert.Empty(EngineLoop.RootObjects);
        if (!giveUp)
        {
            Assert.Equal(elements.Count + 1, keys.Count);
            Assert.Equal(VehiclePictures.VehicleKey(VehicleType.SedanCar), keys[^1]);
            // Both sides are sorted because only the vehicle's place, at the end, is fixed.
            Assert.Equal(elements.Select(VehiclePictures.ElementKey).Order(), keys.SkipLast(1).Order());
        }
    }

    [Fact]
    public void The_showroom_light_shines_down_from_the_front_and_the_camera_frames_the_vehicle_alone()
    {
        using var host = new HeadlessHost();
        var light = ShowroomLighting.Create();
        Assert.True(System.Numerics.Vector3.Distance(ShowroomLighting.LightDirection, light.direction) < 1e-4f);
        Assert.True(light.direction.Y < -0.5f);
        Assert.Same(light, Scene3DRegistry.MainLight);

        var model = new VehicleModelLoader().Load(VehicleType.SedanCar, Gearhaven.Engine.Scene3D.Models.ModelDetail.Low)!;
        Assert.True(model.vehicleBounds.size.X < 2.2f && model.vehicleBounds.size.Z < 5f, $"{model.vehicleBounds.size}");
        // The two bounds differ by the turntable, over 6 across against under 2.2, so the camera
        // must be placed by vehicleBounds.
        Assert.True(model.bounds.size.X > 6f, "the turntable is part of the model");
        var eye = ShowroomLighting.CameraPosition(model.vehicleBounds, 28f, 9f / 16f);
        Assert.InRange(System.Numerics.Vector3.Distance(eye, model.vehicleBounds.center), 8f, 30f);
    }
}
