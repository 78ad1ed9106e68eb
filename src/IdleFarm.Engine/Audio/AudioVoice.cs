namespace IdleFarm.Engine.Audio;

/// <summary>One clip playing in the mixer. Volume can change while it plays; the audio thread reads it.</summary>
public sealed class AudioVoice
{
    volatile float volume;
    volatile bool finished;

    internal AudioVoice(AudioClip clip, float volume, bool loop, long startTimestamp)
    {
        Clip = clip;
        this.volume = volume;
        Loop = loop;
        StartTimestamp = startTimestamp;
    }

    public AudioClip Clip { get; }

    public bool Loop { get; }

    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Set once the voice has played out or was stopped or dropped.</summary>
    public bool Finished
    {
        get => finished;
        internal set => finished = value;
    }

    internal long StartTimestamp { get; }

    /// <summary>Next sample index into the clip; touched only under the mixer's lock.</summary>
    internal int Position { get; set; }
}
