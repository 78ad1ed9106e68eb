using System.Globalization;

namespace IdleFarm.Client;

/// <summary>
/// Names picture-cache files. The hash must be the same on every run and every side that
/// names cache files, so the runtime's per-process randomised string hash will not do.
/// </summary>
public static class CacheKey
{
    public static int Hash(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        unchecked
        {
            int h1 = 5381, h2 = 5381;
            for (var i = 0; i < text.Length; i += 2)
            {
                if (text[i] == '\0')
                    break;
                h1 = (h1 * 33) ^ text[i];
                if (i + 1 == text.Length || text[i + 1] == '\0')
                    break;
                h2 = (h2 * 33) ^ text[i + 1];
            }
            return h1 + h2 * 1566083941;
        }
    }

    /// <summary>The cache key of a picture address: the hash as signed decimal text.</summary>
    public static string Of(string url) => Hash(url).ToString(CultureInfo.InvariantCulture);

    /// <summary>The cache file name of a picture address.</summary>
    public static string FileName(string url) => Of(url) + ".png";
}
