using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client.Windows;

/// <summary>
/// The tab windows that have no content yet: a title ribbon over a picture of the tab, and a board that
/// says the tab is coming.
/// </summary>
public static class TabTemplates
{
    public static SceneObject Zuanshi() => Tab<ZuanshiWindow>("Zuanshi", "钻石", "Sprites/windows/scene_zuanshi", new(0xB9, 0xE4, 0xFB), new(0x9A, 0xD7, 0xF5));

    public static SceneObject Shangdian() => Tab<ShangdianWindow>("Shangdian", "商店", "Sprites/windows/scene_shangdian", new(0xFF, 0xE9, 0xC4), new(0xE3, 0xAE, 0x6A));

    public static SceneObject Fenhong() => Tab<FenhongWindow>("Fenhong", "分红", "Sprites/windows/scene_fenhong", new(0xFF, 0xF2, 0xC4), new(0xF5, 0xD7, 0x7A));

    public static SceneObject Wode() => Tab<WodeWindow>("Wode", "我的", "Sprites/windows/scene_wode", new(0xD6, 0xF3, 0xFF), new(0x7C, 0xC8, 0x4A));

    public static SceneObject Muchang() => Tab<MuchangWindow>("Muchang", "牧场", "Sprites/windows/scene_muchang", new(0x8E, 0xD8, 0xF8), new(0x7C, 0xC8, 0x4A));

    /// <summary>Where the card stands below the middle of the tab's picture, in the picture's own units.</summary>
    public const float CardBelowMiddle = 330;

    // The picture keeps its shape, centred; a taller window shows more of its sky above and its ground below.
    static SceneObject Tab<T>(string name, string title, string picture, SKColor sky, SKColor ground)
        where T : Component, new() => WindowTemplates.TabRoot<T>(name).Add(
            Box("Sky", sky, 0).Fill(),
            Box("Ground", ground, 0).Below(0.5f),
            Picture(picture, keepAspect: true).Named("Scene").Fill(),
            Box("Ribbon", Theme.Colors.Orange, Theme.Radius.Medium, Theme.Colors.OrangeDark, Theme.Colors.WoodDark, 5)
                .At(Place.Top, 0, 90, 520, 116)
                .Add(Title(title, Theme.Type.Large).Fill()),
            ComingSoon().Center(860, 340, 0, CardBelowMiddle));

    static SceneObject ComingSoon() => Board(
            Picture("Sprites/windows/coming_soon", keepAspect: true).At(Place.Left, 24, 0, 230, 230),
            Label("敬请期待", Theme.Type.Huge, Theme.Colors.Ink, Alignment.Left, bold: true).At(Place.TopLeft, 280, 40, 500, 110),
            Label("新玩法正在建设中，敬请关注", Theme.Type.Small, Theme.Colors.InkSoft, Alignment.Left).At(Place.BottomLeft, 280, -44, 500, 80))
        .Named("ComingSoon");
}
