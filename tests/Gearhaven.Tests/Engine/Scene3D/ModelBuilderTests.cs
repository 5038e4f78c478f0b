/*
 * Builds models from JSON descriptions and checks the objects, meshes, materials and reveal values
 * that come out. The text goes through ModelDescriptionReader.Parse to a description, and
 * ModelBuilder.Build turns that into a ModelInstance at high or low detail. Nodes with a piece key
 * become groups that can be revealed gradually, and the tests read their meshes and renderers by
 * path below the root. Faults in a description are collected in the model's problems. The last
 * tests call the tessellation and tube step rules directly.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.Scene3D.Models;

namespace Gearhaven.Tests.Engine.Scene3D;

[Collection("Global state")]
public sealed class ModelBuilderTests
{
    /// <summary>
    /// Two nodes share the key TOWER but differ in height, which exercises the shared reveal range.
    /// Floor has no piece, Ring reveals around instead of upwards, and Hidden starts inactive yet
    /// is named in a reference.
    /// </summary>
    private const string TwoTowers = """
        {
          "name": "towers",
          "materials": {
            "stone": { "color": "#808080", "shader": "AlphaClip" },
            "glass": { "color": "#88CCFF80", "shader": "Transparent" },
            "floor": { "color": "#303030", "shader": "Lit" }
          },
          "root": { "name": "Root", "children": [
            { "name": "Floor", "shape": { "type": "disc", "size": [4, 0, 4] }, "mat": "floor" },
            { "name": "Left", "piece": "TOWER", "p": [-1, 0, 0], "children": [
              { "name": "Block", "shape": { "type": "box", "size": [1, 2, 1] }, "mat": "stone", "p": [0, 1, 0] },
              { "name": "Window", "shape": { "type": "box", "size": [0.5, 0.5, 0.1] }, "mat": "glass", "p": [0, 1.5, 0.55] }
            ]},
            { "name": "Right", "piece": "TOWER", "p": [1, 0, 0], "children": [
              { "name": "Block", "shape": { "type": "box", "size": [1, 4, 1] }, "mat": "stone", "p": [0, 2, 0] }
            ]},
            { "name": "Ring", "piece": "_ring", "reveal": "around", "children": [
              { "name": "Torus", "shape": { "type": "torus", "size": [3, 0.1, 3], "detail": "coarse" }, "mat": "stone" }
            ]},
            { "name": "Hidden", "active": false, "shape": { "type": "sphere", "size": [1, 1, 1] }, "mat": "stone" }
          ]},
          "refs": { "left": ["Left"], "pair": ["Left/Block", "Hidden"] }
        }
        """;

    [Fact]
    public void Groups_with_one_key_grow_over_one_range_and_own_their_materials()
    {
        using var host = new HeadlessHost();
        var model = ModelBuilder.Build(ModelDescriptionReader.Parse(TwoTowers, "test")!, ModelDetail.High);

        Assert.Empty(model.problems);
        // There is one group per piece node, in document order, so a key used twice gives two
        // groups.
        Assert.Equal(["TOWER", "TOWER", "_ring"], model.groups.Select(g => g.key));
        var left = Mesh(model, "Left/Block");
        var right = Mesh(model, "Right/Block");

        // Both towers share the height range 0..4, so the short one ends half way.
        Assert.Equal(0f, left.reveal!.Min(), 3);
        // The left block is 2 high and centred at y = 1, so its top is at 2, and 2 / 4 = 0.5. The
        // right block is centred at 2 with height 4 and reaches 4 / 4 = 1.
        Assert.Equal(0.5f, left.reveal!.Max(), 3);
        Assert.Equal(1f, right.reveal!.Max(), 3);

        // Each group owns one material per palette entry; the floor keeps the shared, unclipped one.
        var leftGroup = model.groups[0];
        // The left tower uses stone and glass, so it has two materials.
        Assert.Equal(2, leftGroup.materials.Length);
        Assert.DoesNotContain(model.groups[1].materials[0], leftGroup.materials);
        // One call must reach both materials of the left group: at cutoff 1.01 even reveal 0 of
        // the window is hidden. The right tower still draws its very top, which shows that its
        // stone is a separate copy.
        leftGroup.SetFloat(Material.CutoffProperty, 1.01f);
        Assert.False(Renderer(model, "Left/Window").sharedMaterial!.Draws(0f));
        Assert.True(Renderer(model, "Right/Block").sharedMaterial!.Draws(1f));
        Assert.Equal(ShaderKind.Lit, Renderer(model, "Floor").sharedMaterial!.shader);
    }

    [Fact]
    public void A_ring_grows_round_its_own_seam_and_switched_off_nodes_start_hidden()
    {
        using var host = new HeadlessHost();
        var model = ModelBuilder.Build(ModelDescriptionReader.Parse(TwoTowers, "test")!, ModelDetail.Low);

        var ring = Mesh(model, "Ring/Torus");
        Assert.Equal(0f, ring.reveal!.Min());
        Assert.Equal(1f, ring.reveal!.Max());
        var reveal = ring.reveal!;
        // Reveal runs from 0 to 1 round the ring. A triangle joining the end to the start would
        // hold values near both and span almost 1, showing up as a smear during the reveal. Normal
        // triangles cover one small step, well below 0.2 even at low detail.
        Assert.All(ring.triangles.Chunk(3), t => Assert.True(t.Max(i => reveal[i]) - t.Min(i => reveal[i]) < 0.2f, "no triangle spans the seam"));

        var hidden = model.root.transform.Find("Hidden")!.gameObject;
        Assert.False(hidden.activeSelf);
        // References keep the order of the description and include inactive nodes.
        Assert.Equal([model.root.transform.Find("Left/Block")!.gameObject, hidden], model.references.GetAll("pair"));
        // The right tower alone is 4 high, so the bounds cannot be lower than that.
        Assert.True(model.bounds.size.Y >= 4f);
    }

    [Fact]
    public void Low_detail_has_the_same_nodes_with_fewer_triangles()
    {
        using var host = new HeadlessHost();
        var d = ModelDescriptionReader.Parse(TwoTowers, "test")!;
        var high = ModelBuilder.Build(d, ModelDetail.High);
        var low = ModelBuilder.Build(d, ModelDetail.Low);
        Assert.True(low.triangleCount < high.triangleCount);
        // Passing true counts inactive objects as well, so Hidden is part of the comparison.
        Assert.Equal(high.root.GetComponentsInChildren<MeshFilter>(true).Count, low.root.GetComponentsInChildren<MeshFilter>(true).Count);
    }

    [Fact]
    public void Faults_in_a_description_are_listed_and_the_rest_is_still_built()
    {
        using var host = new HeadlessHost();
        // Each entry breaks one or more rules: unknown shape, material, reveal, detail, shader,
        // colour and collider names, a repeated sibling name and a reference to a path that does
        // not exist.
        const string json = """
            {
              "materials": { "ok": { "color": "#FFF" }, "bad": { "color": "red", "shader": "Shiny" } },
              "root": { "name": "Root", "children": [
                { "name": "Blob", "shape": { "type": "blob" }, "mat": "ok" },
                { "name": "Nomat", "shape": { "type": "box" }, "mat": "missing" },
                { "name": "Twisty", "piece": "X", "reveal": "sideways", "shape": { "type": "cone", "detail": "ultra" }, "mat": "bad", "collider": "capsule" },
                { "name": "Twisty", "shape": { "type": "box" }, "mat": "ok" }
              ]},
              "refs": { "door": ["Nowhere/Door"] }
            }
            """;
        var model = ModelBuilder.Build(ModelDescriptionReader.Parse(json, "faulty")!, ModelDetail.High);

        var text = string.Join("\n", model.problems);
        // The offending value must appear in quotes in the messages, so the author of a model can
        // find it. The wording around it is left free.
        foreach (var expected in new[] { "'blob'", "'missing'", "'sideways'", "'ultra'", "'Shiny'", "'red'", "'capsule'", "two children named 'Twisty'", "'Nowhere/Door'" })
        {
            Assert.Contains(expected, text, StringComparison.Ordinal);
        }

        // An unknown shape costs only the mesh; the node itself stays, so Find still succeeds.
        Assert.Null(model.root.transform.Find("Blob")!.GetComponent<MeshFilter>());
        // A missing material name falls back to some material, so the renderer is not left without
        // one.
        Assert.NotNull(Renderer(model, "Nomat").sharedMaterial);
        Assert.Empty(model.references.GetAll("door"));
        // Text that is not JSON at all yields null from the reader, so there is no model to carry
        // a problem list. That is why callers must check the result before building.
        Assert.Null(ModelDescriptionReader.Parse("{ not json", "broken"));
    }

    /// <summary>
    /// The four rows are the full table of detail and sidedness: vertex lighting is on only for
    /// high detail with a single-sided material.
    /// </summary>
    [Theory]
    [InlineData(ModelDetail.High, false, true)]
    [InlineData(ModelDetail.High, true, false)]
    [InlineData(ModelDetail.Low, false, false)]
    [InlineData(ModelDetail.Low, true, false)]
    public void High_detail_lights_single_sided_materials_at_their_corners(ModelDetail detail, bool doubleSided, bool atCorners)
    {
        using var host = new HeadlessHost();
        // With two dollar signs, single braces are plain JSON and double braces insert a value.
        // The flag is written out by hand because C# formats a bool as "True", which JSON does not
        // accept.
        var json = $$"""
            {
              "materials": { "paint": { "color": "#C00", "shader": "AlphaClip", "gloss": 0.9, "doubleSided": {{(doubleSided ? "true" : "false")}} } },
              "root": { "name": "Root", "children": [
                { "name": "Body", "piece": "BODY", "shape": { "type": "roundedBox", "size": [2, 1, 4], "radius": 0.2 }, "mat": "paint" },
                { "name": "Trim", "shape": { "type": "box", "size": [1, 1, 1] }, "mat": "paint" }
              ]}
            }
            """;
        var model = ModelBuilder.Build(ModelDescriptionReader.Parse(json, "lit")!, detail);

        // The piece's own copy and the shared one alike.
        Assert.Equal(atCorners, Renderer(model, "Body").sharedMaterial!.vertexLighting);
        Assert.Equal(atCorners, Renderer(model, "Trim").sharedMaterial!.vertexLighting);
    }

    [Fact]
    public void Each_class_goes_round_in_more_steps_than_the_one_before_and_high_detail_in_more_than_low()
    {
        // Listed from roughest to smoothest; the comparison of neighbours below depends on this
        // order.
        string[] classes = ["coarse", "medium", "fine", "smooth"];
        foreach (var detail in new[] { ModelDetail.Low, ModelDetail.High })
        {
            var steps = classes.Select(c => ModelTessellation.Around(c, detail)).ToArray();
            // Zipping the list with itself shifted by one pairs each class with the next, so two
            // equal step counts fail as well as falling ones.
            Assert.True(steps.Zip(steps.Skip(1)).All(p => p.First < p.Second), $"{detail}: {string.Join(", ", steps)}");
        }

        Assert.All(classes, c => Assert.True(ModelTessellation.Around(c, ModelDetail.Low) < ModelTessellation.Around(c, ModelDetail.High), c));
        Assert.All(classes, c => Assert.True(ModelTessellation.IsKnownClass(c), c));
    }

    /// <summary>
    /// Steps of equal length need about major * tube / ring of them. The wheel gives 40 * 0.05 /
    /// 0.18, about 11.1, and 12 is expected. The fat ring gives 24 * 0.3 / 0.5 = 14.4 and is cut to
    /// its limit of 10. The thin track gives about 0.3 and is raised to 6, but in the last row the
    /// limit of 4 wins over that minimum.
    /// </summary>
    [Theory]
    [InlineData(40, 18, 0.025f, 2.9f, 6)] // a thin track round a turntable: six steps round its tube
    [InlineData(40, 18, 0.05f, 0.18f, 12)] // a steering wheel: steps about as long as along the ring
    [InlineData(24, 10, 0.3f, 0.5f, 10)] // a fat ring keeps every step it may have
    [InlineData(20, 4, 0.01f, 1f, 4)] // low detail never gets more than its most
    public void A_torus_tube_gets_steps_about_as_long_as_those_along_its_ring(int major, int most, float tube, float ring, int expected)
    {
        Assert.Equal(expected, ModelShapes.TubeSteps(major, most, tube, ring));
    }

    /// <summary>
    /// The path is relative to the root and must lead to a node with a mesh; a wrong path fails
    /// here with a null reference, not in an assertion.
    /// </summary>
    private static Mesh Mesh(ModelInstance model, string path) => model.root.transform.Find(path)!.GetComponent<MeshFilter>()!.sharedMesh!;

    /// <summary>
    /// Gives the renderer and not the material, so a test can read which material the node was
    /// assigned, a group's own copy or the shared one.
    /// </summary>
    private static MeshRenderer Renderer(ModelInstance model, string path) => model.root.transform.Find(path)!.GetComponent<MeshRenderer>()!;
}
