/*
 * Formats a fixed table of decimals, from -5000 up to decimal's maximum, and returns the summed
 * string lengths so that the calls have a used result.
 */
using BenchmarkDotNet.Attributes;
using MyCurrancy;

namespace Gearhaven.Bench.Foundation;

/// <summary>The display form of amounts across every band; target under 150 ns per call.</summary>
[MemoryDiagnoser]
public class FormatBench
{
    private static readonly decimal[] Amounts =
    [
        12.7m, 9999m, 12345m, 123456m, 1234567m, 123456789m, 1.5e9m, 1.234e11m, 1.234e13m, 1.234e16m,
        1.234e19m, 1.234e20m, 1.234e22m, 2.5e26m, -5000m, 79228162514264337593543950335m,
    ];

    /// <summary>
    /// Must equal the number of entries in Amounts, because BenchmarkDotNet divides the measured
    /// time by it.
    /// </summary>
    [Benchmark(OperationsPerInvoke = 16)]
    public int FormatNumberCurrency()
    {
        var length = 0;
        foreach (var amount in Amounts)
        {
            length += CurrancyConvertor.FormatNumberCurrency(amount).Length;
        }

        return length;
    }
}
