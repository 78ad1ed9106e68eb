/*
 * Builds the farm tab's object tree in code. Build lays the field picture, header, scrolling land
 * list and button bar under tab_nongchang; Info and Buttons each return one subtree, and Stat
 * makes one line of the header's right side. NongchangWindow finds its parts by path, so a name or
 * nesting changed here has to change in its path constants as well.
 */
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.Windows.WindowPieces;

namespace IdleFarm.Client.Windows;

/// <summary>The farm tab: the player's header board, the lands in two columns, and six page buttons along the bottom.</summary>
public static class NongchangTemplate
{
    public static SceneObject Build()
    {
        var root = WindowTemplates.TabRoot<NongchangWindow>("Nongchang");
        // The list's insets of 360 and 250 keep it clear of the 340-high header and the 230-high
        // button bar, so they go together. Two 500-wide cells and the 24 between them take 1024,
        // which is 1080 less 28 on both sides.
        var tab = Node("tab_nongchang").Fill().Add(
            Picture("Sprites/windows/farm_field").Fill(),
            Info(),
            ScrollList<ZuowuListView>("scroll_field", "scroll_contents", new Grid
            {
                Columns = 2,
                CellSize = new(500, 430),
                Spacing = 24,
                Padding = new(4, 12, 4, 24),
                ChildAlignment = Alignment.Top,
            }, out _).Fill(28, 360, 28, 250),
            Buttons());
        return root.Add(tab);
    }

    static SceneObject Info()
    {
        // A corner radius of 95 is half the mask's side of 190, which makes the mask round. The
        // level slider gets no name here; the window looks it up as "Slider".
        var profile = Node("profile").At(Place.TopLeft, 24, 24, 640, 300).Add(
            Node("mask_touxiang").At(Place.Left, 0, 0, 190, 190)
                .With(new RectMask { CornerRadius = 95 })
                .Add(Circle("Ring", Theme.Colors.Cream).Fill(), Photo(out _, "profile").Fill(8)),
            Picture("Sprites/windows/avatar_frame").At(Place.Left, -14, 0, 218, 218),
            Box("coin_field", Theme.Colors.WoodDark.WithAlpha(0xB0), Theme.Radius.Pill, null, Theme.Colors.White.WithAlpha(0x90), 3)
                .At(Place.TopLeft, 230, 40, 390, 88)
                .Add(
                    Picture("Sprites/ui/coin", keepAspect: true).At(Place.Left, -16, 0, 96, 96),
                    Outlined(out _, "coin_num", "0", Theme.Type.Body).Fill(84, 0, 18, 0)),
            Node("level_field").At(Place.TopLeft, 230, 160, 390, 100).Add(
                Picture("Sprites/windows/level_badge", keepAspect: true).At(Place.Left, -16, 0, 100, 100),
                Outlined(out _, "level_num", "1", Theme.Type.Small).At(Place.Left, -16, 4, 100, 100),
                Slider(out _, Theme.Colors.Gold, knob: false).At(Place.Left, 92, 0, 290, 40)));
        var asset = Node("asset").At(Place.TopRight, -24, 24, 360, 300).Add(
            Stat("speed", "speed_num", Animated("dir_img", out var arrow).At(Place.Left, 6, 0, 70, 70), 0),
            Stat("siliao", "siliao_num", Picture(PastureArt.Fodder, keepAspect: true).At(Place.Left, 0, 0, 80, 80), 1),
            Stat("diamond", "diamond_num", Picture("Sprites/ui/diamond", keepAspect: true).At(Place.Left, 0, 0, 80, 80), 2));
        // The arrow's texture is set through the reference that Animated handed out, since its
        // node already sits in the speed line.
        arrow.TexturePath = "Sprites/windows/speed_arrow";
        return Node("info_field").AtTop(340).Add(
            Picture("Sprites/windows/header_board").Fill(),
            profile,
            asset);
    }

    /// <summary>
    /// Lines are 80 high and 94 apart: rows 0, 1 and 2 start at 18, 112 and 206, and the last ends
    /// at 286, inside the 300-high asset node.
    /// </summary>
    static SceneObject Stat(string name, string number, SceneObject icon, int row) =>
        Box(name, Theme.Colors.WoodDark.WithAlpha(0xA0), Theme.Radius.Pill, null, Theme.Colors.White.WithAlpha(0x80), 3)
            .At(Place.TopLeft, 0, 18 + (row * 94), 360, 80)
            .Add(icon, Outlined(out _, number, "0", Theme.Type.Small).Fill(86, 0, 16, 0));

    static SceneObject Buttons()
    {
        // The classic farm's icons where it has a button for the same page: one picture per thing in both layers.
        var pages = new (string Name, string Caption, string Icon)[]
        {
            ("shouge_btn", "收割", "Sprites/farm/btn_harvest"), ("touzi_btn", "投资", "Sprites/farm/btn_invest"), ("mubiao_btn", "目标", "Sprites/farm/btn_target"),
            ("kuaidi_btn", "快递", "Sprites/farm/btn_courier"), ("baolan_btn", "宝篮", "Sprites/farm/btn_quiz"), ("zhongzhi_btn", "种植", "Sprites/windows/btn_zhongzhi"),
        };
        var field = Node("btn_field").AtBottom(230, 10);
        // Six pages give slots of 180. With 12 free on both sides a button is 156 wide, so the
        // first starts at 12 and the last at 912.
        var width = 1080f / pages.Length;
        for (var i = 0; i < pages.Length; i++)
        {
            var (name, caption, icon) = pages[i];
            // The name is what the window's button paths end in; the caption and icon are for show
            // only.
            field.Add(IconButton(out _, icon, caption).Named(name).At(Place.Left, (i * width) + 12, -20, width - 24, width - 24));
        }
        return field;
    }
}
