using Gearhaven.Engine.Diagnostics;
using Gearhaven.Game;

namespace Gearhaven.Foundation.Scenes;

/// <summary>
/// Reads the game data on a worker while the loader's bar runs, so the game scene finds it ready.
/// Each read is handed out once: a later game scene (after a prestige) reads its own fresh copy.
/// </summary>
public static class ContentPrefetch
{
    private static Task<GameContent>? s_reading;

    /// <summary>Starts reading the game data unless a read is already waiting to be taken.</summary>
    public static void Start() => s_reading ??= Task.Run(() => GameContentLoader.Load());

    /// <summary>The prefetched data (waiting for the read to end), or null when none was started or it failed.</summary>
    public static GameContent? Take()
    {
        var reading = s_reading;
        s_reading = null;
        if (reading is null)
        {
            return null;
        }

        try
        {
            return reading.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Error("Game data could not be read ahead: " + e.Message + "; reading it again");
            return null;
        }
    }
}
