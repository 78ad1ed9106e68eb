/*
 * Lays out the profile tab as a column of cards and makes the pages opened from it. Build passes
 * the view to one helper per card, and the helpers store the widgets they create in its fields.
 * MyAwake, MyAwakeForMode and myInit then use those fields without null checks, so a widget
 * dropped here breaks them. Texts given here are placeholders that myInit overwrites or fixed
 * captions.
 */
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiMine
{
    /// <summary>
    /// Each card's offset is the previous offset plus its height plus a gap of 30, as in 70 + 400 +
    /// 30 = 500; only the last gap is 20. A card that changes height moves all those below it.
    /// </summary>
    internal static UiMine Build() => Screen<UiMine>(Layer.Normal, view =>
    [
        Backdrop(out _, "Sprites/profile/bg"),
        UserCard(view).At(Place.Top, 0, 70, 1000, 400),
        PigProgress(view).At(Place.Top, 0, 500, 1000, 300),
        Wallet(view).At(Place.Top, 0, 830, 1000, 300),
        Invite(view).At(Place.Top, 0, 1160, 1000, 200),
        Tools(view).At(Place.Top, 0, 1390, 1000, 200),
        Qq(view).At(Place.Top, 0, 1610, 1000, 96),
        PageObjects(view),
    ]);

    /// <summary>
    /// The disc, photo and frame share one centre: 20 + 250/2, 32 + 226/2 and 10 + 270/2 are all
    /// 145. Resize one and its offset must change too.
    /// </summary>
    static SceneObject UserCard(UiMine view) => Board(
        Circle("AvatarBack", Theme.Colors.SkyLight, Theme.Colors.White, 8).At(Place.Left, 20, 0, 250, 250),
        Photo(out view.ImgUserIcon, "ImgUserIcon").At(Place.Left, 32, 0, 226, 226),
        Picture("Sprites/profile/avatar_frame", keepAspect: true).At(Place.Left, 10, 0, 270, 270),
        PlainLabel(out view.TxtUserName, Theme.Type.Title, Theme.Colors.Ink).Fill(300, 40, 200, 250),
        Label(out view.TxtUserID, "ID：", Theme.Type.Small, Theme.Colors.InkSoft, Alignment.Left).Fill(300, 120, 200, 180),
        // The number beside it is the player's dividend grade, not a count of pigs.
        Picture("Sprites/profile/icon_grade", keepAspect: true).At(Place.BottomLeft, 300, -40, 90, 90),
        Label("分红等级", Theme.Type.Small, Theme.Colors.InkSoft, Alignment.Left).Fill(400, 200, 320, 60),
        Label(out view.TxtUserAccountNum, "0", Theme.Type.Large, Theme.Colors.GoldDark, Alignment.Left, bold: true).Fill(560, 190, 220, 50),
        IconButton(out view.BtnSetting, "Sprites/profile/icon_setting").Named("BtnSetting").At(Place.TopRight, -20, 20, 120, 120));

    /// <summary>
    /// Lays the card out; the overload taking two levels computes the figures myInit puts in it.
    /// The right inset of 300 keeps text and bar clear of the button, which takes 250 + 20.
    /// </summary>
    static SceneObject PigProgress(UiMine view) => Board(
        Picture("Sprites/profile/pig_gift", keepAspect: true).At(Place.Left, 10, 0, 200, 200),
        Label(out view.TxtGuaranteePigLevel, "", Theme.Type.Large, Theme.Colors.Ink, Alignment.Left, bold: true).Fill(220, 20, 300, 170),
        Slider(out view.SliderPig).Fill(220, 120, 300, 110),
        Label(out view.TxtSliderPig, "", Theme.Type.Small, Theme.Colors.InkSoft, Alignment.Left).Fill(220, 170, 300, 20),
        RoundButton(out view.BtnPig, "去领取", ButtonStyle.Orange).Named("BtnPig").At(Place.Right, -20, 0, 250, Theme.Size.Button));

    /// <summary>
    /// A display-only bar: the player cannot drag it, and it keeps its colours although disabled.
    /// The 0 to 1 range matches the fill computed from the levels, so level 3 of 5 gives 0.6.
    /// </summary>
    static SceneObject Slider(out Slider slider)
    {
        var bar = Bar(out var fill, Theme.Colors.Gold);
        fill.Type = ImageType.Simple;
        slider = bar.AddComponent(new Slider { Min = 0, Max = 1, Interactable = false, GreyWhenDisabled = false });
        slider.FillRect = fill.Object;
        return bar.Named("SliderPig");
    }

    /// <summary>
    /// Without a balance myInit leaves just the currency sign, as here.
    /// </summary>
    static SceneObject Wallet(UiMine view) => Board(
        Picture("Sprites/profile/money_bag", keepAspect: true).At(Place.Left, 10, 0, 210, 210),
        Label("我的余额", Theme.Type.Body, Theme.Colors.InkSoft, Alignment.Left).Fill(230, 20, 300, 170),
        Label(out view.TxtMoney, "￥", Theme.Type.Huge, Theme.Colors.RedDark, Alignment.Left, bold: true).Fill(230, 90, 300, 30),
        RoundButton(out view.BtnMoney, "提现", ButtonStyle.Red).Named("BtnMoney").At(Place.Right, -20, 0, 250, Theme.Size.Button));

    /// <summary>
    /// The buttons end 20 and 290 from the right edge, leaving 20 between them; the label's inset
    /// of 560 clears both, which reach 540.
    /// </summary>
    static SceneObject Invite(UiMine view) => Board(
        Label(out view.TxtYaoQingMa, "邀请码：", Theme.Type.Body, Theme.Colors.Ink, Alignment.Left, bold: true).Fill(30, 0, 560, 0),
        RoundButton(out view.BtnShiMingRenZheng, "邀请奖励", ButtonStyle.Blue, Theme.Type.Small).Named("BtnShiMingRenZheng").At(Place.Right, -290, 0, 250, Theme.Size.SmallButton + 10),
        RoundButton(out view.BtnInvitate, "邀请好友", ButtonStyle.Green, Theme.Type.Small).Named("BtnInvitate").At(Place.Right, -20, 0, 250, Theme.Size.SmallButton + 10));

    static SceneObject Tools(UiMine view)
    {
        var row = Node("Tools");
        // The row places the tools, so they carry no position of their own.
        row.AddComponent(new Row { Spacing = 24, ExpandChildren = true, StretchChildren = true });
        return row.Add(
            Tool(out view.BtnHelp, "BtnHelp", "Sprites/profile/icon_help", "客服微信"),
            Tool(out view.BtnHowToPlay, "BtnHowToPlay", "Sprites/profile/icon_howtoplay", "玩法介绍"),
            Tool(out view.BtnTip, "BtnTip", "Sprites/profile/icon_qq", "复制QQ群"));
    }

    static SceneObject Tool(out Button button, string name, string icon, string label)
    {
        var card = Card(
            Picture(icon, keepAspect: true).At(Place.Top, 0, 18, 110, 110),
            Label(label, Theme.Type.Small, Theme.Colors.Ink, Alignment.Center, bold: true).AtBottom(56, 14));
        card.Name = name;
        // The whole card is the button, so its shape has to receive the taps. Card must supply a
        // Shape, or this line throws.
        card.GetComponent<Shape>()!.RaycastTarget = true;
        button = card.AddComponent<Button>();
        return card;
    }

    static SceneObject Qq(UiMine view)
    {
        var pill = Box("Qq", Theme.Colors.WoodDark.WithAlpha(0xA0), Theme.Radius.Pill);
        return pill.Add(Label(out view.TxtQQ, "", Theme.Type.Small, Theme.Colors.White, Alignment.Center, bold: true).Fill(20, 0, 20, 0));
    }

    /// <summary>
    /// Holds the pages only until MyAwake moves them beside the navigation bar and hides them. A
    /// new page must be built here, listed in Pages and given its bar in MyAwake's switch.
    /// </summary>
    static SceneObject PageObjects(UiMine view) => Node("Pages",
        (view.CompUiViewBalance = UiViewBalance.Build()).Object,
        (view.CompUiViewBalanceLog = UiViewBalanceLog.Build()).Object,
        (view.CompUiViewSetting = UiViewSetting.Build()).Object,
        (view.CompUiViewHelp = UiViewHelp.Build()).Object,
        (view.CompUiViewHowToPlay = UiViewHowToPlay.Build()).Object,
        (view.CompUiViewPrivacy = UiViewPrivacy.Build()).Object,
        (view.CompUiViewSocicalAccount = UiViewSocialAccount.Build()).Object,
        (view.CompUiViewUserArgu = UiViewUserArgement.Build()).Object,
        (view.CompUiViewPolicy = UiViewPolicy.Build()).Object).Fill();
}
