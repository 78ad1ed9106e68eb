using IdleFarm.Engine.Assets;

namespace IdleFarm.Client;

/// <summary>How a picture load ended: the texture, whether it came from the disk copy, or why it failed.</summary>
public sealed class PictureFetch
{
    public Texture? Texture { get; internal set; }

    public bool FromDisk { get; internal set; }

    /// <summary>Set when no picture came; safe to log (addresses are scrubbed).</summary>
    public string? Error { get; internal set; }
}
