using System.Globalization;
using IdleFarm.Engine.Diagnostics;
using Vk;

namespace IdleFarm.Client;

public partial class GameMng
{
    // The server's word on the last refused draw, shown in place of a prize.
    string lastLotteryRefusal = "";

    static UiModePigWorker PigVm => UiModeMng.Instance.mPigWorker;

    /// <summary>The pig tab: shows or hides the pig screen; on show asks for the player, the dividend pigs and the breed pigs in turn, then redraws.</summary>
    public void GetFenhongPigInfo(bool isOn) => Act(async () =>
    {
        PigVm.ShowUi(isOn);
        if (!isOn)
            return;
        await Plain(AppData.API.ReqMyinformation, AwaitMyInformation);
        await Plain(AppData.API.ReqFenhongPigData, AwaitFenhongPigData);
        await Plain(AppData.API.ReqCommonPigData, AwaitCommonPigData);
        // Without both pig records the redraw draws nothing and the screen stays as it was.
        PigVm.UpdateViewMode();
    });

    public void AsyncInfoFenhongPig() => Act(async () => await Plain(AppData.API.ReqFenhongPigData, AwaitFenhongPigData));

    public void AsyncInfoCommonPig() => Act(async () => await Plain(AppData.API.ReqCommonPigData, AwaitCommonPigData));

    public void AsyncReqExchangePig() => Act(async () => await Plain(AppData.API.ActionCommonPigExchange, AwaitRespExchangePig));

    public void AsyncReqPigDecompose(string sign, int num) =>
        Act(async () => await Form(AppData.API.ActionCommonPigDecompose, Body("sign={0}&num={1}", sign, num), AwaitReqPigDecompose));

    public void AsyncReqFeedPigData(string awardId) =>
        Act(async () => await Form(AppData.API.ReqFenhongPigFeedData, "award_id=" + awardId, AwaitReqFeedData));

    public void AsyncFenhongFeed(string award, string fodder) =>
        Act(async () => await Form(AppData.API.ActionFenhongPigFeed, "award_id=" + award + "&fodder=" + fodder, AwaitFenhongFeed));

    public void AsyncPigLotteryData(string type) => Act(async () =>
    {
        await Form(AppData.API.ReqPigLotteryData, "type=" + type, AwaitPigLotteryData);
        UiMng.Instance.GetUI<UiPigWorker>()?.LotteryPigInit();
    });

    public void AsyncPigLottery(string id, string landId, string cropId) => Act(async () =>
    {
        // A draw that fails or is refused must not show the previous draw's prize as won.
        AppData.Instance.mInfoRespLotteryPig = null;
        await Form(AppData.API.ActionPigLottery, "id=" + id + "&land_id=" + landId + "&crop_id=" + cropId, AwaitPigLottery);
        if (UiMng.Instance.GetUI<UiPigWorker>() is not { } screen)
            return;
        if (AppData.Instance.mInfoRespLotteryPig is { } result)
            screen.DialogPigLotteryInit(result);
        else
            screen.DialogPigLotteryFailed(lastLotteryRefusal);
    });

    public void AwaitFenhongPigData(HttpAnswer answer)
    {
        if (answer.Read<InfoFenhongPig>() is { } info && answer.Keeps(info.code))
            AppData.Instance.mInfoFenhongPig = info;
    }

    public void AwaitCommonPigData(HttpAnswer answer)
    {
        if (answer.Read<InfoCommonPig>() is { } info && answer.Keeps(info.code))
            AppData.Instance.mInfoCommondPig = info;
    }

    public void AwaitRespExchangePig(HttpAnswer answer)
    {
        if (answer.Read<InfoBase>() is { } info)
            Log.Info("普通猪合成分红猪是否成功：" + info.code.ToString(CultureInfo.InvariantCulture));
    }

    public void AwaitReqPigDecompose(HttpAnswer answer)
    {
        if (answer.Read<InfoDecompose>() is { } info)
            Log.Info("分解普通猪后的钻石数为： " + info.data.score.ToString(CultureInfo.InvariantCulture));
    }

    public void AwaitReqFeedData(HttpAnswer answer)
    {
        if (answer.Read<InfoFeedData>() is { } info)
            Log.Info("返回喂养列表数目： " + info.data.log.Count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Keeps the player's fodder after feeding; a refused feeding leaves it as it was.</summary>
    public void AwaitFenhongFeed(HttpAnswer answer)
    {
        if (answer.Read<InfoReqFeedPig>() is not { } info)
            return;
        Log.Info("喂养状态：" + info.data.accrual_award_info.current_award);
        // A refusal carries no data: its zero is not the player's fodder.
        if (info.code == 1 && AppData.Instance.mInfoMyInfomation is { } me)
            me.data.fodder = info.data.current_fodder;
    }

    public void AwaitPigLotteryData(HttpAnswer answer)
    {
        if (answer.IsError)
        {
            answer.Check();
            return;
        }
        Log.Info("请求分红猪抽奖信息Completed: " + Secrets.Scrub(answer.Content));
        if (JsonSetup.Read<InfoLotteryPig>(answer.Content) is { } info && answer.Keeps(info.code))
            AppData.Instance.mInfoLotteryPig = info;
    }

    /// <summary>Keeps a won draw only; a refusal's message is shown in the result panel instead of a prize.</summary>
    public void AwaitPigLottery(HttpAnswer answer)
    {
        lastLotteryRefusal = "";
        if (answer.Read<InfoRespLotteryPig>() is not { } info)
            return;
        Log.Info("抽奖结果：" + info.data.result.yes.sign);
        if (info.code == 1)
            AppData.Instance.mInfoRespLotteryPig = info;
        else
            lastLotteryRefusal = info.msg ?? "";
    }
}
