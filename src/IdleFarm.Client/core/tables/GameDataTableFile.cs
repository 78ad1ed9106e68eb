namespace IdleFarm.Client;

/// <summary>
/// The outer layers of a data-table file: a fixed 8-byte scramble over zlib data.
/// The export tool writes with <see cref="Encode"/>; the parser reads with <see cref="Decode"/>.
/// </summary>
public static class GameDataTableFile
{
    public const int FileFlagConst = 553678659;

    static readonly byte[] XorScale = [0x5A, 0x13, 0xC7, 0x2E, 0x91, 0x44, 0xB8, 0x6D];

    public static ReadOnlySpan<byte> xorScale => XorScale;

    /// <summary>Builds the table bytes from columns and rows of text cells.</summary>
    public static byte[] Encode(IReadOnlyList<(string Name, bool Key, XlsFieldTypeID Type)> fields, IReadOnlyList<IReadOnlyList<string>> rows)
    {
        using var table = new MemoryStream_LittleEndian();
        table.WriteInt(FileFlagConst);
        table.WriteInt(rows.Count);
        table.WriteInt(fields.Count);
        foreach (var (name, key, type) in fields)
        {
            table.WriteUTF8String(name);
            table.WriteByte(key ? (byte)1 : (byte)0);
            table.WriteByte(unchecked((byte)(sbyte)type));
        }
        foreach (var row in rows)
        {
            if (row.Count != fields.Count)
                throw new ArgumentException("Every row needs one cell per column.", nameof(rows));
            foreach (var cell in row)
                table.WriteUTF8String(cell);
        }
        var packed = ZlibHelper.CompressBytesToBytes(table.ToArray(), 6) ?? throw new InvalidOperationException("Table did not compress.");
        Scramble(packed);
        return packed;
    }

    /// <summary>The inner table bytes of a file, or null; the given bytes are not changed.</summary>
    public static byte[]? Decode(byte[] file)
    {
        var copy = (byte[])file.Clone();
        Scramble(copy);
        return ZlibHelper.DeCompressBytesToBytes(copy);
    }

    static void Scramble(byte[] bytes)
    {
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= XorScale[i % XorScale.Length];
    }
}
