/*
 * Checks the pool of light on the stage floor twice: as a curve over the radius, and as the
 * weights stored at the ground mesh's vertices. The mesh can only blend linearly between vertices,
 * so the second test samples inside its edges and compares with the curve. It also caps the
 * triangle count, which keeps the fit from being bought with an ever finer mesh.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.Hosting;
using Gearhaven.Vehicles;

namespace Gearhaven.Tests.Vehicles;

public sealed class StageFloorTests
{
    [Fact]
    public void The_pool_of_light_is_brightest_in_its_core_and_fades_steadily_to_nothing_at_its_rim()
    {
        Assert.Equal(1f, StageFloor.GlowShare(0f), 4);
        Assert.Equal(1f, StageFloor.GlowShare(StageFloor.GlowCoreRadius), 4);
        Assert.Equal(0f, StageFloor.GlowShare(StageFloor.GlowRadius), 4);
        Assert.Equal(0f, StageFloor.GlowShare(StageFloor.GlowRadius * 2f), 4);
        var last = 1f;
        for (var r = 0f; r <= StageFloor.GlowRadius; r += 0.25f)
        {
            var share = StageFloor.GlowShare(r);
            // The small allowance is for float rounding; otherwise the share may only stay level
            // or fall.
            Assert.InRange(share, 0f, last + 1e-5f);
            last = share;
        }
    }

    [Fact]
    public void The_ground_blends_the_pool_of_light_within_a_hundredth_of_its_curve()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("Stage");
        var ground = StageFloor.Build(parent.transform).transform.Find("Ground")!.GetComponent<MeshFilter>()!.sharedMesh!;
        var glow = ground.glow!;
        var vertices = ground.vertices;

        // Along one edge of every triangle that runs outwards, the blended weight against the curve.
        var worst = 0f;
        foreach (var t in ground.triangles.Chunk(3))
        {
            for (var e = 0; e < 3; e++)
            {
                // For e = 2 the index wraps, giving the closing edge from the third corner to the
                // first.
                var (a, b) = (t[e], t[(e + 1) % 3]);
                var (ra, rb) = (Radius(vertices[a]), Radius(vertices[b]));
                if (MathF.Abs(ra - rb) < 1e-3f)
                {
                    continue;
                }

                for (var k = 1; k < 8; k++)
                {
                    var f = k / 8f;
                    var blended = glow[a] + ((glow[b] - glow[a]) * f);
                    // GlowShare runs from 0 to 1, while the vertices hold it already scaled by the
                    // core's alpha.
                    var curve = StageFloor.GlowCoreAlpha * StageFloor.GlowShare(Radius(Vector3.Lerp(vertices[a], vertices[b], f)));
                    worst = MathF.Max(worst, MathF.Abs(blended - curve));
                }
            }
        }

        Assert.InRange(worst, 0f, 0.01f);
        Assert.True(ground.triangleCount < 1200, $"{ground.triangleCount} triangles to fill on every turning frame");
    }

    private static float Radius(Vector3 v) => new Vector2(v.X, v.Z).Length();
}
