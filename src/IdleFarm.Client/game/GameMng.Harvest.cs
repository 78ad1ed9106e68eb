using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>Harvest actions: the harvest page, its two skips and the harvest itself.</summary>
public partial class GameMng
{
    static UiModeShouge Shouge => UiModeMng.Instance.mShouge;

    /// <summary>
    /// Shows the harvest page, then fills it from the server's page. Without a page in the answer it
    /// stands as it was, its wait still running, undoing a skip shown ahead of the answer.
    /// </summary>
    public void LoadShougeData(string watch_ads) => Act(async () =>
    {
        var before = AppData.Instance.mShougeData;
        Shouge.ShowUi();
        await Form(AppData.API.LandShouge, "watch_ads=" + watch_ads, RespShougePage);
        if (ReferenceEquals(before, AppData.Instance.mShougeData))
            Shouge.ShowAsItStood();
    });

    /// <summary>The page is drawn whatever its code (the server's state, refused or not), but only when it carries one.</summary>
    void RespShougePage(HttpAnswer answer)
    {
        if (answer.IsError)
        {
            answer.Check();
            return;
        }
        Log.Info("获取收割页面信息Completed: " + Secrets.Scrub(answer.Content));
        if (JsonSetup.Read<ShougePageData>(answer.Content) is not { } page || !answer.Keeps(page.code))
            return;
        AppData.Instance.mShougeData = page;
        Log.Info("Need seconds : " + page.data.is_harvest.seconds);
        Shouge.UpdateViewMode(page);
    }

    /// <summary>Skips the wait for the diamonds the page priced; the answer is not read, the reloads tell.</summary>
    public void ReqDiaSkipShouge() => Act(async () =>
    {
        var score = AppData.Instance.shougeScore;
        Log.Info("请求消耗钻石跳过等待时间, 消耗钻石： " + score.ToString(System.Globalization.CultureInfo.InvariantCulture));
        await Form(AppData.API.ActionDiaJumpSg, Body("score={0}", score), null);
        LoadShougeData("1");
        AsyncInfoLand();
    });

    /// <summary>Skips the wait for an advert; the answer is not read, the reload tells.</summary>
    public void ReqAdsSkipShouge() => Act(async () =>
    {
        Log.Info("请求观看广告跳过等待时间");
        await Plain(AppData.API.ActionAdsJumpSg, null);
        LoadShougeData("1");
    });

    /// <summary>
    /// Harvests every land; "1" keeps the crops' weights. The success dialog opens only for a
    /// harvest the server did: a refused or failed one must not be shown as done.
    /// </summary>
    public void ShougeClick(string watch_ads) => Act(async () =>
    {
        Log.Info("一键收割！！！");
        RespShouge? done = null;
        await Form(AppData.API.ActionShouge, "watch_ads=" + watch_ads, answer => done = RespShougeActionAsync(answer));
        if (done != null)
            PageDialog.Open(DialogType.PromptShougeSuccess);
        Shouge.HideUi();
        AsyncInfoLand();
    });

    /// <summary>The harvest answer when it has code 1, else none.</summary>
    static RespShouge? RespShougeActionAsync(HttpAnswer answer)
    {
        if (answer.Read<RespShouge>() is not { code: 1 } done)
            return null;
        DataMng.Instance.isShouGe = true;
        return done;
    }
}
