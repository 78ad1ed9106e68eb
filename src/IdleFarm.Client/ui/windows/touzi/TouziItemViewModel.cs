using System.Globalization;
using CommunityToolkit.Mvvm.Messaging;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>One land of the investment page: the crop's name and picture, the cost, a mark and an invest button.</summary>
public sealed class TouziItemViewModel(IMessenger? messenger = null) : ViewModelBase(messenger), ISelectableRow
{
    public int land_id;
    public int speed_ratio = 1;
    public string invest_cost = "0";

    /// <summary>Crop id text of the land's crop; picks the frame layout of its picture.</summary>
    public string? crop_id;
    string? title;
    string? icon = "";
    string? price;
    bool isSelected;
    bool isCanBuy;

    public string? Title { get => title; set => SetProperty(ref title, value); }

    /// <summary>The picture key of the crop picture.</summary>
    public string? Icon { get => icon; set => SetProperty(ref icon, value); }

    public string? Price { get => price; set => SetProperty(ref price, value); }

    /// <summary>The land's number as the row shows it, also for a land without a crop, whose row has no title.</summary>
    public string LandName => land_id.ToString(CultureInfo.InvariantCulture) + "号地";

    public bool IsSelected { get => isSelected; set => SetProperty(ref isSelected, value); }

    public bool IsCanBuy { get => isCanBuy; set => SetProperty(ref isCanBuy, value); }

    /// <summary>The row of one land of an investment answer.</summary>
    public static TouziItemViewModel Of(TouZiItem land)
    {
        var row = new TouziItemViewModel
        {
            land_id = land.land_id,
            speed_ratio = land.speed_ratio,
            invest_cost = land.invest_cost,
            IsSelected = land.status != 1,
            IsCanBuy = land.investible != 0 && land.status == 3,
            Price = land.invest_cost,
        };
        if (CropOf(land) is { } crop)
        {
            row.Title = crop.name;
            row.crop_id = crop.crop_id;
            if (crop.thumb.Length > 0)
                row.Icon = CacheKey.Of(crop.thumb);
        }
        return row;
    }

    /// <summary>The land's crop; a land without one comes with an empty crop record, which counts as none.</summary>
    public static Crop? CropOf(TouZiItem land) =>
        land.crop_info is { } crop && (crop.name.Length > 0 || crop.thumb.Length > 0) ? crop : null;

    public string Body => "land_id=" + land_id.ToString(CultureInfo.InvariantCulture)
        + "&speed_ratio=" + speed_ratio.ToString(CultureInfo.InvariantCulture) + "&invest_cost=" + invest_cost;

    public void TouziItemClick() => Async.Forget(Invest(), "Investment");

    async Task Invest()
    {
        var body = Body;
        Log.Info(body);
        if (AppData.Instance.webUtil is { } web)
            await web.SendFormRequest(AppData.API.ActionTouZi, body, RespJson);
    }

    /// <summary>Every answer, and a failed request, asks for a fresh investment list; only one the server took marks the row.</summary>
    public void RespJson(HttpAnswer answer)
    {
        EventCenter.Broadcast(EventType.TouZiInfoRefresh);
        // A refused investment marked like a made one would tell the player it was made.
        if (answer.Read<InfoBase>() is { code: 1 })
            IsSelected = true;
    }
}
