namespace Gearhaven.Game;

/// <summary>The checked game data: what the databases are built from. Refused entries are left out and listed in <see cref="problems"/>.</summary>
public sealed class GameContent
{
    public List<BaseValidation> baseValidations { get; } = [];

    public List<VehicleValidation> vehicleValidations { get; } = [];

    public List<BaseUpgrade> baseUpgrades { get; } = [];

    public RepeatableUpgradeDataContainer repeatableUpgrades { get; } = new();

    /// <summary>The facts text, one fact per line.</summary>
    public string factsText { get; set; } = string.Empty;

    /// <summary>One line per refused entry or unreadable file, naming the file and the entry.</summary>
    public List<string> problems { get; } = [];

    /// <summary>
    /// Fresh copies of every definition: definitions carry their progress, so each game state gets its
    /// own (a second simulation or a test never sees the first one's cells).
    /// </summary>
    public GameContent Copy()
    {
        var copy = new GameContent { factsText = factsText };
        copy.baseValidations.AddRange(baseValidations.Select(e => e.CloneDefinition()));
        copy.vehicleValidations.AddRange(vehicleValidations.Select(v => v.CloneDefinition()));
        copy.baseUpgrades.AddRange(baseUpgrades.Select(g => new BaseUpgrade { elementType = g.elementType, upgradeData = [.. g.upgradeData.Select(u => u.CloneDefinition())] }));
        copy.repeatableUpgrades.repeatableUpgrades.AddRange(repeatableUpgrades.repeatableUpgrades.Select(r => (RepeatableUpgradeData)r.CloneDefinition()));
        copy.problems.AddRange(problems);
        return copy;
    }
}
