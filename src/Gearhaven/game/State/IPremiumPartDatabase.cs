namespace Gearhaven.Game;

/// <summary>
/// What the game state needs from the premium-part catalogue: build it at start, clear its stored
/// progress on prestige, and the production of the parts that are finished.
/// </summary>
public interface IPremiumPartDatabase
{
    void Init();

    void ClearAllData();

    /// <summary>Sum of the production per second of every completed premium part; must not allocate.</summary>
    decimal GetCompletedPartsGenerationPerSecond();
}
