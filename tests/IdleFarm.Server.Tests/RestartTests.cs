/*
 * Checks what a server leaves for the next one on the same data, and what remains of a change that
 * could not be saved. An orderly stop, a copy taken from a running server and a spoiled database
 * file each lead to a second server, which is then asked for the farm with the token issued by the
 * first. Where elapsed time or an unchanged farm matters, both servers are given the same clock.
 */
namespace IdleFarm.Server.Tests;

public class RestartTests
{
    [Fact]
    public async Task A_restart_keeps_token_farm_and_picture_addresses_and_pays_the_time_it_was_down()
    {
        var clock = TestServer.NewClock();
        var s = await TestServer.Start(clock: clock);
        var p = await s.SignInByMobile();
        await p.Collect();
        await p.Ok(Codes.Unlock, "land_id=2&crop_id=2");
        var farm = await p.Ok(Codes.Farm);
        var baseAddress = s.Server.BaseAddress;
        // Stopped by hand and not at the end of the scope, because the second server opens the
        // same folder.
        await s.DisposeAsync();

        clock.Advance(TimeSpan.FromHours(3));
        await using var again = await TestServer.Start(s.DataDir, clock);
        Assert.Equal(baseAddress, again.Server.BaseAddress);
        Assert.Equal("127.0.0.1", baseAddress.Host);
        var back = new TestPlayer(again, p.Token);
        var after = await back.Ok(Codes.Farm);
        Assert.Equal(3, after.Int("data.farmLand_info.1.status"));
        Assert.Equal(farm.Text("data.user_info.user_virtual_money"), after.Text("data.user_info.user_virtual_money"));
        Assert.Equal(farm.Text("data.farmLand_info.1.crop_info.thumb"), after.Text("data.farmLand_info.1.crop_info.thumb"));
        var speed = farm.Money("data.speed_total");
        // Three hours are 10,800 seconds, all paid at the full speed: a total speed of 2 would
        // give 21,600.
        Assert.Equal(speed * 3 * 3600, after.Money("data.add_product_total"));
        // Index 1 is land 2, unlocked above; its own share of the time must have grown on it too.
        Assert.Equal(farm.Money("data.farmLand_info.1.production_speed") * 3 * 3600, after.Money("data.farmLand_info.1.current_product"));
    }

    /// <summary>The change is committed before the answer goes out, so a copy of the database and its log taken right after an answer is what a killed server leaves behind.</summary>
    [Fact]
    public async Task What_was_answered_survives_a_kill()
    {
        var clock = TestServer.NewClock();
        await using var s = await TestServer.Start(clock: clock);
        var p = await s.SignInByMobile();
        await p.Collect();
        var fed = await p.Feed(1, weight: 10);
        var killed = TestServer.NewFolder("idlefarm-killed-");
        // A fresh commit may still be only in the write-ahead log, so the database file copied
        // alone could lack the feeding.
        foreach (var file in new[] { s.StateFile, s.StateFile + "-wal" })
            File.Copy(file, Path.Combine(killed, Path.GetFileName(file)));

        await using var revived = await TestServer.Start(killed, clock);
        var farm = await new TestPlayer(revived, p.Token).Ok(Codes.Farm);
        Assert.Equal(10, farm.Int("data.farmLand_info.0.output"));
        Assert.Equal(fed.Text("data.user_virtual_money"), farm.Text("data.user_info.user_virtual_money"));
    }

    [Fact]
    public async Task A_damaged_database_is_moved_aside_and_a_fresh_state_begins()
    {
        var dir = TestServer.NewFolder("idlefarm-damaged-");
        string token;
        await using (var s = await TestServer.Start(dir))
        {
            token = (await s.SignInByMobile()).Token;
        }
        // The text opens with the real SQLite signature, so looking at the first bytes is not
        // enough to notice the damage.
        await File.WriteAllTextAsync(Path.Combine(dir, "server-state.db"), "SQLite format 3\0 but not really a database, only its first bytes");
        await using var fresh = await TestServer.Start(dir);
        // The token lived in the damaged state, so the new one does not know it.
        Assert.Equal(-2, (await fresh.Post(Codes.Farm, "", token)).Code());
        Assert.Single(Directory.GetFiles(dir, "server-state.db.damaged-*"));
        Assert.Equal(1, (await (await fresh.SignInByMobile()).Ok(Codes.Farm)).Code());
    }

    /// <summary>Another process holding the database's write lock past the server's patience: the change is refused, logged in one line, and undone.</summary>
    [Fact]
    public async Task A_change_that_cannot_be_written_is_refused_and_undone()
    {
        var log = new CapturedLog();
        await using var s = await TestServer.Start(log: log);
        var p = await s.SignInByMobile();
        using (var other = StoredRows.Open(s.StateFile, write: true))
        {
            // A transaction that is not deferred takes the write lock at once, without having to
            // write anything. Leaving the block rolls it back and frees the lock for the requests
            // below.
            using var transaction = other.BeginTransaction(deferred: false);
            var refused = await p.Call(Codes.CollectCoins, "crop_id=1&land_id=1");
            Assert.Equal((0, "服务器保存失败，请稍后再试"), (refused.Code(), refused.Text("msg")));
        }
        // The 600 coins are still on the land, so the failed collection did not empty it in memory
        // either.
        Assert.Equal(600m, (await p.Ok(Codes.Farm)).Money("data.farmLand_info.0.current_product"));
        var failed = Assert.Single(log.Lines, l => l.Level >= Microsoft.Extensions.Logging.LogLevel.Error);
        // No exception is attached, which would add a stack trace to the one line.
        Assert.Null(failed.Error);
        Assert.Equal(1, (await p.Collect()).Code());
    }
}
