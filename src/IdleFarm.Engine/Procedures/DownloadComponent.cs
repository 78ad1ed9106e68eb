using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Net;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Procedures;

/// <summary>
/// Downloads files in the background, a few at a time, in the order queued. Each ends with one success or
/// one failure, raised on the game thread as C# events and, when the world has one, on the event service.
/// A file appears under its path only complete: it is written beside it first and then moved into place.
/// </summary>
public sealed class DownloadComponent : Behaviour
{
    sealed record Item(int SerialId, string Path, string Uri, object? UserData);

    readonly Queue<Item> waiting = new();
    int active;
    int nextSerial = 1;

    public HttpService? Http { get; set; }

    public EventComponent? Events { get; set; }

    public int MaxConcurrent { get; set; } = 3;

    public int WaitingCount => waiting.Count;

    public int ActiveCount => active;

    public event Action<DownloadSuccessEventArgs>? Succeeded;

    public event Action<DownloadFailureEventArgs>? Failed;

    /// <summary>Queues a download of <paramref name="uri"/> to the file <paramref name="path"/>; returns its serial id.</summary>
    public int AddDownload(string path, string uri, object? userData = null)
    {
        var item = new Item(nextSerial++, path, uri, userData);
        waiting.Enqueue(item);
        Pump();
        return item.SerialId;
    }

    protected internal override void OnTick() => Pump();

    void Pump()
    {
        if (!IsActiveAndEnabled)
            return;
        while (active < Math.Max(1, MaxConcurrent) && waiting.TryDequeue(out var item))
            Begin(item);
    }

    // Apart from the pump, so the callback's closure is made only for an item that starts, not every frame.
    void Begin(Item item)
    {
        active++;
        var http = Http ??= HttpService.Of(World);
        StartRoutine(http.Get(item.Uri).OnDone(result => Store(item, result)));
    }

    void Store(Item item, HttpResult result)
    {
        if (!result.IsSuccess)
        {
            Finish(item, null, result.Error ?? "failed");
            return;
        }
        var context = World.Context;
        _ = Background.Run(() => Write(item.Path, result.Bytes)).ContinueWith(
            t => context.Post(_ => Finish(item, t.IsCompletedSuccessfully ? result.Bytes.LongLength : null, t.Exception?.GetBaseException().Message), null),
            TaskScheduler.Default);
    }

    static void Write(string path, byte[] bytes)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } dir)
            Directory.CreateDirectory(dir);
        var part = path + ".part";
        File.WriteAllBytes(part, bytes);
        File.Move(part, path, overwrite: true);
    }

    void Finish(Item item, long? length, string? error)
    {
        active--;
        var events = Events ?? World.FindFirst<EventComponent>();
        if (length is { } n && error == null)
        {
            var args = new DownloadSuccessEventArgs(item.SerialId, item.Path, item.Uri, n, item.UserData);
            Raise(() => Succeeded?.Invoke(args));
            events?.FireNow(this, args);
        }
        else
        {
            Log.Warning($"Download of {item.Uri} failed: {error}");
            var args = new DownloadFailureEventArgs(item.SerialId, item.Path, item.Uri, error ?? "failed", item.UserData);
            Raise(() => Failed?.Invoke(args));
            events?.FireNow(this, args);
        }
        Pump();
    }

    static void Raise(Action raise)
    {
        try
        {
            raise();
        }
        catch (Exception e)
        {
            Log.Exception(e, "Download listener failed");
        }
    }
}
