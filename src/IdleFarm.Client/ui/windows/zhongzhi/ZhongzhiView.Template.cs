using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.Windows.WindowPieces;

namespace IdleFarm.Client.Windows;

/// <summary>The planting page: four amount switches, a list of planting rows and the complete button.</summary>
public static class ZhongzhiTemplate
{
    public static SceneObject Build()
    {
        // Each switch stands for itself: turning one on leaves the others as they are.
        var toggles = Node("toggles").At(Place.Top, 0, 0, 860, 110);
        var amounts = new[] { "+1", "+10", "+合适", "+最大" };
        for (var i = 0; i < amounts.Length; i++)
            toggles.Add(Chip("tog" + (i + 1), amounts[i]).At(Place.Left, i * 218, 0, 200, 100));
        var board = TitledBoard(out _, "种植").Named("zhongzhi_bg").Fill();
        var list = ScrollList<ZhongzhiListView>("scroll_view", "scroll_content", new Column { Spacing = RowGap, StretchChildren = true }, out _).Fill(50, ListTop, 50, ListBottom);
        var page = Node("zhongzhi_page").Center(960, Around).Add(
            board,
            Picture("Sprites/windows/seedling", keepAspect: true).Named(SeedlingName).At(Place.Top, 0, 120, 360, 300),
            list,
            Node("btn_field").AtBottom(260, 40, 50).Add(
                toggles,
                RoundButton(out _, "完成", ButtonStyle.Green, Theme.Type.Large).Named("complete_btn").At(Place.Bottom, 0, 0, 400, Theme.Size.Button)));
        // The board is as tall as the sprout, its rows and the switches; with no rows they meet under the sprout.
        page.AddComponent(new HugList { Rows = list.Find("view_port/scroll_content"), Around = Around, Least = Around, Most = Around + (2.5f * RowHeight) + (2 * RowGap) });
        return WindowTemplates.PageRoot<ZhongzhiView>("Zhongzhi").Add(Shade(), page);
    }

    public const string SeedlingName = "seedling";

    const float ListTop = 440;
    const float ListBottom = 320;
    const float Around = ListTop + ListBottom;
    const float RowHeight = 180;
    const float RowGap = 16;

    static SceneObject Chip(string name, string caption)
    {
        var o = Box(name, Theme.Colors.WoodLight, Theme.Radius.Pill, Theme.Colors.Wood, Theme.Colors.WoodDark, 4);
        o.GetComponent<Shape>()!.RaycastTarget = true;
        var on = Box(out var glow, "On", Theme.Colors.Green, Theme.Radius.Pill, Theme.Colors.GreenDark, Theme.Colors.White, 4).Fill();
        o.Add(on, Outlined(out _, "Text", caption, Theme.Type.Small).Fill(10, 0, 10, 0));
        o.AddComponent(new Toggle { Checkmark = glow });
        return o;
    }

    /// <summary>A planting row: a picture, the amount, a weight bar and a button with its cost.</summary>
    public static SceneObject Item()
    {
        Text cost = null!;
        var row = Item<ZhongzhiItemView>(v =>
        [
            Card().Fill(),
            Photo(out _, "item_icon").At(Place.Left, 20, 0, 150, 150),
            Label(out _, "", Theme.Type.Body, Theme.Colors.Ink, Alignment.Left, bold: true).Named("plus_num").At(Place.TopLeft, 200, 24, 300, 60),
            Slider(out _, Theme.Colors.Green, knob: false).At(Place.BottomLeft, 200, -30, 300, 30),
            RoundButton(out _, out cost, "", ButtonStyle.Orange, Theme.Type.Small).Named("Button").At(Place.Right, -24, 0, 240, Theme.Size.SmallButton),
        ]);
        cost.Object.Name = "cost_num";
        var o = row.Object.Named("zhongzhi_item");
        o.Size = new(860, RowHeight);
        return o;
    }
}
