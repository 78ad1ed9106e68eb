using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>
/// One land of the farm list: the growing crop with its weight, yield bar and ticking coins, or the
/// locked soil with its price and the button that picks a crop for it.
/// </summary>
public class UiItemLand : Behaviour
{
    public Text weight_num = null!;
    public Text speed_num = null!;
    public RawImage item_png = null!;
    public Material? item_mate;
    public Slider weight_slider = null!;
    public Text unlock_coin = null!;
    public Button BtnAddCoin = null!;
    public Button BtnAddPlant = null!;
    public Button BtnJumpAddFood = null!;
    public Image ImgPrefabCoin = null!;
    public SceneObject PosStart = null!;
    public LandItem? mItem;
    public Material mMat = new();
    public RawImage ImgLand = null!;
    public Texture? ImgEnable;
    public Texture? ImgDisable;
    public bool bBind;
    public BindingSet<VmItemLand>? bindingSet;

    public void BindVm(VmItemLand viewmode)
    {
    }

    public void myInit(LandItem item)
    {
    }

    public void AddCoin()
    {
    }
}
