namespace Gearhaven.RaylibHost.Render;

/// <summary>Where the piece shader works out the light: nowhere (unlit), at every pixel, or at the mesh's corners.</summary>
internal enum PieceLighting
{
    None = 0,
    PerPixel = 1,
    PerVertex = 2,
}
