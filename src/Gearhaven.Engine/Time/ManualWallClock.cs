namespace Gearhaven.Engine.Time;

/// <summary>A wall clock that moves only when told to; for tests and the balance simulator.</summary>
public sealed class ManualWallClock : IWallClock
{
    public ManualWallClock(DateTime start) => Now = start;

    public DateTime Now { get; set; }

    public DateTime UtcNow => Now.ToUniversalTime();

    public void Advance(TimeSpan by) => Now += by;
}
