namespace Gearhaven.RaylibHost.Window;

/// <summary>Whether a desktop session is there to open a window on.</summary>
public static class DisplayCheck
{
    /// <summary>What the player reads when the game is started outside a desktop session.</summary>
    public const string NoDisplayMessage = "No display found: run Gearhaven on a desktop, or under xvfb-run.";

    /// <summary>True when an X11 or Wayland display is named in the environment.</summary>
    public static bool HasDisplay(Func<string, string?> env) =>
        !string.IsNullOrWhiteSpace(env("DISPLAY")) || !string.IsNullOrWhiteSpace(env("WAYLAND_DISPLAY"));

    public static bool HasDisplay() => HasDisplay(Environment.GetEnvironmentVariable);
}
