namespace Gearhaven.Engine.UI;

/// <summary>
/// Where a fill starts. Horizontal uses Left/Right, vertical Bottom/Top, radial any of the four
/// (the side of the circle the slice grows from).
/// </summary>
public enum FillOrigin
{
    Bottom = 0,
    Right = 1,
    Top = 2,
    Left = 3,
}
