/*
 * Packs and unpacks bytes in memory with ZLibStream, and wraps the same two calls for texts by way
 * of UTF-8 and Base64. GameDataTableFile uses the byte methods for table files. Null in gives null
 * out, and caught failures also give null, so the result alone does not tell the two apart; failed
 * unpacking is logged as well.
 */
using System.IO.Compression;
using System.Text;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>zlib-format (RFC 1950) packing of bytes, and of texts as Base64.</summary>
public static class ZlibHelper
{
    public static MemoryStream OrgStream { get; } = new();

    /// <summary>Level 0 stores, 1 to 3 is fastest, 4 to 6 the default, above that the smallest.</summary>
    public static byte[]? CompressBytesToBytes(byte[]? bytes, int level)
    {
        if (bytes is null)
            return null;
        try
        {
            using var output = new MemoryStream();
            // Disposing the zlib stream writes its last block and checksum, so it must close
            // before ToArray; leaveOpen keeps output usable afterwards.
            using (var zlib = new ZLibStream(output, LevelOf(level), leaveOpen: true))
                zlib.Write(bytes);
            return output.ToArray();
        }
        catch (Exception e) when (e is IOException or InvalidDataException or NotSupportedException)
        {
            return null;
        }
    }

    public static byte[]? DeCompressBytesToBytes(byte[]? bytes)
    {
        if (bytes is null)
            return null;
        try
        {
            using var input = new MemoryStream(bytes, writable: false);
            using var zlib = new ZLibStream(input, CompressionMode.Decompress);
            using var output = new MemoryStream();
            zlib.CopyTo(output);
            return output.ToArray();
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            Log.Error("zlib data does not inflate: " + e.Message);
            return null;
        }
    }

    public static string? CompressString(string? text, int level)
    {
        if (text is null)
            return null;
        var packed = CompressBytesToBytes(Encoding.UTF8.GetBytes(text), level);
        return packed is null ? null : Convert.ToBase64String(packed);
    }

    public static string? DecompressString(string? base64)
    {
        if (base64 is null)
            return null;
        byte[] packed;
        try
        {
            packed = Convert.FromBase64String(base64);
        }
        catch (FormatException e)
        {
            Log.Error("Packed text is not Base64: " + e.Message);
            return null;
        }
        var bytes = DeCompressBytesToBytes(packed);
        return bytes is null ? null : Encoding.UTF8.GetString(bytes);
    }

    /// <summary>
    /// Only decodes UTF-8 and inflates nothing; packed bytes must pass through
    /// DeCompressBytesToBytes first.
    /// </summary>
    public static string GetStringByGZIPData(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>
    /// Arms are tried from the top, so each needs only its upper bound: 5 fails the first two and
    /// gives Optimal, and a negative level stores without compressing.
    /// </summary>
    static CompressionLevel LevelOf(int level) => level switch
    {
        <= 0 => CompressionLevel.NoCompression,
        <= 3 => CompressionLevel.Fastest,
        <= 6 => CompressionLevel.Optimal,
        _ => CompressionLevel.SmallestSize,
    };
}
