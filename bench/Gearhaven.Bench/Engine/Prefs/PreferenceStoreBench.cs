/*
 * Times writes to a SQLite preference store kept in a fresh temporary folder, which Setup opens
 * and Cleanup disposes before deleting the folder; both benchmarks take their values from one
 * shared counter.
 */
using BenchmarkDotNet.Attributes;
using Gearhaven.Engine.Prefs;

namespace Gearhaven.Bench.Engine.Prefs;

/// <summary>One durable write, and a thousand writes in one transaction, on the real SQLite store.</summary>
[MemoryDiagnoser]
public class PreferenceStoreBench
{
    private string _dir = string.Empty;
    private IPreferenceStore _store = null!;
    /// <summary>
    /// Raised before every write and not reset between runs, so a write does not repeat the value
    /// its key already holds.
    /// </summary>
    private int _n;

    [GlobalSetup]
    public void Setup()
    {
        _dir = Directory.CreateTempSubdirectory("gh-bench-prefs-").FullName;
        _store = SqlitePreferenceStore.Open(_dir);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _store.Dispose();
        Directory.Delete(_dir, true);
    }

    [Benchmark]
    public void SingleWrite() => _store.SetString("totalUserCells", (++_n).ToString(System.Globalization.CultureInfo.InvariantCulture));

    [Benchmark]
    public void ThousandWritesInOneBatch()
    {
        using var batch = _store.BeginBatch();
        for (var i = 0; i < 1000; i++)
        {
            _store.SetInt("element" + i, ++_n);
        }
    }
}
