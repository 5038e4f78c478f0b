namespace Gearhaven.Game;

/// <summary>A set of upgrades that loads and clears its stored state.</summary>
public interface IUpgrade
{
    void Init();

    void ClearAllData();
}
