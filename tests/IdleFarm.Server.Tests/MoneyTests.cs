/*
 * Pins the text form of money both ways: Format writes it, TryParse reads it back, and Same
 * compares a sent text with an exact amount.
 */
using IdleFarm.Server.Wire;

namespace IdleFarm.Server.Tests;

public class MoneyTests
{
    /// <summary>
    /// 1234567 / 1000² is 1.234567, which rounds to 1.235 with the unit AB; below a million at most
    /// two decimals are kept.
    /// </summary>
    [Theory]
    [InlineData("600", "600")]
    [InlineData("12.5", "12.5")]
    [InlineData("999999.994", "999999.99")]
    [InlineData("1000000", "1.000AB")]
    [InlineData("1234567", "1.235AB")]
    [InlineData("2500000000", "2.500AC")]
    public void Amounts_from_a_million_travel_with_a_unit(string value, string text) =>
        Assert.Equal(text, Money.Format(decimal.Parse(value, System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// A refused text leaves 0 in the out value. "99999AI" has the right form, but AI stands for
    /// 1000⁹, and the product is beyond the range of decimal.
    /// </summary>
    [Theory]
    [InlineData("1.5AA", true, "1500")]
    [InlineData("1.235AB", true, "1235000")]
    [InlineData("-3", false, "0")]
    [InlineData("1e5", false, "0")]
    [InlineData("12AAA", false, "0")]
    [InlineData("", false, "0")]
    [InlineData("99999AI", false, "0")]
    public void Money_texts_read_back(string text, bool ok, string value)
    {
        Assert.Equal(ok, Money.TryParse(text, out var read));
        Assert.Equal(decimal.Parse(value, System.Globalization.CultureInfo.InvariantCulture), read);
    }

    /// <summary>
    /// The shown text is the rounded one, so 1.234AB, the same amount cut off instead, does not
    /// match.
    /// </summary>
    [Fact]
    public void A_sent_amount_matches_only_the_text_the_server_showed() =>
        Assert.Equal([true, false], new[] { Money.Same("1.235AB", 1_234_567m), Money.Same("1.234AB", 1_234_567m) });
}
