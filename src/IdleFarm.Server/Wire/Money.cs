using System.Globalization;

namespace IdleFarm.Server.Wire;

/// <summary>Coin amounts as they travel: plain decimals below a million, above it a number with a two-letter unit, each step a factor of 1000.</summary>
internal static class Money
{
    const decimal ScaleFrom = 1_000_000m;

    public static string Format(decimal value)
    {
        if (value < ScaleFrom)
            return decimal.Round(value, 2, MidpointRounding.AwayFromZero).ToString("0.##", CultureInfo.InvariantCulture);
        var unit = 0;
        while (value >= 1000m)
        {
            value /= 1000m;
            unit++;
        }
        return decimal.Round(value, 3, MidpointRounding.AwayFromZero).ToString("0.000", CultureInfo.InvariantCulture) + UnitLetters(unit);
    }

    /// <summary>Yuan of the wallet, always with two decimals.</summary>
    public static string Yuan(decimal value) =>
        decimal.Round(value, 2, MidpointRounding.AwayFromZero).ToString("0.00", CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out decimal value)
    {
        value = 0;
        if (string.IsNullOrWhiteSpace(text) || text.Length > 40)
            return false;
        text = text.Trim();
        var unit = 0;
        if (text.Length > 2 && char.IsAsciiLetterUpper(text[^1]) && char.IsAsciiLetterUpper(text[^2]))
        {
            unit = (text[^2] - 'A') * 26 + (text[^1] - 'A') + 1;
            text = text[..^2];
        }
        if (unit > 9 || !decimal.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number))
            return false;
        try
        {
            for (var i = 0; i < unit; i++)
                number *= 1000m;
        }
        catch (OverflowException)
        {
            return false;
        }
        value = number;
        return true;
    }

    /// <summary>True when the client's text names the same amount as the server's own text for <paramref name="expected"/>.</summary>
    public static bool Same(string? sent, decimal expected) =>
        TryParse(sent, out var value) && TryParse(Format(expected), out var shown) && value == shown;

    static string UnitLetters(int unit) =>
        unit == 0 ? "" : new string([(char)('A' + (unit - 1) / 26), (char)('A' + (unit - 1) % 26)]);
}
