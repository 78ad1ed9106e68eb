/*
 * Adds fixed-size little-endian numbers, length-prefixed texts and byte blocks to MemoryStream,
 * for both writing and reading data tables. Multi-byte numbers are written through Put, which
 * fills a small stack buffer and writes it at the current position; typed reads go through Take,
 * which returns exactly the size asked for. Values carry no type marks, so a reader must call the
 * methods in the writer's order. Short reads are padded rather than reported, so callers that must
 * detect cut-off input have to compare Remaining first.
 */
using System.Buffers.Binary;
using System.Text;

namespace IdleFarm.Client;

/// <summary>An in-memory stream with typed little-endian reads and writes. Reads past the end give zeros.</summary>
public class MemoryStream_LittleEndian : MemoryStream
{
    public const int MaxTextBytes = ushort.MaxValue;

    public MemoryStream_LittleEndian()
    {
    }

    /// <summary>
    /// Wraps the given array without copying it; the stream cannot grow past the array's length, so
    /// a longer write throws.
    /// </summary>
    public MemoryStream_LittleEndian(byte[] buffer)
        : base(buffer)
    {
    }

    public MemoryStream_LittleEndian(int capacity)
        : base(capacity)
    {
    }

    public MemoryStream_LittleEndian(byte[] buffer, bool writable)
        : base(buffer, writable)
    {
    }

    public MemoryStream_LittleEndian(byte[] buffer, int index, int count)
        : base(buffer, index, count)
    {
    }

    public MemoryStream_LittleEndian(byte[] buffer, int index, int count, bool writable, bool publiclyVisible)
        : base(buffer, index, count, writable, publiclyVisible)
    {
    }

    /// <summary>Bytes not yet read.</summary>
    public long Remaining => Math.Max(0, Length - Position);

    /// <summary>
    /// Unlike MemoryStream.ReadByte, which returns -1 at the end, this gives 0 there.
    /// </summary>
    public byte ReadOneByte() => Take(1)[0];

    public void WriteOneSbyte(sbyte value) => WriteByte(unchecked((byte)value));

    public sbyte ReadSbyte() => unchecked((sbyte)Take(1)[0]);

    public void WriteShort(short value) => Put(stackalloc byte[2], s => BinaryPrimitives.WriteInt16LittleEndian(s, value));

    public short ReadShort() => BinaryPrimitives.ReadInt16LittleEndian(Take(2));

    public void WriteUshort(ushort value) => Put(stackalloc byte[2], s => BinaryPrimitives.WriteUInt16LittleEndian(s, value));

    public ushort ReadUshort() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));

    public void WriteInt(int value) => Put(stackalloc byte[4], s => BinaryPrimitives.WriteInt32LittleEndian(s, value));

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public void WriteUint(uint value) => Put(stackalloc byte[4], s => BinaryPrimitives.WriteUInt32LittleEndian(s, value));

    public uint ReadUint() => BinaryPrimitives.ReadUInt32LittleEndian(Take(4));

    public void WriteFloat(float value) => Put(stackalloc byte[4], s => BinaryPrimitives.WriteSingleLittleEndian(s, value));

    public float Readfloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    public void WriteLong(long value) => Put(stackalloc byte[8], s => BinaryPrimitives.WriteInt64LittleEndian(s, value));

    public long ReadLong() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    public void WriteUlong(ulong value) => Put(stackalloc byte[8], s => BinaryPrimitives.WriteUInt64LittleEndian(s, value));

    public ulong ReadUlong() => BinaryPrimitives.ReadUInt64LittleEndian(Take(8));

    public void WriteDouble(double value) => Put(stackalloc byte[8], s => BinaryPrimitives.WriteDoubleLittleEndian(s, value));

    public double ReadDouble() => BinaryPrimitives.ReadDoubleLittleEndian(Take(8));

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public bool ReadBool() => Take(1)[0] != 0;

    public void WriteVector(float x, float y, float z)
    {
        WriteFloat(x);
        WriteFloat(y);
        WriteFloat(z);
    }

    /// <summary>
    /// Tuple elements are evaluated left to right, which matches the x, y, z order of WriteVector.
    /// </summary>
    public (float X, float Y, float Z) ReadVector() => (Readfloat(), Readfloat(), Readfloat());

    /// <summary>A 16-bit byte count and the UTF-8 bytes. Longer texts are refused and nothing is written.</summary>
    public void WriteUTF8String(string text)
    {
        // The limit counts encoded bytes, not characters: 30,000 characters of 3 bytes each make
        // 90,000 bytes and are refused.
        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length > MaxTextBytes)
            throw new ArgumentException("error:string length " + bytes.Length + " exceed 65535!", nameof(text));
        WriteUshort((ushort)bytes.Length);
        Write(bytes);
    }

    public string ReadUTF8String()
    {
        int count = ReadUshort();
        return Encoding.UTF8.GetString(Take(count));
    }

    /// <summary>
    /// ReadBytes needs the length prefix; without it the reader must know the size by other means.
    /// </summary>
    public void WriteBytes(byte[] bytes, bool withLength)
    {
        if (withLength)
            WriteInt(bytes.Length);
        Write(bytes);
    }

    /// <summary>An int32 length, then that many bytes (no more than are left).</summary>
    public byte[] ReadBytes()
    {
        var count = ReadInt();
        if (count <= 0)
            return [];
        // A length of 100 with 40 bytes left gives 40 bytes, so the allocation never exceeds the
        // data present. The cast fits because the result is at most count.
        var available = (int)Math.Min(count, Remaining);
        var bytes = new byte[available];
        ReadExactly(bytes);
        return bytes;
    }

    delegate void SpanWriter(Span<byte> span);

    void Put(Span<byte> scratch, SpanWriter fill)
    {
        fill(scratch);
        Write(scratch);
    }

    /// <summary>
    /// When the stream ends early, the rest of the fresh array stays zero. ReadInt with only the
    /// bytes 01 02 left therefore gives 513.
    /// </summary>
    byte[] Take(int count)
    {
        var bytes = new byte[count];
        var read = 0;
        while (read < count)
        {
            var n = Read(bytes, read, count - read);
            if (n == 0)
                break;
            read += n;
        }
        return bytes;
    }
}
