namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// Where one glyph's atlas cell lands: its top-left corner, size in local units (y grows upwards from
/// the baseline, so the bottom edge is <c>Top - Height</c>) and the cell's texture coordinates.
/// </summary>
internal readonly record struct GlyphQuad(float Left, float Top, float Width, float Height, float U0, float V0, float U1, float V1);
