using Raylib_cs;
using EColor = Gearhaven.Engine.Mathx.Color;

namespace Gearhaven.RaylibHost.Render;

/// <summary>Building raylib meshes by hand: buffers from raylib's allocator, colours as bytes.</summary>
internal static unsafe class RaylibMeshes
{
    /// <summary>
    /// A mesh with room for its positions, normals, texture coordinates and 16-bit indices (and vertex
    /// colours when asked). Raylib frees these buffers itself when the mesh is unloaded, so they come
    /// from its allocator.
    /// </summary>
    public static Mesh Allocate(int vertices, int indices, bool colours)
    {
        var mesh = new Mesh { VertexCount = vertices, TriangleCount = indices / 3 };
        mesh.Vertices = Raylib.New<float>((uint)(vertices * 3));
        mesh.Normals = Raylib.New<float>((uint)(vertices * 3));
        mesh.TexCoords = Raylib.New<float>((uint)(vertices * 2));
        mesh.Indices = Raylib.New<ushort>((uint)indices);
        if (colours)
        {
            mesh.Colors = Raylib.New<byte>((uint)(vertices * 4));
        }

        return mesh;
    }

    /// <summary>Writes one vertex's colour into a mesh allocated with colours.</summary>
    public static void SetColour(Mesh mesh, int vertex, EColor c)
    {
        var i = vertex * 4;
        mesh.Colors[i] = ToByte(c.r);
        mesh.Colors[i + 1] = ToByte(c.g);
        mesh.Colors[i + 2] = ToByte(c.b);
        mesh.Colors[i + 3] = ToByte(c.a);
    }

    /// <summary>A colour channel 0..1 as a byte, rounded and clamped.</summary>
    public static byte ToByte(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);
}
