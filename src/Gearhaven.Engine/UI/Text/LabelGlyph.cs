using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.UI;

/// <summary>
/// One laid-out character of a label. <see cref="x"/> is the pen position and <see cref="y"/> the
/// baseline, both in the label's local units (its rectangle's pivot is the origin, y up). The glyph's
/// top is at y + face ascent × size; <see cref="size"/> is the em size in canvas units.
/// </summary>
public readonly record struct LabelGlyph(
    int codepoint,
    float x,
    float y,
    float size,
    float advance,
    Color color,
    bool hasColor,
    bool bold,
    FontFace face);
