using Gearhaven.Engine.Diagnostics;
using MyCurrancy;

namespace Gearhaven.Game;

/// <summary>
/// The live game state: balance, lifetime cells, production, the player's records and the
/// catalogues built from the game data. The in-memory state is the truth while the game runs.
/// </summary>
public sealed partial class GameDatabase
{
    private readonly Dictionary<ElementType, BodyPart> m_mapping = [];

    /// <summary>The facts text, one fact per line.</summary>
    public string m_factsData = string.Empty;

    public List<BaseValidation> baseValidations = [];

    public List<VehicleValidation> vehicleValidations = [];

    public BodyPart[] bodyParts = [];

    public UpgradeDatabase upgradeDatabase = new();

    public VehicleDatabase vehicleDatabase = new();

    /// <summary>Filled by the premium parts once they exist; production counts only what it reports.</summary>
    public IPremiumPartDatabase? premiumPartDatabase;

    public FactsList factsAboutHumanBody = new(string.Empty);

    /// <summary>Production per second before the time multipliers.</summary>
    public Coin cellPerSecond;

    public string cellPerSecondInText = "0";

    public GameData gameData = GameData.CreateNew();

    public Coin totalUserCells;

    public Coin lifetimeUserCells;

    public PrestigeData prestigeData = new();

    public GarageData[] garageData = [];

    /// <summary>A database over its own copy of checked game data (the shipped data when none is given).</summary>
    public static GameDatabase FromContent(GameContent? content = null)
    {
        content = content?.Copy() ?? GameContentLoader.Load();
        var database = new GameDatabase
        {
            baseValidations = content.baseValidations,
            vehicleValidations = content.vehicleValidations,
            m_factsData = content.factsText,
        };
        database.upgradeDatabase.m_baseUpgrades = content.baseUpgrades;
        database.upgradeDatabase.m_repeatableUpgradeDataContainers = content.repeatableUpgrades;
        return database;
    }

    /// <summary>Builds the element table and the catalogues, and loads their stored state.</summary>
    public void Init()
    {
        m_mapping.Clear();
        var parts = new List<BodyPart>(baseValidations.Count);
        foreach (var validation in baseValidations)
        {
            validation.Init();
            var part = new BodyPart(validation);
            if (!m_mapping.TryAdd(part.elementType, part))
            {
                Log.Error("Game data: a second definition of " + part.elementType + " is ignored");
                continue;
            }

            parts.Add(part);
        }

        bodyParts = [.. parts];
        upgradeDatabase.Init();
        vehicleDatabase.vehicleValidations = vehicleValidations;
        vehicleDatabase.Init();
        premiumPartDatabase?.Init();
        factsAboutHumanBody = new FactsList(m_factsData);
    }

    /// <summary>The element's record; an element without a definition is a programming error.</summary>
    public BodyPart GetBodyPart(ElementType type) =>
        m_mapping.TryGetValue(type, out var part) ? part : throw new KeyNotFoundException("Key not found : " + type);

    public bool TryGetBodyPart(ElementType type, out BodyPart? part) => m_mapping.TryGetValue(type, out part);

    /// <summary>Loads every element's stored progress (the play screen does this per vehicle; here all at once).</summary>
    public void LoadAllElementData()
    {
        foreach (var part in bodyParts)
        {
            part.data.LoadData();
        }
    }

    /// <summary>The level at <paramref name="level"/>, or a zero level when the table has none to give.</summary>
    public GarageData GetGarageLevel(int level)
    {
        if (garageData.Length == 0 || gameData.garageLevel >= garageData.Length || level < 0 || level >= garageData.Length)
        {
            return new GarageData();
        }

        return garageData[level];
    }

    public void SetGarageData(GarageData[] levels) => garageData = levels;
}
