namespace Gearhaven.Engine.UI;

public enum FillMethod
{
    Horizontal = 0,
    Vertical = 1,

    /// <summary>A pie slice of the full circle, starting at <see cref="Image.fillOrigin"/>.</summary>
    Radial360 = 4,
}
