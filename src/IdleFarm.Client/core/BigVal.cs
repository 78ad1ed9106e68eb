using System.Globalization;

namespace IdleFarm.Client;

/// <summary>
/// Scale strings: a number with a two-letter unit, each unit step a factor of 1000
/// ("1AA" is 1000, "1AB" a million). The number part is single precision on purpose:
/// the server's amounts only need about seven digits and the client must round as it does.
/// </summary>
public sealed partial class BigVal
{
    const int NegligibleUnitGap = 3;
    static readonly float[] Thousands = [1f, 1e3f, 1e6f, 1e9f];

    public static int GetUnit(string? s)
    {
        if (string.IsNullOrEmpty(s) || s[^1] < 'A')
            return 0;
        if (s.Length < 2)
            throw new FormatException($"Scale string '{s}' has a one-letter unit.");
        return s[^1] + 26 * s[^2] - 1754;
    }

    /// <summary>The number part; one that does not parse, the empty one too, fails with a <see cref="FormatException"/>.</summary>
    public static float GetRealNum(string s)
    {
        ArgumentNullException.ThrowIfNull(s);
        var number = GetUnit(s) > 0 ? s[..^2] : s;
        return float.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// An amount as an answer gave it, for the arithmetic: one the answer did not carry (absent, or of a
    /// shape that had to fall back, read as empty) counts as none.
    /// </summary>
    public static string Amount(string? s) => string.IsNullOrEmpty(s) ? "0" : s;

    public static string GetStrUnit(int n)
    {
        if (n <= 0)
            return "";
        return string.Concat((char)('A' + (n - 1) / 26), (char)('A' + (n - 1) % 26));
    }

    public static string FixRealNum(float f, int unitA, int unitB)
    {
        // An amount past the float range saturates at the largest float: infinity never drops below 1000.
        var v = float.IsInfinity(f) ? MathF.CopySign(float.MaxValue, f) : f;
        var n = Math.Min(unitA, unitB);
        while (v / 1000f > 1f)
        {
            v /= 1000f;
            n++;
        }
        return FormatThreeDecimals(v) + GetStrUnit(n);
    }

    public static string? ScaleAdd(string? a, string? b)
    {
        if (a is null || b is null)
            return a ?? b;
        var (ua, ub) = (GetUnit(a), GetUnit(b));
        if (Math.Abs(ua - ub) > NegligibleUnitGap)
            return ua > ub ? a : b;
        var (ra, rb) = Align(a, ua, b, ub);
        return FixRealNum(ra + rb, ua, ub);
    }

    /// <summary>a − b. When b is far larger the difference is −b, not a.</summary>
    public static string? ScaleSub(string? a, string? b)
    {
        if (b is null)
            return a;
        if (a is null)
            return Negate(b);
        var (ua, ub) = (GetUnit(a), GetUnit(b));
        if (ua - ub > NegligibleUnitGap)
            return a;
        if (ub - ua > NegligibleUnitGap)
            return Negate(b);
        var (ra, rb) = Align(a, ua, b, ub);
        return FixRealNum(ra - rb, ua, ub);
    }

    /// <summary>Divides (the name is kept from the server side's wording): a ÷ f.</summary>
    public static string ScaleMul(string a, float f)
    {
        var unit = GetUnit(a);
        return FixRealNum(GetRealNum(a) / f, unit, unit);
    }

    public static string MultFloat(string a, float q)
    {
        var unit = GetUnit(a);
        return FixRealNum(GetRealNum(a) * q, unit, unit);
    }

    /// <summary>True when a ≥ b.</summary>
    public static bool isACanSubB(string a, string b)
    {
        var (ua, ub) = (GetUnit(a), GetUnit(b));
        if (ua - ub > NegligibleUnitGap)
            return true;
        if (ub - ua > NegligibleUnitGap)
            return false;
        var (ra, rb) = Align(a, ua, b, ub);
        return rb <= ra;
    }

    static (float A, float B) Align(string a, int ua, string b, int ub)
    {
        var ra = GetRealNum(a);
        var rb = GetRealNum(b);
        if (ua > ub)
            ra *= Thousands[ua - ub];
        else if (ub > ua)
            rb *= Thousands[ub - ua];
        return (ra, rb);
    }

    static string Negate(string s)
    {
        var unit = GetUnit(s);
        return FixRealNum(-GetRealNum(s), unit, unit);
    }

    // Half away from zero; the platform's own "F3" rounds exact ties to even.
    static string FormatThreeDecimals(float v)
    {
        if (float.IsNaN(v))
            throw new ArithmeticException("Scale value is not a number.");
        // Floats this large are whole numbers, and too large for decimal at the top end.
        if (Math.Abs(v) >= 1e7f)
            return ((double)v).ToString("F3", CultureInfo.InvariantCulture);
        var rounded = Math.Round((decimal)(double)v, 3, MidpointRounding.AwayFromZero);
        return rounded.ToString("F3", CultureInfo.InvariantCulture);
    }
}
