using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>One land of the investment page.</summary>
public sealed class TouziItemView : View
{
    public Text? title;
    public Text? price;
    public Image? image;
    public Button? button;
    public SceneObject? select_flag;

    protected override void OnStart()
    {
        title = Object.Find("item_bg/item_title")?.GetComponent<Text>();
        price = Object.Find("item_bg/item_price")?.GetComponent<Text>();
        image = Object.Find("item_bg/item_img")?.GetComponent<Image>();
        button = Object.Find("item_bg/item_btn")?.GetComponent<Button>();
        select_flag = Object.Find("select_flag");
        var set = CreateBindingSet<TouziItemViewModel>();
        if (title != null)
            set.Text(title, vm => vm.Title);
        if (price != null)
            set.Text(price, vm => vm.Price);
        if (image != null)
        {
            // A land without a crop has no picture: its bare soil shows instead of an empty frame.
            set.OneWay<string?, Sprite?>(vm => vm.Icon, s =>
            {
                image.Sprite = CropSheet.FirstFrame(s, (DataContext as TouziItemViewModel)?.crop_id);
                image.Enabled = image.Sprite != null;
            }, "spriteConverter");
        }
        if (button != null)
        {
            set.Click(button, vm => vm.TouziItemClick);
            set.Active(button.Object, vm => vm.IsCanBuy);
        }
        if (select_flag != null)
            set.Active(select_flag, vm => vm.IsSelected);
        set.Build();
    }
}
