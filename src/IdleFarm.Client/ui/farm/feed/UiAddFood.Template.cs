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
        var list = ScrollList(out view.TranListRoot, new Column { Spacing = 16, StretchChildren = true, FitHeight = true, Padding = new(8) }, "TranListRoot");
        var ok = RoundButton(out view.BtnOK, "确定", ButtonStyle.Green, Theme.Type.Large).Named("BtnOK").AtBottom(120, 30, 260);
        var board = TitledBoard(out _, "喂养", tabs.AtTop(80, 70, 40), list.Fill(16, 170, 16, 180), ok);
        // Held at the top like the land list, so its first row's feed button lies inside the first land, where the
        // guide's hole is when it asks for a feeding, on every window height; a taller window shows more rows.
        return [Shade(), board.Fill(60, UiNongchang.LandListTop - 195, 60, 220)];
    });
}
