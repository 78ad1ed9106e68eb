using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>A small board with a picture, a line and one action button; closed by its actions.</summary>
public partial class UiToast : UiBase
{
    public Image Icon = null!;

    /// <summary>The picture of a toast whose users name none.</summary>
    public const string OwnPicture = "Sprites/social/gift";
    public Text TxtTips = null!;
    public Text TxtBtn = null!;
    public Button BtnOK = null!;
    public BindingSet<VmToast>? bindingSet;

    protected override bool ComesToFront => true;

    public override void MyAwakeForMode(params object[] objs)
    {
        base.MyAwakeForMode(objs);
        bindingSet = new BindingSet<VmToast>(objs.Length > 0 ? objs[0] as VmToast : null);
        // Without an address of its own the toast shows its own gift picture, never the last user's.
        bindingSet.OneWay<string, string>(vm => vm.Icon, p => Icon.SpritePath = p.Length > 0 ? p : OwnPicture)
            .Text(TxtTips, vm => vm.Tips)
            .Text(TxtBtn, vm => vm.BtnTips)
            .Click(BtnOK, vm => vm.OnBtnOK);
        if (BtnClose != null)
            bindingSet.Click(BtnClose, vm => vm.OnBtnClose);
        bindingSet.Build();
    }
}
