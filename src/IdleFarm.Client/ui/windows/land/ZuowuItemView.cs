using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>A land row: a planted land shows its product, speed and weight bar; a locked land its price.</summary>
public sealed class ZuowuItemView : View
{
    public Text? weight_num;
    public Text? speed_num;
    public RawImage? item_png;
    public Material? item_mate;
    public Slider? weight_slider;
    public Text? unlock_coin;

    protected override void OnStart()
    {
        unlock_coin = Object.Find("unlock_coin")?.GetComponent<Text>();
        var set = CreateBindingSet<ZuowuItemViewModel>();
        if (unlock_coin == null)
        {
            weight_num = Object.Find("weight_num")?.GetComponent<Text>();
            speed_num = Object.Find("speed_num")?.GetComponent<Text>();
            item_png = Object.Find("item_png")?.GetComponent<RawImage>();
            weight_slider = Object.Find("Slider")?.GetComponent<Slider>();
            if (speed_num != null)
                set.Text(speed_num, vm => vm.Speed);
            if (weight_num != null)
                set.Text(weight_num, vm => vm.Weight);
            if (weight_slider != null)
                set.Value(weight_slider, vm => vm.WeightProgressBar.Progress, BindingMode.TwoWay);
        }
        else
        {
            set.Text(unlock_coin, vm => vm.UnlockCoin);
        }
        set.Build();
    }
}
