using IdleFarm.Engine.Diagnostics;
using Vk;

namespace IdleFarm.Client;

/// <summary>Investment actions: the investment page, one land and every land at once.</summary>
public partial class GameMng
{
    static UiModeTouzi Touzi => UiModeMng.Instance.mTouzi;

    /// <summary>
    /// Shows the investment page, then fills it from the list stored, this answer's or an earlier one;
    /// a late answer refills a page closed meanwhile without opening it again.
    /// </summary>
    public void AsyncInfoTouzi() => Act(async () =>
    {
        var waits = WaitsForFirstList(AppData.Instance.mTouZiInfo);
        if (!waits)
            Touzi.ShowUi();
        await Plain(AppData.API.LandTouZi, RespJsonTouZi);
        if (AppData.Instance.mTouZiInfo is not { } list)
            return;
        if (waits)
            Touzi.ShowUi();
        Touzi.UpdateViewMode(list);
        GuideReplace(9);
    });

    void RespJsonTouZi(HttpAnswer answer)
    {
        Log.Info("Completed: " + Secrets.Scrub(answer.Content));
        if (answer.Read<TouZiInfo>() is not { code: 1 } info)
            return;
        AppData.Instance.mTouZiInfo = info;
        GuideOnTouziPage();
    }

    public void OneKeyTouzi() => Act(async () =>
    {
        await Plain(AppData.API.ActionOneKeyTouzi, AwaitTouZi);
        Touzi.UpdateViewMode(AppData.Instance.mTouZiInfo);
    });

    void AwaitTouZi(HttpAnswer answer)
    {
        EventCenter.Broadcast(EventType.TouZiInfoRefresh);
        if (answer.Read<InfoAllTouZi>() is not { code: 1 } info)
            return;
        StoreInvestList(info.data.invest_list, info.data.speed_total, info.data.virtual_money);
    }

    public void ClickTouziItem(int land_id, int speed_ratio, string invest_cost) => Act(async () =>
    {
        var body = Body("land_id={0}", land_id) + Body("&speed_ratio={0}", speed_ratio) + "&invest_cost=" + invest_cost;
        Log.Info(body);
        await Form(AppData.API.ActionTouZi, body, RespTouziItem);
        Touzi.UpdateViewMode(AppData.Instance.mTouZiInfo);
    });

    /// <summary>A failed request ends here: only an answer that came, whatever its code, completes the guide.</summary>
    void RespTouziItem(HttpAnswer answer)
    {
        EventCenter.Broadcast(EventType.TouZiInfoRefresh);
        if (!answer.Check())
            return;
        if (JsonSetup.Read<InfoOneTouZi>(answer.Content) is { code: 1 } info)
            StoreInvestList(info.data.invest_list, info.data.speed_total, info.data.user_virtual_money);
        GuideOnTouziItem();
    }

    // The rows go into the stored page; with none ever stored there is nothing to put them in.
    static void StoreInvestList(List<TouZiItem> list, string speedTotal, string coins)
    {
        if (AppData.Instance.mTouZiInfo is { } page)
            page.data = list;
        var farm = UiModeMng.Instance.mNongChang;
        farm.speed_total = speedTotal;
        farm.user_virtual_money = coins;
    }
}
