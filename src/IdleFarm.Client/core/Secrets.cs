namespace IdleFarm.Client;

/// <summary>Strips the app secret and the user token from a text before it is logged or shown.</summary>
public static class Secrets
{
    public const string Mask = "***";

    public static string Scrub(string text, params string?[] moreSecrets)
    {
        var result = text;
        result = Replace(result, GameSettings.Current.WeChatAppSecret);
        result = Replace(result, AppData.HasInstance ? AppData.Instance.user_token : null);
        foreach (var secret in moreSecrets)
            result = Replace(result, secret);
        return result;
    }

    static string Replace(string text, string? secret) =>
        string.IsNullOrEmpty(secret) ? text : text.Replace(secret, Mask, StringComparison.Ordinal);
}
