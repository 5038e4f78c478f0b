using System.Numerics;
using Gearhaven.Engine.Scene3D;
using Raylib_cs;

namespace Gearhaven.RaylibHost.Render;

internal sealed partial class SceneRenderer
{
    /// <summary>Capital height over the em of the game's fonts (Noto: 714 / 1000).</summary>
    private const float CapHeightPerEm = 0.714f;

    private unsafe void DrawTexts(Camera cam)
    {
        if (Scene3DRegistry.Texts.Count == 0 || TextFontPath is null)
        {
            return;
        }

        var font = _fonts.Get(TextFontPath);
        var f = font.Font;
        Rlgl.DisableBackfaceCulling();

        // Glyph quads overlap their neighbours with clear margins: were those margins to write depth, the
        // next glyph on the same plane would fail the depth test there and lose a slice ("0.0_0%").
        // The texts still hide behind the scene; they only leave the depth buffer as it was.
        Rlgl.DisableDepthMask();
        var texts = Scene3DRegistry.Texts;
        for (var n = 0; n < texts.Count; n++)
        {
            var t = texts[n];
            if (!t.isActiveAndEnabled || t.text.Length == 0 || (cam.cullingMask & (1 << (t.gameObject.layer & 31))) == 0)
            {
                continue;
            }

            var em = t.characterSize / CapHeightPerEm;
            var k = em * (font.LineUnits / font.UnitsPerEm) / f.BaseSize;
            var width = 0f;
            foreach (var ch in t.text)
            {
                width += Advance(font, ch) * k;
            }

            var (ax, ay) = Anchor(t.anchor, width, t.characterSize, em * (font.Descender / (float)font.UnitsPerEm), em * (font.Ascender / (float)font.UnitsPerEm));
            var world = t.faceCamera ? Billboard(t, cam) : t.transform.localToWorldMatrix;
            var c = t.color;
            var colour = new Color(RaylibMeshes.ToByte(c.r), RaylibMeshes.ToByte(c.g), RaylibMeshes.ToByte(c.b), RaylibMeshes.ToByte(c.a));
            var pen = ax;
            Rlgl.SetTexture(f.Texture.Id);
            Rlgl.Begin(DrawMode.Quads);
            foreach (var ch in t.text)
            {
                if (font.TryGetGlyph(ch, out var index))
                {
                    var q = font.Quad(index, pen, ay, k);
                    Corner(world, q.Left, q.Top, q.U0, q.V0, colour);
                    Corner(world, q.Left, q.Top - q.Height, q.U0, q.V1, colour);
                    Corner(world, q.Left + q.Width, q.Top - q.Height, q.U1, q.V1, colour);
                    Corner(world, q.Left + q.Width, q.Top, q.U1, q.V0, colour);
                }

                pen += Advance(font, ch) * k;
            }

            Rlgl.End();
            Rlgl.SetTexture(0);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    private static void Corner(Matrix4x4 world, float x, float y, float u, float v, Color c)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0f), world);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private static unsafe float Advance(HostFont font, char ch)
    {
        if (!font.TryGetGlyph(ch, out var i))
        {
            return font.Font.BaseSize * 0.3f;
        }

        var g = font.Font.Glyphs[i];
        return g.AdvanceX > 0 ? g.AdvanceX : font.Font.Recs[i].Width;
    }

    /// <summary>Pen start x and baseline y that put the text's anchor point at the origin.</summary>
    private static (float X, float Baseline) Anchor(TextAnchor3D anchor, float width, float capHeight, float descender, float ascender)
    {
        var column = (int)anchor % 3;
        var row = (int)anchor / 3;
        var x = column switch { 0 => 0f, 1 => -width * 0.5f, _ => -width };
        var y = row switch { 0 => -ascender, 1 => -capHeight * 0.5f, _ => -descender };
        return (x, y);
    }

    /// <summary>The text's world matrix turned to face the camera, keeping its position and scale.</summary>
    private static Matrix4x4 Billboard(TextMesh3D t, Camera cam)
    {
        var s = t.transform.lossyScale;
        var right = cam.right * s.X;
        var up = cam.up * s.Y;
        var toward = -cam.forward * s.Z;
        var p = t.transform.position;
        return new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            up.X, up.Y, up.Z, 0f,
            toward.X, toward.Y, toward.Z, 0f,
            p.X, p.Y, p.Z, 1f);
    }
}
