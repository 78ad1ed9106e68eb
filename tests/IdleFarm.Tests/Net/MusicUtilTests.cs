/*
 * Exercises MusicUtil, the component that plays interface sounds, with a hand-stepped world and a
 * temporary save folder. Sounds are checked at two levels: the component's own EffectSource list
 * and the voices in the world's AudioMixer. The on/off switch lives in the MusicData file, so
 * tests that need it off write it before the component is made, or switch it off and make a second
 * one.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Audio;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Engine.Services;
using Xunit;
using static IdleFarm.Client.AppData;

namespace IdleFarm.Tests.Net;

[Collection(GameStateCollection.Name)]
public sealed class MusicUtilTests : IDisposable
{
    readonly NetFixture fixture = new();
    readonly FreshCore core;
    readonly FrameStepper frames;

    public MusicUtilTests()
    {
        core = fixture.Core;
        frames = fixture.Frames;
        AppData.Instance.InitData();
    }

    public void Dispose()
    {
        fixture.Dispose();
    }

    /// <summary>
    /// Each call makes a new object and component in the same world, so a second call can stand for
    /// a restart on the same save folder.
    /// </summary>
    MusicUtil Make() => frames.World.CreateObject("MusicUtil").AddComponent<MusicUtil>();

    AudioMixer Mixer => AudioMixer.Of(frames.World);

    [Fact]
    public void Creation_registers_the_player_and_effects_play_from_the_action_folder()
    {
        var music = Make();

        music.CommonAudioPlay(AudioType.ClosePage);

        Assert.Same(music, AppData.Instance.musicUtil);
        Assert.True(music.IsPlayMusic);
        var source = Assert.Single(music.EffectSource);
        Assert.Equal("close_page", source.Clip?.Name);
        Assert.True(source.IsPlaying);
        Assert.False(source.Loop);
        Assert.Equal(1, Mixer.VoiceCount);
    }

    [Fact]
    public void With_sound_switched_off_in_the_file_nothing_plays_until_it_is_switched_on()
    {
        // The file must be there before Make, since the new component takes its setting from it.
        FileTools.CreateFile(core.SaveFolder, "MusicData", "{\"music\":{\"music_tog\":0}}");
        var music = Make();

        music.CommonAudioPlay(AudioType.CloseTab);
        Assert.False(music.IsPlayMusic);
        Assert.Equal(0, Mixer.VoiceCount);

        // The switch works on the living component: the next sound plays without a restart.
        music.SetPlayEffectAudio(true);
        music.CommonAudioPlay(AudioType.CloseTab);
        Assert.Equal(1, Mixer.VoiceCount);
    }

    [Fact]
    public void Switching_off_writes_the_file_and_a_restart_keeps_sound_off()
    {
        Make().SetPlayEffectAudio(false);

        Assert.Equal("{\"music\":{\"music_tog\":0}}\n", File.ReadAllText(Path.Combine(core.SaveFolder, "MusicData")));
        Assert.False(Make().IsPlayMusic);
    }

    [Fact]
    public void Effects_started_together_take_two_sources_and_a_later_one_reuses_the_first()
    {
        var music = Make();

        music.CommonAudioPlay(AudioType.CoinAdd);
        music.CommonAudioPlay(AudioType.ClosePage);
        Assert.Equal(2, music.EffectSource.Count);
        var first = music.EffectSource[0];
        var longest = music.EffectSource.Max(s => s.Clip!.Length);

        // Stepping past the longer of the two clips ends both, which leaves the first source in
        // the list free. With a shorter step a source could still be playing and a third might be
        // needed.
        frames.Frame((float)longest + 0.1f);
        music.CommonAudioPlay(AudioType.CloseTab);

        Assert.Equal(2, music.EffectSource.Count);
        Assert.Equal("close_tab", first.Clip?.Name);
        Assert.True(first.IsPlaying);
    }

    [Fact]
    public void A_missing_clip_is_remembered_and_skipped_and_an_unlisted_sound_is_an_error()
    {
        var music = Make();

        // The path is asked for twice to show that a repeat is harmless once the miss is cached.
        music.PlayAudioEffect("Music/effect/action/no_such_sound");
        music.PlayAudioEffect("Music/effect/action/no_such_sound");
        music.CommonAudioPlay(AudioType.NULL);

        Assert.True(music.ClipCache.ContainsKey("Music/effect/action/no_such_sound"));
        // The key is present with a null value, which tells "looked for and missing" apart from
        // "not looked for yet".
        Assert.Null(music.ClipCache["Music/effect/action/no_such_sound"]);
        Assert.Empty(music.EffectSource);
        Assert.Contains(core.Logged, e => e.Message == "No sound for NULL");
    }

    [Fact]
    public void Closing_an_effect_stops_the_source_playing_that_clip()
    {
        var music = Make();
        music.CommonAudioPlay(AudioType.CoinAdd);
        music.CommonAudioPlay(AudioType.ClosePage);

        // Closing goes by the clip's name, without its folder. The coin sound at index 0 plays on,
        // and the page sound at index 1 stops.
        music.CloseAudioEffect("close_page");

        Assert.True(music.EffectSource[0].IsPlaying);
        Assert.False(music.EffectSource[1].IsPlaying);
    }
}
