/*
 * Checks that one server at a time holds a data folder, and that the folder is free again once
 * that server stops or dies. The first test runs its servers inside the test process; the second
 * starts real server processes through ServerAlone, because a kill needs a process of its own.
 * ServerAlone collects a process's two output streams line by line, and WaitFor reads the standard
 * output until the server has announced itself. Only then may a rival be started.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace IdleFarm.Server.Tests;

/// <summary>One server per data folder: a second would keep its own copy of each player, and the last to save would win.</summary>
public class FolderHoldTests
{
    /// <summary>
    /// Bounds each wait for a process; the failure text in WaitFor says "a minute", so change both
    /// together.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public async Task A_second_server_on_a_held_folder_is_refused_and_touches_nothing_there()
    {
        var first = await TestServer.Start();
        var p = await first.SignInByMobile();
        await p.Collect();
        var coins = await p.Coins();
        var before = Listing(first.DataDir);

        var refused = await Assert.ThrowsAsync<DataFolderInUse>(() => TestServer.Start(first.DataDir));
        // Both servers run in this test process, so the holder's pid is the test's own.
        Assert.Equal($"{first.DataDir} is in use by another running game (pid {Environment.ProcessId})", refused.Message);
        Assert.Equal(before, Listing(first.DataDir));
        Assert.Equal(coins, await p.Coins());

        // The folder must be let go before the next start, which would otherwise be refused too.
        // The old token and coin count then show that the player was saved.
        await first.DisposeAsync();
        await using var next = await TestServer.Start(first.DataDir);
        Assert.Equal(coins, await new TestPlayer(next, p.Token).Coins());
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task A_killed_holder_frees_the_folder_and_the_server_alone_says_in_one_line_who_holds_it()
    {
        var dir = TestServer.NewFolder("idlefarm-held-");
        using var holder = ServerAlone(dir, out var output, out _);
        try
        {
            // Without this wait the second process could reach the folder first and become the
            // holder.
            WaitFor(output, "API host:", holder);
            using (var second = ServerAlone(dir, out var secondOutput, out var secondErrors))
            {
                Assert.True(second.WaitForExit(Patience), "the second server did not exit");
                // The wait with a limit can return before the output handlers have run; this one
                // also waits for both streams to end, so the lists below are complete.
                second.WaitForExit();
                Assert.Equal(2, second.ExitCode);
                Assert.Equal([$"IdleFarm.Server: data folder {dir} is in use by another running game (pid {holder.Id})"], secondErrors);
                Assert.Empty(secondOutput);
            }
            var refused = await Assert.ThrowsAsync<DataFolderInUse>(() => TestServer.Start(dir));
            Assert.Equal(holder.Id, refused.Holder);

            // SIGKILL: nothing of the holder runs to let go of the folder.
            holder.Kill();
            Assert.True(holder.WaitForExit(Patience), "the holder did not die");
            await using var after = await TestServer.Start(dir);
            Assert.Equal(1, (await after.Post(Codes.Farm, "", (await after.SignInByMobile()).Token)).Code());
        }
        finally
        {
            // A failed assertion above would otherwise leave the server process running after the
            // test.
            if (!holder.HasExited)
                holder.Kill();
        }
    }

    /// <summary>Each file's name, length and time of last change.</summary>
    static string[] Listing(string dir) =>
        [.. Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(f => $"{Path.GetRelativePath(dir, f)} {new FileInfo(f).Length} {File.GetLastWriteTimeUtc(f):O}")];

    static Process ServerAlone(string dir, out BlockingCollection<string> output, out ConcurrentQueue<string> errors)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "IdleFarm.Server.dll"), "--port", "0", "--data-dir", dir })
            start.ArgumentList.Add(a);
        var process = Process.Start(start)!;
        var lines = new BlockingCollection<string>();
        var errorLines = new ConcurrentQueue<string>();
        process.OutputDataReceived += (_, e) =>
        {
            // A null marks the end of the stream and is no line; passed on, it would break
            // StartsWith in WaitFor.
            if (e.Data != null)
                lines.Add(e.Data);
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null)
                errorLines.Enqueue(e.Data);
        };
        // Reading starts only after the handlers are attached, and both streams are drained, since
        // a full pipe would stall the server.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        (output, errors) = (lines, errorLines);
        return process;
    }

    /// <summary>
    /// Takes and drops lines up to and including the first with the prefix. One token limits the
    /// whole wait, not each line.
    /// </summary>
    static void WaitFor(BlockingCollection<string> lines, string prefix, Process process)
    {
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            while (!lines.Take(patience.Token).StartsWith(prefix, StringComparison.Ordinal))
            {
            }
        }
        catch (OperationCanceledException)
        {
            Assert.Fail($"the server printed no '{prefix}' in a minute; exited {process.HasExited}");
        }
    }
}
