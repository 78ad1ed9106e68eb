/*
 * Shows one land's feeding data and animates the shovel when its button is pressed. BindVm ties
 * the button to the row's view model and myInit redraws the row at each update. A press reaches
 * MoveChanZi first and the bound command second, an order that Hook secures by adding its listener
 * before any binding.
 */
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Tweening;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>One feeding row: weight, cost, added weight, coin speed, and the feed button with its shovel.</summary>
public partial class UiItemAddFood : Behaviour
{
    const float ShovelSeconds = 0.3f;

    /// <summary>
    /// Set by UiAddFood.UpdataList, which binds a row only while this is false.
    /// </summary>
    public bool isBlind;
    public Text TxtOutput = null!;
    public Text TxtCost = null!;
    public Text TxtAddNum = null!;
    public Text TxtCoinSpeed = null!;
    public Button BtnAddFood = null!;
    public Image Icon = null!;
    public Slider SliderOuput = null!;
    public Image ImgChanZi = null!;
    public SceneObject PosStart = null!;
    public SceneObject PosEnd = null!;
    public Tween? tweenMove;
    public BindingSet<VmItemAddFood>? bindingSet;
    bool hooked;

    protected override void OnCreate() => Hook();

    // The shovel listens before the binding, so it moves before the feeding is sent.
    void Hook()
    {
        if (hooked)
            return;
        hooked = true;
        BtnAddFood.OnClick.AddListener(MoveChanZi);
    }

    /// <summary>
    /// Hooks here as well, in case binding comes before OnCreate; the hooked flag keeps the shovel
    /// from listening twice.
    /// </summary>
    public void BindVm(VmItemAddFood vm)
    {
        Hook();
        bindingSet = new BindingSet<VmItemAddFood>(vm).Click(BtnAddFood, v => v.OnItemClick);
        bindingSet.Build();
    }

    public void myInit(ItemAddFood item)
    {
        // Has the last word on visibility: UpdataList activates the row just before this call.
        Object.SetActive(item.status == LandStatus.Planted);
        BtnAddFood.Interactable = item.is_sufficient == 1;
        TxtOutput.Content = item.output.ToString(System.Globalization.CultureInfo.InvariantCulture) + "斤";
        TxtCost.Content = item.feed_pay_total;
        TxtAddNum.Content = "+" + item.add_weight.ToString(System.Globalization.CultureInfo.InvariantCulture);
        TxtCoinSpeed.Content = AppData.Instance.landsInfo?.GetProductSpeed(item.land_id) ?? "";
        // Shows progress within the current hundred: an output of 250 gives 0.5, and 200 gives 0.
        SliderOuput.SetValueWithoutNotify(item.output % 100 / 100.0f);
        ResManager.Instance.ChangeImageSprite(Icon, item.picture);
    }

    /// <summary>The shovel digs down and comes back; taps during a dig add one more dig each.</summary>
    public void MoveChanZi()
    {
        if (tweenMove is { IsActive: true, IsPlaying: true })
        {
            tweenMove.Loops++;
            return;
        }
        var shovel = ImgChanZi.Object;
        var parent = shovel.Parent!;
        // The markers' world positions are converted to the parent's space, because the shovel's
        // Position is set and tweened there.
        var home = parent.LocalPositionOf(PosStart.WorldPosition());
        var down = parent.LocalPositionOf(PosEnd.WorldPosition());
        shovel.PinByCentre().Position = home;
        var tweener = Tweener.Of(World);
        // The way back starts only when the way down completes, so a single dig takes 0.6 seconds.
        tweenMove = tweener.Move(shovel, down, ShovelSeconds).OnComplete(() => tweener.Move(shovel, home, ShovelSeconds));
    }
}
