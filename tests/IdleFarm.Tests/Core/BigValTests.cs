/*
 * Pins down the two kinds of arithmetic in BigVal and the text helpers beside it. Scaled amounts
 * are a float followed by an optional two-letter unit, each unit a thousand times the one before,
 * so 1AA is 1000 and 1AB a million. Signed integers are digit strings of any length with a
 * separate sign flag. The expected texts are exact, so a change in rounding, unit choice or sign
 * handling shows up here.
 */
using System.Globalization;
using IdleFarm.Client;
using Xunit;

namespace IdleFarm.Tests.Core;

[Collection(GameStateCollection.Name)]
public class BigValTests
{
    /// <summary>
    /// A sum moves up a unit when it passes 1000, not when it equals it: 600 + 900 gives 1.500AA,
    /// but 600 + 400 stays 1000.000. Four units apart, the larger text comes back untouched (3AE);
    /// three apart, it is still calculated and formatted (3.000AD). Halves round away from zero, so
    /// 0.0625 gives 0.063.
    /// </summary>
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

    /// <summary>
    /// A difference can move down a unit: 1AB - 1AA is 999.000AA. Four units apart, the smaller
    /// amount is dropped, and a larger right side comes back negated and formatted, as in -9.000AE.
    /// A null left side counts as nothing.
    /// </summary>
    [Theory]
    [InlineData("5AB", "2AB", "3.000AB")]
    [InlineData("1AB", "1AA", "999.000AA")]
    [InlineData("9AE", "5AA", "9AE")]
    [InlineData("5AA", "9AE", "-9.000AE")]
    [InlineData("5AA", "-9AE", "9.000AE")]
    [InlineData(null, "2AB", "-2.000AB")]
    [InlineData("2AB", null, "2AB")]
    public void ScaleSub(string? a, string? b, string expected) => Assert.Equal(expected, BigVal.ScaleSub(a, b));

    /// <summary>
    /// Despite its name ScaleMul divides by f. The quotient may move up a unit (6000AA / 2 =
    /// 3.000AB) but is not moved down: 1AB / 3 stays 0.333AB.
    /// </summary>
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

    /// <summary>
    /// Two letters count as first * 26 + second + 1 with A as 0: BA is 1 * 26 + 0 + 1 = 27 and ZZ
    /// is 25 * 26 + 25 + 1 = 676. Zero means no letters.
    /// </summary>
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

    /// <summary>
    /// Equal amounts count as enough: 1AA covers 1000 but not 1001.
    /// </summary>
    [Theory]
    [InlineData("2AA", "1999", true)]
    [InlineData("1AA", "1001", false)]
    [InlineData("1AA", "1000", true)]
    [InlineData("1AE", "999AA", true)]
    [InlineData("999AA", "1AE", false)]
    [InlineData("0.001AE", "999AA", true)]
    public void isACanSubB(string a, string b, bool expected) => Assert.Equal(expected, BigVal.isACanSubB(a, b));

    /// <summary>A number part that does not parse, the empty one too, fails to the caller rather than reading 0.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("AA")]
    [InlineData("x1AA")]
    public void A_number_part_that_does_not_parse_fails_to_the_caller(string s)
    {
        Assert.Throws<FormatException>(() => BigVal.GetRealNum(s));
        Assert.Throws<FormatException>(() => BigVal.MultFloat(s, 2));
        Assert.Throws<FormatException>(() => BigVal.isACanSubB(s, "1"));
        Assert.Throws<FormatException>(() => BigVal.ScaleAdd(s, "1"));
    }

    /// <summary>
    /// Amount turns null and empty text into "0" before any arithmetic, which matters because
    /// GetRealNum throws on the empty text.
    /// </summary>
    [Theory]
    [InlineData(null, "0")]
    [InlineData("", "0")]
    [InlineData("2.5AB", "2.5AB")]
    public void An_amount_the_answer_did_not_carry_counts_as_none_where_it_is_read(string? given, string read) =>
        Assert.Equal(read, BigVal.Amount(given));

    // Past the float range an amount saturates at the largest float instead of looping for ever.
    [Theory]
    [InlineData("1e39", "1", "340.282AL")]
    [InlineData("1000000000000000000000000000000000000000000", "1", "340.282AL")]
    [InlineData("-1e39", "1", "-340282346638528859811704183484516925440.000")]
    [InlineData("3e38", "3e38", "340.282AL")]
    public void Sums_past_the_float_range_come_back_as_the_largest_amount(string a, string b, string sum) =>
        Assert.Equal(sum, BigVal.ScaleAdd(a, b));

    [Fact]
    public void Dividing_by_zero_or_multiplying_past_the_range_gives_the_largest_amount_in_the_unit()
    {
        // The infinite quotient is cut to the largest float, about 3.40282e38, in the unit AA.
        // Bringing that below 1000 takes twelve steps, from unit 1 to 13, which is AM. The next
        // two start without a unit and so end at 12, AL.
        Assert.Equal("340.282AM", BigVal.ScaleMul("2AA", 0f));
        Assert.Equal("340.282AL", BigVal.MultFloat("2", float.PositiveInfinity));
        Assert.Equal("340.282AL", BigVal.FixRealNum(float.PositiveInfinity, 0, 0));
    }

    /// <summary>
    /// The comma in "1,5" must not pass as a thousands separator, which would read 15. ThrowsAny
    /// also accepts types derived from FormatException.
    /// </summary>
    [Theory]
    [InlineData("abcA")]
    [InlineData("1,5")]
    [InlineData("Z")]
    public void Malformed_strings_fail_to_the_caller(string bad) =>
        Assert.ThrowsAny<FormatException>(() => BigVal.MultFloat(bad, 1f));

    /// <summary>
    /// Cultures such as German and French write a decimal comma, so culture-dependent formatting
    /// would give 1,001AB.
    /// </summary>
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
            // Restored in a finally block so that a failed assertion does not leave the foreign
            // culture to later tests.
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// The constructor takes the magnitude without its sign, so a leading minus is cut off and
    /// passed as the flag.
    /// </summary>
    static BigVal Big(string signed) => signed.StartsWith('-') ? new BigVal(signed[1..], true) : new BigVal(signed);

    static string Signed(BigVal v) => (v.Negative ? "-" : "") + v.Num;

    /// <summary>
    /// A zero result must not carry the negative flag, or -12 * 0 would read "-0". Division drops
    /// the remainder (1000 / 7 = 142), and dividing by zero gives 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("999", "+", "1", "1000")]
    [InlineData("-5", "+", "3", "-2")]
    [InlineData("5", "+", "-5", "0")]
    [InlineData("3", "-", "10", "-7")]
    [InlineData("-3", "-", "-10", "7")]
    [InlineData("123456789", "*", "987654321", "121932631112635269")]
    [InlineData("-12", "*", "0", "0")]
    [InlineData("-12", "*", "3", "-36")]
    [InlineData("121932631112635269", "/", "987654321", "123456789")]
    [InlineData("1000", "/", "7", "142")]
    [InlineData("7", "/", "1000", "0")]
    [InlineData("-100", "/", "1", "-100")]
    [InlineData("5", "/", "0", "0")]
    public void Integers_add_subtract_multiply_and_divide_with_signs(string a, string op, string b, string expected)
    {
        var result = op switch
        {
            "+" => Big(a) + Big(b),
            "-" => Big(a) - Big(b),
            "*" => Big(a) * Big(b),
            _ => Big(a) / Big(b),
        };
        Assert.Equal(expected, Signed(result));
    }

    /// <summary>
    /// Comparing digits as plain text would put 10 before 2, so length has to count first. For two
    /// negatives the order turns round, and 0 and -0 are equal.
    /// </summary>
    [Theory]
    [InlineData("2", "10", true)]
    [InlineData("-2", "1", true)]
    [InlineData("-10", "-2", true)]
    [InlineData("99", "100", true)]
    [InlineData("100", "99", false)]
    [InlineData("-2", "-10", false)]
    [InlineData("0", "-0", false)]
    public void Integers_compare_by_sign_then_magnitude(string a, string b, bool less)
    {
        Assert.Equal(less, Big(a) < Big(b));
        Assert.Equal(!less, Big(a) >= Big(b));
        Assert.Equal(less, Big(b) > Big(a));
    }

    [Fact]
    public void Ints_mix_with_integers_on_either_side()
    {
        // The magnitude of int.MinValue, 2147483648, does not fit an int, so negating it as an int
        // would overflow.
        Assert.Equal("-1", Signed(new BigVal(int.MinValue) + int.MaxValue));
        Assert.Equal("2147483648", Signed(1 - new BigVal(int.MinValue) - 1));
        Assert.True(BigVal.Zero < 1);
    }

    [Theory]
    [InlineData("7", "7")]
    [InlineData("999", "999")]
    [InlineData("1234", "1,234")]
    [InlineData("12345", "12.3K")]
    [InlineData("123456", "123K")]
    [InlineData("1234567", "1.23M")]
    [InlineData("1000000000000000000000000000000", "1.00S")]
    [InlineData("1000000000000000000000000000000000", "1000000000000000000000000000000000")]
    public void The_display_form_keeps_three_digits_and_a_unit(string digits, string shown)
    {
        // Built with the negative flag set, which the display form leaves out. Past the last unit
        // letter the digits come back in full.
        Assert.Equal(shown, new BigVal(digits, true).ToString());
        Assert.Equal(shown, StringMath.ConvertShow(digits));
    }

    /// <summary>
    /// A share above zero is at least 0.01, so 1 of 1000 gives 0.01 and not 0.001. A zero total
    /// gives 0, and shares above 1 are not capped.
    /// </summary>
    [Theory]
    [InlineData("1", "2", 0.5f)]
    [InlineData("1", "1000", 0.01f)]
    [InlineData("0", "1000", 0f)]
    [InlineData("5", "0", 0f)]
    [InlineData("3", "2", 1.5f)]
    public void Shares_are_fractions_in_hundredths(string a, string b, float share)
    {
        Assert.Equal(share, BigVal.GetPrecent(Big(a), Big(b)));
        Assert.Equal(share, StringMath.GetPrecent(a, b));
    }

    /// <summary>
    /// Digits run from 0 to 9 and then A to Z for 10 to 35. ZZ + ZZ is 1295 + 1295 = 2590, or 1 *
    /// 1296 + 35 * 36 + 34, which is written 1ZY.
    /// </summary>
    [Theory]
    [InlineData("Z", "1", "10")]
    [InlineData("9", "1", "A")]
    [InlineData("ZZ", "ZZ", "1ZY")]
    [InlineData("A0", "5", "A5")]
    public void Base_36_texts_add_with_carry(string a, string b, string sum) => Assert.Equal(sum, BigVal.SAdd(a, b));

    [Fact]
    public void Base_36_digits_and_back()
    {
        // An unknown character reads as 0, and a value past 35 is written as a space; neither
        // throws.
        Assert.Equal([0, 9, 10, 35, 0], "09AZ?".Select(BigVal.ToNum));
        Assert.Equal("09AZ ", string.Concat(new[] { 0, 9, 10, 35, 36 }.Select(BigVal.ToChar)));
    }

    [Fact]
    public void Digit_texts_lose_leading_zeros_and_random_values_stay_below_the_larger()
    {
        // A text of nothing but zeros becomes empty, not "0", unlike Sub, which gives "0" for
        // equal numbers.
        Assert.Equal("", BigVal.RemoveZero("000"));
        Assert.Equal("120", BigVal.RemoveZero("00120"));
        Assert.Equal("0", BigVal.Sub("42", "42", out var negative));
        Assert.False(negative);
        Assert.Equal("-58", StringMath.subtract("42", "100"));
        var text = "5";
        StringMath.Addin(ref text, "95");
        Assert.Equal("100", text);
        // Repeats the draw because a single one could land in range by luck; the upper bound,
        // 1000, is itself excluded.
        for (var i = 0; i < 200; i++)
        {
            var pick = BigVal.Rand(new BigVal(3), new BigVal("1000"));
            Assert.True(pick >= 0 && pick < 1000);
        }
    }
}
