using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>A line that floats up and hides itself two seconds after each show.</summary>
public partial class UiTipsMoveUp : UiBase
{
    public Text TxtTips = null!;
    public BindingSet<VmTipsMoveUp>? bindingSet;

    protected override bool ComesToFront => true;

    public override void MyAwakeForMode(params object[] objs)
    {
        base.MyAwakeForMode(objs);
        bindingSet = new BindingSet<VmTipsMoveUp>(objs.Length > 0 ? objs[0] as VmTipsMoveUp : null);
        bindingSet.Text(TxtTips, vm => vm.Tips)
            .Active(Object, vm => vm.ShowUiTips);
        bindingSet.Build();
    }

    public override void Init(params object[] objs)
    {
        base.Init(objs);
        CancelInvoke(nameof(myHide));
        Invoke(nameof(myHide), myHide, 2);
    }

    public void myHide() => Object.SetActive(false);
}
