/*
 * Lays out the crop page: two tabs in one toggle group above a scrolling grid. The tab texts start
 * empty and get their counts through the bindings made in UiSelectPage.SetVm. The grid starts
 * empty too, and UpdataList adds its cells.
 */
using System.Numerics;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiSelectPage
{
    public const string CellTemplate = "VkUI/farm/UiItemPlant";

    internal static UiSelectPage Build() => Screen<UiSelectPage>(Layer.Normal, view =>
    {
        // The field starts as an empty string, so it must be set here before UpdataList
        // instantiates the first cell from it.
        view.GoPrefabItem = CellTemplate;
        var root = view.Object;
        var group = root.AddComponent<ToggleGroup>();
        var white = FarmBlocks.Tab(out view.TogBtnWhite, out view.TxtBtnWhite, "TogBtnWhite", "", group, on: true);
        var orange = FarmBlocks.Tab(out view.TogBtnOrange, out view.TxtBtnOrange, "TogBtnOrange", "", group, on: false);
        // Three columns take 3 * 250 + 2 * 24 + 2 * 18 = 834 of the board's width of 960. Two rows
        // take 2 * 290 + 24 + 36 = 640, which with the list's insets of 170 and 30 makes 840 of
        // the height of 900.
        var list = ScrollList(out view.TranListRoot, new Grid { CellSize = new SkiaSharp.SKSize(250, 290), Spacing = 24, Columns = 3, FitHeight = true, Padding = new(18), ChildAlignment = Alignment.Top }, "TranListRoot");
        var board = TitledBoard(out _, "选择作物",
            Label("普通", Theme.Type.Small, Theme.Colors.InkSoft).At(Place.TopLeft, 40, 70, 150, 60),
            white.At(Place.TopLeft, 180, 66, 220, 76),
            Label("稀有", Theme.Type.Small, Theme.Colors.InkSoft).At(Place.TopRight, -330, 70, 150, 60),
            orange.At(Place.TopRight, -90, 66, 220, 76),
            list.Fill(20, 170, 20, 30));
        board.Add(CloseButton(out var close));
        view.BtnClose = close;
        // Tall enough for two rows of crops; more scroll.
        return [Shade(), board.Center(960, 900)];
    });
}
