using System.Text.Json;
using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Game;

/// <summary>
/// Reads the data files under Content/Data and checks them. A broken entry is refused with one log
/// line that names the file and the entry; the rest loads, so a typo never stops the game.
/// </summary>
public sealed partial class GameContentLoader
{
    /// <summary>The vehicle files in the order the vehicles are built.</summary>
    public static readonly string[] ElementFiles = ElementNames.VehicleNames;

    private readonly GameContent m_content = new();

    /// <summary>Content/Data next to the game's binaries.</summary>
    public static string DefaultDataFolder => Path.Combine(AppContext.BaseDirectory, "Content", "Data");

    /// <summary>Reads every file of a data folder (default: the shipped data) and checks it.</summary>
    public static GameContent Load(string? folder = null)
    {
        folder ??= DefaultDataFolder;
        var loader = new GameContentLoader();
        foreach (var vehicle in ElementFiles)
        {
            var path = Path.Combine(folder, "Elements", vehicle + ".json");
            if (File.Exists(path))
            {
                loader.ReadElements("Elements/" + vehicle + ".json", File.ReadAllText(path));
            }
            else
            {
                Log.Info("No element data for " + vehicle + " (Elements/" + vehicle + ".json)");
            }
        }

        loader.ReadIfPresent(folder, "vehicles.json", loader.ReadVehicles);
        loader.ReadIfPresent(folder, "upgrades.json", loader.ReadUpgrades);
        var facts = Path.Combine(folder, "facts.txt");
        if (File.Exists(facts))
        {
            loader.ReadFacts(File.ReadAllText(facts));
        }

        return loader.Finish();
    }

    /// <summary>Checks what needs every file at once (requirements), logs the problems and hands over the data.</summary>
    public GameContent Finish()
    {
        CheckRequirements();
        CheckUpgradeGroups();
        foreach (var problem in m_content.problems)
        {
            Log.Error("Game data: " + problem);
        }

        return m_content;
    }

    public void ReadFacts(string text) => m_content.factsText = text;

    private void ReadIfPresent(string folder, string file, Action<string, string> read)
    {
        var path = Path.Combine(folder, file);
        if (File.Exists(path))
        {
            read(file, File.ReadAllText(path));
        }
        else
        {
            Log.Info("No " + file + " in the game data");
        }
    }

    private void Problem(string file, int index, string? name, string reason) =>
        m_content.problems.Add(file + " entry " + index + (string.IsNullOrEmpty(name) ? string.Empty : " (" + name + ")") + ": " + reason);

    private List<JsonElement>? ReadArray(string file, string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (document.RootElement.ValueKind != JsonValueKind.Array)
            {
                m_content.problems.Add(file + ": expected a JSON array of entries");
                return null;
            }

            return [.. document.RootElement.EnumerateArray().Select(e => e.Clone())];
        }
        catch (JsonException e)
        {
            m_content.problems.Add(file + ": not readable JSON: " + e.Message);
            return null;
        }
    }

    private static T? ReadEntry<T>(JsonElement entry, out string? error)
        where T : class
    {
        try
        {
            error = null;
            return entry.Deserialize<T>(ContentJsonOptions.Options);
        }
        catch (JsonException e)
        {
            error = e.Message;
            return null;
        }
    }

    private static string? NameOf(JsonElement entry, string property) =>
        entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(property, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>An enum member by its exact name; numbers and unknown names do not count.</summary>
    private static bool TryParseName<TEnum>(string? text, out TEnum value)
        where TEnum : struct, Enum
    {
        value = default;
        return !string.IsNullOrEmpty(text) && Enum.IsDefined(typeof(TEnum), text) && Enum.TryParse(text, false, out value);
    }
}
