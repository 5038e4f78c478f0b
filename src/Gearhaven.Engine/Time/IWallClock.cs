namespace Gearhaven.Engine.Time;

/// <summary>The calendar clock: dates that must survive a restart are read from here only.</summary>
public interface IWallClock
{
    DateTime Now { get; }

    DateTime UtcNow { get; }
}
