/*
 * Runs one row of the farm list. Wire prepares the material and the row's own listeners once,
 * BindVm connects the coin and unlock buttons to a VmItemLand, and myInit draws a LandItem and may
 * run again at each refresh. For a planted land it also starts AddCoin, which raises the shown
 * amount between server answers. A tap on the coin button therefore has two effects: the bound
 * command and the local CoinEffect.
 */
using System.Globalization;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// One land of the farm list: the growing crop with its weight, yield bar and ticking coins, or the
/// locked soil with its price and the button that picks a crop for it.
/// </summary>
public partial class UiItemLand : Behaviour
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

    bool wired;

    protected override void OnCreate() => Wire();

    // Also run before the first binding or fill, so a row made under a hidden list works the same.
    void Wire()
    {
        if (wired)
            return;
        wired = true;
        // The template's material becomes mMat and the picture receives a copy, so changes made to
        // this row's picture material do not reach the one it came from.
        if (item_png.Material is { } shared)
            mMat = shared;
        item_png.Material = Copy(mMat);
        BtnJumpAddFood.OnClick.AddListener(() => GameMng.Instance.AsyncInfoAddFood());
        BtnAddCoin.OnClick.AddListener(CoinEffect);
    }

    static Material Copy(Material template)
    {
        // Carries over only the name, the main texture and the three floats below; any other
        // property a material needs must be added here or the copy loses it.
        var copy = new Material(template.Name) { MainTexture = template.MainTexture };
        foreach (var name in new[] { Material.HorizontalAmount, Material.VerticalAmount, Material.Speed })
        {
            if (template.HasFloat(name))
                copy.SetFloat(name, template.GetFloat(name));
        }
        return copy;
    }

    public void BindVm(VmItemLand viewmode)
    {
        Wire();
        // The first view model stays bound for the row's lifetime; later calls are ignored, which
        // keeps one tap from running a command twice.
        if (bBind)
            return;
        bBind = true;
        bindingSet = new BindingSet<VmItemLand>(viewmode)
            .Click(BtnAddCoin, v => v.ClickAddCoin)
            .Click(BtnAddPlant, v => v.ClickAddPlant);
        bindingSet.Build();
    }

    public void myInit(LandItem item)
    {
        Wire();
        // Each panel is switched through the parent of one of its children. A status that is none
        // of the three known values hides both and leaves the bare soil.
        item_png.Object.Parent!.SetActive(item.status == LandStatus.Planted);
        unlock_coin.Object.Parent!.SetActive(item.status is LandStatus.Affordable or LandStatus.TooDear);
        switch (item.status)
        {
            case LandStatus.Planted:
                mItem = item;
                ResManager.Instance.ChangeRawImage(item_png, item.crop_info.thumb, item.crop_id);
                weight_num.Content = item.output.ToString(CultureInfo.InvariantCulture) + "斤";
                speed_num.Content = item.current_product;
                weight_slider.SetValueWithoutNotify(item.output % 100 / 100);
                // Cancels the earlier timer first, since each refresh comes through here and
                // stacked timers would make the coins climb too fast.
                CancelInvoke();
                InvokeRepeating(nameof(AddCoin), AddCoin, TickSeconds, TickSeconds);
                break;
            case LandStatus.Affordable:
            case LandStatus.TooDear:
                // For example, status -10 gives the locked soil and a disabled button, while -20
                // gives the open soil and a button that can be pressed.
                var affordable = item.status == LandStatus.Affordable;
                unlock_coin.Content = item.land_price;
                ImgLand.Texture = affordable ? ImgEnable : ImgDisable;
                BtnAddPlant.Interactable = affordable;
                break;
        }
    }

    /// <summary>A third of the production rate every 0.34 s: about the rate each second between answers.</summary>
    const float TickSeconds = 0.34f;

    public void AddCoin()
    {
        if (mItem == null)
            return;
        var increment = BigVal.ScaleMul(BigVal.Amount(mItem.production_speed), 3);
        // Writes the sum into the LandItem itself, the same object that was passed to myInit, so
        // the next tick builds on it. If the addition yields null, the old amount stays.
        mItem.current_product = BigVal.ScaleAdd(BigVal.Amount(mItem.current_product), increment) ?? mItem.current_product;
        speed_num.Content = mItem.current_product;
    }

    void CoinEffect()
    {
        // The label doubles as the guard: with nothing to collect, or on a second tap before the
        // label changes again, there is no sound, flight or tip.
        if (speed_num.Content == "0")
            return;
        AppData.Instance.musicUtil?.CommonAudioPlay(AppData.AudioType.CoinAdd);
        if (UiMng.Instance.GetUI<UiNongchang>() is { } farm)
        {
            var start = PosStart.WorldPosition();
            farm.ShowEffectCoin(start);
            if (UiModeMng.Instance.mNongChang.bAddExp)
                farm.ShowEffectStar(start);
        }
        speed_num.Content = "0";
        UiCenter.Instance.ShowTipsGift();
    }
}
