using System.Globalization;

namespace MyCurrancy;

/// <summary>Display form of amounts, and amounts from the (digits, multiplier) pairs the data writes prices in.</summary>
public static class CurrancyConvertor
{
    // Kept for the data tools that read them; no operation uses them.
    public static decimal d1 = 1000000m;
    public static decimal d2 = 1000000000000m;
    public static decimal d3 = 1000000000000000000m;

    // Bands from the top: the first threshold the amount reaches decides divisor, decimals and suffix.
    private static readonly Band[] Bands =
    [
        new(1e23m, 21, 1, "SX"),
        new(1e21m, 21, 2, "SX"),
        new(1e20m, 18, 1, "QU"),
        new(1e18m, 18, 2, "QU"),
        new(1e17m, 15, 1, "Q"),
        new(1e15m, 15, 2, "Q"),
        new(1e14m, 12, 1, "T"),
        new(1e12m, 12, 2, "T"),
        new(1e11m, 9, 1, "B"),
        new(1e9m, 9, 2, "B"),
        new(1e8m, 6, 1, "M"),
        new(1e6m, 6, 2, "M"),
        new(1e5m, 3, 1, "k"),
        new(1e4m, 3, 2, "k"),
    ];

    // Factors of the magnitudes ONE..OCTILLION; higher magnitudes do not fit a decimal.
    private static readonly decimal[] Factors =
    [
        1m, 10m, 100m, 1000m, 1e6m, 1e9m, 1e12m, 1e15m, 1e18m, 1e21m, 1e24m, 1e27m,
    ];

    public static string ToCurrencyFormat(long value) => FormatNumberCurrency(value);

    public static string ToCurrencyFormat(int value) => FormatNumberCurrency(value);

    public static string ToCurrencyFormat(decimal value) => FormatNumberCurrency(value);

    /// <summary>
    /// 12345 → "12.35k", 123456789 → "123.5M", below 10^4 and every negative amount as a whole number
    /// with thousands grouped ("9,999", "-5,000"). The last digit rounds half away from zero.
    /// </summary>
    public static string FormatNumberCurrency(decimal num)
    {
        if (num < 1e4m)
        {
            return FormatWhole(num);
        }

        // Bands run from the top; find the first whose threshold the amount reaches by halving.
        int low = 0, high = Bands.Length - 1;
        while (low < high)
        {
            var mid = (low + high) / 2;
            if (num >= Bands[mid].Threshold)
            {
                high = mid;
            }
            else
            {
                low = mid + 1;
            }
        }

        return FormatBand(num, Bands[low]);
    }

    /// <summary>
    /// The amount multiplier × magnitude. The multiplier is a float widened to a double and cut to
    /// 15 significant digits (0.1f gives 0.100000001490116). Magnitudes beyond the decimal range
    /// saturate; the content loader refuses data that would need them.
    /// </summary>
    public static Coin CurrancyFrom(CurrancyDigits digits, float value)
    {
        var coin = new Coin((double)value);
        var index = (int)digits - 1;
        if (index <= 0)
        {
            return coin;
        }

        if (index < Factors.Length)
        {
            coin.Multiplay(Factors[index]);
            return coin;
        }

        // No decimal holds this factor: saturate towards the multiplier's sign.
        return coin.Value == 0m ? coin : coin.Value > 0m ? Coin.MaxValue : new Coin(decimal.MinValue);
    }

    /// <summary>True when CurrancyFrom gives an exact amount that did not saturate.</summary>
    public static bool FitsCurrancy(CurrancyDigits digits, float value)
    {
        var index = (int)digits - 1;
        if (!float.IsFinite(value) || index < 0)
        {
            return false;
        }

        return index >= Factors.Length ? value == 0f : !CurrancyFrom(digits, value).IsSaturated;
    }

    private static string FormatBand(decimal num, Band band)
    {
        var scaled = decimal.Round(DivideByPowerOfTen(num, band.Exponent), band.Decimals, MidpointRounding.AwayFromZero);
        var units = (long)(scaled * (band.Decimals == 1 ? 10m : 100m));
        var whole = band.Decimals == 1 ? units / 10 : units / 100;
        var fraction = band.Decimals == 1 ? units % 10 : units % 100;
        var fractionDigits = band.Decimals;
        if (fractionDigits == 2 && fraction % 10 == 0)
        {
            fraction /= 10;
            fractionDigits = 1;
        }

        if (fraction == 0)
        {
            fractionDigits = 0;
        }

        Span<char> buffer = stackalloc char[32];
        var pos = buffer.Length;
        for (var i = band.Suffix.Length - 1; i >= 0; i--)
        {
            buffer[--pos] = band.Suffix[i];
        }

        for (var i = 0; i < fractionDigits; i++)
        {
            buffer[--pos] = (char)('0' + (fraction % 10));
            fraction /= 10;
        }

        if (fractionDigits > 0)
        {
            buffer[--pos] = '.';
        }

        do
        {
            buffer[--pos] = (char)('0' + (whole % 10));
            whole /= 10;
        }
        while (whole > 0);

        return new string(buffer[pos..]);
    }

    /// <summary>num / 10^exponent: moving the decimal point is exact and far cheaper than a division.</summary>
    private static decimal DivideByPowerOfTen(decimal num, int exponent)
    {
        Span<int> bits = stackalloc int[4];
        decimal.GetBits(num, bits);
        var scale = (bits[3] >> 16) & 0xFF;
        if (scale + exponent > 28)
        {
            return num / Pow10[exponent];
        }

        return new decimal(bits[0], bits[1], bits[2], bits[3] < 0, (byte)(scale + exponent));
    }

    private static string FormatWhole(decimal num)
    {
        var rounded = decimal.Round(num, 0, MidpointRounding.AwayFromZero);
        if (rounded == 0m)
        {
            return "0"; // no "-0" for a small negative remainder
        }

        if (rounded < -999_999_999_999_999_999m)
        {
            return rounded.ToString("#,0", CultureInfo.InvariantCulture);
        }

        var negative = rounded < 0m;
        var magnitude = (ulong)(negative ? -rounded : rounded);
        Span<char> buffer = stackalloc char[32];
        var pos = buffer.Length;
        var groupDigits = 0;
        do
        {
            if (groupDigits == 3)
            {
                buffer[--pos] = ',';
                groupDigits = 0;
            }

            buffer[--pos] = (char)('0' + (int)(magnitude % 10));
            magnitude /= 10;
            groupDigits++;
        }
        while (magnitude > 0);

        if (negative)
        {
            buffer[--pos] = '-';
        }

        return new string(buffer[pos..]);
    }

    private static readonly decimal[] Pow10 = [.. Enumerable.Range(0, 29).Select(e => (decimal)Math.Pow(10, e))];

    private readonly record struct Band(decimal Threshold, int Exponent, int Decimals, string Suffix);
}
