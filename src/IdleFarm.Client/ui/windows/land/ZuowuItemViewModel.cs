using CommunityToolkit.Mvvm.Messaging;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>One land row of the farm window: a planted land's crop, product and speed, or a locked land's price.</summary>
public sealed class ZuowuItemViewModel(IMessenger? messenger = null) : ViewModelBase(messenger), ISelectableRow
{
    readonly ProgressBar weight_slider = new();
    int zuowuId;
    int landId;
    string? weight_num;
    string? speed_num;
    string? plant_png;
    string? unlock_coin;
    bool selected;

    public int ZuowuId { get => zuowuId; set => SetProperty(ref zuowuId, value); }

    public int LandId { get => landId; set => SetProperty(ref landId, value); }

    public string? Weight { get => weight_num; set => SetProperty(ref weight_num, value); }

    public string? Speed { get => speed_num; set => SetProperty(ref speed_num, value); }

    public string? PlantPng { get => plant_png; set => SetProperty(ref plant_png, value); }

    public string? UnlockCoin { get => unlock_coin; set => SetProperty(ref unlock_coin, value); }

    public bool IsSelected { get => selected; set => SetProperty(ref selected, value); }

    public ProgressBar WeightProgressBar => weight_slider;

    /// <summary>The row of a land: crop, product, speed and picture when it is planted (status 3), else its price.</summary>
    public static ZuowuItemViewModel Of(LandItem land) =>
        land.status == 3 ? Planted(land) : new ZuowuItemViewModel { LandId = land.land_id, UnlockCoin = land.land_price };

    public static ZuowuItemViewModel Planted(LandItem land) => new()
    {
        LandId = land.land_id,
        ZuowuId = land.crop_id,
        Weight = land.current_product,
        Speed = land.production_speed,
        PlantPng = land.crop_info.thumb,
    };

    public void OnWeightValueChanged()
    {
    }

    public void DisplayWeight()
    {
    }
}
