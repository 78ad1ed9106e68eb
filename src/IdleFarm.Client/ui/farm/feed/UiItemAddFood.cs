using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Tweening;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>One feeding row: weight, cost, added weight, coin speed, and the feed button with its shovel.</summary>
public class UiItemAddFood : Behaviour
{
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

    public void BindVm(VmItemAddFood vm)
    {
    }

    public void myInit(ItemAddFood item)
    {
    }

    public void MoveChanZi()
    {
    }
}
