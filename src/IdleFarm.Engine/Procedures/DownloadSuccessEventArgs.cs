namespace IdleFarm.Engine.Procedures;

/// <summary>A queued download that ended well: the file is in place.</summary>
public sealed class DownloadSuccessEventArgs(int serialId, string path, string uri, long length, object? userData) : GameEventArgs
{
    public const int EventId = 0x0D01;

    public override int Id => EventId;

    public int SerialId { get; } = serialId;

    public string Path { get; } = path;

    public string Uri { get; } = uri;

    public long Length { get; } = length;

    public object? UserData { get; } = userData;
}
