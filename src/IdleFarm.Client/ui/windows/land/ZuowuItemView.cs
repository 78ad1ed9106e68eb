/*
 * Connects a land row's widgets to its ZuowuItemViewModel when the row starts. The template
 * decides the shape: one containing "unlock_coin" is bound as a locked land, any other as a
 * planted one. ZuowuListView instantiates the row and sets its DataContext.
 */
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>A land row: a planted land shows its product, speed and weight bar; a locked land its price.</summary>
public sealed class ZuowuItemView : View
{
    // Paths of the parts found in the template; the template-path test resolves each.
    internal const string UnlockCoinPart = "unlock_coin";
    internal const string WeightNumPart = "weight_num";
    internal const string SpeedNumPart = "speed_num";
    internal const string ItemPngPart = "item_png";
    internal const string WeightSliderPart = "Slider";
    /// <summary>
    /// Not looked up here: ZuowuListView finds this part to attach the coin collection tap.
    /// </summary>
    internal const string CoinIconPart = "coin_icon";

    public Text? weight_num;
    public Text? speed_num;
    public RawImage? item_png;
    public Material? item_mate;
    public Slider? weight_slider;
    public Text? unlock_coin;

    protected override void OnStart()
    {
        unlock_coin = Object.Find(UnlockCoinPart)?.GetComponent<Text>();
        var set = CreateBindingSet<ZuowuItemViewModel>();
        if (unlock_coin == null)
        {
            weight_num = Object.Find(WeightNumPart)?.GetComponent<Text>();
            speed_num = Object.Find(SpeedNumPart)?.GetComponent<Text>();
            // Found but not bound; ZuowuListView.DressPlanted gives the picture its material.
            item_png = Object.Find(ItemPngPart)?.GetComponent<RawImage>();
            weight_slider = Object.Find(WeightSliderPart)?.GetComponent<Slider>();
            if (speed_num != null)
                set.Text(speed_num, vm => vm.Speed);
            if (weight_num != null)
                set.Text(weight_num, vm => vm.Weight);
            // Two-way, so a change of the slider's value is also written back to the row's
            // Progress.
            if (weight_slider != null)
                set.Value(weight_slider, vm => vm.WeightProgressBar.Progress, BindingMode.TwoWay);
        }
        else
        {
            set.Text(unlock_coin, vm => vm.UnlockCoin);
        }
        // Comes last, once the chosen branch has described its bindings.
        set.Build();
    }
}
