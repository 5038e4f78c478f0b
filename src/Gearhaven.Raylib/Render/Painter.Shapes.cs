using System.Numerics;
using Raylib_cs;
using EColor = Gearhaven.Engine.Mathx.Color;

namespace Gearhaven.RaylibHost.Render;

internal sealed partial class Painter
{
    /// <summary>
    /// A rounded rectangle shaded from <paramref name="bottom"/> to <paramref name="top"/>, feathered
    /// on its edge, drawn in part when <paramref name="fill"/> says so.
    /// </summary>
    public void RoundedRect(float x, float y, float w, float h, float radius, EColor top, EColor bottom, Fill fill, float alpha = 1f, bool ellipse = false)
    {
        if (w <= 0 || h <= 0 || fill.IsEmpty || alpha <= 0f)
        {
            return;
        }

        var half = _pixel * 0.5f;
        if (ellipse)
        {
            Polygon.Ellipse(_poly, x + half, y + half, w - (2 * half), h - (2 * half), Math.Clamp(CornerSegments(MathF.Max(w, h) * 0.5f) * 4, 16, 128));
        }
        else
        {
            Polygon.RoundedRect(_poly, x + half, y + half, w - (2 * half), h - (2 * half), radius - half, CornerSegments(radius));
        }

        if (fill.IsComplete)
        {
            Fan(_poly, y, h, top, bottom, alpha);
            Feather(_poly, _pixel, y, h, top, bottom, alpha);
            return;
        }

        var parts = FillParts(x, y, w, h, fill);
        for (var i = 0; i < parts; i++)
        {
            Fan(_parts[i], y, h, top, bottom, alpha);
            FeatherUncut(i, parts, y, h, top, bottom, alpha);
        }
    }

    /// <summary>A soft shadow under a rounded rectangle: solid inside, fading out over <paramref name="blur"/> units.</summary>
    /// <remarks>
    /// With <paramref name="coveredBy"/> (the opaque panel the shadow lies under, offset by
    /// <paramref name="offset"/>) only the part the panel leaves visible is filled: a band between the
    /// two outlines instead of the whole shadow, which saves a panel-sized blend per panel.
    /// </remarks>
    public void Shadow(float x, float y, float w, float h, float radius, float blur, EColor colour, float alpha = 1f, Vector2? coveredBy = null)
    {
        if (w <= 0 || h <= 0 || alpha <= 0f)
        {
            return;
        }

        var b = MathF.Max(blur, _pixel);
        var inset = b * 0.5f;
        var segments = CornerSegments(radius + b);
        Polygon.RoundedRect(_poly, x + inset, y + inset, w - (2 * inset), h - (2 * inset), MathF.Max(0f, radius - inset), segments);
        if (coveredBy is { } o && MathF.Abs(o.X) < inset && MathF.Abs(o.Y) < inset)
        {
            // The panel's own outline at the same corners, where the shadow's interior is hidden anyway.
            Polygon.RoundedRect(_inner, x + inset - o.X, y + inset - o.Y, w - (2 * inset), h - (2 * inset), MathF.Max(0f, radius - inset), segments);
            Band(_poly, _inner, ToRaylib(colour, alpha));
        }
        else
        {
            Fan(_poly, y, h, colour, colour, alpha);
        }

        Feather(_poly, b, y, h, colour, colour, alpha);
    }

    /// <summary>An outline of <paramref name="thickness"/> units just inside a rounded rectangle.</summary>
    public void Outline(float x, float y, float w, float h, float radius, float thickness, EColor colour, float alpha = 1f)
    {
        if (w <= 0 || h <= 0 || thickness <= 0 || alpha <= 0f)
        {
            return;
        }

        var t = MathF.Min(thickness, MathF.Min(w, h) * 0.5f);
        var half = _pixel * 0.5f;
        var seg = CornerSegments(radius);
        Polygon.RoundedRect(_poly, x + half, y + half, w - (2 * half), h - (2 * half), radius - half, seg);
        Polygon.RoundedRect(_inner, x + t - half, y + t - half, w - (2 * (t - half)), h - (2 * (t - half)), MathF.Max(0f, radius - t + half), seg);
        Band(_poly, _inner, ToRaylib(colour, alpha));
        Feather(_poly, _pixel, y, h, colour, colour, alpha);
        FeatherInward(_inner, _pixel, colour, alpha);
    }

    /// <summary>Cuts <see cref="_poly"/> to the filled area: up to four convex parts, left in <see cref="_parts"/>.</summary>
    private int FillParts(float x, float y, float w, float h, Fill fill)
    {
        var amount = Math.Clamp(fill.Amount, 0f, 1f);
        var part = _parts[0];
        Copy(_poly, part);
        _cuts[0] = default;
        _cuts[1] = default;
        switch (fill.Kind)
        {
            case FillKind.Horizontal when fill.Reverse:
                return Cut(new Vector2(1, 0), x + (w * (1f - amount)));
            case FillKind.Horizontal:
                return Cut(new Vector2(-1, 0), -(x + (w * amount)));
            case FillKind.Vertical when fill.Reverse:
                return Cut(new Vector2(0, 1), y + (h * (1f - amount)));
            case FillKind.Vertical:
                return Cut(new Vector2(0, -1), -(y + (h * amount)));
            case FillKind.Radial:
                Span<(Vector2 From, Vector2 To)> wedges = stackalloc (Vector2, Vector2)[4];
                var n = Polygon.RadialWedges(wedges, amount, fill.Reverse, fill.StartDegrees);
                var centre = new Vector2(x + (w * 0.5f), y + (h * 0.5f));
                for (var i = 0; i < n; i++)
                {
                    var (a, b) = wedges[i];
                    part = _parts[i];
                    Copy(_poly, part);
                    var n1 = new Vector2(-a.Y, a.X);
                    var n2 = new Vector2(b.Y, -b.X);
                    Polygon.ClipHalfPlane(part, _scratch, n1, Vector2.Dot(n1, centre));
                    Polygon.ClipHalfPlane(part, _scratch, n2, Vector2.Dot(n2, centre));
                    _cuts[(i * 2) + 2] = (n1, Vector2.Dot(n1, centre));
                    _cuts[(i * 2) + 3] = (n2, Vector2.Dot(n2, centre));
                }

                return n;
            default:
                return 1;
        }
    }

    /// <summary>One straight cut of the whole outline (horizontal and vertical fills).</summary>
    private int Cut(Vector2 n, float d)
    {
        Polygon.ClipHalfPlane(_parts[0], _scratch, n, d);
        _cuts[2] = (n, d);
        _cuts[3] = default;
        return 1;
    }

    /// <summary>Feathers the edges of a fill part except those it shares with the next or previous part.</summary>
    private void FeatherUncut(int part, int parts, float y, float h, EColor top, EColor bottom, float alpha)
    {
        var poly = _parts[part];
        var c1 = Shared(_cuts[(part * 2) + 2], part, parts) ? _cuts[(part * 2) + 2] : default;
        var c2 = Shared(_cuts[(part * 2) + 3], part, parts) ? _cuts[(part * 2) + 3] : default;
        var eps = _pixel * 0.05f;
        BeginShape(poly.Count * 4);
        for (var i = 0; i < poly.Count; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % poly.Count];
            if (OnCut(c1, a, b, eps) || OnCut(c2, a, b, eps))
            {
                continue;
            }

            var e = b - a;
            if (e.LengthSquared() < 1e-12f)
            {
                continue;
            }

            var n = Vector2.Normalize(new Vector2(e.Y, -e.X)) * _pixel;
            FeatherEdge(a, b, n, n, Shade(a.Y, y, h, top, bottom, alpha), Shade(b.Y, y, h, top, bottom, alpha));
        }

        Rlgl.End();
    }

    /// <summary>Whether another part lies on the other side of this cut (a seam inside the fill, never feathered).</summary>
    private bool Shared((Vector2 N, float D) cut, int part, int parts)
    {
        if (cut.N == Vector2.Zero)
        {
            return false;
        }

        for (var j = 0; j < parts; j++)
        {
            for (var k = 2; k <= 3; k++)
            {
                var other = _cuts[(j * 2) + k];
                if (j != part && Vector2.DistanceSquared(other.N, -cut.N) < 1e-8f && MathF.Abs(other.D + cut.D) < 1e-3f)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool OnCut((Vector2 N, float D) cut, Vector2 a, Vector2 b, float eps) =>
        cut.N != Vector2.Zero && MathF.Abs(Vector2.Dot(cut.N, a) - cut.D) <= eps && MathF.Abs(Vector2.Dot(cut.N, b) - cut.D) <= eps;

    private static void Copy(List<Vector2> from, List<Vector2> to)
    {
        to.Clear();
        to.AddRange(from);
    }

    /// <summary>A triangle fan over a convex polygon, coloured by height between the rectangle's bottom and top.</summary>
    private void Fan(List<Vector2> poly, float y, float h, EColor top, EColor bottom, float alpha)
    {
        if (poly.Count < 3)
        {
            return;
        }

        // Two triangles of the fan to a quad (rlgl splits a quad 0-1-2, 0-2-3); an odd last one
        // repeats its far corner, which leaves the quad's second triangle empty.
        BeginShape(((poly.Count - 1) / 2) * 4);
        var c0 = Shade(poly[0].Y, y, h, top, bottom, alpha);
        var last = poly.Count - 1;
        for (var i = 1; i < last; i += 2)
        {
            var k = Math.Min(i + 2, last);
            Vertex(poly[0], c0);
            Vertex(poly[i], Shade(poly[i].Y, y, h, top, bottom, alpha));
            Vertex(poly[i + 1], Shade(poly[i + 1].Y, y, h, top, bottom, alpha));
            Vertex(poly[k], Shade(poly[k].Y, y, h, top, bottom, alpha));
        }

        Rlgl.End();
    }

    /// <summary>Quads between two outlines of the same vertex count, in one colour.</summary>
    private void Band(List<Vector2> outer, List<Vector2> inner, Color c)
    {
        BeginShape(outer.Count * 4);
        for (var i = 0; i < outer.Count; i++)
        {
            // The triangles outer i, inner i, outer j and outer j, inner i, inner j as one quad.
            var j = (i + 1) % outer.Count;
            Vertex(outer[j], c);
            Vertex(outer[i], c);
            Vertex(inner[i], c);
            Vertex(inner[j], c);
        }

        Rlgl.End();
    }

    /// <summary>A ring fading from the outline's colour to nothing over <paramref name="width"/> units outwards.</summary>
    private void Feather(List<Vector2> poly, float width, float y, float h, EColor top, EColor bottom, float alpha)
    {
        var count = poly.Count;
        BeginShape(count * 4);
        for (var i = 0; i < count; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % count];
            var na = Polygon.OutwardNormal(poly, i) * width;
            var nb = Polygon.OutwardNormal(poly, (i + 1) % count) * width;
            FeatherEdge(a, b, na, nb, Shade(a.Y, y, h, top, bottom, alpha), Shade(b.Y, y, h, top, bottom, alpha));
        }

        Rlgl.End();
    }

    private void FeatherInward(List<Vector2> poly, float width, EColor colour, float alpha)
    {
        var c = ToRaylib(colour, alpha);
        var count = poly.Count;
        BeginShape(count * 4);
        for (var i = 0; i < count; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % count];
            var na = Polygon.OutwardNormal(poly, i) * -width;
            var nb = Polygon.OutwardNormal(poly, (i + 1) % count) * -width;
            FeatherEdge(a, b, na, nb, c, c);
        }

        Rlgl.End();
    }

    /// <summary>
    /// Two triangles from edge a-b, in its colours, out to a+na and b+nb, where they have faded to
    /// nothing: a, a+na, b and b, a+na, b+nb, as one quad.
    /// </summary>
    private void FeatherEdge(Vector2 a, Vector2 b, Vector2 na, Vector2 nb, Color ca, Color cb)
    {
        var ca0 = new Color(ca.R, ca.G, ca.B, (byte)0);
        var cb0 = new Color(cb.R, cb.G, cb.B, (byte)0);
        Vertex(b, cb);
        Vertex(a, ca);
        Vertex(a + na, ca0);
        Vertex(b + nb, cb0);
    }

    /// <summary>
    /// Starts untextured quads with room for <paramref name="vertices"/>: quads share rlgl's batch
    /// mode with pictures and glyphs, so the plain texture has to be set again after them.
    /// </summary>
    private void BeginShape(int vertices)
    {
        Reserve(vertices);
        Rlgl.SetTexture(_plainTexture);
        Rlgl.Begin(DrawMode.Quads);
    }

    private static Color Shade(float py, float y, float h, EColor top, EColor bottom, float alpha)
    {
        var t = h > 0 ? Math.Clamp((py - y) / h, 0f, 1f) : 0f;
        return ToRaylib(EColor.Lerp(bottom, top, t), alpha);
    }
}
