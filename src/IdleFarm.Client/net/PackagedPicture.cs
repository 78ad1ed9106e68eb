namespace IdleFarm.Client;

/// <summary>
/// A picture that ships with the game, named where a picture address goes ("asset:" and its resource
/// path), so a default that names one is drawn at once and never looked up on the network.
/// </summary>
public static class PackagedPicture
{
    public const string Scheme = "asset:";

    public static string Address(string resourcePath) => Scheme + resourcePath;

    /// <summary>
    /// The resource path an address names, or null for any other address. Addresses come from the
    /// server too, so one that climbs out of the assets folder names nothing.
    /// </summary>
    public static string? PathOf(string address)
    {
        if (!address.StartsWith(Scheme, StringComparison.Ordinal))
            return null;
        var path = address[Scheme.Length..];
        return path.Length == 0 || path.Replace('\\', '/').Split('/').Contains("..") ? null : path;
    }
}
