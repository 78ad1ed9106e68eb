using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>One investment row: crop and yield factor, cost, picture and the invest button.</summary>
public partial class UiItemTouzi : UiBase
{
    /// <summary>Its button is bound to the page's command.</summary>
    public bool isBlind;

    public Text TxtName = null!;
    public Text TxtCost = null!;
    public Button BtnTou = null!;
    public Image Icon = null!;

    /// <summary>Fills the row; a land that is not planted has no visible row.</summary>
    public void myInit(TouZiItem item)
    {
        Object.SetActive(item.status == 3);
        if (item.status != 3)
            return;
        TxtName.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}(效益X{1})", item.crop_info.name, item.speed_ratio);
        TxtCost.Content = item.invest_cost;
        BtnTou.Interactable = item.investible != 0;
        ResManager.Instance.ChangeImageSprite(Icon, PictureOf(item.crop_info));
    }

    /// <summary>
    /// The crop's thumb, unless the plant list says it is an animated sheet: drawn whole in the row it
    /// would show every frame at once, so the crop's still picture stands in where it has one.
    /// </summary>
    static string PictureOf(Crop crop) =>
        Windows.CropSheet.Frames(crop.crop_id) != (1, 1) && !string.IsNullOrEmpty(crop.path) ? crop.path : crop.thumb;
}
