using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>Daily target actions: the targets page and claiming a target's reward.</summary>
public partial class GameMng
{
    /// <summary>Every ninth finished target also earns this much experience.</summary>
    public const int TargetBonusExperience = 100;

    /// <summary>Shows the targets page and fills it from the server's answer, or from the last good one; without either it is not redrawn.</summary>
    public void OnOpenUiTarget() => Act(async () =>
    {
        var targets = UiModeMng.Instance.mTarget;
        targets.UiActive = true;
        await Plain(AppData.API.ActionInfoTarget, RespJsonGetTarget);
        // The store starts with an empty record; a page is drawn only once one has come.
        if (DataMng.Instance.mInfoTarget is { code: 1 } stored)
            targets.UpdataVm(stored);
    });

    static void RespJsonGetTarget(HttpAnswer answer)
    {
        if (ReadLoggedFirst<InfoTarget>(answer) is { code: 1 } info)
            DataMng.Instance.mInfoTarget = info;
    }

    /// <summary>
    /// Claims a target's reward, then reloads the page. The bonus experience goes by the reward stored
    /// last, this claim's or, when it failed, the one before; the server decides whether it is due.
    /// </summary>
    public void OnGetTargetReward(string task_type) => Act(async () =>
    {
        var body = "task_type=" + task_type;
        Log.Info(body);
        await Form(AppData.API.ActionGetTargetReward, body, RespJsonGetTargetReward);
        OnOpenUiTarget();
        // The store starts with an empty reward; only a claim that went through (code 1) is ever kept.
        if (DataMng.Instance.mDataTargetReward is { code: 1 } last && last.data.finish_count % 9 == 0)
            await Form(AppData.API.ActionExpAdd, Body("add_empirical={0}", TargetBonusExperience), AwaitExpAdd);
    });

    /// <summary>Keeps a reward of code 1; codes 0 and 1 show their message.</summary>
    static void RespJsonGetTargetReward(HttpAnswer answer)
    {
        if (ReadLoggedFirst<DataTargetReward>(answer) is not { } reward)
            return;
        if (reward.code == 0)
            ExtensionsHelper.MakeToast(reward.msg);
        if (reward.code != 1)
            return;
        ExtensionsHelper.MakeToast(reward.msg);
        var farm = UiModeMng.Instance.mNongChang;
        farm.score = reward.data.score;
        farm.empirical = reward.data.empirical;
        farm.ShowBalance(reward.data.virtual_money);
        DataMng.Instance.mDataTargetReward = reward;
        if (AppData.Instance.mInfoMyInfomation is { } me)
            me.data.score = reward.data.score;
    }

    static void AwaitExpAdd(HttpAnswer answer)
    {
        if (ReadLoggedFirst<InfoShop>(answer) is not { code: 1 } info)
            return;
        ExtensionsHelper.MakeToast("完成今日所有目标，增加100经验");
        var farm = UiModeMng.Instance.mNongChang;
        farm.user_level = info.data.user_level;
        farm.empirical = info.data.empirical;
    }
}
