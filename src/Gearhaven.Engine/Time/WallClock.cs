namespace Gearhaven.Engine.Time;

/// <summary>
/// The one place the game reads the date. Tests swap <see cref="Current"/> for a
/// <see cref="ManualWallClock"/>; every other DateTime.Now is a build error.
/// </summary>
public static class WallClock
{
    public static IWallClock Current { get; set; } = new SystemWallClock();

    public static DateTime Now => Current.Now;

    public static DateTime UtcNow => Current.UtcNow;
}
