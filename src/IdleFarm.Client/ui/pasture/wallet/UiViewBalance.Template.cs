/*
 * Lays out the wallet page: the balance card, the six amount pills, the withdraw button and a
 * note. The builders hand each live widget to the view's fields, which MyAwake and ShowBalance
 * then use. The pills share one toggle group and are stored in ArrToggle in the order they are
 * made.
 */
using System.Globalization;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiViewBalance
{
    internal static UiViewBalance Build() => SettingsBlocks.Page<UiViewBalance>(view =>
    [
        SettingsBlocks.Midway(
            1230,
            BalanceCard(view).At(Place.Top, 0, 0, 980, 380),
            Label("选择提现金额", Theme.Type.Body, Theme.Colors.Ink, Alignment.Left, bold: true).At(Place.Top, 0, 420, 960, 60),
            Amounts(view).At(Place.Top, 0, 500, 980, 420),
            RoundButton(out view.BtnGetMoney, "立即提现", ButtonStyle.Red, Theme.Type.Large).Named("BtnGetMoney").At(Place.Top, 0, 970, 600, 130),
            Label("提现到微信零钱，首次提现需先扫码授权微信。", Theme.Type.Small, Theme.Colors.InkSoft).Named("Note").At(Place.Top, 0, 1130, 960, 100)),
    ]);

    static SceneObject BalanceCard(UiViewBalance view) => Board(
        Picture("Sprites/profile/money_bag", keepAspect: true).At(Place.Left, 20, 0, 240, 240),
        Label("我的余额（元）", Theme.Type.Body, Theme.Colors.InkSoft, Alignment.Left).Fill(290, 60, 20, 200),
        Label(out view.TxtBalanceNum, "￥", 96, Theme.Colors.RedDark, Alignment.Left, bold: true).Fill(290, 130, 20, 50));

    static SceneObject Amounts(UiViewBalance view)
    {
        var grid = Node("ArrToggle");
        grid.AddComponent(new Grid { Columns = 3, CellSize = new SkiaSharp.SKSize(300, 180), Spacing = 40, RowSpacing = 40 });
        var group = grid.AddComponent<ToggleGroup>();
        var toggles = new List<Toggle>();
        // The order must match CountMoney in the view, because only a toggle's index is passed on:
        // the pill at index 2 reads 20 and withdraws CountMoney[2], also 20. Change both lists
        // together.
        foreach (var amount in new[] { 0.3f, 10, 20, 30, 50, 100 })
        {
            grid.Add(Amount(out var toggle, amount));
            toggle.Group = group;
            toggles.Add(toggle);
        }
        // The first pill starts chosen to agree with CurIndex, which starts at 0.
        toggles[0].SetIsOnWithoutNotify(true);
        view.ArrToggle = [.. toggles];
        return grid;
    }

    // A pill with the amount; the chosen one wears an orange face over the cream one.
    static SceneObject Amount(out Toggle toggle, float amount)
    {
        // The invariant culture keeps the decimal point, so 0.3 reads "0.3元" on every system.
        var text = amount.ToString(CultureInfo.InvariantCulture) + "元";
        var pill = Box(out var back, "Amount" + amount.ToString(CultureInfo.InvariantCulture), Theme.Colors.Cream, Theme.Radius.Pill, Theme.Colors.CreamDark, Theme.Colors.WoodLight, 5);
        back.RaycastTarget = true;
        // This face goes in before the label so that the amount stays readable on top of it.
        var chosen = Box("On", Theme.Colors.Orange, Theme.Radius.Pill, Theme.Colors.OrangeDark, Theme.Colors.White, 5).Fill();
        pill.Add(
            chosen,
            Label(text, Theme.Type.Large, Theme.Colors.Ink, Alignment.Center, bold: true).Fill());
        // The toggle shows and hides the orange face as its checkmark; the cream one beneath
        // stays.
        toggle = pill.AddComponent(new Toggle { Checkmark = chosen.GetComponent<Shape>() });
        return pill;
    }
}
