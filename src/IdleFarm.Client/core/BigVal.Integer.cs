using System.Globalization;

namespace IdleFarm.Client;

/// <summary>
/// The arbitrary-length integer: a sign and a text of digits, with the digit-text arithmetic of
/// <see cref="StringMath"/> behind the operators.
/// </summary>
public sealed partial class BigVal
{
    /// <summary>The magnitude as decimal digits, no sign.</summary>
    public string Num = "0";
    public bool Negative;

    public BigVal()
    {
    }

    public BigVal(int value)
    {
        Num = Math.Abs((long)value).ToString(CultureInfo.InvariantCulture);
        Negative = value < 0;
    }

    public BigVal(string digits, bool negative = false)
    {
        if (digits.Length == 0 || !digits.All(char.IsAsciiDigit))
            throw new FormatException($"'{digits}' is not a text of decimal digits.");
        Num = StringMath.clearZeros(digits);
        // Zero has no sign, so −0 compares equal to 0.
        Negative = negative && Num != "0";
    }

    public static BigVal Zero => new();

    public static implicit operator BigVal(int value) => new(value);

    public static BigVal operator +(BigVal a, BigVal b)
    {
        if (a.Negative == b.Negative)
            return new(Add(a.Num, b.Num), a.Negative);
        var magnitude = Sub(a.Num, b.Num, out var bLarger);
        return new(magnitude, bLarger ? b.Negative : a.Negative);
    }

    public static BigVal operator -(BigVal a, BigVal b) => a + new BigVal(b.Num, !b.Negative);

    public static BigVal operator *(BigVal a, BigVal b) => new(Mult(a.Num, b.Num), a.Negative != b.Negative);

    /// <summary>The whole quotient; a zero divisor gives zero.</summary>
    public static BigVal operator /(BigVal a, BigVal b) => new(Dev(a.Num, b.Num), a.Negative != b.Negative);

    public static bool operator >(BigVal a, BigVal b)
    {
        if (a.Negative != b.Negative)
            return b.Negative;
        return a.Negative ? isBigger(b.Num, a.Num) : isBigger(a.Num, b.Num);
    }

    public static bool operator <(BigVal a, BigVal b) => b > a;

    public static bool operator >=(BigVal a, BigVal b) => !(b > a);

    public static bool operator <=(BigVal a, BigVal b) => !(a > b);

    public static string Add(string a, string b) => StringMath.Add(a, b);

    public static string Sub(string a, string b, out bool negative) => StringMath.Sub(a, b, out negative);

    public static string Mult(string a, string b) => StringMath.Mult(a, b);

    public static string Dev(string a, string b) => StringMath.Dev(a, b);

    public static bool isBigger(string a, string b) => StringMath.isBigger(a, b);

    public static bool isBiggerEqual(string a, string b) => StringMath.isBiggerEqual(a, b);

    public static string RemoveZero(string s) => StringMath.RemoveZero(s);

    public static BigVal Rand(BigVal a, BigVal b) => new(StringMath.Rand(a.Num, b.Num));

    /// <summary>a ÷ b as a fraction; a zero divisor gives 0, a tiny share of a positive a 0.01.</summary>
    public static float GetPrecent(BigVal a, BigVal b)
    {
        if (StringMath.isZero(b.Num))
            return 0;
        var hundredths = a * 100 / b;
        var share = float.Parse(hundredths.Num, CultureInfo.InvariantCulture) / 100f * (hundredths.Negative ? -1 : 1);
        return share <= 0 && a > Zero ? 0.01f : share;
    }

    /// <summary>The short display form of the magnitude (1,234, 12.3K, 1.23M); the sign is not shown.</summary>
    public override string ToString() => StringMath.ConvertShow(Num);

    /// <summary>Adds two texts of base-36 digits (0-9 then A-Z).</summary>
    public static string SAdd(string a, string b)
    {
        var sum = new System.Text.StringBuilder(Math.Max(a.Length, b.Length) + 1);
        var carry = 0;
        for (int i = a.Length - 1, j = b.Length - 1; i >= 0 || j >= 0; i--, j--)
        {
            var d = carry + (i >= 0 ? ToNum(a[i]) : 0) + (j >= 0 ? ToNum(b[j]) : 0);
            sum.Insert(0, ToChar(d % 36));
            carry = d / 36;
        }
        if (carry > 0)
            sum.Insert(0, '1');
        return sum.ToString();
    }

    public static int ToNum(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'A' and <= 'Z' => c - 55,
        _ => 0,
    };

    public static char ToChar(int n) => n switch
    {
        >= 0 and <= 9 => (char)('0' + n),
        >= 10 and <= 35 => (char)(n + 55),
        _ => ' ',
    };
}
