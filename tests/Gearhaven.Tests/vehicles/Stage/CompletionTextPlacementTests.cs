/*
 * Stands each vehicle on the stage, turns the stage's rig in eight steps of 45 degrees and checks
 * where the two completion texts end up. After each turn the stage frames the model again, and the
 * texts are then tested twice: by depth against the nearest corner of the vehicle's body, and by
 * projection against their spots on the canvas.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.Scene3D.Models;
using Gearhaven.Game;
using Gearhaven.Vehicles;
using Gearhaven.Vehicles.Models;

namespace Gearhaven.Tests.Vehicles.Stage;

/// <summary>The completion texts of every vehicle, from all round the orbit: at their places of the band and never behind the vehicle.</summary>
[Collection("Global state")]
public sealed class CompletionTextPlacementTests
{
    private static readonly VehicleModelLoader Loader = new();

    public static TheoryData<VehicleType> Vehicles => new(Enum.GetValues<VehicleType>());

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void Both_texts_hold_their_places_in_front_of_the_vehicle_from_every_side(VehicleType type)
    {
        using var host = new HeadlessHost();
        var stage = VehicleStage.Build(null);
        var model = Loader.Load(type, ModelDetail.Low)!;
        model.root.transform.SetParent(stage.carParent.transform, false);
        stage.Frame(model);
        var texts = model.completionTexts;
        Assert.Equal(2, texts.Length);
        var body = VehicleStage.BodyBounds(model);

        for (var yaw = 0f; yaw < 360f; yaw += 45f)
        {
            stage.rig.transform.localRotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0f, 0f);
            stage.Frame(model);
            var cam = stage.mainCamera;
            var nearestBody = float.MaxValue;
            var toWorld = model.root.transform.localToWorldMatrix;
            for (var corner = 0; corner < 8; corner++)
            {
                // The three bits of corner pick the signs for X, Y and Z: 5, binary 101, gives
                // (+1, -1, +1).
                var local = body.center + (body.extents * new Vector3((corner & 1) == 0 ? -1f : 1f, (corner & 2) == 0 ? -1f : 1f, (corner & 4) == 0 ? -1f : 1f));
                // Depth along the camera's view; the least depth of a box lies at one of its
                // corners, so eight points are enough.
                nearestBody = MathF.Min(nearestBody, Vector3.Dot(Vector3.Transform(local, toWorld) - cam.position, cam.forward));
            }

            var spots = new[] { CompletionTextPlacement.LeftSpot, CompletionTextPlacement.RightSpot };
            for (var i = 0; i < 2; i++)
            {
                var p = texts[i].transform.position;
                Assert.True(Vector3.Dot(p - cam.position, cam.forward) < nearestBody, type + " text " + i + " stands behind the vehicle at " + yaw + " degrees");
                var clip = Vector4.Transform(new Vector4(p, 1f), cam.GetViewMatrix() * cam.GetProjectionMatrix(cam.AspectFor(Camera.screenSize)));
                // Clip coordinates run from -1 to 1 after the division by W: X maps to 0 to 1080
                // and Y to the band between its bottom and top, so (0, 0) gives X 540 and the
                // middle of the band.
                var canvas = new Vector2(((clip.X / clip.W) + 1f) * 540f, VehicleStage.BandBottom + (((clip.Y / clip.W) + 1f) * 0.5f * (VehicleStage.BandTop - VehicleStage.BandBottom)));
                Assert.True(Vector2.Distance(spots[i], canvas) < 1f, type + " text " + i + " drawn at " + canvas + " at " + yaw + " degrees");
            }
        }
    }
}
