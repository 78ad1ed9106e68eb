/*
 * Checks how ClientSettings.From picks the WeChat authorisation page: a configured page wins,
 * otherwise it is derived from the host.
 */
using IdleFarm.Desktop.Hosting;
using IdleFarm.Desktop.Settings;
using Xunit;

namespace IdleFarm.Tests.Desktop;

public sealed class ClientSettingsTests
{
    /// <summary>
    /// Scheme, host and port 8080 survive in the derived address, while the /api/v1/ path is
    /// replaced.
    /// </summary>
    [Theory]
    [InlineData("https://farm.example/api/v1/", null, "https://farm.example/index/index/oauth")]
    [InlineData("http://10.0.0.2:8080/api/v1/", null, "http://10.0.0.2:8080/index/index/oauth")]
    [InlineData("https://farm.example/api/v1/", "https://pay.example/auth", "https://pay.example/auth")]
    public void The_authorisation_page_is_the_game_servers_own_unless_set(string host, string? page, string expected)
    {
        var settings = new DesktopSettings { Host = host, WeChatAuthPage = page };

        Assert.Equal(expected, ClientSettings.From(settings, host).WeChatAuthPage);
    }
}
