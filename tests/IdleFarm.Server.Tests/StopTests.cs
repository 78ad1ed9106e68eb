/*
 * Checks both sides of a shutdown: a request already begun is still answered, and one that arrives
 * after the store has closed is turned away. The first test speaks HTTP over a bare socket,
 * because it must hold a request half sent while the server stops. The second needs no network and
 * calls the host directly after disposing it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace IdleFarm.Server.Tests;

public class StopTests
{
    /// <summary>Sends the head of a request that waits for the server's go-ahead, so the server is inside the request before the body comes.</summary>
    static async Task<NetworkStream> BeginRequest(TcpClient tcp, TestServer s, string code, string body, string token)
    {
        await tcp.ConnectAsync(IPAddress.Loopback, s.Server.BaseAddress.Port);
        var stream = tcp.GetStream();
        var head = $"POST /api/v1/{code} HTTP/1.1\r\nHost: 127.0.0.1:{s.Server.BaseAddress.Port}\r\nuser-token: {token}\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nExpect: 100-continue\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        // The interim 100 answer proves that the server has read the head and now waits for the
        // body.
        var goAhead = await ReadSome(stream);
        Assert.StartsWith("HTTP/1.1 100", goAhead);
        return stream;
    }

    static async Task<string> ReadSome(NetworkStream stream)
    {
        var buffer = new byte[4096];
        var read = await stream.ReadAsync(buffer);
        return Encoding.UTF8.GetString(buffer, 0, read);
    }

    [Fact]
    public async Task A_request_under_way_when_the_server_stops_is_finished_before_the_store_closes()
    {
        var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        using var tcp = new TcpClient();
        var stream = await BeginRequest(tcp, s, Codes.CollectCoins, "crop_id=1&land_id=1", p.Token);

        // Not awaited yet: the stop waits for the open request, whose body is sent only on the
        // next line.
        var stopping = s.DisposeAsync().AsTask();
        // These are the 19 bytes the head announced, so the request is now complete.
        await stream.WriteAsync(Encoding.ASCII.GetBytes("crop_id=1&land_id=1"));
        var answer = await RawHttp.UntilClosed(stream);
        await stopping;

        Assert.StartsWith("HTTP/1.1 200", answer);
        Assert.Contains("\"code\":1", answer, StringComparison.Ordinal);
    }

    [Fact]
    public void A_request_that_reaches_the_game_after_its_store_closed_is_refused_and_never_run()
    {
        var log = Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance;
        var host = new Hosting.GameHost(State.StoreOpener.Open(TestServer.NewFolder(), log), TimeProvider.System, new ScriptedChance(), log, "app", TestServer.AppSecret);
        host.Dispose();
        Assert.IsType<Hosting.ServerStopping>(Record.Exception(() => host.Api(Codes.Farm, "some-token", "")));
        // The callback would return 0, so an exception shows that it was not run to a result.
        Assert.IsType<Hosting.ServerStopping>(Record.Exception(() => host.Locked((_, _) => 0)));
    }
}
