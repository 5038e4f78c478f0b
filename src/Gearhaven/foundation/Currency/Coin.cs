using System.Globalization;

namespace MyCurrancy;

/// <summary>
/// A cell amount: one decimal, changed in place by Add, Subtract and Multiplay. Amounts grow far past
/// 64 bits, so every operation saturates at the largest decimal instead of throwing; an idle game that
/// runs for months must never die of its own success.
/// </summary>
public struct Coin : IComparable<Coin>, IComparable, IEquatable<Coin>
{
    private decimal m_value;

    public Coin(int value) => m_value = value;

    public Coin(long value) => m_value = value;

    public Coin(double value) => m_value = CoinMath.FromDouble(value);

    public Coin(decimal value) => m_value = value;

    public Coin(Coin value) => m_value = value.m_value;

    public static Coin Zero => default;

    /// <summary>A float amount rounded to 7 significant digits (1.07f is exactly 1.07), as the float operations convert.
    /// The constructor takes a float as a double instead (15 digits of the widened value).</summary>
    public static Coin FromFloat(float value) => new(CoinMath.FromFloat(value));

    /// <summary>The largest amount a coin holds; arithmetic stops here.</summary>
    public static Coin MaxValue => new(decimal.MaxValue);

    public readonly decimal Value => m_value;

    /// <summary>True when the amount sits at either end of the decimal range (it has saturated).</summary>
    public readonly bool IsSaturated => m_value == decimal.MaxValue || m_value == decimal.MinValue;

    public Coin Add(float x) => Set(CoinMath.Add(m_value, CoinMath.FromFloat(x)));

    public Coin Add(double x) => Set(CoinMath.Add(m_value, CoinMath.FromDouble(x)));

    public Coin Add(int x) => Set(CoinMath.Add(m_value, x));

    public Coin Add(long x) => Set(CoinMath.Add(m_value, x));

    public Coin Add(Coin x) => Set(CoinMath.Add(m_value, x.m_value));

    public Coin Add(decimal x) => Set(CoinMath.Add(m_value, x));

    public Coin Subtract(float x) => Set(CoinMath.Subtract(m_value, CoinMath.FromFloat(x)));

    public Coin Subtract(double x) => Set(CoinMath.Subtract(m_value, CoinMath.FromDouble(x)));

    public Coin Subtract(int x) => Set(CoinMath.Subtract(m_value, x));

    public Coin Subtract(long x) => Set(CoinMath.Subtract(m_value, x));

    public Coin Subtract(Coin x) => Set(CoinMath.Subtract(m_value, x.m_value));

    public Coin Subtract(decimal x) => Set(CoinMath.Subtract(m_value, x));

    public Coin Multiplay(long x) => Set(CoinMath.Multiply(m_value, x));

    public Coin Multiplay(decimal x) => Set(CoinMath.Multiply(m_value, x));

    public Coin Multiplay(Coin x) => Set(CoinMath.Multiply(m_value, x.m_value));

    public Coin Multiplay(int x) => Set(CoinMath.Multiply(m_value, x));

    public Coin Multiplay(float x) => Set(CoinMath.Multiply(m_value, CoinMath.FromFloat(x)));

    public readonly int CompareTo(Coin other) => m_value.CompareTo(other.m_value);

    /// <summary>Expects a boxed coin; anything else is a programming error (invalid cast).</summary>
    public readonly int CompareTo(object? obj) => obj is null ? 1 : CompareTo((Coin)obj);

    public readonly bool Equals(Coin other) => m_value == other.m_value;

    public override readonly bool Equals(object? obj) => obj is Coin other && Equals(other);

    public override readonly int GetHashCode() => m_value.GetHashCode();

    /// <summary>The plain decimal text: what storage and reports use.</summary>
    public override readonly string ToString() => m_value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The short display form with magnitude suffixes (12.5M, 1.23QU).</summary>
    public readonly string ToStringInCurrancy() => CurrancyConvertor.FormatNumberCurrency(m_value);

    public static Coin operator +(Coin a, Coin b) => new(CoinMath.Add(a.m_value, b.m_value));

    public static Coin operator -(Coin a, Coin b) => new(CoinMath.Subtract(a.m_value, b.m_value));

    public static bool operator ==(Coin a, Coin b) => a.m_value == b.m_value;

    public static bool operator !=(Coin a, Coin b) => a.m_value != b.m_value;

    public static bool operator <=(Coin a, Coin b) => a.m_value <= b.m_value;

    public static bool operator >=(Coin a, Coin b) => a.m_value >= b.m_value;

    public static bool operator <(Coin a, Coin b) => a.m_value < b.m_value;

    public static bool operator >(Coin a, Coin b) => a.m_value > b.m_value;

    private Coin Set(decimal value)
    {
        m_value = value;
        return this;
    }
}
