using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiKuaiDi
{
    // The veil and the popup share a parent with the panels, so moving the veil to place 1
    // dims the panels and leaves the popup above it.
    internal static UiKuaiDi Build() => Screen<UiKuaiDi>(Layer.Popup, view =>
    [
        Shade(),
        Node("Stage",
                (view.mask = Shade().Named("mask")),
                Node("Panels",
                        (view.GoWaiting = TitledBoard(out _, "快递",
                                Picture("Sprites/pages/courier_van", keepAspect: true).AtTop(420, 40, 40),
                                Label("快递正在路上，送达还需", Theme.Type.Body, Theme.Colors.InkSoft).AtTop(60, 500, 30),
                                Label(out view.TxtCountDown, "", Theme.Type.Huge, Theme.Colors.RedDark, bold: true).AtTop(100, 570, 30),
                                Label("送达后可领取数小时的收益", Theme.Type.Small, Theme.Colors.InkSoft).AtTop(50, 690, 30),
                                RoundButton(out view.BtnAddSpeed, "钻石加速", ButtonStyle.Blue, Theme.Type.Large).At(Place.Bottom, 0, -60, 460, 124))
                            .Named("GoWaiting").Fill()),
                        (view.GoArrive = TitledBoard(out _, "快递到啦",
                                Picture("Sprites/pages/parcel", keepAspect: true).AtTop(440, 40, 40),
                                Label(out view.TxtKuaidiAmount, "你的快递已送达，快拆开看看！", Theme.Type.Body, Theme.Colors.InkSoft).AtTop(60, 510, 30),
                                Label(out view.TxtMaxTimeReward, "", Theme.Type.Huge, Theme.Colors.GoldDark, bold: true).AtTop(100, 590, 30),
                                RoundButton(out view.BtnGetReward, "领取收益", ButtonStyle.Orange, Theme.Type.Large).At(Place.Bottom, 0, -60, 460, 124))
                            .Named("GoArrive").Fill().Hidden()),
                        CloseButton(out view.BtnClose))
                    .Center(960, 960),
                (view.GoPopup = TitledBoard(out _, "加速快递",
                        Node("Price",
                            Picture("Sprites/ui/diamond", keepAspect: true).At(Place.Top, -90, 0, 110, 110),
                            Label(out view.TxtCost, "0", Theme.Type.Huge, Theme.Colors.BlueDark, Alignment.Left, bold: true).At(Place.Top, 90, 0, 200, 110))
                            .AtTop(110, 60),
                        Label("花费钻石让快递立即送达？\n不足一分钟的部分不收费", Theme.Type.Small, Theme.Colors.Ink).AtTop(110, 190, 30),
                        RoundButton(out view.BtnRefuse, "不要", ButtonStyle.Red).At(Place.BottomLeft, 40, -40, 300, Theme.Size.Button),
                        RoundButton(out view.BtnAgree, "加速").At(Place.BottomRight, -40, -40, 300, Theme.Size.Button)))
                    .Named("GoPopup").Center(800, 560).Hidden()
                    .Add(CloseButton(out view.BtnPopupClose).Named("BtnPopupClose")))
            .Fill(),
    ]);
}
