using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>A line that floats up and hides itself two seconds after each show; its text is bound both ways.</summary>
public partial class UiTipsMoveUp : UiBase
{
    public Text TxtTips = null!;
    public BindingSet<VmTipsMoveUp>? bindingSet;

    protected override bool ComesToFront => true;

    public override void MyAwakeForMode(params object[] objs)
    {
        base.MyAwakeForMode(objs);
        bindingSet = new BindingSet<VmTipsMoveUp>(objs.Length > 0 ? objs[0] as VmTipsMoveUp : null);
        bindingSet.TwoWay<string, string>(vm => vm.Tips, v => TxtTips.Content = v, TxtTips.OnContentChanged.AddListener, TxtTips.OnContentChanged.RemoveListener)
            .Active(Object, vm => vm.ShowUiTips);
        bindingSet.Build();
    }

    public override void Init(params object[] objs)
    {
        base.Init(objs);
        // Every show hides two seconds after itself; a later show does not put off an earlier one's hide.
        Invoke(nameof(myHide), myHide, 2);
    }

    public void myHide() => Object.SetActive(false);
}
