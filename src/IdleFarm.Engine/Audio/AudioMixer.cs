namespace IdleFarm.Engine.Audio;

/// <summary>
/// Mixes the sounds that are playing into one interleaved stereo float stream. The host's audio device
/// pulls from <see cref="Read"/> on its own thread; with no device nothing pulls and the game runs silent.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Fills <paramref name="interleaved"/> with the next samples (silence when nothing plays).</summary>
    public void Read(Span<float> interleaved) => interleaved.Clear();
}
