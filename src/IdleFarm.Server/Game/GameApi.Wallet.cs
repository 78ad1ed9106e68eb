/*
 * Shows the player's wallet and its log, and takes withdrawals out of it. Withdraw checks the
 * amount, then the WeChat binding, then the balance, and books the result with Economy.AddLog,
 * whose lines BalanceLog pages through.
 */
using IdleFarm.Server.Hosting;
using IdleFarm.Server.State;
using IdleFarm.Server.Wire;

namespace IdleFarm.Server.Game;

internal sealed partial class GameApi
{
    public Answer Balance(ApiCall call, PlayerState p) => new(new { user_money = Money.Yuan(p.Wallet) });

    /// <summary>Newest lines first.</summary>
    public Answer BalanceLog(ApiCall call, PlayerState p) => new(Page(Enumerable.Reverse(p.BalanceLog), call).Select(e => new
    {
        aid = e.Id,
        user_id = p.Id,
        before_money = Money.Yuan(e.Before),
        change_money = (e.Change >= 0 ? "+" : "-") + Money.Yuan(Math.Abs(e.Change)),
        after_money = Money.Yuan(e.After),
        change_type = e.Type,
        create_time = e.CreatedAt,
        remark = e.Remark,
        order_no = e.OrderNo,
    }).ToArray());

    /// <summary>The wallet holds play money only; a withdrawal moves it out of the game and nowhere else. Code 0 means "authorise WeChat first".</summary>
    public Answer Withdraw(ApiCall call, PlayerState p)
    {
        decimal money;
        try
        {
            money = call.Decimal("money", Catalogue.WithdrawMin, Catalogue.WithdrawMax);
        }
        catch (Refusal)
        {
            // Replaces whatever refusal the read gave with one that names both limits.
            throw Refusal.Bad($"提现金额需在{Catalogue.WithdrawMin}到{Catalogue.WithdrawMax}元之间");
        }
        // Rounding changes any amount with a finer fraction: 1.50 passes, 1.505 does not.
        if (decimal.Round(money, 2) != money)
            throw Refusal.Bad("提现金额最多两位小数");
        if (!p.WeChatBound)
            throw Refusal.No("首次提现需要先扫码完成微信授权");
        // Uses Bad, since No is reserved here for the missing authorisation.
        if (p.Wallet < money)
            throw Refusal.Bad("余额不足");
        // The amount is negative because the log stores signed changes; BalanceLog turns the sign
        // into "+" or "-".
        Economy.AddLog(p, -money, "提现到微信（游戏币）", BalanceType.Withdrawal, call.Now);
        return new(new { share_link = "", qr_path = "", code = "" }, $"提现{Money.Yuan(money)}元成功（本地游戏币，不是真实资金）");
    }
}
