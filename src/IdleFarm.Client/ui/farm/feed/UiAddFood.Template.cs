using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiAddFood
{
    public const string RowTemplate = "VkUI/farm/UiItemAddFood";

    internal static UiAddFood Build() => Screen<UiAddFood>(Layer.Popup, view =>
    {
        view.GoPrefabItem = RowTemplate;
        var group = view.Object.AddComponent<ToggleGroup>();
        var tabs = Node("Modes",
            FarmBlocks.Tab(out view.TogOne, out _, "TogOne", "喂1次", group, on: true).At(Place.Left, 0, 0, 190, 80),
            FarmBlocks.Tab(out view.TogTen, out _, "TogTen", "喂10次", group, on: false).At(Place.Left, 206, 0, 190, 80),
            FarmBlocks.Tab(out view.TogFit, out _, "TogFit", "凑整", group, on: false).At(Place.Left, 412, 0, 190, 80),
            FarmBlocks.Tab(out view.TogMax, out _, "TogMax", "最大", group, on: false).At(Place.Left, 618, 0, 190, 80));
        var list = ScrollList(out view.TranListRoot, new Column { Spacing = RowGap, StretchChildren = true, FitHeight = true, Padding = new(ListPadding) }, "TranListRoot");
        var ok = RoundButton(out view.BtnOK, "确定", ButtonStyle.Green, Theme.Type.Large).Named("BtnOK").AtBottom(120, 30, 260);
        var board = TitledBoard(out _, "喂养", tabs.AtTop(80, 70, 40), list.Fill(16, ListTop, 16, ListBottom), ok);
        view.TranBoard = board;
        board.AddComponent(new HugList { Rows = view.TranListRoot, Around = Around, Least = Around + Rows(1), Most = Around + Rows(3) + RowGap + (RowHeight / 2) });
        // Held at the top like the land list, so its first row's feed button lies inside the first land, where the
        // guide's hole is when it asks for a feeding, on every window height; its bottom follows the rows.
        return [Shade(), board.AtTop(Around + Rows(1), UiNongchang.LandListTop - 195, 60)];
    });

    // The board stands as tall as its rows from one up to three and a half, past which the list scrolls under a
    // cut row that says there are more; that fits the shortest canvas above the tab bar.
    internal const float RowHeight = 230;
    const float RowGap = 16;
    const float ListPadding = 8;
    const float ListTop = 170;
    const float ListBottom = 180;
    const float Around = ListTop + ListBottom + (2 * 22);

    static float Rows(int count) => (count * RowHeight) + ((count - 1) * RowGap) + (2 * ListPadding);
}
