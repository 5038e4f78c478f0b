namespace Gearhaven.Engine.Tweening;

/// <summary>What a tween drives. Two tweens on the same object and property cannot run at once: the newer replaces the older.</summary>
public enum TweenProperty
{
    /// <summary>Value tweens and delayed calls: never replaced by others.</summary>
    None = 0,
    Position,
    PositionX,
    PositionY,
    PositionZ,
    LocalPosition,
    LocalPositionX,
    LocalPositionY,
    LocalPositionZ,
    AnchoredPosition,
    AnchoredPositionX,
    AnchoredPositionY,
    Rotation,
    RotationAround,
    Scale,
    ScaleX,
    ScaleY,
    Size,
    Color,
    Alpha,
}
