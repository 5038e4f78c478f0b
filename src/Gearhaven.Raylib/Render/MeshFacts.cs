using EMesh = Gearhaven.Engine.Scene3D.Mesh;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// What the renderer needs to know of a mesh besides its geometry: the range of its reveal
/// coordinates (both 0 without any: the shader then reads 0), whether a vertex colour is see-through,
/// and whether it carries glow weights (batches drop them, so such a mesh is drawn alone).
/// </summary>
internal readonly record struct MeshFacts(float RevealMin, float RevealMax, bool TranslucentVertices, bool Glows = false)
{
    public static MeshFacts Of(EMesh mesh)
    {
        float min = 0f, max = 0f;
        if (mesh.reveal is { Length: > 0 } reveal)
        {
            (min, max) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (var r in reveal)
            {
                min = MathF.Min(min, r);
                max = MathF.Max(max, r);
            }
        }

        var translucent = false;
        if (mesh.colors is { } colours)
        {
            foreach (var c in colours)
            {
                translucent |= c.a < 0.999f;
            }
        }

        return new MeshFacts(min, max, translucent, mesh.glow is not null);
    }
}
