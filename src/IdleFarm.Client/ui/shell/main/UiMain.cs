using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>The wooden tab bar at the bottom: farm (or pasture), diamonds, shop, pigs and profile.</summary>
public partial class UiMain : UiBase
{
    public Toggle TogNongChang = null!;
    public Toggle TogDiamond = null!;
    public Toggle TogShop = null!;
    public Toggle TogPig = null!;
    public Toggle TogMine = null!;
    public Image ImgBg = null!;
    public Image ImgCheck = null!;
    public BindingSet<UiModeMain>? bindingSet;
    public SceneObject BarVeil = null!;

    public override void MyAwakeForMode(params object[] objs)
    {
        base.MyAwakeForMode(objs);
        bindingSet = new BindingSet<UiModeMain>(objs.Length > 0 ? objs[0] as UiModeMain : null);
        Tab(TogNongChang, vm => vm.IsNongchang, vm => vm.OnTogNongChang);
        Tab(TogDiamond, vm => vm.IsDiamond, vm => vm.OnTogDiamond);
        Tab(TogShop, vm => vm.IsShop, vm => vm.OnTogShop);
        Tab(TogPig, vm => vm.IsFenhong, vm => vm.OnTogPig);
        Tab(TogMine, vm => vm.IsMine, vm => vm.OnTogMine);
        bindingSet.Build();
    }

    // The flag is bound first, so it already holds the new state when the handler runs.
    void Tab(Toggle toggle, System.Linq.Expressions.Expression<Func<UiModeMain, bool>> flag, Func<UiModeMain, Action<bool>?> handler) =>
        bindingSet!.TwoWay<bool, bool>(flag, v => toggle.IsOn = v, toggle.OnValueChanged.AddListener, toggle.OnValueChanged.RemoveListener)
            .Call<bool>(toggle.OnValueChanged.AddListener, toggle.OnValueChanged.RemoveListener, handler);

    // Drawn over the screens of its layer, so the bar stays at the bottom of every page; a popup among them
    // still dims it.
    protected override void MyLateUpdate()
    {
        if (Object.Parent is not { } layer)
            return;
        if (layer.Children[^1] != Object)
            Object.SetAsLastSibling();
        var veiled = Veil.IsUpIn(layer, Object);
        if (BarVeil.ActiveSelf != veiled)
            BarVeil.SetActive(veiled);
    }
}
