using System.Globalization;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>Feeding actions: the feeding page's list at the chosen mode, and one feeding.</summary>
public partial class GameMng
{
    const string FeedModeFormat = "weight={0}&is_round={1}&round_digit={2}";

    public void AsyncInfoAddFood() => RequestFeedList(AddFood.weight, AddFood.round, AddFood.digit);

    public void AsyncInfoAddFood(int weight, int is_round, int round_digit)
    {
        Log.Info("dddddd" + Body(FeedModeFormat, weight, is_round, round_digit));
        RequestFeedList(weight, is_round, round_digit);
    }

    /// <summary>
    /// Shows the feeding page with its rows as they are, then refills it from the list stored, this
    /// answer's or an earlier one; a late answer refills a page closed meanwhile without opening it again.
    /// </summary>
    void RequestFeedList(int weight, int is_round, int round_digit) => Act(async () =>
    {
        var waits = WaitsForFirstList(AppData.Instance.mInfoAllAddFood);
        if (!waits)
            AddFood.UiActive = true;
        await Form(AppData.API.ActionInfoAllAddFood, Body(FeedModeFormat, weight, is_round, round_digit), AwaitInfoAddFood);
        if (AppData.Instance.mInfoAllAddFood is not { } list)
            return;
        if (waits)
            AddFood.UiActive = true;
        AddFood.UpdataViewMode(list);
        GuideReplace(3);
    });

    void AwaitInfoAddFood(HttpAnswer answer)
    {
        if (answer.Read<InfoAllAddFood>() is not { code: 1 } list)
            return;
        AppData.Instance.mInfoAllAddFood = list;
        GuideOnInfoAddFood();
    }

    /// <summary>
    /// Feeds one land. The body's weight is the row's weight gain and its add_weight the page's mode,
    /// as the server expects them. The rows are redrawn from the last feed answer stored, this one's or,
    /// after a refusal or a failure, the one before.
    /// </summary>
    public void AsyncAddFood(int land_id, int weight, string feed_total_fee, int aw, int aa, int ad) => Act(async () =>
    {
        AddFood.UiActive = true;
        var body = Body("land_id={0}&weight={1}&feed_total_fee={2}", land_id, weight, feed_total_fee)
            + Body("&add_weight={0}&is_round={1}&round_digit={2}", aw, aa, ad);
        Log.Info(body);
        await Form(AppData.API.ActionInfoAddFood, body, AwaitAddFood);
        AddFood.UpdataViewMode(AppData.Instance.mInfoAddFood);
    });

    void AwaitAddFood(HttpAnswer answer)
    {
        if (answer.Read<InfoAddFood>() is not { code: 1 } fed)
            return;
        AppData.Instance.mInfoAddFood = fed;
        Farm.user_virtual_money = fed.data.user_virtual_money;
        Farm.speed_total = fed.data.speed_total;
        AppData.Instance.landsInfo?.SetProductSpeed(fed);
        var ratio = fed.data.event_result.add_float_speed_ratio;
        if (ratio > 0)
        {
            Log.Info("111111  " + ratio.ToString(CultureInfo.InvariantCulture));
            UiCenter.Instance.ShowTipsOnAddFood(Body("{0}收益X{1}", fed.data.land.crop_info.name, ratio), fed.data.land.crop_info.path);
        }
        GuideOnAddFood();
    }
}
