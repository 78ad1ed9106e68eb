using System.Globalization;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>Courier actions: the parcel's state, collecting it and hurrying it with diamonds.</summary>
public partial class GameMng
{
    static UiModeKuaiDi KuaiDi => UiModeMng.Instance.mKuaiDi;

    /// <summary>
    /// Asks for the parcel's state and shows the courier page, filled, or without a state in the answer
    /// as it stood, its wait still running, undoing what a tap showed ahead of the answer.
    /// </summary>
    public void UpdataUiKuaiDi() => Act(async () =>
    {
        var before = KuaiDi.Shown;
        await Plain(AppData.API.ActionUpdataUiKuaiDi, RespJsonUpdataUiKuaiDi);
        if (ReferenceEquals(before, KuaiDi.Shown))
            KuaiDi.ShowAsItStood();
        KuaiDi.ShowUi();
    });

    /// <summary>The state is drawn whatever its code, but only when the answer carries one.</summary>
    void RespJsonUpdataUiKuaiDi(HttpAnswer answer)
    {
        if (ReadLoggedFirst<InfoKuaiDi>(answer) is not { } info || !answer.Keeps(info.code))
            return;
        KuaiDi.UpdataViewMode(info);
        Log.Info(KuaiDi.DDD);
    }

    public void AsyncGetKuaiDi() => Act(async () =>
    {
        await Plain(AppData.API.ActionGetKuaiDi, AwaitGetKuaiDi);
        UpdataUiKuaiDi();
    });

    void AwaitGetKuaiDi(HttpAnswer answer)
    {
        if (ReadLoggedFirst<InfoRecKuaidi>(answer) is not { } got)
            return;
        Log.Info(got.data.add_virtual_money);
        if (got.code == 1)
            Farm.ShowBalance(got.data.user_virtual_money);
    }

    /// <summary>Hurries the parcel for the price the courier page shows; the reloads bring the new state.</summary>
    public void AsyncKuaidiSpeedUp() => Act(async () =>
    {
        var body = Body("score={0}", AppData.Instance.kuidiScore);
        Log.Info("消耗钻石数量为： " + body);
        await Form(AppData.API.ActionKuaidiSpeedUp, body, AwaitReqKuaidiSpeedUp);
        UpdataUiKuaiDi();
        AsyncInfoLand();
    });

    void AwaitReqKuaidiSpeedUp(HttpAnswer answer)
    {
        if (ReadLoggedFirst<InfoKuaidiSpeedUp>(answer) is { } left)
            Log.Info("用户加速后剩余钻石数" + left.data.score.ToString(CultureInfo.InvariantCulture));
    }
}
