/*
 * Draws a small model with the software rasterizer and checks single pixels, then checks the
 * header of a written PNG file. The drawing test goes the whole way from JSON description through
 * model builder and renderer collection to pixels, so a failure may come from any of these stages.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.Scene3D.Models;
using Gearhaven.Engine.Scene3D.Software;

namespace Gearhaven.Tests.Engine.Scene3D;

[Collection("Global state")]
public sealed class SoftwareRasterizerTests
{
    [Theory]
    [InlineData(1.01f, false, false)]
    [InlineData(0.5f, true, false)]
    [InlineData(-0.01f, true, true)]
    public void A_piece_grows_from_the_ground_as_its_cutoff_falls(float cutoff, bool bottomDrawn, bool topDrawn)
    {
        using var host = new HeadlessHost();
        const string json = """
            { "materials": { "m": { "color": "#FF0000", "shader": "AlphaClip" } },
              "root": { "name": "R", "children": [ { "name": "P", "piece": "P", "children": [
                { "name": "Tower", "shape": { "type": "box", "size": [1, 2, 1] }, "mat": "m", "p": [0, 1, 0] } ] } ] } }
            """;
        var model = ModelBuilder.Build(ModelDescriptionReader.Parse(json, "t")!, ModelDetail.High);
        // The description has one piece, so its material group is the first.
        model.groups[0].SetFloat(Material.CutoffProperty, cutoff);
        var r = new SoftwareRasterizer(64, 64, Color.Black);
        var renderers = new List<MeshRenderer>();
        Pictures.CollectRenderers(model.root, renderers);
        var eye = new Vector3(0f, 1f, 6f);
        r.Draw(renderers, Matrix4x4.CreateLookAt(eye, new Vector3(0f, 1f, 0f), Vector3.UnitY), Matrix4x4.CreatePerspectiveFieldOfView(0.6f, 1f, 0.1f, 50f), eye);

        // The tower spans y = 0 to 2. With this camera, row 46 meets its front near y = 0.23 and
        // row 18 near y = 1.72, so a cutoff of 0.5 draws only the lower one.
        Assert.Equal(bottomDrawn, IsRed(r.GetPixel(32, 46)));
        Assert.Equal(topDrawn, IsRed(r.GetPixel(32, 18)));
    }

    [Fact]
    public void Pictures_are_written_as_png_files()
    {
        var path = Path.Combine(Path.GetTempPath(), $"gearhaven-{Guid.NewGuid():N}.png");
        try
        {
            PngWriter.Write(path, 2, 1, [255, 0, 0, 255, 0, 0, 255, 128]);
            var bytes = File.ReadAllBytes(path);
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], bytes[..4]);
            // The width follows the 8-byte signature and the 4-byte length and type of the first
            // chunk, hence offset 16.
            Assert.Equal(2, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Loose limits leave room for shading while rejecting the black background.
    /// </summary>
    private static bool IsRed(Vector4 c) => c.X > 0.3f && c.Y < 0.2f;
}
