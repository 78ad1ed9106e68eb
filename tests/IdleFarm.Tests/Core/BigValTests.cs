using System.Globalization;
using IdleFarm.Client;
using Xunit;

namespace IdleFarm.Tests.Core;

[Collection(GameStateCollection.Name)]
public class BigValTests
{
    [Theory]
    [InlineData("1AA", "1AB", "1.001AB")]
    [InlineData("0.5AB", "0.6AB", "1.100AB")]
    [InlineData("600", "900", "1.500AA")]
    [InlineData("600", "400", "1000.000")]
    [InlineData("5AA", "3AE", "3AE")]
    [InlineData("3AE", "5AA", "3AE")]
    [InlineData("5AA", "3AD", "3.000AD")]
    [InlineData(null, "2AB", "2AB")]
    [InlineData("2AB", null, "2AB")]
    [InlineData("999.9995", "0", "1000.000")]
    [InlineData("0.0625", "0", "0.063")]
    [InlineData("-0.0625", "0", "-0.063")]
    public void ScaleAdd(string? a, string? b, string expected) => Assert.Equal(expected, BigVal.ScaleAdd(a, b));

    [Fact]
    public void ScaleAdd_of_two_nulls_is_null() => Assert.Null(BigVal.ScaleAdd(null, null));

    [Theory]
    [InlineData("5AB", "2AB", "3.000AB")]
    [InlineData("1AB", "1AA", "999.000AA")]
    [InlineData("9AE", "5AA", "9AE")]
    [InlineData("5AA", "9AE", "-9.000AE")]
    [InlineData("5AA", "-9AE", "9.000AE")]
    [InlineData(null, "2AB", "-2.000AB")]
    [InlineData("2AB", null, "2AB")]
    public void ScaleSub(string? a, string? b, string expected) => Assert.Equal(expected, BigVal.ScaleSub(a, b));

    [Theory]
    [InlineData("1AB", 3f, "0.333AB")]
    [InlineData("1.5AA", 3f, "0.500AA")]
    [InlineData("3000", 3f, "1000.000")]
    [InlineData("6000AA", 2f, "3.000AB")]
    public void ScaleMul_divides(string a, float f, string expected) => Assert.Equal(expected, BigVal.ScaleMul(a, f));

    [Theory]
    [InlineData("2AA", 600f, "1.200AB")]
    [InlineData("12.5", 1f, "12.500")]
    [InlineData("1ZZ", 0.5f, "0.500ZZ")]
    public void MultFloat(string a, float q, string expected) => Assert.Equal(expected, BigVal.MultFloat(a, q));

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "AA")]
    [InlineData(26, "AZ")]
    [InlineData(27, "BA")]
    [InlineData(676, "ZZ")]
    public void Unit_letters_round_trip(int n, string letters)
    {
        Assert.Equal(letters, BigVal.GetStrUnit(n));
        Assert.Equal(n, BigVal.GetUnit("1" + letters));
    }

    [Theory]
    [InlineData("3.5AZ", 26, 3.5f)]
    [InlineData("12.5", 0, 12.5f)]
    [InlineData("-4.25AB", 2, -4.25f)]
    public void Reading(string s, int unit, float number)
    {
        Assert.Equal(unit, BigVal.GetUnit(s));
        Assert.Equal(number, BigVal.GetRealNum(s));
    }

    [Theory]
    [InlineData("2AA", "1999", true)]
    [InlineData("1AA", "1001", false)]
    [InlineData("1AA", "1000", true)]
    [InlineData("1AE", "999AA", true)]
    [InlineData("999AA", "1AE", false)]
    [InlineData("0.001AE", "999AA", true)]
    public void isACanSubB(string a, string b, bool expected) => Assert.Equal(expected, BigVal.isACanSubB(a, b));

    [Theory]
    [InlineData("abcA")]
    [InlineData("1,5")]
    [InlineData("Z")]
    public void Malformed_strings_fail_to_the_caller(string bad) =>
        Assert.ThrowsAny<FormatException>(() => BigVal.MultFloat(bad, 1f));

    [Theory]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    [InlineData("fr-FR")]
    public void Same_texts_under_any_culture(string culture)
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            Assert.Equal("1.001AB", BigVal.ScaleAdd("1AA", "1AB"));
            Assert.Equal("0.333AB", BigVal.ScaleMul("1AB", 3f));
            Assert.Equal("-9.000AE", BigVal.ScaleSub("5AA", "9AE"));
            Assert.True(BigVal.isACanSubB("1.5AA", "1499.5"));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
