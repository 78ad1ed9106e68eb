using IdleFarm.Client;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Faults;

/// <summary>A sign-in and a round of actions against the local server; no line that the client or the server logged holds the token or the app secret.</summary>
[Collection(GameStateCollection.Name)]
public sealed class SecretLogTests
{
    const string AppSecret = "0123456789abcdef0123456789abcdef";

    [Fact]
    public void No_log_line_holds_the_token_or_the_app_secret()
    {
        using var play = PlayFixture.Start(appSecret: AppSecret);
        Assert.Equal(AppSecret, GameSettings.Current.WeChatAppSecret);
        play.SignIn();
        var token = AppData.Instance.user_token;
        Assert.False(string.IsNullOrEmpty(token));

        var game = GameMng.Instance;
        var actions = new Action[]
        {
            game.AsyncInfoLand, game.AsyncMyInformation, () => game.AsyncMybalance(true), () => game.GetFenhongPigInfo(true),
            game.AsyncShareInviteCode, () => game.AsyncGetAllShopInfo(true), game.OnOpenUiTarget, UiCenter.Instance.ShowPasture,
            () => HttpMgr.Instance.AsyncGetVerifyCode("13800002222", 1, 1), () => game.AsyncWechatPay(1f),
        };
        foreach (var act in actions)
        {
            var logs = play.Game.Logs.Count;
            act();
            play.StepUntil(() => play.Game.Logs.Count > logs, "an answer");
            play.StepUntilAnswered();
        }
        // The restart reads the sealed token back and checks it with the server.
        play.Restart();
        play.StepUntil(() => play.Procedure is ProcedureMain, "the main procedure after the restart");

        var lines = play.Game.Logs.Select(l => "client: " + l.Message).Concat(play.ServerLogs.Lines.Select(l => "server: " + l.Text)).ToArray();
        Assert.True(lines.Length > 50, "too little was logged to tell");
        Assert.DoesNotContain(lines, l => l.Contains(token, StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.Contains(AppSecret, StringComparison.Ordinal));
    }
}
