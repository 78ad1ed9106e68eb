using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>The invite poster: the player's QR picture and three ways to share it on WeChat.</summary>
public partial class UiInviteFriends : UiBase
{
    public Button BtnFriend = null!;
    public Button BtnPicture = null!;
    public Button BtnLocal = null!;
    public Image ImgShare = null!;
    public AsyncSpriteLoader ImgAsyncShare = null!;
    public BindingSet<VmInviteFriends>? bindingSet;

    public override void InitVm(UiModeBase vm) => base.InitVm(vm);

    public override void BindVm(UiModeBase vm)
    {
        bindingSet = new BindingSet<VmInviteFriends>(vm as VmInviteFriends);
        bindingSet.Click(BtnClose!, v => v.Hide)
            .Click(BtnPicture, v => v.OnBtnPicture)
            .Click(BtnFriend, v => v.OnBtnFriend)
            .Click(BtnLocal, v => v.OnBtnLocal)
            .OneWay<string, string>(v => v.ImgShare, ShowPicture);
        bindingSet.Build();
    }

    // An empty name shows no picture rather than the previous player's.
    void ShowPicture(string name)
    {
        ImgAsyncShare.SpriteName = name;
        if (string.IsNullOrEmpty(name))
        {
            ImgAsyncShare.mImage?.Sprite = null;
            return;
        }
        ResManager.Instance.ChangeImageSprite(ImgAsyncShare.mImage, name);
    }
}
