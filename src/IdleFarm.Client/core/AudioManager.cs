/*
 * Plays sounds through child objects that MyAwake sets up once. PlaySound takes a child of the
 * clip's name from the idle holder, or adds one, plays it under the work holder and schedules
 * BackToIdle for when the clip's length has passed. PlayBgm bypasses this pool and swaps the clip
 * on a single source. Several of the named effects pass the source PlaySound returns to a routine
 * that raises its volume.
 */
using System.Collections;
using IdleFarm.Client;
using IdleFarm.Engine.Audio;
using IdleFarm.Engine.Scene;

namespace Vk;

/// <summary>
/// An older sound manager kept beside <see cref="MusicUtil"/>: looping music on one source and
/// one-shots on child objects that go back to an idle pool when their clip has played.
/// </summary>
public class AudioManager : MonoSingleton<AudioManager>
{
    public const int maxCountOfAudio = 10;
    public const string ResourcePath = "MUSIC/";
    public const string SuccessBgm = "effects/10-successBgm";
    public const string FailBgm = "effects/11-failBgm";

    public SceneObject? workGo;
    public SceneObject? idleGo;
    public AudioSource? AdBgm;
    public Dictionary<string, AudioClip?> AudioClipDictionary = [];
    public float BgmVal = 1;
    public float GameVal = 1;
    int played;

    protected override void MyAwake()
    {
        base.MyAwake();
        // An instance that is not the registered one builds no holders, so its play methods return
        // at their null checks.
        if (!IsRegisteredInstance)
            return;
        workGo = Object.AddChild("work");
        idleGo = Object.AddChild("idle");
        idleGo.SetActive(false);
        AdBgm = Object.AddChild("BgmGo").AddComponent<AudioSource>();
        StartRoutine(LoadDefaults());
    }

    IEnumerator LoadDefaults()
    {
        foreach (var name in new[] { SuccessBgm, FailBgm })
        {
            if ((AudioClipDictionary[name] = Load(name)) == null)
                yield return null;
        }
    }

    AudioClip? Load(string name) => ResManager.Instance.GetRes<AudioClip>(ResourcePath + name);

    public void PlayBgm(string audioname, float volume = 1)
    {
        if (!Object.ActiveInHierarchy || AdBgm == null || Load(audioname) is not { } clip)
            return;
        AdBgm.Clip = clip;
        AdBgm.Loop = true;
        // Worked out when play starts: BgmVal 0.5 with volume 0.8 gives 0.4.
        AdBgm.Volume = BgmVal * volume;
        AdBgm.Play();
    }

    /// <summary>Plays a clip once on a pooled child and returns its source; null when nothing plays.</summary>
    public AudioSource? PlaySound(string? audioname, float volume = 1)
    {
        if (!Object.ActiveInHierarchy || workGo == null || idleGo == null)
            return null;
        if ((audioname == null ? null : Load(audioname)) is not { } clip)
            return null;
        var childName = audioname ?? "SoundClip";
        // Names hold slashes, so they are matched whole rather than as a path.
        var child = idleGo.Children.FirstOrDefault(c => c.Name == childName && !c.IsDestroyed) ?? idleGo.AddChild(childName);
        // Leaving the inactive idle holder comes before Play, so the source is no longer under an
        // inactive parent.
        child.SetParent(workGo);
        var source = child.GetComponent<AudioSource>() ?? child.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = false;
        source.Volume = GameVal * volume;
        source.Play();
        // The counter gives each play its own name, such as idle1 and idle2, so overlapping sounds
        // have separate returns.
        Invoke("idle" + ++played, () => BackToIdle(child), (float)clip.Length);
        return source;
    }

    void BackToIdle(SceneObject child)
    {
        if (child.IsDestroyed || idleGo == null)
            return;
        child.SetParent(idleGo);
        if (idleGo.Children.Count <= maxCountOfAudio)
            return;
        // The eleventh parked child makes the first five go, leaving six; the array copy keeps the
        // loop independent of the list that destroying changes.
        foreach (var old in idleGo.Children.Take(5).ToArray())
            World.DestroyNow(old);
    }

    public void PlayDingDing() => PlaySound("effects/16-dingding");

    public void PlaySuccess() => FadeIn(PlaySound(SuccessBgm));

    public void PlayFailed() => FadeIn(PlaySound(FailBgm));

    public void PlayPolicetrumble() => FadeIn(PlaySound("effects/18-BaoanPudao"));

    public void PlayPoliceTanfei() => FadeIn(PlaySound("effects/19-BaoanTanfei"));

    public void PlayPolicePuren()
    {
    }

    void FadeIn(AudioSource? source)
    {
        if (source != null)
            StartRoutine(RaiseVolume(source));
    }

    static IEnumerator RaiseVolume(AudioSource source)
    {
        // Steps of 0.05 every 0.1 seconds take about 1.8 seconds; the assignment after the loop
        // lands on exactly 1.
        for (var v = 0.1f; v < 1; v += 0.05f)
        {
            source.Volume = v;
            yield return Wait.Seconds(0.1f);
        }
        source.Volume = 1;
    }
}
