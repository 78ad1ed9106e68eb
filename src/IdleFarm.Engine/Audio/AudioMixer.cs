using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Audio;

/// <summary>
/// Mixes the sounds that are playing into one interleaved stereo float stream. The host's audio device
/// pulls from <see cref="Read"/> on its own thread; with no device nothing pulls and the game runs silent.
/// Without a device voices never play out, so each new sound drops the one-shots whose length has passed
/// on the clock, and the voice count is capped.
/// </summary>
public sealed class AudioMixer(TimeProvider? clock = null)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>How long past its length a one-shot may wait for a slow device before it is dropped.</summary>
    static readonly TimeSpan Slack = TimeSpan.FromSeconds(0.25);

    readonly object gate = new();
    readonly List<AudioVoice> voices = [];
    readonly TimeProvider clock = clock ?? TimeProvider.System;
    volatile float volume = 1;
    volatile bool muted;

    /// <summary>The world's mixer, on the world's clock.</summary>
    public static AudioMixer Of(World world) => world.Service(world, static w => new AudioMixer(w.Time.Clock));

    public int MaxVoices { get; set; } = 32;

    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Silences the output; voices go on advancing, so unmuting resumes in time.</summary>
    public bool Muted
    {
        get => muted;
        set => muted = value;
    }

    public int VoiceCount
    {
        get
        {
            lock (gate)
                return voices.Count;
        }
    }

    public AudioVoice Play(AudioClip clip, float volume = 1, bool loop = false)
    {
        var now = clock.GetTimestamp();
        var voice = new AudioVoice(clip, Math.Clamp(volume, 0, 1), loop, now);
        lock (gate)
        {
            foreach (var v in voices)
            {
                if (!v.Loop && clock.GetElapsedTime(v.StartTimestamp, now) > TimeSpan.FromSeconds(v.Clip.Length) + Slack)
                    v.Finished = true;
            }
            voices.RemoveAll(static v => v.Finished);
            while (voices.Count >= Math.Max(1, MaxVoices))
            {
                var oldest = Math.Max(0, voices.FindIndex(static v => !v.Loop));
                voices[oldest].Finished = true;
                voices.RemoveAt(oldest);
            }
            voices.Add(voice);
        }
        return voice;
    }

    /// <summary>Whether <paramref name="voice"/> is still sounding, judged on the clock for one-shots.</summary>
    public bool IsPlaying(AudioVoice voice) =>
        !voice.Finished && (voice.Loop || clock.GetElapsedTime(voice.StartTimestamp) < TimeSpan.FromSeconds(voice.Clip.Length));

    public void Stop(AudioVoice voice)
    {
        lock (gate)
        {
            voice.Finished = true;
            voices.Remove(voice);
        }
    }

    /// <summary>Fills <paramref name="interleaved"/> with the next samples (silence when nothing plays).</summary>
    public void Read(Span<float> interleaved)
    {
        interleaved.Clear();
        var master = muted ? 0 : volume;
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                var v = voices[i];
                var gain = v.Volume * master;
                var samples = v.Clip.Data;
                var written = 0;
                while (written < interleaved.Length && samples.Length > 0)
                {
                    var count = Math.Min(interleaved.Length - written, samples.Length - v.Position);
                    var source = samples.AsSpan(v.Position, count);
                    var target = interleaved.Slice(written, count);
                    for (var k = 0; k < count; k++)
                        target[k] += source[k] * gain;
                    written += count;
                    v.Position += count;
                    if (v.Position < samples.Length)
                        break;
                    if (!v.Loop)
                        break;
                    v.Position = 0;
                }
                if (!v.Loop && v.Position >= samples.Length)
                {
                    v.Finished = true;
                    voices.RemoveAt(i);
                }
            }
        }
        for (var k = 0; k < interleaved.Length; k++)
            interleaved[k] = Math.Clamp(interleaved[k], -1f, 1f);
    }
}
