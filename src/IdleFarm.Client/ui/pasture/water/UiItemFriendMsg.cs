/*
 * Connects one visit message row to its VmItemFriendMsg once Build has filled the widget fields;
 * the message's action decides the name's suffix, the mark and what the button does.
 */
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>One visit message: avatar, who did what, when, the answer button and the gave-water mark.</summary>
public partial class UiItemFriendMsg : UiBase
{
    public const string Template = "VkUI/Items/UiItemFriendMsg";

    public bool isBlind;
    public Image ImgPortrait = null!;
    public Text TxtNickname = null!;
    public Text TxtVisitTime = null!;
    public Button BtnGiveBack = null!;
    public Text TxtGiveBack = null!;
    public SceneObject ImgStolen = null!;
    public AsyncSpriteLoader AsyncImage = null!;
    public BindingSet<VmItemFriendMsg>? bindingSet;

    public override void BindVm(UiModeBase vm)
    {
        bindingSet = new BindingSet<VmItemFriendMsg>(vm as VmItemFriendMsg);
        // After UpdataAllVm, action 0 shows the mark and the caption 回赠, and a click gives one
        // drop; another action hides the mark, reads 回访 and visits the friend.
        bindingSet.Text(TxtNickname, v => v.NickName)
            .Text(TxtVisitTime, v => v.VisitTime)
            .OneWay<string, string>(v => v.HeadImg, url => AsyncImage.SpriteName = url)
            .Click(BtnGiveBack, v => v.OnBtnGiveBack)
            .Text(TxtGiveBack, v => v.GiveBackLabel)
            .Active(ImgStolen, v => v.ImgStolen);
        bindingSet.Build();
    }
}
