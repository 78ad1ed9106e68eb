using System.Globalization;
using System.Numerics;
using System.Text;

namespace IdleFarm.Client;

/// <summary>
/// Arithmetic on texts of decimal digits (no sign, no point), for amounts that outgrow every
/// number type. Results carry no leading zeros; zero is "0".
/// </summary>
public static class StringMath
{
    static readonly string[] Units = ["", "K", "M", "G", "T", "P", "E", "Z", "Y", "B", "S"];

    public static string Add(string a, string b)
    {
        var sum = new StringBuilder(Math.Max(a.Length, b.Length) + 1);
        var carry = 0;
        for (int i = a.Length - 1, j = b.Length - 1; i >= 0 || j >= 0; i--, j--)
        {
            var d = carry + (i >= 0 ? a[i] - '0' : 0) + (j >= 0 ? b[j] - '0' : 0);
            sum.Insert(0, (char)('0' + d % 10));
            carry = d / 10;
        }
        if (carry > 0)
            sum.Insert(0, carry.ToString(CultureInfo.InvariantCulture));
        return sum.ToString();
    }

    /// <summary>Adds <paramref name="b"/> into <paramref name="a"/>.</summary>
    public static void Addin(ref string a, string b) => a = Add(a, b);

    /// <summary>|a − b|; <paramref name="negative"/> tells whether b was the larger.</summary>
    public static string Sub(string a, string b, out bool negative)
    {
        negative = isBigger(b, a);
        if (negative)
            (a, b) = (b, a);
        var diff = new StringBuilder(a.Length);
        var borrow = 0;
        for (int i = a.Length - 1, j = b.Length - 1; i >= 0; i--, j--)
        {
            var d = a[i] - '0' - borrow - (j >= 0 ? b[j] - '0' : 0);
            borrow = d < 0 ? 1 : 0;
            diff.Insert(0, (char)('0' + d + 10 * borrow));
        }
        return clearZeros(diff.ToString());
    }

    /// <summary>a − b with a leading minus sign when b is the larger.</summary>
    public static string subtract(string a, string b)
    {
        var diff = Sub(a, b, out var negative);
        return negative ? "-" + diff : diff;
    }

    public static string Mult(string a, string b)
    {
        var product = "0";
        for (var i = a.Length - 1; i >= 0; i--)
        {
            for (var j = b.Length - 1; j >= 0; j--)
            {
                var digits = (a[i] - '0') * (b[j] - '0');
                if (digits > 0)
                    product = Add(product, digits.ToString(CultureInfo.InvariantCulture) + new string('0', a.Length - 1 - i + b.Length - 1 - j));
            }
        }
        return product;
    }

    /// <summary>The whole quotient a ÷ b; a zero divisor gives "0".</summary>
    public static string Dev(string a, string b)
    {
        if (isZero(a) || isZero(b) || isBigger(b, a))
            return "0";
        if (a == b)
            return "1";
        if (b == "1")
            return a;
        var quotient = new StringBuilder(a.Length);
        var rest = "0";
        foreach (var digit in a)
        {
            rest = clearZeros(rest + digit);
            var q = 0;
            // Adds b to itself until the next step would pass what is left.
            for (var step = b; isBiggerEqual(rest, step); step = Add(step, b))
                q++;
            if (q > 0)
                rest = Sub(rest, Mult(b, q.ToString(CultureInfo.InvariantCulture)), out _);
            quotient.Append((char)('0' + q));
        }
        return clearZeros(quotient.ToString());
    }

    /// <summary>True when digit text a is the greater.</summary>
    public static bool isBigger(string a, string b) =>
        a.Length != b.Length ? a.Length > b.Length : string.CompareOrdinal(a, b) > 0;

    public static bool isBiggerEqual(string a, string b) => a == b || isBigger(a, b);

    /// <summary>Drops the leading zeros; a text of zeros becomes empty.</summary>
    public static string RemoveZero(string s) => s.TrimStart('0');

    /// <summary>Drops the leading zeros but keeps zero as "0".</summary>
    public static string clearZeros(string s) => RemoveZero(s) is { Length: > 0 } digits ? digits : "0";

    public static bool isZero(string s) => RemoveZero(s).Length == 0;

    /// <summary>A random value from zero up to, not including, the larger of the two.</summary>
    public static string Rand(string a, string b)
    {
        var top = BigInteger.Parse(isBigger(a, b) ? a : b, CultureInfo.InvariantCulture);
        if (top.IsZero)
            return "0";
        var bytes = top.ToByteArray(isUnsigned: true);
        BigInteger pick;
        do
        {
            Random.Shared.NextBytes(bytes);
            pick = new BigInteger(bytes, isUnsigned: true);
        }
        while (pick >= top);
        return pick.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>a ÷ b as a fraction (0.5 for a half); a zero divisor gives 0, a tiny share of a positive a 0.01.</summary>
    public static float GetPrecent(string a, string b)
    {
        if (isZero(b))
            return 0;
        var share = float.Parse(Dev(Mult(a, "100"), b), CultureInfo.InvariantCulture) / 100f;
        return share <= 0 && !isZero(a) ? 0.01f : share;
    }

    /// <summary>a ÷ b as a percentage text such as "12.5%".</summary>
    public static string ToPrecent(string a, string b) =>
        (GetPrecent(a, b) * 100f).ToString("0.##", CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// The short display form: up to three digits as they are, four with a comma (1,234), more as three
    /// digits with a unit (12.3K, 123K, 1.23M).
    /// </summary>
    public static string ConvertShow(string digits)
    {
        var n = digits.Length;
        if (n < 4)
            return digits;
        if (n == 4)
            return digits[0] + "," + digits[1..];
        var unit = n / 3 - (n % 3 == 0 ? 1 : 0);
        // Past the last unit a short form would name the wrong amount, so the digits are shown whole.
        if (unit >= Units.Length)
            return digits;
        var head = (n % 3) switch
        {
            1 => digits[..1] + "." + digits[1..3],
            2 => digits[..2] + "." + digits[2..3],
            _ => digits[..3],
        };
        return head + Units[unit];
    }
}
