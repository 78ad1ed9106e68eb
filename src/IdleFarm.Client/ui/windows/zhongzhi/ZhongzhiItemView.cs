/*
 * Connects one planting row to its template. OnStart finds the parts by path, then binds the
 * amount, cost and picture to ZhongzhiItemViewModel and passes button clicks to it. A part that is
 * not found stays null and is left out of the bindings.
 */
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>One planting row.</summary>
public sealed class ZhongzhiItemView : View
{
    // Paths of the parts found in the template; the template-path test resolves each.
    internal const string AddNumPart = "plus_num";
    /// <summary>
    /// The cost label is a child of the button, so this path changes when either of the two is
    /// renamed in ZhongzhiTemplate.Item.
    /// </summary>
    internal const string PricePart = "Button/cost_num";
    internal const string ButtonPart = "Button";
    internal const string ImagePart = "item_icon";
    internal const string WeightSliderPart = "Slider";

    public Text? addNum;
    public Text? price;
    public Button? button;
    public Image? image;
    public Slider? weightSlider;

    protected override void OnStart()
    {
        addNum = Object.Find(AddNumPart)?.GetComponent<Text>();
        price = Object.Find(PricePart)?.GetComponent<Text>();
        button = Object.Find(ButtonPart)?.GetComponent<Button>();
        image = Object.Find(ImagePart)?.GetComponent<Image>();
        weightSlider = Object.Find(WeightSliderPart)?.GetComponent<Slider>();
        var set = CreateBindingSet<ZhongzhiItemViewModel>();
        if (addNum != null)
            set.Text(addNum, vm => vm.AddNum);
        if (price != null)
            set.Text(price, vm => vm.Cost);
        if (button != null)
            set.Click(button, vm => vm.ZhongzhiItemClick);
        // The picture key goes through the named converter and is shown whole, with no frame cut
        // from it.
        if (image != null)
            set.Picture(image, vm => vm.Icon, "spriteConverter");
        set.Build();
    }
}
