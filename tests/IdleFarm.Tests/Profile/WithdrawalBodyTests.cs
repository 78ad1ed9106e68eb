/*
 * Calls AsyncWechatPay with an amount, lets the game settle and compares the bodies that the test
 * server received on the withdrawal route.
 */
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Social;
using Xunit;

namespace IdleFarm.Tests.Profile;

/// <summary>What a withdrawal puts on the wire: the amount with up to seven significant digits.</summary>
[Collection(GameStateCollection.Name)]
public sealed class WithdrawalBodyTests : IDisposable
{
    readonly SocialGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The leading zero is not significant, so 0.123456789 keeps seven decimals, while 1234.5678
    /// has room for three.
    /// </summary>
    [Theory]
    [InlineData(0.3f, "money=0.3")]
    [InlineData(10f, "money=10")]
    [InlineData(100f, "money=100")]
    [InlineData(1234.5678f, "money=1234.568")]
    [InlineData(0.123456789f, "money=0.1234568")]
    public void The_amount_goes_with_up_to_seven_significant_digits(float money, string body)
    {
        GameMng.Instance.AsyncWechatPay(money);
        game.Settle();

        // Comparing whole lists also fails when the request is sent twice.
        Assert.Equal([body], game.Server.BodiesOf(AppData.API.ActionWithdraw));
    }
}
