using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>One planting row.</summary>
public sealed class ZhongzhiItemView : View
{
    public Text? addNum;
    public Text? price;
    public Button? button;
    public Image? image;
    public Slider? weightSlider;

    protected override void OnStart()
    {
        addNum = Object.Find("plus_num")?.GetComponent<Text>();
        price = Object.Find("Button/cost_num")?.GetComponent<Text>();
        button = Object.Find("Button")?.GetComponent<Button>();
        image = Object.Find("item_icon")?.GetComponent<Image>();
        weightSlider = Object.Find("Slider")?.GetComponent<Slider>();
        var set = CreateBindingSet<ZhongzhiItemViewModel>();
        if (addNum != null)
            set.Text(addNum, vm => vm.AddNum);
        if (price != null)
            set.Text(price, vm => vm.Cost);
        if (button != null)
            set.Click(button, vm => vm.ZhongzhiItemClick);
        if (image != null)
            set.Picture(image, vm => vm.Icon, "spriteConverter");
        set.Build();
    }
}
