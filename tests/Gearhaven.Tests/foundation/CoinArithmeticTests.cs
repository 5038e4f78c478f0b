/*
 * Pins down the arithmetic of Coin, an amount held as a decimal. Named methods such as Add change
 * the coin they are called on and also return the result, while operators leave both operands
 * alone. Results beyond the decimal range stop at its ends instead of throwing, and float and
 * double input is rounded on the way in.
 */
using MyCurrancy;

namespace Gearhaven.Tests.Foundation;

public sealed class CoinArithmeticTests
{
    [Fact]
    public void Operations_change_the_receiver_and_return_the_new_value()
    {
        var coin = new Coin(10);
        var returned = coin.Add(5);
        Assert.Equal(15m, coin.Value);
        Assert.Equal(15m, returned.Value);
        // Amounts may go below zero: 15 - 20 = -5.
        coin.Subtract(20L);
        Assert.Equal(-5m, coin.Value);
        // The float factor counts as exactly 1.07, so -5 becomes -5.35 with no binary remainder.
        coin.Multiplay(1.07f);
        Assert.Equal(-5.35m, coin.Value);
    }

    [Fact]
    public void Conversions_round_floats_to_7_and_doubles_to_15_digits()
    {
        // The route decides the digits. FromFloat and Add(float) round to 7, giving 1.07, whereas
        // the constructor widens 0.1f to a double first and keeps 15 digits, which shows the
        // float's error as 0.100000001490116.
        Assert.Equal(1.07m, Coin.FromFloat(1.07f).Value);
        Assert.Equal(1000000000000m, Coin.FromFloat(1e12f).Value);
        Assert.Equal(0.1m, new Coin(0.1d).Value);
        Assert.Equal(0.100000001490116m, new Coin(0.1f).Value);
        Assert.Equal(2.07m, new Coin(1).Add(1.07f).Value);
    }

    [Fact]
    public void Operators_leave_the_operands_alone()
    {
        var a = new Coin(3);
        var b = new Coin(4);
        Assert.Equal(new Coin(7), a + b);
        Assert.Equal(new Coin(-1), a - b);
        Assert.Equal(3m, a.Value);
        Assert.True(a <= b && b >= a && a != b && a < b);
        Assert.Equal(-1, a.CompareTo((object)b));
        // The untyped comparison accepts only a Coin and throws for anything else.
        Assert.Throws<InvalidCastException>(() => a.CompareTo("3"));
    }

    /// <summary>
    /// Each operation starts from Coin.MaxValue and must pass an end of the range. 1e28f fits a
    /// decimal, so only the sum overflows, while 1e30d does not fit at all and already the
    /// conversion must saturate. A negative factor ends at the smallest value.
    /// </summary>
    public static TheoryData<string, Func<Coin, Coin>, decimal> Saturating => new()
    {
        { "add int", c => c.Add(1), decimal.MaxValue },
        { "add coin", c => c.Add(Coin.MaxValue), decimal.MaxValue },
        { "add float", c => c.Add(1e28f), decimal.MaxValue },
        { "add double", c => c.Add(1e30d), decimal.MaxValue },
        { "subtract negative", c => c.Subtract(-1m), decimal.MaxValue },
        { "multiply", c => c.Multiplay(2), decimal.MaxValue },
        { "multiply negative", c => c.Multiplay(-2L), decimal.MinValue },
        { "multiply float", c => c.Multiplay(1.5f), decimal.MaxValue },
        { "operator +", c => c + new Coin(1), decimal.MaxValue },
        { "operator -", c => new Coin(decimal.MinValue) - c, decimal.MinValue },
    };

    [Theory]
    [MemberData(nameof(Saturating))]
    public void Every_operation_saturates_at_the_largest_amount(string name, Func<Coin, Coin> operation, decimal expected)
    {
        // The name only labels the row in the test output.
        _ = name;
        var result = operation(Coin.MaxValue);
        Assert.Equal(expected, result.Value);
        Assert.True(result.IsSaturated);
    }

    [Fact]
    public void Conversions_out_of_range_saturate_and_nan_is_zero()
    {
        // A plain cast of infinity, -1e40 or NaN to decimal throws in .NET, so the conversion has
        // to handle these values itself.
        Assert.Equal(decimal.MaxValue, new Coin(double.PositiveInfinity).Value);
        Assert.Equal(decimal.MinValue, new Coin(-1e40d).Value);
        Assert.Equal(0m, Coin.FromFloat(float.NaN).Value);
    }

    [Fact]
    public void Plain_text_is_invariant_whatever_the_culture()
    {
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // German formatting would give "1234,5" and "1.234", so any use of the current culture
            // shows up here. The old culture is put back in the finally block, also after a
            // failure.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            Assert.Equal("1234.5", new Coin(1234.5m).ToString());
            Assert.Equal("1,234", new Coin(1234m).ToStringInCurrancy());
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }
}
