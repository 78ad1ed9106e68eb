/*
 * Carries one failed download from DownloadComponent.Finish to the Failed listeners first, then to
 * the handlers that EventComponent looks up by Id.
 */
namespace IdleFarm.Engine.Procedures;

/// <summary>A queued download that failed; no file was written.</summary>
public sealed class DownloadFailureEventArgs(int serialId, string path, string uri, string error, object? userData) : GameEventArgs
{
    public const int EventId = 0x0D02;

    public override int Id => EventId;

    public int SerialId { get; } = serialId;

    public string Path { get; } = path;

    public string Uri { get; } = uri;

    /// <summary>
    /// Comes from the HTTP result or from the exception that stopped the file write; Finish puts
    /// "failed" in place of null.
    /// </summary>
    public string Error { get; } = error;

    public object? UserData { get; } = userData;
}
