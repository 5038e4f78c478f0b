namespace Gearhaven.Engine.Scene3D;

/// <summary>What a camera clears before it draws.</summary>
public enum CameraClearFlags
{
    /// <summary>Colour and depth: the camera's background colour fills its viewport.</summary>
    SolidColor = 0,

    /// <summary>Depth only: draws over what earlier cameras drew.</summary>
    Depth = 1,
}
