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
}
