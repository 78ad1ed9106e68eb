using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiMain
{
    internal static UiMain Build() => Screen<UiMain>(Layer.Normal, view =>
    {
        var group = new ToggleGroup();
        var tabs = Node("Tabs").Fill(10, 20, 10, 0).With(group);
        tabs.AddComponent(new Row { ExpandChildren = true, StretchChildren = true });
        tabs.Add(
            FarmTab(view, group),
            Tab(out view.TogDiamond, out _, out _, group, "TogDiamond", "Sprites/shell/tab_diamond", "邀请"),
            Tab(out view.TogShop, out _, out _, group, "TogShop", "Sprites/shell/tab_shop", "商店"),
            Tab(out view.TogPig, out _, out _, group, "TogPig", "Sprites/shell/tab_pig", "分红猪"),
            Tab(out view.TogMine, out _, out _, group, "TogMine", "Sprites/shell/tab_mine", "我的"));
        // Dims the bar and catches its taps while a popup of the bar's own layer is open, as a popup above it does.
        view.BarVeil = Box("BarVeil", Theme.Colors.Shade, 0).Fill().Hidden();
        view.BarVeil.GetComponent<Shape>()!.RaycastTarget = true;
        return
        [
            Node("Bar", Picture("Sprites/shell/tab_strip").Fill(), tabs, view.BarVeil).AtBottom(Theme.Size.TabBar + 20),
        ];
    });

    // The farm tab's two faces: the picture for "off", and over it the picture for "on", which is the checkmark.
    static SceneObject FarmTab(UiMain view, ToggleGroup group)
    {
        var tab = Tab(out view.TogNongChang, out view.ImgBg, out var caption, group, "TogNongChang", UiModeMain.FarmOff, "农场", glow: false);
        var check = Picture(out view.ImgCheck, UiModeMain.PastureNext, keepAspect: true).Named("ImgCheck").Center(150, 150, 0, -18);
        tab.Add(check);
        caption.SetAsLastSibling();
        view.TogNongChang.Checkmark = view.ImgCheck;
        return tab;
    }

    static SceneObject Tab(out Toggle toggle, out Image picture, out SceneObject label, ToggleGroup group, string name, string icon, string caption, bool glow = true)
    {
        var o = new SceneObject(name);
        // A clear hit area over the whole tab, so a tap between icon and caption still counts.
        o.AddComponent(new Shape { Color = Theme.Colors.White.WithAlpha(0), CornerRadius = 0 });
        toggle = o.AddComponent(new Toggle { PressedScale = 0.9f, Group = group });
        if (glow)
        {
            o.Add(Picture(out var shine, "Sprites/shell/tab_glow").Named("Glow").Center(190, 190, 0, -18));
            toggle.Checkmark = shine;
        }
        o.Add(Picture(out picture, icon, keepAspect: true).Named("Icon").Center(150, 150, 0, -18));
        label = Label(out var text, caption, Theme.Type.Small, Theme.Colors.White, Alignment.Center, bold: true).Named("Caption").AtBottom(44, 8);
        text.OutlineColor = Theme.Colors.WoodDark;
        text.OutlineWidth = 7;
        text.Wrap = false;
        o.Add(label);
        return o;
    }
}
