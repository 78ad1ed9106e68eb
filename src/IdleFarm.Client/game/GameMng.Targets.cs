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
    /// Claims a target's reward, then reloads the page. The bonus experience is asked for only on the
    /// strength of this claim's own answer: an earlier claim's count must not earn it twice.
    /// </summary>
    public void OnGetTargetReward(string task_type) => Act(async () =>
    {
        var body = "task_type=" + task_type;
        Log.Info(body);
        DataTargetReward? claimed = null;
        await Form(AppData.API.ActionGetTargetReward, body, answer => claimed = RespJsonGetTargetReward(answer));
        OnOpenUiTarget();
        if (claimed?.data.finish_count % 9 == 0)
            await Form(AppData.API.ActionExpAdd, Body("add_empirical={0}", TargetBonusExperience), AwaitExpAdd);
    });

    /// <summary>The reward answer when it has code 1, else none; codes 0 and 1 show their message.</summary>
    static DataTargetReward? RespJsonGetTargetReward(HttpAnswer answer)
    {
        if (ReadLoggedFirst<DataTargetReward>(answer) is not { } reward)
            return null;
        if (reward.code == 0)
            ExtensionsHelper.MakeToast(reward.msg);
        if (reward.code != 1)
            return null;
        ExtensionsHelper.MakeToast(reward.msg);
        var farm = UiModeMng.Instance.mNongChang;
        farm.score = reward.data.score;
        farm.empirical = reward.data.empirical;
        farm.ShowBalance(reward.data.virtual_money);
        DataMng.Instance.mDataTargetReward = reward;
        if (AppData.Instance.mInfoMyInfomation is { } me)
            me.data.score = reward.data.score;
        return reward;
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
