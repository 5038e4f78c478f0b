/*
 * Turns a stored window size and position into a placement the window can open with, and writes
 * one back. Load goes from the JSON text to a StoredPlacement with optional fields, then to a
 * WindowPlacement that must pass IsSane; if a step fails, the result is Default. Save applies the
 * same IsSane test before writing, so both directions keep one set of limits. PlacementJson
 * supplies the generated serializer for both.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.RaylibHost.Window;

/// <summary>
/// The window's size and position, kept in window.json in the data folder so the game opens where
/// the player left it. Anything unreadable or absurd falls back to the portrait default.
/// </summary>
public sealed record WindowPlacement(int Width, int Height, int? X = null, int? Y = null)
{
    public const string FileName = "window.json";
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const int MinSide = 180;
    public const int MaxSide = 16384;

    /// <summary>
    /// X and Y stay null here, so the default names a size but no position.
    /// </summary>
    public static WindowPlacement Default { get; } = new(DefaultWidth, DefaultHeight);

    /// <summary>
    /// Limits are inclusive: a width of 180 passes and 179 does not. A position may be missing or
    /// negative, so X = -1200 passes.
    /// </summary>
    public bool IsSane =>
        Width is >= MinSide and <= MaxSide && Height is >= MinSide and <= MaxSide &&
        (X is null || Math.Abs(X.Value) <= MaxSide) && (Y is null || Math.Abs(Y.Value) <= MaxSide);

    public static WindowPlacement Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
        {
            return Default;
        }

        try
        {
            var stored = JsonSerializer.Deserialize(File.ReadAllText(path), PlacementJson.Default.StoredPlacement);
            // A file holding just null, or one without a width or height, fails this pattern and
            // ends at the warning below.
            if (stored is { Width: { } w, Height: { } h })
            {
                var p = new WindowPlacement(w, h, stored.X, stored.Y);
                if (p.IsSane)
                {
                    return p;
                }
            }

            Log.Warn($"Window placement in {path} is out of range; opening at {DefaultWidth} x {DefaultHeight}.");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Window placement in {path} cannot be read ({e.Message}); opening at {DefaultWidth} x {DefaultHeight}.");
        }

        return Default;
    }

    /// <summary>Writes the placement (through a temporary file, so a crash never leaves half a file).</summary>
    public void Save(string dataFolder)
    {
        // A placement out of range is dropped without a log line, and the file saved earlier stays
        // as it was.
        if (!IsSane)
        {
            return;
        }

        var path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            // The temporary file sits beside the final one, so the move stays within one folder.
            var tmp = path + ".tmp";
            File.WriteAllText(tmp, JsonSerializer.Serialize(new StoredPlacement(Width, Height, X, Y), PlacementJson.Default.StoredPlacement));
            File.Move(tmp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Window placement cannot be saved to {path}: {e.Message}");
        }
    }

    internal sealed record StoredPlacement(int? Width, int? Height, int? X, int? Y);
}

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, WriteIndented = true)]
[JsonSerializable(typeof(WindowPlacement.StoredPlacement))]
internal sealed partial class PlacementJson : JsonSerializerContext;
