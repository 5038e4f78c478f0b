/*
 * Forwards each read to the machine's DateTime, so two reads in a row can differ.
 */
namespace Gearhaven.Engine.Time;

/// <summary>The machine's own clock.</summary>
public sealed class SystemWallClock : IWallClock
{
#pragma warning disable RS0030 // the one sanctioned read of the system clock
    public DateTime Now => DateTime.Now;

    public DateTime UtcNow => DateTime.UtcNow;
#pragma warning restore RS0030
}
