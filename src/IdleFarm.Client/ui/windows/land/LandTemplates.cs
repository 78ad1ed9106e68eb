using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.Windows.WindowPieces;

namespace IdleFarm.Client.Windows;

/// <summary>The two land rows, a planted plot and a fenced-off plot, and the crop choice page.</summary>
public static class LandTemplates
{
    /// <summary>A planted land: the crop plays on its soil, with its product, its speed and a coin bag to collect.</summary>
    public static SceneObject ZuowuItem()
    {
        Button bag = null!;
        var row = Item<ZuowuItemView>(v =>
        [
            Picture("Sprites/windows/land_soil").Fill(),
            Animated("item_png", out _).At(Place.Top, 0, 40, 300, 240),
            Picture("Sprites/farm/weight", keepAspect: true).At(Place.BottomLeft, 24, -88, 52, 52),
            Outlined(out _, "weight_num", "", Theme.Type.Tiny, Alignment.Left).At(Place.BottomLeft, 84, -88, 240, 52),
            Picture("Sprites/windows/speed_arrow", keepAspect: true).At(Place.BottomLeft, 24, -30, 48, 48),
            Outlined(out _, "speed_num", "", Theme.Type.Tiny, Alignment.Left).At(Place.BottomLeft, 84, -30, 240, 52),
            Slider(out _, Theme.Colors.Green, knob: false).At(Place.BottomRight, -24, -40, 130, 30),
            IconButton(out bag, "Sprites/ui/coin").Named("coin_icon").At(Place.TopRight, -12, 12, 130, 130),
        ]);
        bag.PressedScale = 0.85f;
        return row.Object.Named("zuowu_item");
    }

    /// <summary>A locked land: a fenced plot with a lock and the price that opens it; the whole plot is the button.</summary>
    public static SceneObject LandItem()
    {
        var row = Item<ZuowuItemView>(v =>
        [
            Picture("Sprites/farm/lock", keepAspect: true).At(Place.Top, 0, 70, 170, 170),
            Box("price", Theme.Colors.WoodDark.WithAlpha(0xC0), Theme.Radius.Pill, null, Theme.Colors.White.WithAlpha(0x90), 3)
                .At(Place.Bottom, 0, -40, 400, 84)
                .Add(
                    Picture("Sprites/ui/coin", keepAspect: true).At(Place.Left, -10, 0, 80, 80),
                    Outlined(out _, "caption", "解锁", Theme.Type.Small).At(Place.Left, 70, 0, 90, 84)),
        ]);
        var o = row.Object.Named("land_item");
        o.AddComponent(new Image { SpritePath = "Sprites/windows/land_locked" });
        o.AddComponent(new Button());
        o.Add(Outlined(out _, "unlock_coin", "", Theme.Type.Small, Alignment.Left).At(Place.Bottom, 70, -40, 220, 84));
        return o;
    }

    /// <summary>A crop choice board that nothing opens in this form.</summary>
    public static SceneObject SelectPage() => new SceneObject("SelectPage").Fill().Hidden().Add(
        Shade(),
        TitledBoard(out _, "选择作物").Center(900, 700));
}
