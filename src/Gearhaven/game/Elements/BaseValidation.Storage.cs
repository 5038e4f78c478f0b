using Gearhaven.Engine.Diagnostics;
using MyCurrancy;

namespace Gearhaven.Game;

public abstract partial class BaseValidation
{
    public string CellsKey => elementType + "-currentTotalActiveCells";

    public string CostAddedKey => elementType + "-currentCostAdded";

    public string StatusKey => elementType + "-elementStatus";

    public string BoostKey => elementType + "-cellsBoostPerUpgrade";

    public void SaveData()
    {
        if (StoredStateGuard.IsProgressCleared)
        {
            return;
        }

        DataManager.SetInt(CellsKey, currentTotalActiveCells);
        DataManager.SetDecimal(CostAddedKey, currentCostAdded.Value);
        DataManager.SetInt(StatusKey, (int)m_elementStatus);
        DataManager.SetDecimal(BoostKey, cellsBoostPerUpgrade);
    }

    /// <summary>
    /// Reads the stored progress. Progress the data no longer allows (more cells than the capacity, a
    /// status the game does not know, a negative price) is brought back into range with a log line.
    /// </summary>
    public void LoadData()
    {
        var cells = DataManager.GetInt(CellsKey, 0);
        if (cells < 0 || cells > cellmaxLimit)
        {
            var clamped = (int)Math.Clamp(cells, 0, Math.Min(cellmaxLimit, int.MaxValue));
            Log.Warn("Stored cells of " + elementType + " (" + cells + ") outside 0.." + cellmaxLimit + ", using " + clamped);
            cells = clamped;
        }

        currentTotalActiveCells = cells;

        var status = DataManager.GetInt(StatusKey, (int)ElementStatus.Locked);
        if (!Enum.IsDefined((ElementStatus)status))
        {
            Log.Warn("Stored status of " + elementType + " (" + status + ") is unknown, using Locked");
            status = (int)ElementStatus.Locked;
        }

        m_elementStatus = (ElementStatus)status;

        var added = DataManager.GetDecimal(CostAddedKey, 0m);
        if (added < 0m)
        {
            Log.Warn("Stored price increase of " + elementType + " is negative, using 0");
            added = 0m;
        }

        currentCostAdded = new Coin(added);

        if (VersionMarkers.localVersionUpdate && DataManager.HasKey(BoostKey) && !IsDecimalText(BoostKey))
        {
            // Versions before 1.2 stored the boost as a float; carry it over as decimal text once.
            var old = DataManager.GetFloat(BoostKey, defaultCellsBoostPerUpgrade);
            DataManager.SetDecimal(BoostKey, Coin.FromFloat(old).Value);
        }

        var boost = DataManager.GetDecimal(BoostKey, defaultCellsBoostPerUpgrade);
        if (boost < 0m)
        {
            Log.Warn("Stored production per cell of " + elementType + " is negative, using the default");
            boost = defaultCellsBoostPerUpgrade;
        }

        cellsBoostPerUpgrade = boost;
    }

    /// <summary>Deletes the four progress keys (prestige and reset).</summary>
    public void ClearAllData()
    {
        DataManager.DeleteKey(CellsKey);
        DataManager.DeleteKey(CostAddedKey);
        DataManager.DeleteKey(StatusKey);
        DataManager.DeleteKey(BoostKey);
    }

    private static bool IsDecimalText(string key) => Engine.Prefs.PlayerPrefs.GetString(key, "\u0000") != "\u0000";
}
