namespace Gearhaven.Tests.Raylib;

/// <summary>A fact that needs a display; skipped, saying why, only when no DISPLAY is set (run the suite under xvfb-run).</summary>
public sealed class SkippableDisplayFactAttribute : FactAttribute
{
    public SkippableDisplayFactAttribute()
    {
        if (string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "No DISPLAY is set: run the tests under xvfb-run to include the window test.";
        }
    }
}
