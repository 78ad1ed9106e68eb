using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Audio;

/// <summary>
/// Plays clips from a scene object through the world's mixer: one main clip (looped for music) and any
/// number of one-shots. Its sounds stop when the object is disabled or destroyed.
/// </summary>
public sealed class AudioSource : Behaviour
{
    readonly List<AudioVoice> oneShots = [];
    AudioVoice? main;
    float volume = 1;
    bool mute;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0, 1);
            Apply();
        }
    }

    /// <summary>Keeps playing silently, so unmuting comes back in time.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            Apply();
        }
    }

    AudioMixer Mixer => AudioMixer.Of(World);

    /// <summary>Whether the main clip is sounding.</summary>
    public bool IsPlaying => main != null && Mixer.IsPlaying(main);

    /// <summary>Whether anything of this source is sounding, one-shots included.</summary>
    public bool IsBusy => IsPlaying || oneShots.Exists(v => Mixer.IsPlaying(v));

    /// <summary>Plays <see cref="Clip"/> from its start, replacing what the source played before.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null && IsActiveAndEnabled)
            main = Mixer.Play(Clip, Effective, Loop);
    }

    /// <summary>Plays a clip once on top of whatever else sounds.</summary>
    public void PlayOneShot(AudioClip clip, float scale = 1)
    {
        if (!IsActiveAndEnabled)
            return;
        oneShots.RemoveAll(v => !Mixer.IsPlaying(v));
        oneShots.Add(Mixer.Play(clip, (mute ? 0 : volume) * Math.Clamp(scale, 0, 1)));
    }

    public void Stop()
    {
        if (main != null)
            Mixer.Stop(main);
        main = null;
    }

    float Effective => mute ? 0 : volume;

    void Apply()
    {
        if (main != null)
            main.Volume = Effective;
    }

    void StopEverything()
    {
        Stop();
        foreach (var v in oneShots)
            Mixer.Stop(v);
        oneShots.Clear();
    }

    protected internal override void OnDisable() => StopEverything();

    protected internal override void OnDestroy() => StopEverything();
}
