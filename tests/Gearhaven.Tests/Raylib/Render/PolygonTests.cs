/*
 * Checks the polygon geometry behind UI shapes: radial wedges, half-plane clipping, rounded
 * rectangles and outward normals. Most checks clip or build an outline and compare its area with a
 * value worked out by hand, using the Square, Area and SignedArea helpers. Coordinates are read
 * with y pointing up, and outlines run counter-clockwise, which gives them a positive signed area.
 */
using System.Numerics;
using Gearhaven.RaylibHost.Render;

namespace Gearhaven.Tests.Raylib.Render;

public sealed class PolygonTests
{
    [Theory]
    [InlineData(0.125f, false)]
    [InlineData(0.25f, false)]
    [InlineData(0.5f, true)]
    [InlineData(0.6f, false)]
    [InlineData(0.875f, true)]
    [InlineData(1f, false)]
    public void A_radial_fill_of_a_square_covers_its_share_of_the_area(float amount, bool counterClockwise)
    {
        Span<(Vector2 From, Vector2 To)> wedges = stackalloc (Vector2, Vector2)[4];
        var n = Polygon.RadialWedges(wedges, amount, counterClockwise);
        var area = 0f;
        for (var i = 0; i < n; i++)
        {
            // Clipping changes the list in place, so each wedge starts from a new square.
            var poly = Square(100f);
            var scratch = new List<Vector2>();
            var (a, b) = wedges[i];
            // ClipHalfPlane keeps points whose dot product with the normal is at least the given
            // distance. These two normals keep what lies counter-clockwise from a and clockwise
            // from b: a = (1, 0) and b = (0, 1) keep y >= 50 and x >= 50. Two half-planes bound at
            // most a half turn, so larger fills need several wedges.
            var n1 = new Vector2(-a.Y, a.X);
            var n2 = new Vector2(b.Y, -b.X);
            var centre = new Vector2(50f, 50f);
            Polygon.ClipHalfPlane(poly, scratch, n1, Vector2.Dot(n1, centre));
            Polygon.ClipHalfPlane(poly, scratch, n2, Vector2.Dot(n2, centre));
            area += Area(poly);
        }

        // By the square's symmetry the eighths are exact; 0.6 is the right half plus a triangle 36 degrees past the bottom.
        var expected = amount == 0.6f ? 5000f + (1250f * MathF.Tan(MathF.PI * 0.2f)) : 10000f * amount;
        // For 0.6 this is about 5908, not 6000, because equal angles do not cut equal areas from a
        // square.
        Assert.Equal(expected, area, 1);
    }

    [Fact]
    public void A_clockwise_quarter_from_the_top_is_the_top_right_of_the_square()
    {
        Span<(Vector2 From, Vector2 To)> wedges = stackalloc (Vector2, Vector2)[4];
        Assert.Equal(1, Polygon.RadialWedges(wedges, 0.25f, counterClockwise: false));
        var poly = Square(100f);
        var scratch = new List<Vector2>();
        var (a, b) = wedges[0];
        var n1 = new Vector2(-a.Y, a.X);
        var n2 = new Vector2(b.Y, -b.X);
        Polygon.ClipHalfPlane(poly, scratch, n1, Vector2.Dot(n1, new Vector2(50f, 50f)));
        Polygon.ClipHalfPlane(poly, scratch, n2, Vector2.Dot(n2, new Vector2(50f, 50f)));

        Assert.All(poly, p => Assert.True(p.X >= 49.99f && p.Y >= 49.99f, $"{p} is outside the top-right quarter"));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 3000f)]
    [InlineData(1f, 10000f)]
    public void A_horizontal_cut_keeps_the_part_left_of_the_line(float amount, float area)
    {
        var poly = Square(100f);
        // Keeping -x >= -30 means x <= 30, so amount 0.3 leaves 30 * 100 = 3000.
        Polygon.ClipHalfPlane(poly, new List<Vector2>(), new Vector2(-1, 0), -(100f * amount));

        Assert.Equal(area, Area(poly), 2);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(10f)]
    [InlineData(500f)]
    public void A_rounded_rectangle_stays_inside_its_box_and_keeps_its_corners_round(float radius)
    {
        var poly = new List<Vector2>();
        Polygon.RoundedRect(poly, 10f, 20f, 200f, 100f, radius, 6);

        Assert.All(poly, p => Assert.True(p.X >= 9.999f && p.X <= 210.001f && p.Y >= 19.999f && p.Y <= 120.001f, p.ToString()));
        // The radius is limited to half the shorter side, so 500 acts as 50.
        var r = Math.Min(radius, 50f);
        // Four rounded corners together lose (4 - pi) * r * r: for r = 50 about 2146 of 20000. The
        // one percent tolerance allows for arcs made of straight pieces.
        var expected = (200f * 100f) - ((4f - MathF.PI) * r * r);
        Assert.Equal(expected, Area(poly), expected * 0.01f);
        Assert.True(SignedArea(poly) > 0, "outline must run counter-clockwise");
    }

    [Theory]
    [InlineData(116f, 116f, 58f)]
    [InlineData(102f, 102f, 51f)]
    [InlineData(300f, 100f, 50f)]
    [InlineData(200f, 100f, 12f)]
    public void Every_normal_of_a_rounded_outline_points_outwards_even_where_corners_meet(float w, float h, float radius)
    {
        // Placed all over the canvas: where two arcs meet the points coincide only up to rounding.
        var poly = new List<Vector2>();
        for (var k = 0; k < 64; k++)
        {
            var x = 13.37f + (k * 16.9f);
            var y = 7.3f + (k * 29.3f);
            // The radius shrinks half as fast as the sides, so in the first three rows it stays
            // half the shorter side and neighbouring arcs keep meeting.
            Polygon.RoundedRect(poly, x, y, w - (k * 0.013f), h - (k * 0.013f), radius - (k * 0.0065f), 8);
            var centre = new Vector2(x + (w / 2f), y + (h / 2f));
            for (var i = 0; i < poly.Count; i++)
            {
                var n = Polygon.OutwardNormal(poly, i);
                Assert.Equal(1f, n.Length(), 3);
                // The normal need not point straight away from the centre: on the 300 x 100 shape,
                // where the top edge meets an arc, the dot product is only about 0.45.
                Assert.True(Vector2.Dot(n, Vector2.Normalize(poly[i] - centre)) > 0.2f, $"normal {n} at {poly[i]} does not point out");
            }
        }
    }

    private static List<Vector2> Square(float side) => [new(0, 0), new(side, 0), new(side, side), new(0, side)];

    private static float Area(List<Vector2> p) => MathF.Abs(SignedArea(p));

    /// <summary>
    /// Shoelace sum, positive for counter-clockwise outlines. The modulo joins the last point to
    /// the first; the square of side 100 sums to 20000, halved to 10000.
    /// </summary>
    private static float SignedArea(List<Vector2> p)
    {
        var s = 0f;
        for (var i = 0; i < p.Count; i++)
        {
            var a = p[i];
            var b = p[(i + 1) % p.Count];
            s += (a.X * b.Y) - (b.X * a.Y);
        }

        return s * 0.5f;
    }
}
