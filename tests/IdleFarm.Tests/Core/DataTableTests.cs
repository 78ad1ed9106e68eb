/*
 * Checks the packed table format from end to end: rows are encoded to bytes, parsed back, then
 * read through a cursor or by column name and row. The table tests share one three-row sample
 * whose cells show how trimming, letter case and unreadable numbers are handled. Damaged input
 * must answer false and leave the loaded table usable. The last tests cover the little-endian
 * stream and the zlib helper, with which broken tables are also built here.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Assets;
using Xunit;
using static IdleFarm.Client.XlsFieldTypeID;

namespace IdleFarm.Tests.Core;

[Collection(GameStateCollection.Name)]
public sealed class DataTableTests : IDisposable
{
    readonly FreshCore core = new();

    public void Dispose() => core.Dispose();

    /// <summary>
    /// A column is name, key flag and type; cells are given as text whatever the type. The padded "
    /// 42 " and the unreadable "x" test numeric reads, and both Id and Code carry the key flag.
    /// </summary>
    static byte[] Sample() => GameDataTableFile.Encode(
        [("Id", true, XlsFieldTypeID_int), ("Name", false, XlsFieldTypeID_string), ("Code", true, XlsFieldTypeID_string), ("Rate", false, XlsFieldTypeID_float)],
        [["1", "小麦", "WHEAT", "1.5"], [" 42 ", "玉米", "corn", "x"], ["3", "稻", "Rice", "2"]]);

    static GameDataTableParser Loaded()
    {
        var table = new GameDataTableParser();
        Assert.True(table.ReadTableFromBytes(Sample()));
        return table;
    }

    [Fact]
    public void A_packaged_table_loads_by_resource_path_and_a_missing_one_answers_false()
    {
        // The asset root is static and FreshCore does not restore it, so the finally block must,
        // or later tests would look in this test's folder.
        var oldRoot = AssetStore.Root;
        try
        {
            AssetStore.Root = Path.Combine(core.Folder, "assets");
            Directory.CreateDirectory(Path.Combine(AssetStore.Root, "Tables"));
            File.WriteAllBytes(Path.Combine(AssetStore.Root, "Tables", "crops.bytes"), Sample());
            using var table = new GameDataTableParser();
            Assert.False(table.ReadTableFromTextAsset("Tables/none"));
            Assert.True(table.ReadTableFromTextAsset("Tables/crops"));
            Assert.Equal(3, table.getRecordCount());
        }
        finally
        {
            AssetStore.Root = oldRoot;
        }
    }

    [Fact]
    public void Reading_leaves_the_callers_bytes_as_they_were()
    {
        var bytes = Sample();
        var copy = (byte[])bytes.Clone();
        using var table = new GameDataTableParser();
        Assert.True(table.ReadTableFromBytes(bytes));
        Assert.Equal(copy, bytes);
        // Works because the first read left the masked bytes alone; had it unmasked them in place,
        // this call would XOR them again.
        Assert.True(table.ReadTableFromBytes(bytes));
    }

    [Theory]
    [InlineData("ID")]
    [InlineData("id")]
    [InlineData("Id")]
    public void Columns_are_found_in_any_case(string name) => Assert.Equal(0, Loaded().getFieldIdx(name));

    [Fact]
    public void Cells_by_cursor()
    {
        using var table = Loaded();
        Assert.Equal((3, 4), (table.getRecordCount(), table.getFieldCount()));
        Assert.Equal("小麦", table.GetFieldByNameAsString("name"));
        Assert.Equal(1.5f, table.GetFieldByNameAsFloat("rate"));
        // The reads above rely on the cursor starting at row 0. Now it is on row 1, where " 42 "
        // reads as 42 and "x" as 0.
        table.next();
        Assert.Equal(42, table.GetFieldByNameAsInt("id"));
        Assert.Equal(0f, table.GetFieldByNameAsFloat("rate"));
        Assert.Equal("", table.GetFieldByNameAsString("missing"));
        // getItem takes its own row and ignores the cursor; row 3 is one past the end and gives an
        // empty text.
        Assert.Equal("稻", table.getItem("NAME", 2));
        Assert.Equal("", table.getItem("name", 3));
        // Id and Code are both flagged, yet the name returned is the later one, in lower case.
        Assert.Equal("code", table.GetPrimaryKeyName());
        Assert.Equal(XlsFieldTypeID_float, table.getFieldTypeByName("Rate"));
        Assert.Equal(XlsFieldTypeID_NULL, table.getFieldTypeByName("nope"));
        Assert.True(table.IsPKField("ID"));
        Assert.False(table.IsPKField("name"));
    }

    [Fact]
    public void Cursor_moves_and_stops_at_the_ends()
    {
        using var table = Loaded();
        // The cursor ranges from -1, before the first row, to the record count, after the last: 2
        // goes to 3 and stays, and 0 goes to -1 and stays.
        table.last();
        table.next();
        Assert.Equal(3, table.CurRowNo);
        Assert.True(table.eof());
        table.next();
        Assert.Equal(3, table.CurRowNo);
        table.first();
        table.prior();
        Assert.True(table.bof());
        table.prior();
        Assert.Equal(-1, table.CurRowNo);
    }

    [Fact]
    public void Locate_by_one_or_several_columns()
    {
        using var table = Loaded();
        Assert.True(table.locateTo("code", "RICE"));
        Assert.Equal(2, table.CurRowNo);
        Assert.False(table.locateTo("code", "barley"));
        Assert.Equal(2, table.CurRowNo);
        // The failed search left the cursor on row 2, and the match is row 1, so a search also
        // reaches rows above the cursor.
        Assert.True(table.locateTo(["code", "name"], ["Corn", "玉米"]));
        Assert.Equal(1, table.CurRowNo);
        Assert.False(table.locateTo(["code", "nope"], ["corn", "x"]));
    }

    /// <summary>
    /// Compresses first and masks second, with a mask that repeats after 8 bytes, because a reader
    /// undoes the two in the opposite order. Without this packing the bad contents would already
    /// fail at decompression and the header checks would go untested.
    /// </summary>
    static byte[] Wrap(Action<MemoryStream_LittleEndian> write)
    {
        using var inner = new MemoryStream_LittleEndian();
        write(inner);
        var packed = ZlibHelper.CompressBytesToBytes(inner.ToArray(), 6)!;
        for (var i = 0; i < packed.Length; i++)
            packed[i] ^= GameDataTableFile.xorScale[i % 8];
        return packed;
    }

    /// <summary>
    /// The header is three ints: magic, row count, column count. The huge counts multiply to 1 in
    /// wrapping 32-bit arithmetic, so a check of the product alone would pass them. The truncated
    /// text announces a length of 50 with 3 bytes behind it.
    /// </summary>
    public static TheoryData<string, byte[]> NoTables => new()
    {
        { "wrong magic", Wrap(s => { s.WriteInt(1234); s.WriteInt(0); s.WriteInt(0); }) },
        { "negative rows", Wrap(s => { s.WriteInt(GameDataTableFile.FileFlagConst); s.WriteInt(-1); s.WriteInt(1); }) },
        { "huge counts", Wrap(s => { s.WriteInt(GameDataTableFile.FileFlagConst); s.WriteInt(int.MaxValue); s.WriteInt(int.MaxValue); }) },
        { "truncated text", Wrap(s => { s.WriteInt(GameDataTableFile.FileFlagConst); s.WriteInt(0); s.WriteInt(1); s.WriteUshort(50); s.WriteByte(65); s.WriteByte(1); s.WriteByte(0); }) },
        { "too short", Wrap(s => s.WriteInt(GameDataTableFile.FileFlagConst)) },
        { "not zlib", [1, 2, 3, 4, 5] },
    };

    [Theory]
    [MemberData(nameof(NoTables))]
    public void Bytes_that_are_no_table_answer_false_and_keep_the_old_table(string why, byte[] bytes)
    {
        using var table = Loaded();
        Assert.False(table.ReadTableFromBytes(bytes), why);
        Assert.Equal(3, table.getRecordCount());
        Assert.Equal("小麦", table.getItem("name", 0));
    }

    [Fact]
    public void Little_endian_stream_round_trips_and_reads_zeros_past_the_end()
    {
        using var s = new MemoryStream_LittleEndian();
        s.WriteInt(0x01020304);
        s.WriteShort(-2);
        s.WriteDouble(2.5);
        s.WriteBool(true);
        s.WriteUTF8String("猪");
        s.WriteBytes([9, 8], true);
        Assert.Equal([4, 3, 2, 1], s.ToArray()[..4]);
        s.Position = 0;
        Assert.Equal((0x01020304, (short)-2, 2.5, true, "猪"), (s.ReadInt(), s.ReadShort(), s.ReadDouble(), s.ReadBool(), s.ReadUTF8String()));
        Assert.Equal([9, 8], s.ReadBytes());
        Assert.Equal(0L, s.ReadLong());
    }

    [Fact]
    public void Too_long_text_is_refused_and_nothing_is_written()
    {
        using var s = new MemoryStream_LittleEndian();
        // 65535 is the largest length an unsigned 16-bit prefix can hold. The check must come
        // before any write, so the stream stays empty.
        var e = Assert.Throws<ArgumentException>(() => s.WriteUTF8String(new string('a', 65536)));
        Assert.StartsWith("error:string length 65536 exceed 65535!", e.Message);
        Assert.Equal(0, s.Length);
    }

    [Fact]
    public void Compressed_text_round_trips_and_bad_input_gives_null()
    {
        var packed = ZlibHelper.CompressString("一亩三分地 farm", 9);
        Assert.Equal("一亩三分地 farm", ZlibHelper.DecompressString(packed));
        // 0x78 0x9c is a valid zlib header, but the byte after it selects a reserved deflate block
        // type, so inflating fails past the header.
        Assert.Null(ZlibHelper.DeCompressBytesToBytes([0x78, 0x9c, 0xff, 0xff]));
        Assert.Null(ZlibHelper.DecompressString("not base64 !"));
        Assert.Null(ZlibHelper.CompressBytesToBytes(null, 1));
    }
}
