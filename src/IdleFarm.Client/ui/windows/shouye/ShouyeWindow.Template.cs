using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client.Windows;

/// <summary>The home window: clear above, a wooden tab bar of five tabs along the bottom.</summary>
public static class ShouyeTemplate
{
    public static SceneObject Build()
    {
        var root = WindowTemplates.Root<ShouyeWindow>("Shouye");
        var bar = Node("tab_field").AtBottom(Theme.Size.TabBar);
        bar.Add(Picture("Sprites/windows/tab_bar").Fill());
        // A tab set to the state it has already raises no change: no log line, no command.
        var group = bar.AddComponent(new ToggleGroup { ReportsTapOnTheOneOn = false });
        var tabs = new (string Word, string Caption)[] { ("Nongchang", "农场"), ("Zuanshi", "钻石"), ("Shangdian", "商店"), ("Fenhong", "分红"), ("Wode", "我的") };
        var width = 1080f / tabs.Length;
        for (var i = 0; i < tabs.Length; i++)
            bar.Add(Tab(tabs[i].Word, tabs[i].Caption, group).At(Place.Left, (i * width) + 6, 8, width - 12, Theme.Size.TabBar - 24));
        return root.Add(bar);
    }

    static SceneObject Tab(string word, string caption, ToggleGroup group)
    {
        var o = new SceneObject("tog_" + word);
        o.AddComponent(new Image { SpritePath = "Sprites/windows/tab_bg" });
        var on = Picture(out var glow, "Sprites/windows/tab_on").Fill();
        o.Add(
            on,
            Picture("Sprites/windows/tab_" + word.ToLowerInvariant(), keepAspect: true).At(Place.Top, 0, 6, 110, 104),
            Label(out var text, caption, Theme.Type.Small, Theme.Colors.White, bold: true).AtBottom(48, 6));
        text.OutlineColor = Theme.Colors.WoodDark;
        text.OutlineWidth = 6;
        var toggle = o.AddComponent(new Toggle { Checkmark = glow });
        toggle.Group = group;
        return o;
    }
}
