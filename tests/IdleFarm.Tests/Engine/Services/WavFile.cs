/*
 * Builds complete WAV files in memory, so that audio tests need no files on disk. Pcm16 and
 * Float32 turn their samples into raw bytes, and Build puts the header chunks in front.
 */
using System.Text;

namespace IdleFarm.Tests.Engine.Services;

/// <summary>Writes small WAV files for the audio tests.</summary>
static class WavFile
{
    /// <summary>
    /// Samples are written in the order given, so with two channels they must alternate, left then
    /// right.
    /// </summary>
    public static byte[] Pcm16(int rate, int channels, params short[] samples)
    {
        var data = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
            BitConverter.TryWriteBytes(data.AsSpan(i * 2), samples[i]);
        return Build(1, rate, channels, 16, data);
    }

    public static byte[] Float32(int rate, int channels, params float[] samples)
    {
        var data = new byte[samples.Length * 4];
        for (var i = 0; i < samples.Length; i++)
            BitConverter.TryWriteBytes(data.AsSpan(i * 4), samples[i]);
        return Build(3, rate, channels, 32, data);
    }

    static byte[] Build(short format, int rate, int channels, short bits, byte[] data)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // Everything after this field: 4 for "WAVE", 8 + 16 for the format chunk, 8 for the empty
        // LIST, 8 for the data header, then the data. Four 16-bit samples give 44 + 8 = 52.
        w.Write(4 + 8 + 16 + 8 + 8 + data.Length);
        w.Write(Encoding.ASCII.GetBytes("WAVE"));
        w.Write(Encoding.ASCII.GetBytes("fmt "));
        w.Write(16);
        w.Write(format);
        // BinaryWriter picks the field width from the argument's type, so the cast is what keeps
        // this at two bytes.
        w.Write((short)channels);
        w.Write(rate);
        // Bytes per second: 44100 Hz, two channels and 16 bits give 176400. The next field is the
        // size of one frame, here 4.
        w.Write(rate * channels * bits / 8);
        w.Write((short)(channels * bits / 8));
        w.Write(bits);
        // An extra chunk before the data, as many editors write, must be skipped.
        w.Write(Encoding.ASCII.GetBytes("LIST"));
        w.Write(0);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(data.Length);
        w.Write(data);
        return ms.ToArray();
    }
}
