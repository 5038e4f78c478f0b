using System.Text.Json;
using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Game;

/// <summary>
/// Remote variables from a JSON file of key → string (numbers and booleans are taken as their text).
/// Read once; a missing or unreadable file answers nothing for every key.
/// </summary>
public sealed class LocalFileRemoteVariables : IRemoteVariableService
{
    /// <summary>The file the game looks for in its data folder when no other is named.</summary>
    public const string DefaultFileName = "remote-config.json";

    private readonly Dictionary<string, string> m_values;

    public LocalFileRemoteVariables(string path)
    {
        Path = path;
        m_values = [];
        if (!File.Exists(path))
        {
            Log.Info("No remote variables file at " + path + "; using the built-in tunables");
            return;
        }

        try
        {
            m_values = Parse(File.ReadAllText(path));
            Log.Info("Remote variables: " + m_values.Count + " keys from " + path);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warn("Remote variables file " + path + " does not read (" + e.Message + "); using the built-in tunables");
        }
    }

    public string Path { get; }

    public string? GetValue(string key) => m_values.TryGetValue(key, out var value) ? value : null;

    /// <summary>A JSON object's members as text; nested objects and arrays are left out.</summary>
    internal static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("expected a JSON object of key to value");
        }

        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            switch (member.Value.ValueKind)
            {
                case JsonValueKind.String:
                    values[member.Name] = member.Value.GetString() ?? string.Empty;
                    break;
                case JsonValueKind.Number:
                case JsonValueKind.True:
                case JsonValueKind.False:
                    values[member.Name] = member.Value.GetRawText();
                    break;
                default:
                    Log.Warn("Remote variable " + member.Name + " is not a plain value and is ignored");
                    break;
            }
        }

        return values;
    }
}
