/*
 * Measures GameManager.ProductionPerSecond over a database filled once in Setup, so the timed call
 * contains no loading. ThirtyParts stands behind the database's premium part interface and sums
 * in-memory arrays, with its Init and ClearAllData doing nothing.
 */
using BenchmarkDotNet.Attributes;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Game;

namespace Gearhaven.Bench.Game;

/// <summary>The production sum over every element of every vehicle (all holding cells) and thirty premium parts; target under 5 µs without allocation.</summary>
[MemoryDiagnoser]
public class ProductionBench
{
    private GameDatabase m_database = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.ConsoleEnabled = false;
        m_database = GameDatabase.FromContent(BenchContent.AllElements());
        m_database.premiumPartDatabase = new ThirtyParts();
        m_database.Init();
        var i = 0;
        foreach (var part in m_database.bodyParts)
        {
            // The increment happens here, so the next line sees i one higher: the first part gets
            // 1 cell and a boost of 3.375, the 101st again 1 cell but 340.875.
            part.data.currentTotalActiveCells = 1 + (i++ % 100);
            part.data.cellsBoostPerUpgrade = 3.375m * i;
        }
    }

    [Benchmark]
    public decimal ProductionPerSecond() => GameManager.ProductionPerSecond(m_database);

    private sealed class ThirtyParts : IPremiumPartDatabase
    {
        private readonly decimal[] m_production = [.. Enumerable.Range(1, 30).Select(i => i * 1234.5m)];
        /// <summary>
        /// Indices 0, 3, 6 up to 27 are false, so 20 of the 30 amounts enter the sum.
        /// </summary>
        private readonly bool[] m_completed = [.. Enumerable.Range(0, 30).Select(i => i % 3 != 0)];

        public void Init()
        {
        }

        public void ClearAllData()
        {
        }

        public decimal GetCompletedPartsGenerationPerSecond()
        {
            var sum = 0m;
            for (var i = 0; i < m_production.Length; i++)
            {
                if (m_completed[i])
                {
                    sum += m_production[i];
                }
            }

            return sum;
        }
    }
}
