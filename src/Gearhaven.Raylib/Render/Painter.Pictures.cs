using System.Numerics;
using Raylib_cs;
using EColor = Gearhaven.Engine.Mathx.Color;

namespace Gearhaven.RaylibHost.Render;

internal sealed partial class Painter
{
    /// <summary>
    /// A picture stretched over a local rectangle, tinted, in part when <paramref name="fill"/> says so.
    /// <paramref name="source"/> is the part of the texture in pixels (top-left origin);
    /// <paramref name="flipY"/> for render targets, whose rows run bottom-up.
    /// </summary>
    public void Picture(Texture2D texture, Rectangle source, bool flipY, float x, float y, float w, float h, EColor tint, Fill fill, float alpha = 1f)
    {
        if (w <= 0 || h <= 0 || fill.IsEmpty || alpha <= 0f || texture.Id == 0)
        {
            return;
        }

        _poly.Clear();
        _poly.Add(new Vector2(x, y));
        _poly.Add(new Vector2(x + w, y));
        _poly.Add(new Vector2(x + w, y + h));
        _poly.Add(new Vector2(x, y + h));
        var parts = fill.IsComplete ? CopyWhole() : FillParts(x, y, w, h, fill);
        var c = ToRaylib(tint, alpha);
        var tw = (float)Math.Max(1, texture.Width);
        var th = (float)Math.Max(1, texture.Height);
        // Textured geometry goes in as quads, the mode raylib's batch keeps a texture for
        // (a new draw starts as quads; beginning triangles there would drop the texture).
        var vertices = 0;
        for (var p = 0; p < parts; p++)
        {
            vertices += (_parts[p].Count - 2) * 4;
        }

        Reserve(vertices);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (var p = 0; p < parts; p++)
        {
            var poly = _parts[p];
            for (var i = 1; i < poly.Count - 1; i++)
            {
                TexVertex(poly[0]);
                TexVertex(poly[i]);
                TexVertex(poly[i + 1]);
                TexVertex(poly[i + 1]);
            }
        }

        Rlgl.End();
        Rlgl.SetTexture(0);

        void TexVertex(Vector2 q)
        {
            var u = (q.X - x) / w;
            var t = (q.Y - y) / h;
            var v = flipY ? t : 1f - t;
            Vertex(q, c, new Vector2((source.X + (u * source.Width)) / tw, (source.Y + (v * source.Height)) / th));
        }
    }

    /// <summary>
    /// One glyph with its pen at (<paramref name="penX"/>, <paramref name="baselineY"/>) in local units,
    /// <paramref name="emSize"/> units to the em.
    /// </summary>
    public unsafe void Glyph(HostFont font, int codepoint, float penX, float baselineY, float emSize, EColor colour, float alpha = 1f)
    {
        if (!font.TryGetGlyph(codepoint, out var index) || emSize <= 0f)
        {
            return;
        }

        var f = font.Font;
        var rec = f.Recs[index];
        if (rec.Width <= 0 || rec.Height <= 0)
        {
            return;
        }

        // Raylib rasterised the font so that ascender - descender spans BaseSize pixels.
        var k = font.IsFallback ? emSize / f.BaseSize : emSize * (font.LineUnits / font.UnitsPerEm) / f.BaseSize;
        var q = font.Quad(index, penX, baselineY, k);
        var c = ToRaylib(colour, alpha);
        var tl = new Vector2(q.Left, q.Top);
        var tr = new Vector2(q.Left + q.Width, q.Top);
        var br = new Vector2(q.Left + q.Width, q.Top - q.Height);
        var bl = new Vector2(q.Left, q.Top - q.Height);
        Reserve(4);
        Rlgl.SetTexture(f.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Vertex(tl, c, new Vector2(q.U0, q.V0));
        Vertex(bl, c, new Vector2(q.U0, q.V1));
        Vertex(br, c, new Vector2(q.U1, q.V1));
        Vertex(tr, c, new Vector2(q.U1, q.V0));
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private int CopyWhole()
    {
        Copy(_poly, _parts[0]);
        return 1;
    }
}
