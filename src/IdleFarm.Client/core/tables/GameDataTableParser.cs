/*
 * Holds one decoded table as a grid of text cells plus per-column lists that share the same column
 * index. ReadTableFromBytes unpacks the file through GameDataTableFile, checks the header and
 * counts, reads into local collections and publishes them only at the end. Callers then move
 * CurRowNo with first, next, prior, last or locateTo and read the current row by column name. Name
 * lookups go through getFieldIdx, and an unknown name gives a neutral result instead of an
 * exception. Dispose empties the table, and a later load can fill it again.
 */
using System.Globalization;
using IdleFarm.Engine.Assets;

namespace IdleFarm.Client;

/// <summary>One data table in memory, browsed through a row cursor. Every cell is text.</summary>
public sealed class GameDataTableParser : IDisposable
{
    public const int FileFlagConst = GameDataTableFile.FileFlagConst;

    // A text is at least its 2-byte length; a column descriptor at least 4 bytes.
    const int MinCellBytes = 2;
    const int MinFieldBytes = 4;

    public List<string> FieldNameList { get; private set; } = [];
    public List<bool> FieldPkInfoList { get; private set; } = [];
    public List<XlsFieldTypeID> XlsFieldTypeIDList { get; private set; } = [];
    public List<string> FieldDescriptionList { get; private set; } = [];
    public string[,] FieldValue { get; private set; } = new string[0, 0];
    /// <summary>
    /// While a table is loaded this lies between -1 (before the first row) and the record count
    /// (after the last), so it need not point at a row.
    /// </summary>
    public int CurRowNo { get; private set; }

    bool loaded;

    /// <summary>Loads the table packaged at a resource path; false when there is none or it is no table.</summary>
    public bool ReadTableFromTextAsset(string path, bool log = false) =>
        AssetStore.LoadBytes(path) is { } bytes && ReadTableFromBytes(bytes, log);

    /// <summary>
    /// Loads a table file. False for bytes that are no table, whose counts cannot fit the data,
    /// or that end early; a table loaded before stays as it was. The given bytes are not changed.
    /// </summary>
    public bool ReadTableFromBytes(byte[]? bytes, bool log = false)
    {
        _ = log;
        if (bytes is null)
            return false;
        var inner = GameDataTableFile.Decode(bytes);
        if (inner is null)
            return false;
        using var stream = new MemoryStream_LittleEndian(inner, writable: false);
        // The header is three 4-byte ints: flag, row count and column count. The length is tested
        // first because reads past the end would give zeros rather than fail.
        if (stream.Remaining < 12 || stream.ReadInt() != FileFlagConst)
            return false;
        var rows = stream.ReadInt();
        var fields = stream.ReadInt();
        if (rows < 0 || fields < 0)
            return false;
        var left = stream.Remaining;
        // Rejects impossible counts before anything is allocated from them; long arithmetic keeps
        // the products from overflowing an int. With 3 columns and 10 rows, the descriptors need
        // at least 12 bytes and the cells 60, so fewer than 72 bytes left means false.
        if ((long)fields * MinFieldBytes > left || (long)rows * fields * MinCellBytes > left - (long)fields * MinFieldBytes)
            return false;

        var names = new List<string>(fields);
        var keys = new List<bool>(fields);
        var types = new List<XlsFieldTypeID>(fields);
        for (var f = 0; f < fields; f++)
        {
            // The 2 bytes required after the name are the key flag and the type.
            if (!TryReadText(stream, out var name) || stream.Remaining < 2)
                return false;
            names.Add(name.ToLowerInvariant());
            keys.Add(stream.ReadOneByte() == 1);
            // Read as signed so that a stored 255 becomes -1, XlsFieldTypeID_NULL.
            types.Add((XlsFieldTypeID)stream.ReadSbyte());
        }
        var cells = new string[rows, fields];
        for (var r = 0; r < rows; r++)
        {
            for (var f = 0; f < fields; f++)
            {
                if (!TryReadText(stream, out var cell))
                    return false;
                cells[r, f] = cell;
            }
        }

        // Nothing above touches the properties, so each early return leaves the previous table and
        // its cursor intact.
        FieldNameList = names;
        FieldPkInfoList = keys;
        XlsFieldTypeIDList = types;
        // The format carries no descriptions; one blank per column keeps this list aligned with
        // the others.
        FieldDescriptionList = [.. Enumerable.Repeat("", fields)];
        FieldValue = cells;
        CurRowNo = 0;
        loaded = true;
        return true;
    }

    public int getRecordCount() => loaded ? FieldValue.GetLength(0) : 0;

    public int getFieldCount() => loaded ? FieldValue.GetLength(1) : 0;

    public void first() => CurRowNo = 0;

    public void last() => CurRowNo = loaded ? getRecordCount() - 1 : -1;

    public void next()
    {
        if (CurRowNo < getRecordCount())
            CurRowNo++;
    }

    public void prior()
    {
        if (CurRowNo >= 0)
            CurRowNo--;
    }

    public bool bof() => CurRowNo < 0;

    public bool eof() => CurRowNo >= getRecordCount();

    /// <summary>
    /// Gives -1 for an unknown name and the leftmost column when names repeat.
    /// </summary>
    public int getFieldIdx(string name) =>
        FieldNameList.FindIndex(n => string.Equals(n, name, StringComparison.OrdinalIgnoreCase));

    public bool locateTo(string fieldName, string value) => locateTo([fieldName], [value]);

    /// <summary>Moves to the first row where every named column holds its value (case-insensitive).</summary>
    public bool locateTo(string[] fieldNames, string[] values)
    {
        if (fieldNames.Length != values.Length)
            return false;
        var columns = fieldNames.Select(getFieldIdx).ToArray();
        if (columns.Any(c => c < 0))
            return false;
        // The scan starts at row 0 wherever the cursor is, and the cursor moves only on a match.
        for (var r = 0; r < getRecordCount(); r++)
        {
            var match = true;
            for (var i = 0; i < columns.Length && match; i++)
                match = string.Equals(FieldValue[r, columns[i]], values[i], StringComparison.OrdinalIgnoreCase);
            if (match)
            {
                CurRowNo = r;
                return true;
            }
        }
        return false;
    }

    public string GetFieldByNameAsString(string fieldName) => getItem(fieldName, CurRowNo);

    /// <summary>
    /// Text that is not a whole number in int range gives 0, so "12" gives 12 but "12.5" gives 0.
    /// </summary>
    public int GetFieldByNameAsInt(string fieldName) =>
        int.TryParse(GetFieldByNameAsString(fieldName).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    public float GetFieldByNameAsFloat(string fieldName) =>
        float.TryParse(GetFieldByNameAsString(fieldName).Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0f;

    public string getItem(string fieldName, int row)
    {
        var column = getFieldIdx(fieldName);
        if (column < 0 || row < 0 || row >= getRecordCount())
            return "";
        return FieldValue[row, column];
    }

    public XlsFieldTypeID getFieldTypeByName(string fieldName)
    {
        var column = getFieldIdx(fieldName);
        return column < 0 ? XlsFieldTypeID.XlsFieldTypeID_NULL : XlsFieldTypeIDList[column];
    }

    public bool IsPKField(string fieldName)
    {
        var column = getFieldIdx(fieldName);
        return column >= 0 && FieldPkInfoList[column];
    }

    public string GetPrimaryKeyName()
    {
        // Searches from the end, so with key flags true, false, true the third column's name is
        // returned.
        var column = FieldPkInfoList.FindLastIndex(k => k);
        return column < 0 ? "" : FieldNameList[column];
    }

    public string GetFieldDescriptionByName(string fieldName)
    {
        var column = getFieldIdx(fieldName);
        return column < 0 ? "" : FieldDescriptionList[column];
    }

    public void Dispose()
    {
        FieldNameList = [];
        FieldPkInfoList = [];
        XlsFieldTypeIDList = [];
        FieldDescriptionList = [];
        FieldValue = new string[0, 0];
        loaded = false;
    }

    /// <summary>
    /// Reads one length-prefixed text, or returns false with the position back at its start. A
    /// prefix of 5 with 3 bytes left is refused, where ReadUTF8String alone would pad the missing
    /// bytes with zeros.
    /// </summary>
    static bool TryReadText(MemoryStream_LittleEndian stream, out string text)
    {
        text = "";
        if (stream.Remaining < 2)
            return false;
        var start = stream.Position;
        int count = stream.ReadUshort();
        if (stream.Remaining < count)
        {
            stream.Position = start;
            return false;
        }
        // ReadUTF8String reads the prefix itself, so step back over the one just peeked.
        stream.Position = start;
        text = stream.ReadUTF8String();
        return true;
    }
}
