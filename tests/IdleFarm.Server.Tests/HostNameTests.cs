/*
 * Checks that the server judges a request by its Host header: one that names a loopback host with
 * the server's own port is served, while the others get 421 with an empty body and leave the data
 * as it was. Each row of Hosts runs with a fresh server and a signed-in player.
 */
using System.Net;

namespace IdleFarm.Server.Tests;

public class HostNameTests
{
    /// <summary>"PORT" stands for the port the server listens on.</summary>
    public static TheoryData<string, bool> Hosts => new()
    {
        { "127.0.0.1:PORT", true },
        { "localhost:PORT", true },
        { "LocalHost:PORT", true },
        { "[::1]:PORT", true },
        { "evil.example:PORT", false },
        { "evil.example", false },
        { "127.0.0.1", false },
        { "127.0.0.1:1", false },
        { "localhost.evil.example:PORT", false },
        { "127.0.0.2:PORT", false },
    };

    /// <summary>A page whose name was pointed at the loopback address still sends its own name: it gets a refusal and nothing else.</summary>
    [Theory]
    [MemberData(nameof(Hosts))]
    public async Task Only_requests_addressed_to_the_loopback_name_and_port_are_answered(string host, bool answered)
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        var rows = s.Rows();
        // The port is known only once the server runs, so it is filled in here; rows without PORT
        // are sent as they stand.
        var name = host.Replace("PORT", s.Server.BaseAddress.Port.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        foreach (var (method, path, body) in new[] { (HttpMethod.Post, "api/v1/" + Codes.MobileCode, "mobile=13800000002&type=3&is_test=0"), (HttpMethod.Post, "api/v1/" + Codes.CollectCoins, "crop_id=1&land_id=1"), (HttpMethod.Get, "img/avatar/1.png", "") })
        {
            using var request = new HttpRequestMessage(method, path) { Content = body.Length > 0 ? new StringContent(body, System.Text.Encoding.UTF8, "application/x-www-form-urlencoded") : null };
            // Changes only the header. The connection still goes to the server's own address, as
            // the relative path is resolved against the client's base address.
            request.Headers.Host = name;
            request.Headers.TryAddWithoutValidation("user-token", p.Token);
            using var response = await s.Http.SendAsync(request);
            var content = await response.Content.ReadAsByteArrayAsync();
            if (answered)
            {
                Assert.Equal(HttpStatusCode.OK, response.StatusCode);
                Assert.NotEmpty(content);
            }
            else
            {
                Assert.Equal(HttpStatusCode.MisdirectedRequest, response.StatusCode);
                Assert.Empty(content);
            }
        }
        // The rows were read after sign-in and before the requests, so equality shows that the
        // refused ones, though sent with a valid token, stored nothing.
        if (!answered)
            Assert.Equal(rows, s.Rows());
    }
}
