/*
 * Builds the settings page's scene tree and hands its controls to the view through out arguments,
 * so myInit finds them set. Build stacks the account board, a column of five rows and the log-out
 * button; Account makes the board with the avatar and nickname. The texts given here are
 * placeholders that myInit overwrites with stored values.
 */
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.SettingsBlocks;

namespace IdleFarm.Client;

public partial class UiViewSetting
{
    /// <summary>
    /// The column's height is counted by hand: five rows of 150 and the four gaps between them.
    /// Another row needs both numbers raised, and the log-out button moved down, since its 1250 is
    /// fixed.
    /// </summary>
    internal static UiViewSetting Build() => Page<UiViewSetting>(view =>
    [
        Account(view).At(Place.Top, 0, 40, 980, 260),
        Node("Rows",
            Row("Sprites/profile/icon_sound", "声音",
                Label(out view.TxtMusicStatus, "声音：开", Theme.Type.Small, Theme.Colors.InkSoft, Alignment.Right).At(Place.Right, -220, 0, 220, 80),
                Switch(out view.TogMusic).At(Place.Right, -30, 0, 170, 90)),
            LinkRow(out view.BtnOpenPrivacy, "Sprites/profile/icon_privacy", "隐私").Named("BtnOpenPrivacy"),
            LinkRow(out view.BtnCheckVersion, "Sprites/profile/icon_version", "检查版本").Named("BtnCheckVersion"),
            LinkRow(out view.BtnOpenUserArgu, "Sprites/profile/icon_agreement", "服务协议").Named("BtnOpenUserArgu"),
            LinkRow(out view.BtnOpenPolicy, "Sprites/profile/icon_policy", "隐私政策").Named("BtnOpenPolicy"))
            .With(new Column { Spacing = Theme.Gap.Medium, StretchChildren = true, ExpandChildren = true })
            .At(Place.Top, 0, 340, 980, 5 * 150 + 4 * Theme.Gap.Medium),
        RoundButton(out view.BtnLogout, "退出登录", ButtonStyle.Red, Theme.Type.Large).Named("BtnLogout").At(Place.Top, 0, 1250, 600, 130),
    ]);

    /// <summary>
    /// The three avatar layers share one centre: 20 + 90, 30 + 80 and 10 + 100 all give 110. Resize
    /// one and its offset must change too.
    /// </summary>
    static SceneObject Account(UiViewSetting view) => Board(
        Circle("AvatarBack", Theme.Colors.SkyLight, Theme.Colors.White, 6).At(Place.Left, 20, 0, 180, 180),
        Photo(out view.SetImgUserIcon, "SetImgUserIcon").At(Place.Left, 30, 0, 160, 160),
        Picture("Sprites/profile/avatar_frame", keepAspect: true).At(Place.Left, 10, 0, 200, 200),
        Label("昵称", Theme.Type.Small, Theme.Colors.InkSoft, Alignment.Left).Fill(240, 30, 30, 110),
        PlainLabel(out view.TxtNickname, Theme.Type.Title, Theme.Colors.Ink).Fill(240, 80, 30, 30));
}
