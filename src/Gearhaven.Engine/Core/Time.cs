namespace Gearhaven.Engine.Core;

/// <summary>
/// Frame time as the game sees it. Everything timed (tweens, invocations, coroutines, the production
/// tick) advances from these values, which only <see cref="EngineLoop"/> moves.
/// </summary>
public static class Time
{
    /// <summary>Seconds of game time since the last frame (scaled by <see cref="timeScale"/>).</summary>
    public static float deltaTime { get; internal set; }

    /// <summary>Seconds since the last frame, unaffected by <see cref="timeScale"/>.</summary>
    public static float unscaledDeltaTime { get; internal set; }

    /// <summary>Game time in seconds since the engine started.</summary>
    public static float time => (float)timeAsDouble;

    public static double timeAsDouble { get; internal set; }

    public static float unscaledTime => (float)unscaledTimeAsDouble;

    public static double unscaledTimeAsDouble { get; internal set; }

    /// <summary>Real seconds since start (the host's monotonic clock, or the stepped clock headless).</summary>
    public static float realtimeSinceStartup => (float)unscaledTimeAsDouble;

    public static float timeScale { get; set; } = 1f;

    public static float fixedDeltaTime { get; set; } = 0.02f;

    public static int frameCount { get; internal set; }

    internal static void Reset()
    {
        deltaTime = 0f;
        unscaledDeltaTime = 0f;
        timeAsDouble = 0d;
        unscaledTimeAsDouble = 0d;
        timeScale = 1f;
        fixedDeltaTime = 0.02f;
        frameCount = 0;
    }
}
