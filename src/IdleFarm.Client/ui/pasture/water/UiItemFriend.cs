/*
 * Ties one friend card to its view model: Build fills the widget fields, then BindVm connects them
 * to a VmItemFriendList, whose OnBtnVisit leaves home mode and requests that friend's scene.
 */
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>One water friend's card: avatar, name and the visit button.</summary>
public partial class UiItemFriend : UiBase
{
    public const string Template = "VkUI/Items/UiItemFriend";

    public bool isBlind;
    public int user_id;
    public Image Icon = null!;
    public Text TxtName = null!;
    public Button BtnVisit = null!;
    public AsyncSpriteLoader AsyncImg = null!;
    public BindingSet<VmItemFriendList>? bindingSet;

    public override void BindVm(UiModeBase vm)
    {
        Log.Info("ssssssssss 11111");
        // The cast gives null for another view model type, so this row must be given a
        // VmItemFriendList.
        bindingSet = new BindingSet<VmItemFriendList>(vm as VmItemFriendList);
        bindingSet.Text(TxtName, v => v.NickName)
            .OneWay<string, string>(v => v.HeadImg, url => AsyncImg.SpriteName = url)
            .Click(BtnVisit, v => v.OnBtnVisit);
        bindingSet.Build();
    }
}
