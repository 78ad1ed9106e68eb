/*
 * Plays tiny WAV files through AudioManager and watches its sources move between the "work" and
 * "idle" parents as frames are stepped by hand. The constructor writes the clips into a temporary
 * asset folder and points the static AssetStore.Root at it, so both must happen before a test asks
 * for a sound. Dispose puts the old root back.
 */
using IdleFarm.Engine.Assets;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Engine.Services;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Net;

[Collection(GameStateCollection.Name)]
public sealed class AudioManagerTests : IDisposable
{
    readonly NetFixture fixture = new();
    readonly FreshCore core;
    readonly string oldRoot = AssetStore.Root;
    readonly FrameStepper frames;

    public AudioManagerTests()
    {
        core = fixture.Core;
        frames = fixture.Frames;
        var effects = Directory.CreateDirectory(Path.Combine(core.Folder, "assets", "MUSIC", "effects")).FullName;
        // A tenth of a second of silence at 1 kHz.
        var silence = WavFile.Pcm16(1000, 1, new short[100]);
        // The success sound has a file here and the fail sound has none, which gives the first
        // test one clip found and one null.
        foreach (var name in new[] { "a", "b", "10-successBgm" })
            File.WriteAllBytes(Path.Combine(effects, name + ".wav"), silence);
        AssetStore.Root = Path.Combine(core.Folder, "assets");
    }

    public void Dispose()
    {
        AssetStore.Root = oldRoot;
        fixture.Dispose();
    }

    [Fact]
    public void One_shots_return_to_the_idle_pool_and_a_full_pool_drops_its_oldest_five()
    {
        var audio = AudioManager.Instance;
        Assert.NotNull(audio.AudioClipDictionary[AudioManager.SuccessBgm]);
        frames.Frame();
        Assert.Null(audio.AudioClipDictionary[AudioManager.FailBgm]);

        var source = audio.PlaySound("effects/a", 0.5f);
        Assert.NotNull(source);
        Assert.Equal(0.5f, source.Volume);
        Assert.Equal("work", source.Object.Parent?.Name);
        Assert.Null(audio.PlaySound("effects/none"));

        // A clip lasts 100 samples / 1000 Hz = 0.1 s, so one step of 0.2 s takes it past its end.
        frames.Frame(0.2f);
        Assert.Equal("idle", source.Object.Parent?.Name);

        // Eleven one-shots at once need eleven children; when they come back the pool is trimmed.
        for (var i = 0; i < 11; i++)
            audio.PlaySound(i % 2 == 0 ? "effects/a" : "effects/b");
        Assert.Equal(11, audio.workGo!.Children.Count);
        frames.Frame(0.2f);
        Assert.Empty(audio.workGo.Children);
        // Eleven sources come back to the pool and five are dropped: 11 - 5 = 6.
        Assert.Equal(6, audio.idleGo!.Children.Count);
    }

    [Fact]
    public void Success_fades_in_from_a_tenth_to_full_volume()
    {
        var audio = AudioManager.Instance;
        audio.PlaySuccess();
        // Single also checks that the success sound starts one source and no more.
        var source = audio.workGo!.Children.Single().GetComponent<IdleFarm.Engine.Audio.AudioSource>()!;
        Assert.Equal(0.1f, source.Volume, 3);

        frames.Seconds(2f, 0.05f);

        Assert.Equal(1f, source.Volume);
    }
}
