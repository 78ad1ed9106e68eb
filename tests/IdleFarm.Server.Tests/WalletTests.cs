/*
 * Follows one player's red packet from refusal to payout. The order of calls matters: the packet
 * and the withdrawal are refused until the WeChat authorisation page has been opened with the
 * player's key, then the packet credits 0.30 and the withdrawal takes it out again.
 */
using System.Text.RegularExpressions;

namespace IdleFarm.Server.Tests;

public partial class WalletTests
{
    /// <summary>
    /// Captures the hex key from the QR image's address; the authorisation page is then opened with
    /// that key.
    /// </summary>
    [GeneratedRegex("qr/oauth/([0-9a-f]+)\\.png")]
    private static partial Regex OauthKey();

    [Fact]
    public async Task A_red_packet_needs_WeChat_authorisation_then_fills_the_wallet_which_withdraws_play_money()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        for (var i = 0; i < 10; i++)
            await p.Ok(Codes.DoubleTime, "hour=2&watch_ads=1");
        await p.Ok(Codes.SignIn);
        var day = (await p.Ok(Codes.SignList)).At("data.list.0");
        Assert.True(day.At("money_packet.rmb").GetSingle() > 0);
        var sign = day.Int("info.sign_id");

        Assert.Equal(0, (await p.Call(Codes.SignPacket, $"amount=1&sign_id={sign}")).Code());
        Assert.Equal(0, (await p.Call(Codes.Withdraw, "money=0.3")).Code());

        var qr = (await p.Ok(Codes.GameConfig)).Text("data.oauth_qr");
        var key = OauthKey().Match(qr).Groups[1].Value;
        var page = await s.Http.GetAsync(s.Server.WeChatAuthorisationPage + "?key=" + key);
        Assert.Contains("授权成功", await page.Content.ReadAsStringAsync());

        await p.Ok(Codes.SignPacket, $"amount=1&sign_id={sign}");
        // The same packet cannot be claimed twice.
        Assert.NotEqual(1, (await p.Call(Codes.SignPacket, $"amount=1&sign_id={sign}")).Code());
        Assert.Equal("0.30", (await p.Ok(Codes.Balance)).Text("data.user_money"));
        // After authorisation the refusal is -1 instead of 0: now the balance of 0.30 is too small
        // for 10.
        Assert.Equal(-1, (await p.Call(Codes.Withdraw, "money=10")).Code());

        var paid = await p.Ok(Codes.Withdraw, "money=0.3");
        Assert.Contains("游戏币", paid.Text("msg"));
        Assert.Equal("0.00", (await p.Ok(Codes.Balance)).Text("data.user_money"));
        var log = await p.Ok(Codes.BalanceLog, "page=1&size=20");
        // The log lists the newest entry first, so the withdrawal comes before the credit.
        Assert.Equal(["-0.30", "+0.30"], log.Items("data").Select(e => e.Text("change_money")));
        Assert.Equal(-1, (await p.Call(Codes.Withdraw, "money=0.3")).Code());
    }
}
