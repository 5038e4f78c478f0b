namespace Gearhaven.Game;

/// <summary>Where an element stands; stored as its number.</summary>
public enum ElementStatus
{
    Locked = 0,
    Unlocked = 1,
    Completed = 2,
    LockedAndNeedToActivate = 3,
}
