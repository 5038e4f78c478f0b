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
}
