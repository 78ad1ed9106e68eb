/*
 * Connects the mixer to SDL's default playback device. TryOpen starts the audio subsystem, opens a
 * stream with Feed as its callback and sets it running; from then on SDL calls Feed, which finds
 * the output through a GCHandle and has Fill copy mixer samples into the stream. Mixer.Read
 * therefore runs on SDL's thread, not the caller's. Dispose ends the stream before it frees that
 * handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using IdleFarm.Engine.Audio;
using IdleFarm.Engine.Diagnostics;
using SDL;

namespace IdleFarm.Desktop.Window;

/// <summary>
/// Plays the mixer through the default sound device. SDL pulls on its own thread whenever the device needs
/// more; without a device the game simply stays silent.
/// </summary>
public sealed unsafe class SdlAudioOutput : IDisposable
{
    readonly SDL_AudioStream* stream;
    GCHandle self;
    float[] buffer = new float[4096];

    SdlAudioOutput(AudioMixer mixer, SDL_AudioStream* stream, GCHandle self)
    {
        Mixer = mixer;
        this.stream = stream;
        this.self = self;
    }

    public AudioMixer Mixer { get; }

    /// <summary>Opens the device, or returns null after one log line saying why there is no sound.</summary>
    public static SdlAudioOutput? TryOpen(AudioMixer mixer)
    {
        // Lasts until TryOpen returns by any path, which puts ALSA's handler back; a null from
        // Silence is fine for using.
        using var quiet = AlsaMessages.Silence();
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Info($"No sound: {SDL3.SDL_GetError()}; the game runs silent.");
            return null;
        }
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        var holder = new Holder();
        var handle = GCHandle.Alloc(holder);
        var stream = SDL3.SDL_OpenAudioDeviceStream(SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Feed, GCHandle.ToIntPtr(handle));
        if (stream == null)
        {
            // Read the error before the clean-up, as later SDL calls may replace it.
            Log.Info($"No sound device: {SDL3.SDL_GetError()}; the game runs silent.");
            handle.Free();
            SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        var output = new SdlAudioOutput(mixer, stream, handle);
        // Must come before the resume: the stream opens paused, and Feed supplies nothing while
        // Output is null.
        holder.Output = output;
        SDL3.SDL_ResumeAudioStreamDevice(stream);
        Log.Info($"Sound through {SDL3.SDL_GetCurrentAudioDriver()}.");
        return output;
    }

    /// <summary>
    /// Breaks a circle: the callback's userdata is needed to open the stream, but the output can
    /// only be built once the stream exists.
    /// </summary>
    sealed class Holder
    {
        public SdlAudioOutput? Output;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(IntPtr userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        try
        {
            if (GCHandle.FromIntPtr(userdata).Target is Holder { Output: { } output })
                output.Fill(stream, additionalBytes);
        }
        catch (Exception e)
        {
            // An exception must not unwind into SDL's audio thread.
            Log.Exception(e, "Sound callback failed");
        }
    }

    void Fill(SDL_AudioStream* target, int bytes)
    {
        // With two channels, 4100 bytes give 1025 floats, cut to 1024 below.
        var samples = bytes / sizeof(float);
        // Whole stereo frames only.
        samples -= samples % AudioMixer.Channels;
        if (samples <= 0)
            return;
        // Grows to the largest request and is then reused, so steady playback allocates nothing
        // here.
        if (buffer.Length < samples)
            buffer = new float[samples];
        var span = buffer.AsSpan(0, samples);
        Mixer.Read(span);
        fixed (float* p = span)
            SDL3.SDL_PutAudioStreamData(target, (IntPtr)p, samples * sizeof(float));
    }

    public void Dispose()
    {
        // Goes first because Feed may run until the stream is gone, and it needs the handle.
        SDL3.SDL_DestroyAudioStream(stream);
        if (self.IsAllocated)
            self.Free();
        SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
