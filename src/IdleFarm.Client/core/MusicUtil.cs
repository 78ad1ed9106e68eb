using IdleFarm.Engine.Audio;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Client;

/// <summary>
/// Plays the short sound effects of the sound table and keeps the player's sound switch in "MusicData".
/// Each effect takes the first source that is free, so effects started together play together.
/// </summary>
public class MusicUtil : Behaviour
{
    public Dictionary<string, AudioClip?> ClipCache = [];
    public bool IsPlayMusic = true;
    public List<AudioSource> EffectSource = [];

    protected override void OnCreate()
    {
        AppData.Instance.musicUtil = this;
        IsPlayMusic = MusicSwitchFile.Read();
    }

    public void CommonAudioPlay(AppData.AudioType type)
    {
        if (!AppData.Instance.audioDic.TryGetValue(type, out var clip))
        {
            Log.Error("No sound for " + type);
            return;
        }
        (AppData.Instance.musicUtil ?? this).PlayAudioEffect(DataMng.AudioActionPath + clip);
    }

    /// <summary>Plays the clip at a resource path once, unless sound is off or the clip is missing.</summary>
    public void PlayAudioEffect(string name)
    {
        if (!IsPlayMusic || LoadClip(name) is not { } clip)
            return;
        var source = GetAudioSource();
        source.Clip = clip;
        source.Loop = false;
        source.Play();
    }

    public void SetPlayEffectAudio(bool isplay)
    {
        IsPlayMusic = isplay;
        MusicSwitchFile.Write(isplay);
    }

    public void CloseAudioEffect(string name) => EffectSource.FirstOrDefault(s => s.Clip?.Name == name)?.Stop();

    public AudioClip? LoadClip(string path)
    {
        if (!ClipCache.TryGetValue(path, out var clip))
            ClipCache[path] = clip = ResManager.Instance.GetRes<AudioClip>(path);
        return clip;
    }

    public AudioSource GetAudioSource()
    {
        if (EffectSource.FirstOrDefault(s => !s.IsPlaying) is { } free)
            return free;
        var made = Object.AddComponent(new AudioSource { Volume = 1, Loop = false });
        EffectSource.Add(made);
        return made;
    }
}
