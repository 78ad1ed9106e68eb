/*
 * Builds the farm screen's object tree in code and stores its controls in the view's fields. Build
 * runs first and calls the section helpers, which pass those fields as out arguments to the block
 * factories or assign them once a node exists. This has to be finished before SetVm, which binds
 * the controls and collects the rows placed here. The template paths and pool nodes set in Build
 * are what the view later uses to add rows and to launch coins and stars.
 */
using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiNongchang
{
    /// <summary>
    /// Build copies these paths into the view's own fields, and UpdataList and Fly instantiate from
    /// the fields, not from the constants.
    /// </summary>
    public const string RowTemplate = "VkUI/farm/UiItemLand";
    public const string CoinTemplate = "VkUI/farm/FlyCoin";
    public const string StarTemplate = "VkUI/farm/FlyStar";

    /// <summary>Rows the template places, so the guide finds its lands before the first farm answer.</summary>
    const int PlacedRows = 5;

    /// <summary>Where the land list starts below the screen's top, whatever the window's height; the feeding page lines its first row up with it.</summary>
    public const float LandListTop = 560;

    // The bottom buttons stand clear of the tab bar with their captions, and the land list ends where they begin.
    const float BottomButtonsLift = Theme.Size.TabBar + 45;

    // The field's edge, below the list's foot, stays above the buttons' tops.
    const float LandListBottom = BottomButtonsLift + 232;

    // The rows are 200 in from either side; the field keeps a margin round them, clear of the side buttons.
    const float LandFieldSide = 186;

    internal static UiNongchang Build() => Screen<UiNongchang>(Layer.Normal, view =>
    {
        view.GoPrefabItem = RowTemplate;
        view.PrefabCoin = CoinTemplate;
        view.PrefabExp = StarTemplate;
        // Later entries lie over earlier ones, so the field stays behind the rows and the flights
        // in Effects pass over the header and the buttons. The field reaches 14 past the list at
        // top and bottom: its foot is 232 - 14 = 218 above BottomButtonsLift, and the button strip
        // is 210 tall, which leaves 8 between them. The idle pools are hidden and the work pools
        // are not, so changing a picture's parent is enough to show it or put it away.
        return
        [
            Backdrop(out _, "Sprites/farm/sky"),
            // The rows lie on a field that ends above the bottom buttons: a row cut at its edge reads as more below.
            Box("LandField", Theme.Colors.GrassDark.WithAlpha(0x60), Theme.Radius.Large, null, Theme.Colors.White.WithAlpha(0xA0), 4)
                .Fill(LandFieldSide, LandListTop - 14, LandFieldSide, LandListBottom - 14),
            LandList(view).Fill(0, LandListTop, 0, LandListBottom),
            Header(view).AtTop(330),
            SideButtons(view),
            BottomButtons(view).AtBottom(210, BottomButtonsLift),
            Node("Effects",
                view.PoolIdleCoin = Node("PoolIdleCoin").Fill().Hidden(),
                view.PoolWorkCoin = Node("PoolWorkCoin").Fill(),
                view.PoolIdleExp = Node("PoolIdleExp").Fill().Hidden(),
                view.PoolWorkExp = Node("PoolWorkExp").Fill()).Fill(),
        ];
    });

    /// <summary>
    /// Offsets run right and down from the named corner or edge, so something placed at the right
    /// needs a negative x to move inwards.
    /// </summary>
    static SceneObject Header(UiNongchang view)
    {
        var avatar = Node("Avatar",
            Circle("Ring", Theme.Colors.White, Theme.Colors.WoodDark, 6).Fill(-6),
            Picture(out view.ImgTouXiang, "Sprites/farm/avatar", keepAspect: true).Named("ImgTouXiang").Fill()
                .With(out view.AsyncImgHead))
            .At(Place.TopLeft, 36, 70, 170, 170);
        // The loader is a component of its own and has to know its image before the head_img
        // binding sets SpriteName.
        view.AsyncImgHead.mImage = view.ImgTouXiang;

        var level = Box("Level", Theme.Colors.Orange, Theme.Radius.Pill, Theme.Colors.OrangeDark, Theme.Colors.White, 4)
            .At(Place.TopLeft, 40, 222, 160, 62)
            .Add(Label(out view.TxtUserLv, "0", Theme.Type.Small, Theme.Colors.White, bold: true).Named("TxtUserLv").Fill());
        view.TxtUserLv.Overflow = TextOverflow.Shrink;

        var bar = ExpBar(out view.SliderExp).At(Place.TopLeft, 236, 84, 400, 44);

        // The farm's total output speed, named so that it does not read as the experience of the bar above.
        var speedName = Label(out var speedCaption, "总产速", Theme.Type.Tiny, Theme.Colors.White, Alignment.Left, bold: true)
            .At(Place.TopLeft, 236, 134, 110, 44);
        // Starts where the caption ends (236 + 110 = 346) and ends level with the experience bar
        // (346 + 290 = 236 + 400 = 636).
        var speed = Label(out view.TxtTotalSpeed, "", Theme.Type.Tiny, Theme.Colors.White, Alignment.Left, bold: true)
            .Named("TxtTotalSpeed").At(Place.TopLeft, 346, 134, 290, 44);
        foreach (var text in new[] { speedCaption, view.TxtTotalSpeed })
        {
            text.OutlineColor = Theme.Colors.WoodDark;
            text.OutlineWidth = 6;
            text.Overflow = TextOverflow.Shrink;
        }

        var coins = Counter(out view.TxtUserCoin, "Sprites/ui/coin").Named("TxtUserCoinPill").At(Place.TopLeft, 270, 196, 300, 76);
        // The pill and the text inside it carry different names, so a lookup by name can tell them
        // apart.
        view.TxtUserCoin.Object.Name = "TxtUserCoin";
        // A child of the counter, so the coins' target moves with it if the layout changes; Fly
        // reads its world position at each launch.
        var endCoin = Node("PosEndCoin").At(Place.Left, -14, 0, 84, 84);
        coins.Add(endCoin);
        view.PosEndCoin = endCoin;

        var diamonds = Counter(out view.TxtUserScore, "Sprites/ui/diamond").At(Place.TopRight, -36, 70, 250, 76);
        view.TxtUserScore.Object.Name = "TxtUserScore";
        var fodder = Counter(out view.TxtuserFodder, PastureArt.Fodder).At(Place.TopRight, -36, 160, 250, 76);
        view.TxtuserFodder.Object.Name = "TxtuserFodder";
        // Sits at the middle of the bar, whatever its length; 40 by 40 is its size, not an offset.
        var endStar = Node("PosEndStar").Center(40, 40);
        bar.Add(endStar);
        view.PosEndStar = endStar;

        // The board comes first so that the rest of the header lies on it.
        return Node("Header",
            Box("Board", Theme.Colors.WoodLight.WithAlpha(0xE8), Theme.Radius.Large, Theme.Colors.Wood, Theme.Colors.WoodDark, 6).Fill(16, 50, 16, 20),
            avatar, level, bar, speedName, speed, coins, diamonds, fodder);
    }

    /// <summary>
    /// Nests the fill in an area inset by 6, so that even a full bar leaves the groove's rim
    /// visible.
    /// </summary>
    static SceneObject ExpBar(out Slider slider)
    {
        var groove = Box("SliderExp", Theme.Colors.WoodDark.WithAlpha(0xC0), Theme.Radius.Pill, null, Theme.Colors.White.WithAlpha(0xB0), 4);
        var area = Node("Fill Area").Fill(6);
        var fill = Box("Fill", Theme.Colors.Gold, Theme.Radius.Pill, Theme.Colors.GoldDark);
        area.Add(fill.Fill());
        groove.Add(area, Picture("Sprites/ui/star", keepAspect: true).At(Place.Left, -24, 0, 64, 64));
        // The bar only displays a value: it takes no input, and turning GreyWhenDisabled off keeps
        // its gold colour although it is not interactable.
        slider = groove.AddComponent(new Slider { Interactable = false, GreyWhenDisabled = false });
        slider.FillRect = fill;
        return groove;
    }

    static SceneObject SideButtons(UiNongchang view)
    {
        var doubleTime = SideButton(out view.BtnJump2DoubleTime, "BtnJump2DoubleTime", "Sprites/farm/btn_double", "双倍");
        // Hangs below the button: that ends at 540 + 150 = 690, this box reaches down to 786, and
        // the next button on the left starts at 790. Moving one of them means checking the other
        // two.
        var countdown = Box("CountDown", Theme.Colors.WoodDark.WithAlpha(0xC0), Theme.Radius.Pill).At(Place.Bottom, 0, 96, 170, 48)
            .Add(Label(out view.TxtCountDownAddSpeed, "00:00:00", Theme.Type.Tiny, Theme.Colors.White, bold: true).Named("TxtCountDownAddSpeed").Fill());
        doubleTime.Add(countdown);
        // Relies on IconButton putting an Image on the button's own object; the null-forgiving
        // mark hides a miss until the field is used.
        view.ImgDoubleSpeed = doubleTime.GetComponent<Image>()!;
        view.mEffectSuoFang = doubleTime.AddComponent<EffectSuoFang>();
        // Added disabled, so it draws nothing until something enables it.
        view.ImgSpeedMove = doubleTime.AddComponent(new RawImage { Enabled = false });
        return Node("Side",
            SideButton(out view.BtnJump2Lv, "BtnJump2Lv", "Sprites/farm/btn_level", "等级奖励").At(Place.TopLeft, 30, 350, 150, 150),
            doubleTime.At(Place.TopLeft, 30, 540, 150, 150),
            SideButton(out view.BtnDailyRecord, "BtnDailyRecord", "Sprites/farm/btn_daily", "签到").At(Place.TopLeft, 30, 790, 150, 150),
            SideButton(out view.BtnMuBiao, "BtnMuBiao", "Sprites/farm/btn_target", "目标").At(Place.TopRight, -30, 350, 150, 150),
            SideButton(out view.BtnKuaiDi, "BtnKuaiDi", "Sprites/farm/btn_courier", "快递").At(Place.TopRight, -30, 540, 150, 150),
            SideButton(out view.BtnBaoLan, "BtnBaoLan", "Sprites/farm/btn_quiz", "答题").At(Place.TopRight, -30, 730, 150, 150)).Fill();
    }

    static SceneObject SideButton(out Button button, string name, string sprite, string caption) =>
        IconButton(out button, sprite, caption).Named(name);

    /// <summary>
    /// The strip is 30 taller than the buttons; the shift of -10 lifts them, leaving 5 above and 25
    /// below.
    /// </summary>
    static SceneObject BottomButtons(UiNongchang view) => Node("Bottom",
        IconButton(out view.BtnShouGe, "Sprites/farm/btn_harvest", "收割").Named("BtnShouGe").At(Place.Left, 110, -10, 180, 180),
        IconButton(out view.BtnTouZi, "Sprites/farm/btn_invest", "投资").Named("BtnTouZi").Center(180, 180, 0, -10),
        IconButton(out view.BtnZhongZhi, "Sprites/farm/btn_feed", "喂养").Named("BtnZhongZhi").At(Place.Right, -110, -10, 180, 180));

    /// <summary>
    /// The placed rows are ordinary rows: SetVm gathers them from the content node, and UpdataList
    /// fills them first and instantiates more only from the sixth land on.
    /// </summary>
    static SceneObject LandList(UiNongchang view)
    {
        var list = ScrollList(out var content, out view.mScrollRect, new Column { Spacing = 18, StretchChildren = true, FitHeight = true, Padding = new(200, 10, 200, 10) }, "TranListRoot", "LandList");
        for (var i = 0; i < PlacedRows; i++)
            UiItemLand.Build().Object.SetParent(content);
        // This must be the scrolled content, not the list itself, so that rows added later join
        // the same column and lengthen the scroll range.
        view.TranListRoot = content;
        // Over the rows, at the list's foot: the last row fades into the field instead of ending on a hard cut.
        return list.Add(Box("LandFade", Theme.Colors.GrassDark.WithAlpha(0), 0, Theme.Colors.GrassDark.WithAlpha(0xD8)).AtBottom(110, 0, LandFieldSide + 4));
    }

    /// <summary>
    /// Attaches EffectFlyTo up front, so Fly finds the component on the picture and need not add
    /// one.
    /// </summary>
    internal static SceneObject FlyPicture(string sprite, float size)
    {
        var o = Picture(sprite, keepAspect: true);
        o.Size = new Vector2(size, size);
        o.AddComponent<EffectFlyTo>();
        return o;
    }
}
