/*
 * Checks the download queue against an HTTP handler that answers only when the test says so. Three
 * files are queued with room for two at a time, and their answers are then released step by step.
 * Frames are pumped until the matching success or failure events arrive. Files go to a scratch
 * folder that is deleted after the test.
 */
using System.Collections.Concurrent;
using System.Net;
using IdleFarm.Engine.Net;
using IdleFarm.Engine.Procedures;
using Xunit;

namespace IdleFarm.Tests.Engine.Services;

public sealed class DownloadTests : IDisposable
{
    /// <summary>Holds every answer until the test lets it go, so the queue can be watched mid-flight.</summary>
    sealed class GateHandler : HttpMessageHandler
    {
        public ConcurrentDictionary<string, TaskCompletionSource<HttpStatusCode>> Gates { get; } = new();

        /// <summary>
        /// Test and request may ask for a gate in either order and get the same one. Its
        /// continuations run asynchronously, so setting the result does not run the rest of the
        /// request on the test's thread.
        /// </summary>
        public TaskCompletionSource<HttpStatusCode> Gate(string path) => Gates.GetOrAdd(path, _ => new(TaskCreationOptions.RunContinuationsAsynchronously));

        /// <summary>Answers still held; one let go no longer counts, though it may not have moved yet.</summary>
        public int Held => Gates.Values.Count(g => !g.Task.IsCompleted);

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var path = request.RequestUri!.AbsolutePath;
            var status = await Gate(path).Task;
            // The body names the path, so the saved file shows which answer it came from.
            return new HttpResponseMessage(status) { Content = new StringContent("picture of " + path) };
        }
    }

    readonly FrameStepper frames = new();
    readonly GateHandler gates = new();
    readonly string folder = Scratch.Folder("idlefarm-download-");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Downloads_run_a_few_at_a_time_and_each_ends_in_one_success_or_failure()
    {
        var events = frames.World.CreateObject("Events").AddComponent<EventComponent>();
        var downloads = frames.World.CreateObject("Download").AddComponent<DownloadComponent>();
        downloads.Http = new HttpService(gates);
        downloads.MaxConcurrent = 2;
        var ended = new List<string>();
        events.Subscribe(DownloadSuccessEventArgs.EventId, (_, e) => ended.Add("ok " + ((DownloadSuccessEventArgs)e).SerialId));
        events.Subscribe(DownloadFailureEventArgs.EventId, (_, e) => ended.Add("failed " + ((DownloadFailureEventArgs)e).SerialId));

        // ToArray makes the lazy query run now and once, so the downloads are queued in the order
        // a, b, c.
        var ids = new[] { "a", "b", "c" }.Select(n => downloads.AddDownload(Path.Combine(folder, "download", n + ".png"), "http://pictures.invalid/" + n)).ToArray();
        frames.Frames(3);
        Assert.Equal((2, 1), (downloads.ActiveCount, downloads.WaitingCount));

        // The failure of b frees its slot for c, which turns two active and one waiting into two
        // active and none waiting.
        gates.Gate("/b").SetResult(HttpStatusCode.NotFound);
        // Held answers count as pending background work. Without this count the pump would wait
        // for them before each frame until its time limit.
        frames.PumpUntil(() => ended.Count == 1, heldBack: () => gates.Held);
        Assert.Equal((2, 0), (downloads.ActiveCount, downloads.WaitingCount));

        gates.Gate("/a").SetResult(HttpStatusCode.OK);
        gates.Gate("/c").SetResult(HttpStatusCode.OK);
        frames.PumpUntil(() => ended.Count == 3, heldBack: () => gates.Held);

        // Released together, a and c may finish in either order. Only the first entry is compared
        // in place; the other two are sorted.
        Assert.Equal(["failed 2", "ok 1", "ok 3"], ended.Take(1).Concat(ended.Skip(1).Order()));
        Assert.Equal([1, 2, 3], ids);
        Assert.Equal("picture of /a", File.ReadAllText(Path.Combine(folder, "download", "a.png")));
        Assert.False(File.Exists(Path.Combine(folder, "download", "b.png")));
        // No partial file may stay behind, neither from the successes nor from the failure.
        Assert.Empty(Directory.GetFiles(Path.Combine(folder, "download"), "*.part"));
        Assert.Equal(0, downloads.ActiveCount);
    }
}
