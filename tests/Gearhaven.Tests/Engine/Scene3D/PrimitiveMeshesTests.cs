/*
 * Runs the generated primitive meshes through shared checks on size, indices, normals, closure,
 * winding and triangle count. The Shapes table maps a name to a generator taking a tessellation
 * number, the expected bounds and whether the surface is closed. Theories receive just the name
 * and look the rest up, so a new table row is picked up by them without further code. Two separate
 * facts cover the tip of the cone and the input rules of Mesh itself.
 */
using System.Numerics;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Tests.Engine.Scene3D;

public sealed class PrimitiveMeshesTests
{
    // name, generator by tessellation, expected bounds size, closed solid
    private static readonly Dictionary<string, (Func<int, Mesh> Make, Vector3 Size, bool Closed)> Shapes = new()
    {
        ["box"] = (_ => PrimitiveMeshes.Box(new Vector3(2f, 1f, 3f)), new Vector3(2f, 1f, 3f), true),
        ["rounded box"] = (n => PrimitiveMeshes.RoundedBox(new Vector3(2f, 1f, 3f), 0.3f, n), new Vector3(2f, 1f, 3f), true),
        ["bevelled box"] = (_ => PrimitiveMeshes.RoundedBox(new Vector3(1f, 1f, 1f), 0.1f, 1), new Vector3(1f, 1f, 1f), true),
        ["rounded box, radius is half a side"] = (n => PrimitiveMeshes.RoundedBox(new Vector3(1f, 2f, 2f), 0.5f, n), new Vector3(1f, 2f, 2f), true),
        ["cylinder"] = (n => PrimitiveMeshes.Cylinder(0.5f, 2f, n + 2), new Vector3(1f, 2f, 1f), true),
        ["cone"] = (n => PrimitiveMeshes.Cone(1f, 1.5f, n + 2), new Vector3(2f, 1.5f, 2f), true),
        ["frustum"] = (n => PrimitiveMeshes.Frustum(1f, 0.4f, 1f, n + 2), new Vector3(2f, 1f, 2f), true),
        ["tube"] = (n => PrimitiveMeshes.Tube(1f, 0.6f, 0.4f, n + 2), new Vector3(2f, 0.4f, 2f), true),
        ["sphere"] = (n => PrimitiveMeshes.Sphere(0.75f, n + 1, n + 2), new Vector3(1.5f), true),
        ["capsule"] = (n => PrimitiveMeshes.Capsule(0.5f, 3f, n + 1, n + 2), new Vector3(1f, 3f, 1f), true),
        ["wedge"] = (_ => PrimitiveMeshes.Wedge(new Vector3(1f, 2f, 3f)), new Vector3(1f, 2f, 3f), true),
        ["torus"] = (n => PrimitiveMeshes.Torus(1f, 0.25f, n + 2, n + 2), new Vector3(2.5f, 0.5f, 2.5f), true),
        ["disc"] = (n => PrimitiveMeshes.Disc(1f, n + 2), new Vector3(2f, 0f, 2f), false),
        ["plane"] = (n => PrimitiveMeshes.Plane(3f, 2f, n), new Vector3(3f, 0f, 2f), false),
    };

    public static TheoryData<string> ShapeNames => new(Shapes.Keys);

    /// <summary>
    /// These three generators ignore the tessellation number, so their triangle count cannot grow
    /// and they would fail the comparison.
    /// </summary>
    public static TheoryData<string> TessellatedNames => new(Shapes.Keys.Where(k => k is not ("box" or "wedge" or "bevelled box")));

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void Every_shape_has_valid_indices_unit_normals_and_the_asked_size(string shape)
    {
        // Tessellation 1 is the coarsest case: the n + 2 in the table turns it into 3 segments,
        // the fewest that can enclose an area.
        foreach (var tess in new[] { 1, 4, 16 })
        {
            var mesh = Shapes[shape].Make(tess);
            Assert.True(mesh.triangleCount > 0);
            Assert.All(mesh.triangles, i => Assert.InRange(i, 0, mesh.vertexCount - 1));
            Assert.All(mesh.normals, n => Assert.InRange(n.Length(), 0.999f, 1.001f));
            Assert.Equal(mesh.vertexCount, mesh.uv.Length);
        }

        // Round shapes reach their full size once they have enough segments.
        var fine = Shapes[shape].Make(40);
        // At 40 a ring has 42 segments. If its corners miss an axis by half a step, a diameter of
        // 2 falls short by 2 * (1 - cos(pi / 42)), about 0.006, which the tolerance covers.
        AssertNear(Shapes[shape].Size, fine.bounds.size, 0.02f);
        // The middle of the bounds must sit at the origin even for lopsided shapes, so a cone of
        // height 1.5 runs from -0.75 to 0.75.
        AssertNear(Vector3.Zero, fine.bounds.center, 0.02f);
    }

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void Solids_are_closed_and_wound_outwards(string shape)
    {
        foreach (var tess in new[] { 1, 3, 8 })
        {
            var mesh = Shapes[shape].Make(tess);
            // Disc and plane have open edges, so closure is skipped for them, but their winding is
            // still checked below.
            if (Shapes[shape].Closed)
            {
                Assert.Null(MeshTopology.ClosedFault(mesh));
            }

            // Smooth normals across a rounded rim may lean a little, but every face must agree with them.
            Assert.Equal(1.0, MeshTopology.WindingAgreement(mesh));
        }
    }

    [Theory]
    [MemberData(nameof(TessellatedNames))]
    public void More_tessellation_gives_more_triangles(string shape)
    {
        var coarse = Shapes[shape].Make(2).triangleCount;
        var fine = Shapes[shape].Make(8).triangleCount;
        Assert.True(fine > coarse, $"{shape}: {fine} triangles at 8 is not more than {coarse} at 2");
    }

    [Fact]
    public void A_cone_has_no_degenerate_triangles_at_its_apex()
    {
        var mesh = PrimitiveMeshes.Cone(1f, 1f, 12);
        // 12 triangles for the side and 12 for the base. A side built from quads would add 12 more
        // with no area, as two corners of each quad meet at the tip.
        Assert.Equal(12 + 12, mesh.triangleCount);
    }

    [Fact]
    public void Mesh_refuses_indices_outside_its_vertices_and_counts_changes()
    {
        var mesh = new Mesh("tri");
        Vector3[] v = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        Vector3[] n = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ];
        Vector2[] uv = [Vector2.Zero, Vector2.Zero, Vector2.Zero];
        // Assert.Throws wants exactly ArgumentException, and a derived type would fail. The three
        // calls break one rule each: index 3 with only vertices 0 to 2, an index count that is no
        // multiple of three, and two normals for three vertices.
        Assert.Throws<ArgumentException>(() => mesh.SetData(v, n, uv, [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => mesh.SetData(v, n, uv, [0, 1]));
        Assert.Throws<ArgumentException>(() => mesh.SetData(v, n[..2], uv, [0, 1, 2]));
        var before = mesh.version;
        mesh.SetData(v, n, uv, [0, 1, 2]);
        mesh.SetReveal([0f, 0.5f, 1f]);
        // SetData and SetReveal each raise the version by one.
        Assert.Equal(before + 2, mesh.version);
        // Reveal data needs one value per vertex, here three.
        Assert.Throws<ArgumentException>(() => mesh.SetReveal([0f]));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
