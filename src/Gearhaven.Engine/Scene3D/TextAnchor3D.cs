namespace Gearhaven.Engine.Scene3D;

/// <summary>Which point of a 3D text sits at its object's position.</summary>
public enum TextAnchor3D
{
    UpperLeft = 0,
    UpperCenter = 1,
    UpperRight = 2,
    MiddleLeft = 3,
    MiddleCenter = 4,
    MiddleRight = 5,
    LowerLeft = 6,
    LowerCenter = 7,
    LowerRight = 8,
}
