using System.Globalization;

namespace IdleFarm.Desktop.Settings;

/// <summary>Turns setting texts into values; each failure explains itself in a few words.</summary>
public static class SettingParsers
{
    public static string Path(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new SettingsException("needs a path");
        if (text == "~" || text.StartsWith("~/", StringComparison.Ordinal))
            text = System.IO.Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), text[1..]);
        try
        {
            return System.IO.Path.GetFullPath(text);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new SettingsException($"'{text}' is not a usable path");
        }
    }

    public static int Int(string text, int min, int max)
    {
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            throw new SettingsException($"'{text}' is not a whole number");
        if (value < min || value > max)
            throw new SettingsException(string.Create(CultureInfo.InvariantCulture, $"{value} is outside {min} to {max}"));
        return value;
    }

    public static T Choice<T>(string text)
        where T : struct, Enum
    {
        // Enum.TryParse would also take numbers and comma lists; only the names are choices.
        foreach (var name in Enum.GetNames<T>())
        {
            if (string.Equals(name, text, StringComparison.OrdinalIgnoreCase))
                return Enum.Parse<T>(name);
        }
        throw new SettingsException($"'{text}' is not one of {ChoiceList<T>()}");
    }

    public static string ChoiceList<T>()
        where T : struct, Enum => string.Join('|', Enum.GetNames<T>().Select(n => n.ToLowerInvariant()));

    public static string Address(string text)
    {
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) || uri.Host.Length == 0)
            throw new SettingsException($"'{text}' is not an http or https address");
        return text;
    }

    /// <summary>An API address, to which the route codes are appended: it ends with a slash, added when left out.</summary>
    public static string ApiAddress(string text)
    {
        var address = Address(text);
        return address.EndsWith('/') ? address : address + "/";
    }

    public static string Text(string text) =>
        string.IsNullOrWhiteSpace(text) ? throw new SettingsException("is empty") : text.Trim();

    /// <summary>Exactly <paramref name="length"/> characters that each pass <paramref name="allowed"/>; the text itself is never echoed.</summary>
    public static string Fixed(string text, int length, Func<char, bool> allowed, string what)
    {
        if (text.Length != length || !text.All(allowed))
            throw new SettingsException($"must be {length.ToString(CultureInfo.InvariantCulture)} {what}");
        return text;
    }

    public static bool IsLowerHex(char c) => c is >= '0' and <= '9' or >= 'a' and <= 'f';

    public static bool IsAsciiLetterOrDigit(char c) => char.IsAsciiLetterOrDigit(c);
}
