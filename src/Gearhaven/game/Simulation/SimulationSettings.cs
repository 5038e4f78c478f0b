namespace Gearhaven.Game.Simulation;

/// <summary>How the balance bot plays: for how long, how much of each day, how fast it taps.</summary>
public sealed class SimulationSettings
{
    /// <summary>Calendar hours to play through (720 is thirty days).</summary>
    public double hours = 720;

    /// <summary>Seconds of play at the start of every day; the rest of the day the game is closed. 86400 plays without a break.</summary>
    public int activeSecondsPerDay = 3600;

    /// <summary>Spark-plug taps per second of play.</summary>
    public int tapsPerSecond = 3;

    /// <summary>The game data to play; null plays the shipped data.</summary>
    public GameContent? content;
}
