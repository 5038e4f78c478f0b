/*
 * Loads the real model files for each vehicle type and checks what the game depends on: matching
 * node trees, pieces for the right elements, materials that can be revealed gradually, script
 * fields in their starting state and doors at rest. The theories take their cases from the
 * VehicleType enum, so a new type is tested as soon as it is added. One static loader serves the
 * whole class, while each test makes its own host before loading, because the models become live
 * game objects.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.Scene3D.Models;
using Gearhaven.Foundation;
using Gearhaven.Game;
using Gearhaven.Vehicles.Models;

namespace Gearhaven.Tests.Vehicles.Models;

/// <summary>The shipped model files: every vehicle, both resolutions, everything the game looks up.</summary>
[Collection("Global state")]
public sealed class VehicleModelsTests
{
    private static readonly VehicleModelLoader Loader = new();

    public static TheoryData<VehicleType> Vehicles => new(Enum.GetValues<VehicleType>());

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void Both_resolutions_load_cleanly_with_the_same_nodes_and_fewer_triangles_when_low(VehicleType type)
    {
        using var host = new HeadlessHost();
        var high = Loader.Load(VehicleModelNames.GetResourceName(type, true));
        var low = Loader.Load(VehicleModelNames.GetResourceName(type, false));

        Assert.NotNull(high);
        Assert.NotNull(low);
        Assert.Empty(high.problems);
        Assert.Empty(low.problems);
        Assert.Equal(ModelDetail.High, high.detail);
        Assert.Equal(ModelDetail.Low, low.detail);
        // Whole lists of paths are compared, so names, nesting and child order must agree between
        // the two resolutions.
        Assert.Equal(Paths(high.root.transform), Paths(low.root.transform));
        // The low model must have under 70 percent of the triangles: against 1,000 high, 699
        // passes and 700 fails.
        Assert.True(low.triangleCount < high.triangleCount * 0.7, $"{low.triangleCount} low against {high.triangleCount} high");
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void Every_element_of_the_vehicle_has_a_piece_and_every_piece_names_one(VehicleType type)
    {
        using var host = new HeadlessHost();
        var model = Loader.Load(type, ModelDetail.Low)!;
        // IsVehicleElement comes first so that VehicleTypeOf is asked only about elements that
        // belong to a vehicle.
        var elements = Enum.GetValues<ElementType>().Where(e => ElementNames.IsVehicleElement(e) && ElementNames.VehicleTypeOf(e) == type).ToHashSet();

        Assert.All(model.pieces, p => Assert.Contains(p.elementType, elements));
        // The check above rejects pieces of foreign elements; this one also catches an element
        // without a piece. Distinct is needed because several pieces may share one element.
        Assert.Equal(elements.OrderBy(e => e), model.pieces.Select(p => p.elementType).Distinct().OrderBy(e => e));
        Assert.All(model.pieces, p =>
        {
            Assert.NotEmpty(p.materials);
            // Pieces appear by a cutoff, so a material with any other shader kind fails here, and
            // the message gives its path.
            Assert.All(p.materials, m => Assert.True(m.shader is ShaderKind.AlphaClip or ShaderKind.Transparent, $"{p.gameObject.transform.GetPath()} draws {m} without the clip"));
        });
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void Pieces_grow_in_on_their_own_and_a_finished_model_shows_them_whole(VehicleType type)
    {
        using var host = new HeadlessHost();
        var model = Loader.Load(type, ModelDetail.Low)!;
        var first = model.pieces[0];
        var others = model.pieces.Skip(1).SelectMany(p => p.materials).ToList();

        // Reveal values run from 0 to 1, so a cutoff of 1.01 lies just past the end and hides the
        // whole piece. The other pieces must still draw, which fails if they share a material
        // instance with the first one.
        first.SetCutoff(1.01f);

        Assert.All(first.materials, m => Assert.False(m.Draws(0f)));
        Assert.All(others, m => Assert.True(m.Draws(1f), $"{m} changed with {first.elementType}"));
        foreach (var mesh in first.gameObject.GetComponentsInChildren<MeshFilter>().Select(f => f.sharedMesh!))
        {
            Assert.NotNull(mesh.reveal);
            Assert.All(mesh.reveal!, r => Assert.InRange(r, 0f, 1f));
        }
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void The_script_fields_are_all_there_with_slots_in_their_starting_state(VehicleType type)
    {
        using var host = new HeadlessHost();
        var model = Loader.Load(type, ModelDetail.High)!;
        // The kind decides what is expected of a field, so adding a name to VehicleModelFields
        // brings it under this test without a new case.
        foreach (var (name, kind) in VehicleModelFields.For(type))
        {
            switch (kind)
            {
                case VehicleSlotKind.Pair:
                    var pair = model.GetPair(name);
                    Assert.Equal(2, pair.Length);
                    // The standard part is checked with activeInHierarchy, because an inactive
                    // parent would hide it too; for the premium part its own flag is enough.
                    Assert.True(pair[0].activeInHierarchy, $"{name}: the standard part shows");
                    Assert.False(pair[1].activeSelf, $"{name}: the premium part waits");
                    break;
                case VehicleSlotKind.Single:
                    Assert.False(model.GetObject(name)!.activeSelf, $"{name} starts hidden");
                    break;
                case VehicleSlotKind.Text:
                    Assert.Equal("0.00%", model.GetText(name)!.text);
                    break;
                case VehicleSlotKind.Rotor:
                    Assert.NotNull(model.GetObject(name)!.GetComponent<ObjectRotation>());
                    break;
                default:
                    Assert.NotNull(model.GetObject(name));
                    break;
            }
        }

        Assert.Equal(2, model.completionTexts.Length);
        var progress = model.progressMaterial;
        Assert.NotNull(progress);
        // This material works the other way round from the pieces: a cutoff just below 0 draws
        // nothing and one just above 1 draws everything.
        progress.SetFloat(Material.ProgressCutoffProperty, -0.01f);
        Assert.False(progress.Draws(0f));
        progress.SetFloat(Material.ProgressCutoffProperty, 1.01f);
        Assert.True(progress.Draws(1f));
    }

    [Fact]
    public void Doors_rest_closed_where_their_animations_expect_them()
    {
        using var host = new HeadlessHost();
        var sedan = Loader.Load(VehicleType.SedanCar, ModelDetail.Low)!;
        foreach (var door in new[] { "leftDoor", "rightDoor", "bootCar", "hoodCar" })
        {
            Assert.Equal(Quaternion.Identity, sedan.GetObject(door)!.transform.localRotation);
        }

        var heli = Loader.Load(VehicleType.Helicoper, ModelDetail.Low)!;
        Assert.Equal(new Vector3(-0.4f, 0.53f, 0.875f), heli.GetObject("helicopter_Rear_LeftDoor")!.transform.localPosition);
        Assert.Equal(new Vector3(0.4f, 0.53f, 0.875f), heli.GetObject("helicopter_Rear_RightDoor")!.transform.localPosition);
        var front = heli.GetObject("helicopter_Front_RightDoor")!.transform.localRotation;
        // A quaternion and its negative describe the same rotation, so the absolute dot product is
        // used. Above 0.9999 the two rotations differ by less than about 1.6 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(front, Gearhaven.Engine.Mathx.Mathf.Euler(-124f, 0f, 0f))) > 0.9999f, $"{front}");
        Assert.NotNull(heli.GetPair("rotorFan")[1].GetComponent<ObjectRotation>());

        // A door swings outwards: the right door's far edge moves to +X when it opens by -45 degrees.
        var right = sedan.GetObject("rightDoor")!.transform;
        // The far edge is measured before the door turns. Turning (0, 0, -0.9) by -45 degrees
        // about Y moves it by about 0.64 along X, well over the 0.3 required if the hinge is at
        // the object's origin.
        var tip = right.TransformPoint(new Vector3(0f, 0f, -0.9f));
        right.localEulerAngles = new Vector3(0f, -45f, 0f);
        Assert.True(right.TransformPoint(new Vector3(0f, 0f, -0.9f)).X > tip.X + 0.3f);
    }

    /// <summary>
    /// Lists the tree depth first, parents before children, as slash-separated paths. The
    /// resolution suffixes are removed from each entry, so "/Body_HighRes/Door" and
    /// "/Body_LowRes/Door" both become "/Body/Door" and the two trees can be compared.
    /// </summary>
    private static List<string> Paths(Transform root)
    {
        var list = new List<string>();
        Walk(root, "", list);
        return list;

        static void Walk(Transform t, string prefix, List<string> into)
        {
            var path = prefix + "/" + t.name;
            into.Add(path.Replace("_HighRes", "", StringComparison.Ordinal).Replace("_LowRes", "", StringComparison.Ordinal));
            for (var i = 0; i < t.childCount; i++)
            {
                Walk(t.GetChild(i), path, into);
            }
        }
    }
}
