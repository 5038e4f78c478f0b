namespace MyCurrancy;

/// <summary>
/// Decimal arithmetic that stops at the ends of the range instead of throwing. Overflow is rare
/// (late game only), so the fast path is the plain operation and the catch only fixes the sign.
/// </summary>
internal static class CoinMath
{
    public static decimal Add(decimal a, decimal b)
    {
        try
        {
            return a + b;
        }
        catch (OverflowException)
        {
            // Both operands had the same sign, or it would not have overflowed.
            return b > 0 ? decimal.MaxValue : decimal.MinValue;
        }
    }

    public static decimal Subtract(decimal a, decimal b)
    {
        try
        {
            return a - b;
        }
        catch (OverflowException)
        {
            return b < 0 ? decimal.MaxValue : decimal.MinValue;
        }
    }

    public static decimal Multiply(decimal a, decimal b)
    {
        try
        {
            return a * b;
        }
        catch (OverflowException)
        {
            return (a > 0) == (b > 0) ? decimal.MaxValue : decimal.MinValue;
        }
    }

    /// <summary>A double rounded to 15 significant digits; out of range saturates, NaN is nothing.</summary>
    public static decimal FromDouble(double value)
    {
        if (double.IsNaN(value))
        {
            return 0m;
        }

        if (value >= (double)decimal.MaxValue)
        {
            return decimal.MaxValue;
        }

        if (value <= (double)decimal.MinValue)
        {
            return decimal.MinValue;
        }

        return (decimal)value;
    }

    /// <summary>A float rounded to 7 significant digits (1.07f is exactly 1.07); out of range saturates.</summary>
    public static decimal FromFloat(float value)
    {
        if (float.IsNaN(value))
        {
            return 0m;
        }

        if (value >= (float)decimal.MaxValue)
        {
            return decimal.MaxValue;
        }

        if (value <= (float)decimal.MinValue)
        {
            return decimal.MinValue;
        }

        return (decimal)value;
    }
}
