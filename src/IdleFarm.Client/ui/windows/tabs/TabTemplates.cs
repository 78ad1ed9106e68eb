using IdleFarm.Engine.Scene;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client.Windows;

/// <summary>The tab windows that show only their templates: a title ribbon over a picture of the tab.</summary>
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
                .Add(Title(title, Theme.Type.Large).Fill()));
}
