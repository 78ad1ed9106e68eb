/*
 * Connects one row of the investment list to the parts of its template. OnStart looks up each part
 * by path, then binds those it found to the row's TouziItemViewModel: texts, crop picture, invest
 * button and selection mark. A click goes back to the view model, which sends the investment
 * request, and its later property changes reach the row through the same bindings.
 */
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>One land of the investment page.</summary>
public sealed class TouziItemView : View
{
    // Paths of the parts found in the template; the template-path test resolves each.
    internal const string TitlePart = "item_bg/item_title";
    internal const string PricePart = "item_bg/item_price";
    internal const string LandPart = "item_bg/land_tag/item_land";
    internal const string ImagePart = "item_bg/item_img";
    internal const string ButtonPart = "item_bg/item_btn";
    internal const string SelectFlagPart = "select_flag";

    public Text? title;
    public Text? price;
    public Text? land;
    public Image? image;
    public Button? button;
    public SceneObject? select_flag;

    protected override void OnStart()
    {
        // A part that is not found stays null and its binding below is skipped, so the rest of the
        // row still works.
        title = Object.Find(TitlePart)?.GetComponent<Text>();
        price = Object.Find(PricePart)?.GetComponent<Text>();
        land = Object.Find(LandPart)?.GetComponent<Text>();
        image = Object.Find(ImagePart)?.GetComponent<Image>();
        button = Object.Find(ButtonPart)?.GetComponent<Button>();
        select_flag = Object.Find(SelectFlagPart);
        var set = CreateBindingSet<TouziItemViewModel>();
        if (title != null)
            set.Text(title, vm => vm.Title);
        if (price != null)
            set.Text(price, vm => vm.Price);
        if (land != null)
            set.Text(land, vm => vm.LandName);
        if (image != null)
        {
            // A land without a crop has no picture: its bare soil shows instead of an empty frame.
            set.OneWay<string?, Sprite?>(vm => vm.Icon, s =>
            {
                // Icon arrives as a whole sheet, and crop_id picks its frame layout. crop_id
                // raises no change of its own, so it must be set before Icon, as
                // TouziItemViewModel.Of does.
                image.Sprite = CropSheet.FirstFrame(s, (DataContext as TouziItemViewModel)?.crop_id);
                image.Enabled = image.Sprite != null;
            }, "spriteConverter");
        }
        if (button != null)
        {
            set.Click(button, vm => vm.TouziItemClick);
            // Only the button is hidden: a land with status 3 but investible 0 keeps its row
            // without one.
            set.Active(button.Object, vm => vm.IsCanBuy);
        }
        if (select_flag != null)
            set.Active(select_flag, vm => vm.IsSelected);
        set.Build();
    }
}
