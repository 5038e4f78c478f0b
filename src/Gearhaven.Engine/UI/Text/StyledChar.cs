using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.UI;

/// <summary>A character of a label's text after the rich-text tags were taken out, with the style they gave it.</summary>
internal struct StyledChar
{
    public int Codepoint;

    /// <summary>Size from a size tag, in canvas units; 0 means the label's size.</summary>
    public float Size;

    public Color Color;
    public bool HasColor;
    public bool Bold;
}
