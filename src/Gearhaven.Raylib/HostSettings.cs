namespace Gearhaven.RaylibHost;

/// <summary>How the window host runs: where the data lives, and the screenshot mode's file and frame count.</summary>
public sealed record HostSettings
{
    /// <summary>The data folder (window.json is kept there).</summary>
    public required string DataFolder { get; init; }

    public string Title { get; init; } = "Gearhaven";

    /// <summary>When set: render <see cref="Frames"/> frames with a fixed 1/60 s step, save a PNG here, quit.</summary>
    public string? ScreenshotPath { get; init; }

    public int Frames { get; init; } = 60;

    /// <summary>A fixed window size (screenshots, benchmarks): the remembered placement is neither read nor written.</summary>
    public (int Width, int Height)? FixedSize { get; init; }

    /// <summary>Wait for the display's refresh between frames (off for screenshots and benchmarks).</summary>
    public bool VSync { get; init; } = true;

    /// <summary>Open the sound device (benchmarks leave it closed).</summary>
    public bool Audio { get; init; } = true;

    /// <summary>The font file for texts that name none (3D texts, labels without a font).</summary>
    public string? DefaultFont { get; init; }

    /// <summary>Font files to rasterise on a worker while the window opens (those the first screen shows).</summary>
    public IReadOnlyList<string> PreloadFonts { get; init; } = [];

    internal bool IsScreenshot => ScreenshotPath is not null;
}
