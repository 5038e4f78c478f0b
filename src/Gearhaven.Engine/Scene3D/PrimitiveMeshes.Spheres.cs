using System.Numerics;

namespace Gearhaven.Engine.Scene3D;

public static partial class PrimitiveMeshes
{
    /// <summary>A sphere of <paramref name="radius"/>: <paramref name="stacks"/> bands from pole to pole, <paramref name="slices"/> around.</summary>
    public static Mesh Sphere(float radius, int stacks, int slices) => Capsule(radius, radius * 2f, stacks, slices, "Sphere");

    /// <summary>
    /// A capsule along Y: full <paramref name="height"/> (at least the diameter) with round ends;
    /// <paramref name="stacks"/> bands over the two half-spheres together, <paramref name="slices"/> around.
    /// </summary>
    public static Mesh Capsule(float radius, float height, int stacks, int slices, string name = "Capsule")
    {
        stacks = Math.Clamp(stacks, 2, 256);
        if (stacks % 2 == 1)
        {
            stacks++;
        }

        slices = Math.Clamp(slices, 3, 256);
        var straight = MathF.Max(0f, (height * 0.5f) - radius);
        var b = new MeshBuilder((stacks + 2) * (slices + 1), stacks * slices * 6);

        // Rings from the top pole (0) to the bottom pole; the equator ring is doubled for a capsule.
        var rings = new List<(float Phi, float Offset)>(stacks + 2);
        for (var k = 0; k <= stacks; k++)
        {
            var phi = k * MathF.PI / stacks;
            if (k == stacks / 2 && straight > 1e-6f)
            {
                rings.Add((phi, straight));
                rings.Add((phi, -straight));
                continue;
            }

            rings.Add((phi, k < stacks / 2 ? straight : -straight));
        }

        var w = slices + 1;
        for (var k = 0; k < rings.Count; k++)
        {
            var (phi, offset) = rings[k];
            var sinPhi = MathF.Sin(phi);
            var cosPhi = MathF.Cos(phi);
            for (var i = 0; i <= slices; i++)
            {
                var a = i * MathF.Tau / slices;
                var n = new Vector3(sinPhi * MathF.Cos(a), cosPhi, -sinPhi * MathF.Sin(a));
                if (k == 0)
                {
                    n = Vector3.UnitY;
                }
                else if (k == rings.Count - 1)
                {
                    n = -Vector3.UnitY;
                }

                b.Vertex((n * radius) + new Vector3(0f, offset, 0f), n, new Vector2(i / (float)slices, 1f - (k / (float)(rings.Count - 1))));
            }
        }

        for (var k = 0; k < rings.Count - 1; k++)
        {
            for (var i = 0; i < slices; i++)
            {
                var a = (k * w) + i;
                var c = a + w;
                if (k == 0)
                {
                    b.Triangle(a, c, c + 1);
                }
                else if (k == rings.Count - 2)
                {
                    b.Triangle(a, c, a + 1);
                }
                else
                {
                    b.Quad(a, c, c + 1, a + 1);
                }
            }
        }

        return b.ToMesh(name);
    }

    /// <summary>
    /// A ring around Y in the XZ plane: <paramref name="majorRadius"/> to the middle of the tube,
    /// <paramref name="minorRadius"/> of the tube; <paramref name="majorSegments"/> around, <paramref name="minorSegments"/> around the tube.
    /// </summary>
    public static Mesh Torus(float majorRadius, float minorRadius, int majorSegments, int minorSegments)
    {
        majorSegments = Math.Clamp(majorSegments, 3, 512);
        minorSegments = Math.Clamp(minorSegments, 3, 256);
        var b = new MeshBuilder((majorSegments + 1) * (minorSegments + 1), majorSegments * minorSegments * 6);
        var w = minorSegments + 1;
        for (var i = 0; i <= majorSegments; i++)
        {
            var a = i * MathF.Tau / majorSegments;
            var dir = new Vector3(MathF.Cos(a), 0f, -MathF.Sin(a));
            for (var j = 0; j <= minorSegments; j++)
            {
                var t = j * MathF.Tau / minorSegments;
                var n = (dir * MathF.Cos(t)) + (Vector3.UnitY * MathF.Sin(t));
                b.Vertex((dir * majorRadius) + (n * minorRadius), n, new Vector2(i / (float)majorSegments, j / (float)minorSegments));
            }
        }

        for (var i = 0; i < majorSegments; i++)
        {
            for (var j = 0; j < minorSegments; j++)
            {
                var a = (i * w) + j;
                b.Quad(a, a + w, a + w + 1, a + 1);
            }
        }

        return b.ToMesh("Torus");
    }

    /// <summary>A flat rectangle in the XZ plane facing +Y, split into <paramref name="subdivisions"/> squares per side.</summary>
    public static Mesh Plane(float width, float depth, int subdivisions)
    {
        subdivisions = Math.Clamp(subdivisions, 1, 200);
        var w = subdivisions + 1;
        var b = new MeshBuilder(w * w, subdivisions * subdivisions * 6);
        for (var j = 0; j <= subdivisions; j++)
        {
            for (var i = 0; i <= subdivisions; i++)
            {
                var u = i / (float)subdivisions;
                var v = j / (float)subdivisions;
                b.Vertex(new Vector3((u - 0.5f) * width, 0f, (0.5f - v) * depth), Vector3.UnitY, new Vector2(u, v));
            }
        }

        for (var j = 0; j < subdivisions; j++)
        {
            for (var i = 0; i < subdivisions; i++)
            {
                var a = (j * w) + i;
                b.Quad(a, a + 1, a + w + 1, a + w);
            }
        }

        return b.ToMesh("Plane");
    }
}
