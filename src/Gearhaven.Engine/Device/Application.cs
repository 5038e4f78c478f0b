namespace Gearhaven.Engine.Device;

/// <summary>Facts about the running application and requests to the host (quit, orientation).</summary>
public static class Application
{
    public static string version { get; set; } = "1.0.0";

    public static string productName { get; set; } = "Gearhaven";

    /// <summary>The folder the game keeps its data in (set by the host at start).</summary>
    public static string persistentDataPath { get; set; } = Path.Combine(Path.GetTempPath(), "Gearhaven");

    /// <summary>The folder holding the Content/ files (next to the game's binaries).</summary>
    public static string contentPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "Content");

    public static bool isPlaying { get; internal set; } = true;

    /// <summary>True while the window is minimised or unfocused.</summary>
    public static bool isInBackground { get; internal set; }

    /// <summary>Screen-sleep setting; the desktop keeps its own, we only remember the wish.</summary>
    public static int sleepTimeout { get; set; }

    /// <summary>Raised by <see cref="Quit"/>; the host closes the window after the quit notifications.</summary>
    public static event Action? quitRequested;

    public static bool QuitRequested { get; private set; }

    public static void Quit()
    {
        QuitRequested = true;
        quitRequested?.Invoke();
    }

    public static void ResetForTests()
    {
        QuitRequested = false;
        quitRequested = null;
        isInBackground = false;
    }

    /// <summary>Hosts call this when the window goes to or returns from the background.</summary>
    public static void NotifyBackground(bool background)
    {
        if (isInBackground == background)
        {
            return;
        }

        isInBackground = background;
        Core.EngineLoop.SendApplicationFocus(!background);
        Core.EngineLoop.SendApplicationPause(background);
    }
}
