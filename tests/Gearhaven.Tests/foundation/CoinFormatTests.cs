/*
 * Fixes the display form of amounts and the building of amounts from a unit and a multiplier.
 * Amounts are passed as text and parsed with the invariant culture, because attributes cannot hold
 * decimals and doubles would lose digits. The formatting rows sit mostly on the edges between
 * bands, where the unit, the number of decimals or the rounding changes.
 */
using MyCurrancy;

namespace Gearhaven.Tests.Foundation;

public sealed class CoinFormatTests
{
    /// <summary>
    /// The band is chosen before rounding: 9999.5 is under 10000 and becomes "10,000", while 10000
    /// itself becomes "10k", and 999999 stays in thousands as "1000k". Below 100 units there are up
    /// to two decimals, from there on one, so 12345 gives 12.35k and 123456 gives 123.5k. Halves
    /// round away from zero, as 12.5 to 13 shows. SX is the last suffix, so larger amounts just
    /// grow in front of it. Negative amounts are never shortened.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("12.7", "13")]
    [InlineData("12.5", "13")]
    [InlineData("9999", "9,999")]
    [InlineData("9999.4", "9,999")]
    [InlineData("9999.5", "10,000")]
    [InlineData("10000", "10k")]
    [InlineData("12345", "12.35k")]
    [InlineData("12344", "12.34k")]
    [InlineData("12344.999999999999999999999", "12.34k")]
    [InlineData("12345.000000000000000000001", "12.35k")]
    [InlineData("1234499999999999999999.999999", "1.23SX")]
    [InlineData("99999", "100k")]
    [InlineData("100000", "100k")]
    [InlineData("123456", "123.5k")]
    [InlineData("999999", "1000k")]
    [InlineData("1000000", "1M")]
    [InlineData("1230000", "1.23M")]
    [InlineData("99999999", "100M")]
    [InlineData("100000000", "100M")]
    [InlineData("123456789", "123.5M")]
    [InlineData("1000000000", "1B")]
    [InlineData("1500000000", "1.5B")]
    [InlineData("100000000000", "100B")]
    [InlineData("1000000000000", "1T")]
    [InlineData("100000000000000", "100T")]
    [InlineData("1000000000000000", "1Q")]
    [InlineData("100000000000000000", "100Q")]
    [InlineData("1000000000000000000", "1QU")]
    [InlineData("125000000000000000000", "125QU")]
    [InlineData("1234000000000000000000", "1.23SX")]
    [InlineData("250000000000000000000000", "250SX")]
    [InlineData("100000000000000000000000000", "100000SX")]
    [InlineData("79228162514264337593543950335", "79228162.5SX")]
    [InlineData("-0.4", "0")]
    [InlineData("-5000", "-5,000")]
    [InlineData("-12345678", "-12,345,678")]
    [InlineData("-79228162514264337593543950335", "-79,228,162,514,264,337,593,543,950,335")]
    public void Display_form_follows_the_magnitude_bands(string amount, string expected)
    {
        var value = decimal.Parse(amount, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(expected, CurrancyConvertor.FormatNumberCurrency(value));
        // The method on Coin must agree with the converter for each row.
        Assert.Equal(expected, new Coin(value).ToStringInCurrancy());
    }

    [Fact]
    public void Whole_number_overloads_format_the_same()
    {
        Assert.Equal("2.5B", CurrancyConvertor.ToCurrencyFormat(2500000000L));
        Assert.Equal("9,999", CurrancyConvertor.ToCurrencyFormat(9999));
    }

    /// <summary>
    /// The multiplier keeps 15 digits, not 7: 1.07f counts as 1.07000005245209, and times a billion
    /// that is 1070000052.45209. The octillion row is close to the top, since 79 x 10^27 still fits
    /// a decimal.
    /// </summary>
    [Theory]
    [InlineData(CurrancyDigits.ONE, 0.1f, "0.100000001490116")]
    [InlineData(CurrancyDigits.MILLION, 1.5f, "1500000")]
    [InlineData(CurrancyDigits.TEN, 2.5f, "25")]
    [InlineData(CurrancyDigits.THOUSAND, 3f, "3000")]
    [InlineData(CurrancyDigits.BILLION, 1.07f, "1070000052.45209")]
    [InlineData(CurrancyDigits.OCTILLION, 79f, "79000000000000000000000000000")]
    public void CurrancyFrom_scales_the_multiplier_exactly(CurrancyDigits digits, float multiplier, string expected) =>
        Assert.Equal(decimal.Parse(expected, System.Globalization.CultureInfo.InvariantCulture), CurrancyConvertor.CurrancyFrom(digits, multiplier).Value);

    /// <summary>
    /// The decimal maximum is about 7.92 x 10^28, so 80 octillion is just too much, and one
    /// nonillion is over it already. CurrancyFrom returns the maximum without an error, so
    /// FitsCurrancy is the way to tell a capped amount from a real one.
    /// </summary>
    [Theory]
    [InlineData(CurrancyDigits.OCTILLION, 80f)]
    [InlineData(CurrancyDigits.NONILLION, 1f)]
    [InlineData(CurrancyDigits.VIGINTILLION, 2f)]
    public void CurrancyFrom_past_the_range_saturates_and_is_flagged_as_not_fitting(CurrancyDigits digits, float multiplier)
    {
        Assert.Equal(Coin.MaxValue, CurrancyConvertor.CurrancyFrom(digits, multiplier));
        Assert.False(CurrancyConvertor.FitsCurrancy(digits, multiplier));
    }
}
