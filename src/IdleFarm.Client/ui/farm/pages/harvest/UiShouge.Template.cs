/*
 * Builds the harvest popup: a veil, then a titled board with two manure cards, two income lines
 * and the harvest or wait area at the bottom. The builder stores the controls in the view's
 * fields, which MyAwakeForMode binds to clicks and myInit and UpdateTimeTxt fill with text.
 * ShowReady and ShowWaiting then swap ShougeGo and WaitGo, so one shows at a time.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiShouge
{
    /// <summary>
    /// BtnAdsSkip and BtnDiaSkip take the same place in WaitGo and both start active, so myInit has
    /// to switch one off whenever it shows the wait: with MaxAdsNum at 2, a harvest_num of 1 leaves
    /// the advert button and 2 leaves the diamond one. ConfirmSpeedGo is an empty node that starts
    /// hidden, yet the field must be set, as myInit and OnAcceptSpeedUp call SetActive on it.
    /// </summary>
    internal static UiShouge Build() => Screen<UiShouge>(Layer.Popup, view =>
    [
        Shade(),
        TitledBoard(out _, "一键收割",
                Picture("Sprites/pages/harvest_field", keepAspect: true).AtTop(360, 40, 30),
                Card(
                        Picture("Sprites/icon_feiliao", keepAspect: true).At(Place.Left, 24, 0, 110, 110),
                        Label("当前肥料", Theme.Type.Small, Theme.Colors.InkSoft, Alignment.Left).Fill(150, 22, 20, 90),
                        Label(out view.TxtCurrentFeiliao, "", Theme.Type.Large, Theme.Colors.Ink, Alignment.Left, bold: true).Fill(150, 72, 20, 20))
                    .At(Place.TopLeft, 30, 430, 390, 170),
                Card(
                        Picture("Sprites/pages/sickle", keepAspect: true).At(Place.Left, 24, 0, 110, 110),
                        Label("收割可得", Theme.Type.Small, Theme.Colors.InkSoft, Alignment.Left).Fill(150, 22, 20, 90),
                        Label(out view.TxtAddFeiliao, "", Theme.Type.Large, Theme.Colors.GreenDark, Alignment.Left, bold: true).Fill(150, 72, 20, 20))
                    .At(Place.TopRight, -30, 430, 390, 170),
                Label(out view.TxtCurrentShouyiRatio, "", Theme.Type.Body, Theme.Colors.Ink, bold: true).AtTop(60, 640, 30),
                Label(out view.TxtAddShouyiRatio, "", Theme.Type.Body).AtTop(70, 710, 30),
                // Neither the harvest nor the wait shows until an answer says which; a page shown before its
                // first answer, which then failed, would otherwise offer both at once.
                (view.ShougeGo = Node("ShougeGo",
                        RoundButton(out view.BtnShouge, "收  割", ButtonStyle.Orange, Theme.Type.Large).Center(460, 130)))
                    .AtBottom(200, 40).Hidden(),
                (view.WaitGo = Node("WaitGo",
                        Label("冷却中，距离下次收割还有", Theme.Type.Small, Theme.Colors.InkSoft).AtTop(50),
                        Label(out view.TxtWaitTime, "", Theme.Type.Huge, Theme.Colors.RedDark, bold: true).AtTop(90, 50),
                        RoundButton(out view.BtnAdsSkip, "看广告跳过", ButtonStyle.Blue).AtBottom(Theme.Size.Button, 0, 190),
                        RoundButton(out view.BtnDiaSkip, "钻石跳过", ButtonStyle.Green).AtBottom(Theme.Size.Button, 0, 190)))
                    .AtBottom(290, 30).Hidden(),
                (view.ConfirmSpeedGo = Node("ConfirmSpeedGo")).Fill().Hidden())
            .Center(960, 1150)
            .Add(CloseButton(out view.BtnClose)),
    ]);
}
