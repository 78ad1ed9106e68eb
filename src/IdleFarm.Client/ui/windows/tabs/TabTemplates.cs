using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client.Windows;

/// <summary>
/// The tab windows that have no content yet: a title ribbon over a picture of the tab, and a board that
/// says the tab is coming.
/// </summary>
public static class TabTemplates
{
    public static SceneObject Zuanshi() => Tab<ZuanshiWindow>("Zuanshi", "钻石", "Sprites/windows/scene_zuanshi");

    public static SceneObject Shangdian() => Tab<ShangdianWindow>("Shangdian", "商店", "Sprites/windows/scene_shangdian");

    public static SceneObject Fenhong() => Tab<FenhongWindow>("Fenhong", "分红", "Sprites/windows/scene_fenhong");

    public static SceneObject Wode() => Tab<WodeWindow>("Wode", "我的", "Sprites/windows/scene_wode");

    public static SceneObject Muchang() => Tab<MuchangWindow>("Muchang", "牧场", "Sprites/windows/scene_muchang");

    static SceneObject Tab<T>(string name, string title, string picture)
        where T : Component, new() => WindowTemplates.TabRoot<T>(name).Add(
            Picture(picture).Fill(),
            Box("Ribbon", Theme.Colors.Orange, Theme.Radius.Medium, Theme.Colors.OrangeDark, Theme.Colors.WoodDark, 5)
                .At(Place.Top, 0, 90, 520, 116)
                .Add(Title(title, Theme.Type.Large).Fill()),
            ComingSoon().Center(860, 340, 0, 330));

    static SceneObject ComingSoon() => Board(
            Picture("Sprites/windows/coming_soon", keepAspect: true).At(Place.Left, 24, 0, 230, 230),
            Label("敬请期待", Theme.Type.Huge, Theme.Colors.Ink, Alignment.Left, bold: true).At(Place.TopLeft, 280, 40, 500, 110),
            Label("新玩法正在建设中，敬请关注", Theme.Type.Small, Theme.Colors.InkSoft, Alignment.Left).At(Place.BottomLeft, 280, -44, 500, 80))
        .Named("ComingSoon");
}
