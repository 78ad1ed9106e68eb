/*
 * Turns sound data into clips that already have the mixer's rate and channel count. FromWav walks
 * a file's chunks, has Decode turn the sound bytes into floats and hands them to FromSamples,
 * which resamples and spreads mono over both channels. The constructor keeps the finished array
 * without copying it, and the mixer reads that same array for each voice playing the clip, so its
 * contents must not change afterwards. Unusable files end in InvalidDataException, which
 * AudioClips catches and remembers as a missing clip.
 */
using System.Buffers.Binary;

namespace IdleFarm.Engine.Audio;

/// <summary>
/// A sound held in memory in the mixer's own format: interleaved stereo floats at the mixer's rate,
/// so playing it needs no conversion on the audio thread.
/// </summary>
public sealed class AudioClip
{
    internal AudioClip(string name, float[] samples)
    {
        Name = name;
        Data = samples;
    }

    public string Name { get; }

    /// <summary>Interleaved stereo at <see cref="AudioMixer.SampleRate"/>.</summary>
    public ReadOnlySpan<float> Samples => Data;

    internal float[] Data { get; }

    public int Frames => Data.Length / AudioMixer.Channels;

    public double Length => (double)Frames / AudioMixer.SampleRate;

    /// <summary>Makes a clip from samples of any rate and one or two channels.</summary>
    public static AudioClip FromSamples(string name, ReadOnlySpan<float> interleaved, int channels, int rate)
    {
        if (channels is < 1 or > 2)
            throw new ArgumentOutOfRangeException(nameof(channels));
        if (rate <= 0)
            throw new ArgumentOutOfRangeException(nameof(rate));
        // Integer division drops an incomplete last frame, such as the odd sample of a stereo
        // input.
        var inFrames = interleaved.Length / channels;
        // The product is taken as long because it passes the int range from 48,696 input frames
        // on. At 22050 Hz, 100 frames become 200 and step is 0.5.
        var outFrames = rate == AudioMixer.SampleRate ? inFrames : (int)((long)inFrames * AudioMixer.SampleRate / rate);
        var output = new float[outFrames * AudioMixer.Channels];
        var step = (double)rate / AudioMixer.SampleRate;
        for (var i = 0; i < outFrames; i++)
        {
            // Linear interpolation is plenty for short effects and keeps loading cheap.
            var pos = i * step;
            // Both indexes are held at the last frame: in the 100-frame example, output 199 falls
            // at 99.5 and has no frame 100 to blend with, so it repeats frame 99. Empty input
            // gives no output frames, so the loop never indexes it.
            var i0 = Math.Min((int)pos, inFrames - 1);
            var i1 = Math.Min(i0 + 1, inFrames - 1);
            var frac = (float)(pos - i0);
            for (var c = 0; c < AudioMixer.Channels; c++)
            {
                var src = Math.Min(c, channels - 1);
                var a = interleaved[i0 * channels + src];
                var b = interleaved[i1 * channels + src];
                output[i * AudioMixer.Channels + c] = a + (b - a) * frac;
            }
        }
        return new AudioClip(name, output);
    }

    /// <summary>Reads a WAV file: 8-, 16- or 24-bit PCM or 32-bit float, mono or stereo.</summary>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"{name} is not a WAV file.");
        int format = 0, channels = 0, rate = 0, bits = 0;
        var pos = 12;
        while (pos + 8 <= file.Length)
        {
            var id = file.Slice(pos, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(file.Slice(pos + 4, 4));
            var start = pos + 8;
            // A size of 0xFFFFFFFF reads as -1 and comes to mean the rest of the file; a chunk
            // declaring 1000 bytes with 600 left is read as 600.
            if (size < 0 || start + size > file.Length)
                size = file.Length - start;
            var chunk = file.Slice(start, size);
            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
                // In the extensible layout the real format code is the first two bytes of the
                // sub-format field at offset 24, hence the minimum of 26 bytes.
                if (format == 0xFFFE && size >= 26)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // The format chunk has to come before the sound data; otherwise channels is still
                // 0 here and the file is refused.
                if (channels is < 1 or > 2 || rate <= 0)
                    throw new InvalidDataException($"{name}: unsupported WAV layout ({channels} channels, {rate} Hz).");
                return FromSamples(name, Decode(name, chunk, format, bits), channels, rate);
            }
            // RIFF pads chunks to an even length, so a 5-byte chunk advances by 6; without this
            // the next id would be read one byte early.
            pos = start + size + (size & 1);
        }
        throw new InvalidDataException($"{name} has no sound data.");
    }

    static float[] Decode(string name, ReadOnlySpan<byte> data, int format, int bits)
    {
        switch (format, bits)
        {
            case (1, 16):
                {
                    var s = new float[data.Length / 2];
                    for (var i = 0; i < s.Length; i++)
                        s[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(i * 2)..]) / 32768f;
                    return s;
                }
            case (1, 8):
                {
                    // 8-bit samples are unsigned with silence at 128, so 0 becomes -1 and 255
                    // about 0.992.
                    var s = new float[data.Length];
                    for (var i = 0; i < s.Length; i++)
                        s[i] = (data[i] - 128) / 128f;
                    return s;
                }
            case (1, 24):
                {
                    var s = new float[data.Length / 3];
                    // The three bytes fill the top of an int so that the shift back down carries
                    // the sign: FF FF FF becomes -1, not 16777215.
                    for (var i = 0; i < s.Length; i++)
                        s[i] = ((data[i * 3] << 8 | data[i * 3 + 1] << 16 | data[i * 3 + 2] << 24) >> 8) / 8388608f;
                    return s;
                }
            case (3, 32):
                {
                    // Float samples are taken unscaled and may exceed 1; the mixer clamps only its
                    // final sum.
                    var s = new float[data.Length / 4];
                    for (var i = 0; i < s.Length; i++)
                        s[i] = BinaryPrimitives.ReadSingleLittleEndian(data[(i * 4)..]);
                    return s;
                }
            default:
                throw new InvalidDataException($"{name}: unsupported WAV encoding (format {format}, {bits} bits).");
        }
    }
}
