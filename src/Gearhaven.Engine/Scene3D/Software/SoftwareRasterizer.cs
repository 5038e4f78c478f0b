using System.Numerics;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.Scene3D.Software;

/// <summary>
/// A small depth-buffered triangle rasterizer with the same lighting and reveal clip as the window's
/// piece shader. It draws pictures where there is no window (previews, checks of the reveal) and is
/// not meant for frames: it allocates its buffers per picture.
/// </summary>
public sealed partial class SoftwareRasterizer
{
    private readonly int _w;
    private readonly int _h;
    private readonly float[] _depth;
    private readonly Vector4[] _color;

    public SoftwareRasterizer(int width, int height, Color background)
    {
        _w = Math.Clamp(width, 1, 4096);
        _h = Math.Clamp(height, 1, 4096);
        _depth = new float[_w * _h];
        _color = new Vector4[_w * _h];
        Array.Fill(_depth, float.PositiveInfinity);
        Array.Fill(_color, new Vector4(background.r, background.g, background.b, background.a));
    }

    public int width => _w;

    public int height => _h;

    /// <summary>Light travelling along this direction (world space).</summary>
    public Vector3 lightDirection { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.6f));

    public Vector3 lightColor { get; set; } = new(1f, 0.97f, 0.92f);

    public Vector3 ambientColor { get; set; } = new(0.42f, 0.45f, 0.52f);

    /// <summary>When set, every clipped material uses this reveal limit instead of its own.</summary>
    public float? revealLimitOverride { get; set; }

    /// <summary>Draws renderers seen through view and projection (row-vector matrices); opaque first, then see-through ones.</summary>
    public void Draw(IReadOnlyList<MeshRenderer> renderers, Matrix4x4 view, Matrix4x4 projection, Vector3 eye)
    {
        ArgumentNullException.ThrowIfNull(renderers);
        var viewProj = view * projection;
        foreach (var pass in new[] { false, true })
        {
            foreach (var r in renderers)
            {
                var mesh = r.mesh;
                var material = r.sharedMaterial;
                if (mesh is null || material is null || (material.shader == ShaderKind.Transparent) != pass)
                {
                    continue;
                }

                DrawMesh(mesh, material, r.transform.localToWorldMatrix, viewProj, eye);
            }
        }
    }

    /// <summary>The picture as RGBA bytes, rows from the top.</summary>
    public byte[] ToRgba()
    {
        var bytes = new byte[_w * _h * 4];
        for (var i = 0; i < _color.Length; i++)
        {
            var c = Vector4.Clamp(_color[i], Vector4.Zero, Vector4.One);
            bytes[(i * 4) + 0] = (byte)MathF.Round(LinearToByte(c.X));
            bytes[(i * 4) + 1] = (byte)MathF.Round(LinearToByte(c.Y));
            bytes[(i * 4) + 2] = (byte)MathF.Round(LinearToByte(c.Z));
            bytes[(i * 4) + 3] = (byte)MathF.Round(c.W * 255f);
        }

        return bytes;
    }

    /// <summary>The colour drawn at a pixel (x from the left, y from the top).</summary>
    public Vector4 GetPixel(int x, int y) => _color[(y * _w) + x];

    private static float LinearToByte(float v) => v * 255f;
}
