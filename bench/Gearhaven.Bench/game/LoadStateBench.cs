/*
 * Measures reading a full saved game back from SQLite. Setup writes a record for every body part
 * and upgrade into a temporary folder and closes the store; each benchmark run then reopens that
 * folder and loads it into a new database. The store is reached through the static
 * PlayerPrefs.Store, so setup, benchmark and cleanup all replace or dispose the same one.
 */
using BenchmarkDotNet.Attributes;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Prefs;
using Gearhaven.Game;

namespace Gearhaven.Bench.Game;

/// <summary>Loading the stored state of every element and upgrade from the real SQLite store; target under 50 ms.</summary>
[MemoryDiagnoser]
public class LoadStateBench
{
    private string m_folder = string.Empty;
    private GameContent m_content = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.ConsoleEnabled = false;
        m_folder = Directory.CreateTempSubdirectory("gh-bench-state-").FullName;
        m_content = BenchContent.AllElements();
        PlayerPrefs.Store = SqlitePreferenceStore.Open(m_folder);
        var database = GameDatabase.FromContent(m_content);
        database.Init();
        // Groups the writes into one transaction; the block must end before the store is disposed
        // below.
        using (PlayerPrefs.BeginBatch())
        {
            foreach (var part in database.bodyParts)
            {
                part.data.currentTotalActiveCells = 50;
                part.data.currentCostAdded = new MyCurrancy.Coin(123456.789m);
                part.data.elementStatus = ElementStatus.Unlocked;
                part.data.SaveData();
            }

            foreach (var group in database.upgradeDatabase.upgradeData)
            {
                // Only the first upgrade of a group is marked used, but all of them are saved.
                group.upgradeData[0].isUsed = true;
                foreach (var upgrade in group.upgradeData)
                {
                    upgrade.SaveData();
                }
            }

            database.upgradeDatabase.repeatableUpgradeData.repeatableUpgrades.ForEach(r => r.SaveData());
            database.SaveGameData();
            database.SaveUserTotalCells();
            database.SaveUserLifeTimeCells();
        }

        // PlayerPrefs.Store still refers to this closed store, and the first benchmark run
        // disposes it again, so Dispose has to accept a second call.
        PlayerPrefs.Store.Dispose();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        PlayerPrefs.Store.Dispose();
        // Leaves a working store in the static property once the SQLite one is closed.
        PlayerPrefs.Store = new MemoryPreferenceStore();
        Directory.Delete(m_folder, true);
    }

    /// <summary>What start-up does after the store is open: catalogues, game data, cell totals and every element.</summary>
    [Benchmark]
    public int OpenStoreAndLoadEveryRecord()
    {
        // Closes the store of the previous run, so the measured time covers closing and reopening
        // as well as loading.
        PlayerPrefs.Store.Dispose();
        PlayerPrefs.Store = SqlitePreferenceStore.Open(m_folder);
        // A new database each run, built from content parsed once in Setup, keeps JSON parsing out
        // of the figure.
        var database = GameDatabase.FromContent(m_content);
        database.Init();
        database.LoadGameData();
        database.LoadUserTotalCells();
        database.LoadUserLifeTimeCells();
        database.LoadAllElementData();
        return database.bodyParts.Length;
    }
}
