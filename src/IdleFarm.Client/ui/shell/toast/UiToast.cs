using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>A small board with a picture, a line and one action button; closed by its actions.</summary>
public partial class UiToast : UiBase
{
    public Image Icon = null!;
    public Text TxtTips = null!;
    public Text TxtBtn = null!;
    public Button BtnOK = null!;
    public BindingSet<VmToast>? bindingSet;

    protected override bool ComesToFront => true;

    public override void MyAwakeForMode(params object[] objs)
    {
        base.MyAwakeForMode(objs);
        bindingSet = new BindingSet<VmToast>(objs.Length > 0 ? objs[0] as VmToast : null);
        bindingSet.PicturePath(Icon, vm => vm.Icon)
            .Text(TxtTips, vm => vm.Tips)
            .Text(TxtBtn, vm => vm.BtnTips)
            .Click(BtnOK, vm => vm.OnBtnOK);
        if (BtnClose != null)
            bindingSet.Click(BtnClose, vm => vm.OnBtnClose);
        bindingSet.Build();
    }
}
