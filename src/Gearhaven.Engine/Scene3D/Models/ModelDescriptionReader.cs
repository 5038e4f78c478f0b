using System.Text.Json;
using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Engine.Scene3D.Models;

/// <summary>Reads model files (JSON with comments and trailing commas allowed).</summary>
public static class ModelDescriptionReader
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The description in <paramref name="json"/>, or null (with a log line naming <paramref name="source"/>) when it cannot be read.</summary>
    public static ModelDescription? Parse(string json, string source)
    {
        try
        {
            var d = JsonSerializer.Deserialize<ModelDescription>(json, Options);
            if (d is null)
            {
                Log.Error($"Model file '{source}' is empty.");
            }

            return d;
        }
        catch (JsonException e)
        {
            Log.Error($"Model file '{source}' cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Reads and parses a file; null with a log line when it is missing or broken.</summary>
    public static ModelDescription? ReadFile(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path), path);
        }
        catch (IOException e)
        {
            Log.Error($"Model file '{path}' cannot be opened: {e.Message}");
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Error($"Model file '{path}' cannot be opened: {e.Message}");
            return null;
        }
    }
}
