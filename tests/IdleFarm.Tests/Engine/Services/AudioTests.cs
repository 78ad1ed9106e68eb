/*
 * Checks sound from file to output: WAV decoding, the mixing of voices, the audio source
 * component, loading by path and the shipped effects. Mixer tests play short clips of known
 * samples and pull frames by hand, so each output value can be worked out. Tests that pull nothing
 * let a manual clock pass instead, because voices must also end with no device reading them. The
 * effect test reads the real assets from the repository.
 */
using IdleFarm.Engine.Audio;
using IdleFarm.Engine.Scene;
using Xunit;

namespace IdleFarm.Tests.Engine.Services;

public sealed class AudioTests
{
    static readonly string[] EffectNames =
    [
        "action_popup", "action_tip", "action_touzi", "answer_right1", "answer_right2", "answer_wrong", "close_page", "close_tab",
        "coin_add", "coin_get", "get_reward1", "get_reward2", "get_reward3", "level_up", "triumph1", "triumph2",
    ];

    /// <summary>
    /// Mono at the mixer's own rate, so no resampling changes the values or the frame count.
    /// </summary>
    static AudioClip Constant(float value, int frames) =>
        AudioClip.FromSamples("c", Enumerable.Repeat(value, frames).ToArray(), 1, AudioMixer.SampleRate);

    static float[] Pull(AudioMixer mixer, int frames)
    {
        // Samples are interleaved: with two channels, frame n sits at indexes 2n and 2n + 1.
        var buffer = new float[frames * AudioMixer.Channels];
        mixer.Read(buffer);
        return buffer;
    }

    [Fact]
    public void Pcm16_stereo_at_mixer_rate_reads_sample_for_sample()
    {
        var clip = AudioClip.FromWav("s", WavFile.Pcm16(44100, 2, 16384, -16384, 32767, 0));

        // 16-bit samples are divided by 32768, so 16384 becomes 0.5 and the largest value, 32767,
        // stays just below 1.
        Assert.Equal([0.5f, -0.5f, 32767 / 32768f, 0f], clip.Samples.ToArray());
    }

    [Fact]
    public void Mono_at_half_rate_is_doubled_in_length_and_copied_to_both_sides()
    {
        var clip = AudioClip.FromWav("m", WavFile.Float32(22050, 1, 0f, 1f, 1f, 1f));

        Assert.Equal(8, clip.Frames);
        // Twice the frames at twice the rate leave the duration as it was.
        Assert.Equal(4.0 / 22050, clip.Length, 6);
        // Frame 1 lies half-way between the first two source samples.
        Assert.Equal(0.5f, clip.Samples.ToArray()[2], 3);
        // Indexes 2 and 3 are the left and right samples of frame 1, which must match for a mono
        // source.
        Assert.Equal(clip.Samples.ToArray()[2], clip.Samples.ToArray()[3]);
    }

    /// <summary>
    /// The first input is too short for a header; the second has a RIFF/WAVE header but no chunks
    /// after it.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F', 0, 0, 0, 0, (byte)'W', (byte)'A', (byte)'V', (byte)'E' })]
    public void Broken_files_are_refused(byte[] file) =>
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("bad", file));

    [Fact]
    public void Mixer_adds_voices_with_their_volumes_and_drops_a_one_shot_that_played_out()
    {
        var mixer = new AudioMixer(new ManualClock());
        mixer.Play(Constant(0.5f, 3), 1);
        mixer.Play(Constant(0.2f, 2), 0.5f);

        var out1 = Pull(mixer, 4);

        // Frames 0 and 1 hold 0.5 + 0.2 × 0.5 = 0.6, frame 2 only the longer voice at 0.5, and
        // frame 3 silence. Each value appears once per channel.
        Assert.Equal([0.6f, 0.6f, 0.6f, 0.6f, 0.5f, 0.5f, 0f, 0f], out1, new Tolerance());
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void A_looping_voice_wraps_and_mute_silences_without_stopping()
    {
        var mixer = new AudioMixer(new ManualClock());
        var clip = AudioClip.FromSamples("l", [0.1f, 0.2f], 1, AudioMixer.SampleRate);
        mixer.Play(clip, loop: true);

        Assert.Equal([0.1f, 0.1f, 0.2f, 0.2f, 0.1f, 0.1f], Pull(mixer, 3), new Tolerance());
        mixer.Muted = true;
        // The voice moves on while muted. Three frames were played before, so the next is 0.2; the
        // muted ones pass over 0.2, 0.1, 0.2 and the read after unmuting gets 0.1. A paused voice
        // would give 0.2.
        Assert.All(Pull(mixer, 3), s => Assert.Equal(0f, s));
        mixer.Muted = false;
        Assert.Equal([0.1f, 0.1f], Pull(mixer, 1), new Tolerance());
        Assert.Equal(1, mixer.VoiceCount);
    }

    [Fact]
    public void With_no_device_old_one_shots_are_dropped_as_time_passes()
    {
        var clock = new ManualClock();
        var mixer = new AudioMixer(clock);
        var clip = Constant(0.1f, AudioMixer.SampleRate / 10);
        // No buffer is pulled here, so only the 50 s that pass on the clock can retire voices.
        for (var i = 0; i < 1000; i++)
        {
            mixer.Play(clip);
            clock.Advance(TimeSpan.FromSeconds(0.05));
        }

        // 0.1 s clips with 0.25 s of grace, one every 0.05 s: at most eight can still count as playing.
        Assert.InRange(mixer.VoiceCount, 1, 8);
    }

    [Fact]
    public void Voices_started_at_once_are_capped_and_the_oldest_one_shot_goes_first()
    {
        var mixer = new AudioMixer(new ManualClock()) { MaxVoices = 4 };
        // The loop is the oldest voice of twelve started against a cap of four, yet it must
        // outlive the first one-shot.
        var music = mixer.Play(Constant(0.1f, 100), loop: true);
        var first = mixer.Play(Constant(0.1f, 100));
        for (var i = 0; i < 10; i++)
            mixer.Play(Constant(0.1f, 100));

        Assert.Equal(4, mixer.VoiceCount);
        Assert.False(music.Finished);
        Assert.True(first.Finished);
    }

    [Fact]
    public void Audio_source_plays_one_shots_until_their_length_passes_and_stops_when_disabled()
    {
        var frames = new FrameStepper();
        var source = frames.World.CreateObject("Sound").AddComponent<AudioSource>();
        // Half a second long, so both one-shots are over after the 0.6 s stepped below, without
        // any read from the mixer.
        var clip = Constant(0.3f, AudioMixer.SampleRate / 2);
        source.PlayOneShot(clip);
        source.PlayOneShot(clip);
        var mixer = AudioMixer.Of(frames.World);

        Assert.Equal(2, mixer.VoiceCount);
        Assert.True(source.IsBusy);
        frames.Seconds(0.6f);
        Assert.False(source.IsBusy);

        source.Clip = clip;
        source.Loop = true;
        source.Play();
        // Four times the clip's length, which only a looping source outlasts.
        frames.Seconds(2);
        Assert.True(source.IsPlaying);
        // Deactivating the object must also take the voice out of the mixer, not just change what
        // the source reports.
        source.Object.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void Audio_source_mute_and_volume_reach_the_playing_music()
    {
        var frames = new FrameStepper();
        var source = frames.World.CreateObject("Music").AddComponent<AudioSource>();
        source.Clip = Constant(0.5f, 10);
        source.Loop = true;
        source.Play();
        var mixer = AudioMixer.Of(frames.World);

        // Set after Play, so it has to reach a voice already in the mixer: 0.5 × 0.5 = 0.25.
        source.Volume = 0.5f;
        Assert.Equal(0.25f, Pull(mixer, 1)[0], 3);
        source.Mute = true;
        Assert.Equal(0f, Pull(mixer, 1)[0]);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Clips_load_by_resource_path_and_a_missing_or_escaping_path_gives_none()
    {
        var root = Scratch.Folder("idlefarm-audio-");
        Directory.CreateDirectory(Path.Combine(root, "Music/effect/action"));
        File.WriteAllBytes(Path.Combine(root, "Music/effect/action/ding.wav"), WavFile.Pcm16(44100, 1, 100, 200));
        // Placed beside the root folder, so "../outside" names a file that exists. The null below
        // therefore means that the path was refused, not that nothing was found.
        File.WriteAllBytes(Path.Combine(Path.GetDirectoryName(root)!, "outside.wav"), WavFile.Pcm16(44100, 1, 1));
        var clips = new AudioClips(root);

        var ding = clips.Load("Music/effect/action/ding");
        Assert.NotNull(ding);
        // A second load returns the same instance rather than decoding the file again.
        Assert.Same(ding, clips.Load("Music/effect/action/ding"));
        Assert.Null(clips.Load("Music/effect/action/none"));
        Assert.Null(clips.Load("../outside"));
    }

    [Fact]
    public void Every_game_sound_effect_exists_is_short_and_differs_from_the_others()
    {
        var clips = new AudioClips(Path.Combine(RepoRoot(), "assets"));
        var seen = new List<float[]>();
        foreach (var name in EffectNames)
        {
            var clip = clips.Load("Music/effect/action/" + name);
            // The name is passed as the message, so a failure tells which effect is missing.
            Assert.True(clip != null, name);
            Assert.InRange(clip.Length, 0.1, 0.8);
            // The peak must be at least 0.3, which rules out near silence, and at most 1, which is
            // full scale.
            Assert.InRange(clip.Samples.ToArray().Max(Math.Abs), 0.3f, 1f);
            var samples = clip.Samples.ToArray();
            // Compares sample for sample, so it catches exact copies only, not sounds that are
            // merely alike.
            Assert.DoesNotContain(seen, other => other.AsSpan().SequenceEqual(samples));
            seen.Add(clip.Samples.ToArray());
        }
    }

    static string RepoRoot()
    {
        // Walks up from the test output folder to the first folder that holds the solution file.
        // Past the drive's root the parent is null, which ends the loop and leads to the
        // exception.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "IdleFarm.slnx")))
            dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("Repository root not found.");
    }

    sealed class Tolerance : IEqualityComparer<float>
    {
        /// <summary>
        /// Mixed values are sums and products of floats, so they can miss the expected decimals by
        /// a rounding error.
        /// </summary>
        public bool Equals(float x, float y) => Math.Abs(x - y) < 1e-5f;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash code; one constant
        /// for all is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
