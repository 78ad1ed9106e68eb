/*
 * Lays out the privacy page: a hint, two visibility switches and a link to the social account
 * settings, with the controls handed to the view's fields.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.SettingsBlocks;

namespace IdleFarm.Client;

public partial class UiViewPrivacy
{
    /// <summary>
    /// Rows are placed by hand, each 150 high with a gap of 30, so tops step by 180: 180, 360, 540.
    /// </summary>
    internal static UiViewPrivacy Build() => Page<UiViewPrivacy>(view =>
    [
        Label("打开后，对方可以在好友信息里看到你的微信号和QQ号。", Theme.Type.Small, Theme.Colors.InkSoft, Alignment.Left).At(Place.Top, 0, 40, 960, 110),
        Row("Sprites/profile/icon_invite", "对邀请人可见", Switch(out view.TogMaster).Named("TogMaster").At(Place.Right, -30, 0, 170, 90)).At(Place.Top, 0, 180, 980, 150),
        Row("Sprites/profile/icon_friends", "对我邀请的好友可见", Switch(out view.TogFriend).Named("TogFriend").At(Place.Right, -30, 0, 170, 90)).At(Place.Top, 0, 360, 980, 150),
        LinkRow(out view.BtnSetSocicalAccount, "Sprites/profile/icon_account", "设置社交信息").Named("BtnSetSocicalAccount").At(Place.Top, 0, 540, 980, 150),
    ]);
}
