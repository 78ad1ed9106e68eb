/*
 * Builds the pig screen's widget tree in code and registers the two templates that fill its
 * lottery grid. Build composes the page and the popups from one helper per part; the helpers hand
 * their widgets to the view's public fields through out parameters, Keep or plain assignment, and
 * the popups start hidden. Once Build returns, the other half of the class can fill those fields
 * with data. Cards, slots and prize cells are not in the tree yet: Build stores template paths
 * that are instantiated when a panel is drawn, so the templates must be registered before the
 * first drawing.
 */
using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.PastureBlocks;

namespace IdleFarm.Client;

public partial class UiPigWorker
{
    /// <summary>
    /// One key serves both ends: RegisterParts registers the template under it, and LotteryPigInit
    /// instantiates it through ItemLotteryGo, which Build sets from here.
    /// </summary>
    public const string LotteryCell = "UI/PigItem/lottery_cell";
    public const string LotteryButton = "UI/PigItem/lottery_button";

    // Children the screen finds by name in its own template and in its slots and cells.
    public const string WuguoPanelName = "list_wuguo";
    public const string ComposeFieldName = "compose_field";
    /// <summary>
    /// Borne by the name caption of a compose slot; ComposeGOInit finds it by this name to write a
    /// zero count for a missing breed.
    /// </summary>
    public const string SlotNameText = "pig_name";
    public const string SlotToggle = "pig_tog";
    /// <summary>
    /// Names the caption inside a prize cell. LotteryPigInit skips the prize's name when no child
    /// answers to it, so a mismatch would show up only as a blank caption.
    /// </summary>
    public const string PrizeNameText = "Text";
    public const string PrizeIcon = "item_icon";

    /// <summary>
    /// The header starts 60 down and ends at 60 + 530 = 590. The pig field is inset by this height
    /// plus 90, which is 620, so 30 stays free between them.
    /// </summary>
    const float HeaderHeight = 530;
    /// <summary>
    /// Used twice, as the breed panel's height and in the bottom padding of the cards' grid;
    /// sharing one value keeps the cards from running into the panel.
    /// </summary>
    const float WuguoHeight = 330;

    internal static UiPigWorker Build()
    {
        // The out and Keep calls run while this child list is built, so view.TranFenhongRoot is
        // ready for the grid added below. TranPigField starts with a single child, the count
        // myInit tests before it moves the breed panel.
        var view = Screen<UiPigWorker>(Layer.Normal, v =>
        [
            Backdrop(out _, PastureArt.Folder + "bg"),
            Header(v).At(Place.Top, 0, 60, 1020, HeaderHeight),
            Node("TranPigField", Node("TranFenhongRoot", WuguoPanel(v)).Keep(out v.TranFenhongRoot).Fill()).Keep(out v.TranPigField).Fill(30, HeaderHeight + 90, 30, Theme.Size.TabBar + 20),
            FenhongDetail(v),
            FenhongList(v),
            Compose(v),
            Decompose(v),
            Lottery(v),
            LotteryResult(v),
            Feed(v),
        ]);
        // The cards stand in the meadow just above the five breeds, whatever the window's height; the sky above keeps the scenery.
        view.TranFenhongRoot.AddComponent(new Grid { CellSize = new SKSize(500, 330), Columns = 2, Spacing = 20, ChildAlignment = Alignment.Bottom, Padding = new(0, 0, 0, WuguoHeight + Theme.Gap.Large) });
        // These are paths, not objects, and must equal the keys that PigCardTemplates.Register
        // uses.
        view.PrefabFenhongPig = PigCardTemplates.FenhongPig;
        view.PrefabCommonPig = PigCardTemplates.CommonPig;
        view.PrefabComposePig = PigCardTemplates.ComposePig;
        view.ItemLotteryGo = LotteryCell;
        view.ItemLotteryBtnGo = LotteryButton;
        return view;
    }

    internal static void RegisterParts()
    {
        Templates.Register(LotteryCell, () =>
        {
            // LotteryPigInit finds the picture and the caption by their names, so renaming either
            // here means changing the shared constant. The size of 230 by 230 equals the lottery
            // grid's CellSize.
            var cell = Node("lottery_cell",
                Picture(PastureArt.Folder + "cell").Fill(),
                Photo(out _, PrizeIcon).At(Place.Top, 0, 24, 150, 140),
                Caption(out _, "", Theme.Type.Tiny).Named(PrizeNameText).AtBottom(60, 14, 10));
            cell.Size = new Vector2(230, 230);
            return cell;
        });
        Templates.Register(LotteryButton, () =>
        {
            // The button sits on the face, a child of the cell's root, which is why LotteryPigInit
            // searches the children for it. Filling with an inset of 10 leaves a face of 210 by
            // 210 in the 230 cell.
            var face = IconButton(out var button, PastureArt.Folder + "btn_draw");
            face.Add(Title("抽奖", Theme.Type.Large).Fill());
            button.PressedScale = 0.9f;
            var cell = Node("lottery_button", face.Fill(10));
            cell.Size = new Vector2(230, 230);
            return cell;
        });
    }

    /// <summary>
    /// The texts start empty and myInit writes them. Positions are worked out for the 1020 width:
    /// the two lower buttons, 430 wide and centred 235 to either side, leave 40 between them and 60
    /// at each edge.
    /// </summary>
    static SceneObject Header(UiPigWorker v) => Board(
        Title("分红猪牧场", Theme.Type.Large).AtTop(70, 12),
        Caption(out v.TxtFeedCondition, "", Theme.Type.Small).Named("TxtFeedCondition").AtTop(50, 90, 30),
        Progress(out v.SliderFeed).Named("SliderFeed").At(Place.TopLeft, 40, 156, 640, 44),
        RoundButton(out v.BtnCatch, "捕捉", ButtonStyle.Red).Named("BtnCatch").At(Place.TopRight, -30, 136, 240, 96),
        Info("今日分红", out v.TxtCarveMoney, "TxtCarveMoney").At(Place.TopLeft, 30, 250, 320, 110),
        Info("分红猪", out v.TxtFenhongPigNum, "TxtFenhongPigNum").At(Place.Top, 0, 250, 280, 110),
        Info("五国小猪", out v.TxtCommonPigNum, "TxtCommonPigNum").At(Place.TopRight, -30, 250, 320, 110),
        RoundButton(out v.BtnFenhongDetail, "详情", ButtonStyle.Blue).Named("BtnFenhongDetail").At(Place.Top, -235, 382, 430, Theme.Size.Button),
        RoundButton(out v.BtnFenhongPigData, "全部分红猪", ButtonStyle.Orange).Named("BtnFenhongPigData").At(Place.Top, 235, 382, 430, Theme.Size.Button));

    static SceneObject Info(string caption, out Text value, string name)
    {
        // The boxes built here share the name "Info"; the caller's name goes on the value text
        // instead, so that is the one to look up.
        var box = Box("Info", Theme.Colors.CreamDark, Theme.Radius.Small);
        box.Add(Label(caption, Theme.Type.Tiny, Theme.Colors.InkSoft).AtTop(40, 6),
            Caption(out value, "", Theme.Type.Body).Named(name).AtBottom(56, 8, 6));
        value.Bold = true;
        return box;
    }

    // The five breeds' panel keeps its place below the cards, outside the cards' grid.
    static SceneObject WuguoPanel(UiPigWorker v)
    {
        // myInit finds the panel under TranFenhongRoot by this name and lifts it out before
        // clearing the cards. TranCommonRoot lies inside, so the breed slots' parent survives
        // along with it.
        var panel = Node(WuguoPanelName,
            Box("Fence", Theme.Colors.WoodLight.WithAlpha(0xE0), Theme.Radius.Large, Theme.Colors.Wood, Theme.Colors.WoodDark, 6).Fill(),
            RoundButton(out v.BtnWuguoPigData, "五国小猪", ButtonStyle.Wood, Theme.Type.Small).Named("BtnWuguoPigData").At(Place.Top, 0, -30, 300, 70),
            Node("TranCommonRoot").Keep(out v.TranCommonRoot).Fill(14, 50, 14, 10));
        // The panel is a child of the object that carries the cards' grid; without this the grid
        // would give it a card's cell.
        panel.AddComponent<LayoutIgnore>();
        // Y counts downwards here, so anchors and pivot at 1 hold the panel's lower edge to the
        // bottom of the root, in the space the grid's padding leaves free.
        panel.AnchorMin = new Vector2(0, 1);
        panel.AnchorMax = new Vector2(1, 1);
        panel.Pivot = new Vector2(0.5f, 1);
        // The anchors already stretch from 0 to 1 across the root, so a width of 0 adds nothing to
        // the parent's full width.
        panel.Size = new Vector2(0, WuguoHeight);
        // Five slots of 190 with four gaps of 8 need 982 across. In height, 330 less the insets of
        // 50 and 10 leaves 270 for slots 260 tall.
        v.TranCommonRoot.AddComponent(new Row { Spacing = 8, ChildAlignment = Alignment.Center });
        return panel;
    }

    static SceneObject FenhongDetail(UiPigWorker v)
    {
        // The picture is a starting value that FenhongDetailInit replaces. TxtNeedFeed is 120 tall
        // because that method writes two lines into it.
        var go = Popup("FenhongDetailGo", "分红详情", 900, 760,
            Picture(out v.ImgDetailPig, PastureArt.PigPicture("bonus"), true).At(Place.Top, 0, 90, 260, 240),
            Caption(out v.TxtCarvemoney, "", Theme.Type.Huge).Named("TxtCarvemoney").At(Place.Top, 0, 340, 700, 90),
            Caption(out v.TxtNeedFeed, "", Theme.Type.Body).Named("TxtNeedFeed").At(Place.Top, 0, 440, 760, 120),
            RoundButton(out v.BtnMoreDetail, "了解更多", ButtonStyle.Blue).Named("BtnMoreDetail").At(Place.Bottom, -180, -30, 300, Theme.Size.Button),
            RoundButton(out v.BtnBackFenhongPig, "返回", ButtonStyle.Green).Named("BtnBackFenhongPig").At(Place.Bottom, 180, -30, 300, Theme.Size.Button)).Hidden();
        v.FenhongDetailGo = go;
        return go;
    }

    // The full list's board: a card wide, as tall as its cards from one card up to three and a half, past which it scrolls.
    const float ListCard = 340;
    /// <summary>
    /// The 500 is the width PigCardTemplates gives a dividend card, with 70 on either side: 640 in
    /// all. It has to follow the card if that is resized.
    /// </summary>
    const float ListWidth = 500 + (2 * 70);
    const float ListTop = 90;
    const float ListBottom = 160;
    /// <summary>
    /// The part of the board's height that is not cards: 90 + 160 + 44 = 294.
    /// </summary>
    const float ListAround = ListTop + ListBottom + (2 * 22);

    static SceneObject FenhongList(UiPigWorker v)
    {
        // Cards go into content, the scrolled column, and not into the list around it.
        // FenhongPigListInit destroys whatever content holds, so nothing permanent may be placed
        // there.
        var list = ScrollList(out var content, new Column { Spacing = Theme.Gap.Medium, FitHeight = true, ChildAlignment = Alignment.Top }).Fill(20, ListTop, 20, ListBottom);
        v.TranFenhongPigList = content.Named("TranFenhongPigList");
        var go = Popup("FenhongPigListGo", "我的分红猪", ListWidth, ListAround + ListCard, out var board,
            list,
            RoundButton(out v.BtnBack, "返回", ButtonStyle.Green).Named("BtnBack").At(Place.Bottom, 0, -24, 320, Theme.Size.Button)).Hidden();
        // One card gives 294 + 340 = 634, the height the popup starts with. The upper limit is 294
        // + 1190 = 1484 plus three gaps; four cards would need 1654 plus the same gaps, so from
        // there the list scrolls.
        board.AddComponent(new HugList { Rows = content, Around = ListAround, Least = ListAround + ListCard, Most = ListAround + (3.5f * ListCard) + (3 * Theme.Gap.Medium) });
        v.FenhongPigListGo = go;
        return go;
    }

    static SceneObject Compose(UiPigWorker v)
    {
        // Five compose slots of 180 with four gaps of 8 take 932 of the 940, and the height of 250
        // is the slot's own.
        var row = Node("TranPigCompose").At(Place.Top, 0, 110, 940, 250);
        row.AddComponent(new Row { Spacing = 8, ChildAlignment = Alignment.Center });
        v.TranPigCompose = row;
        var go = Popup("PigComposeGo", "合成分红猪", 1000, 680,
            row,
            Label("五国小猪各一只 → 永久分红猪", Theme.Type.Small, Theme.Colors.InkSoft).At(Place.Top, 0, 380, 900, 56),
            Caption(out v.TxtComposeTip, "", Theme.Type.Body).Named("TxtComposeTip").At(Place.Top, 0, 450, 900, 70),
            RoundButton(out v.BtnConfirmCompose, "合成", ButtonStyle.Orange).Named("BtnConfirmCompose").At(Place.Bottom, 0, -30, 340, Theme.Size.Button),
            CloseButton(out v.BtnComposeGoClose).Named("BtnComposeGoClose")).Hidden();
        v.PigComposeGo = go;
        return go;
    }

    static SceneObject Decompose(UiPigWorker v)
    {
        // The diamond picture is fixed; DecomposeGoInit writes just the sentence in
        // TxtDecomposeTip.
        var go = Popup("PigDecomposeGo", "分解小猪", 880, 640,
            Picture("Sprites/ui/diamond", true).At(Place.Top, 0, 100, 180, 180),
            Caption(out v.TxtDecomposeTip, "", Theme.Type.Body).Named("TxtDecomposeTip").At(Place.Top, 0, 310, 780, 80),
            RoundButton(out v.BtnConfirmDecompose, "分解", ButtonStyle.Blue).Named("BtnConfirmDecompose").At(Place.Bottom, 0, -30, 340, Theme.Size.Button),
            CloseButton(out v.BtnDecomposeGoClose).Named("BtnDecomposeGoClose")).Hidden();
        v.PigDecomposeGo = go;
        return go;
    }

    static SceneObject Lottery(UiPigWorker v)
    {
        // Three cells of 230 and two gaps of 30 make 750 both ways, room for nine cells. The fifth
        // child lands in the middle, which is where LotteryPigInit puts the draw button.
        var grid = Node("TranLotteryPig").At(Place.Top, 0, 110, 750, 750);
        grid.AddComponent(new Grid { CellSize = new SKSize(230, 230), Columns = 3, Spacing = 30, ChildAlignment = Alignment.Top });
        v.TranLotteryPig = grid;
        var go = Popup("CatchPigGo", "捕捉分红猪", 900, 1000,
            grid,
            Label("抽中永久分红猪，农场重新开始", Theme.Type.Tiny, Theme.Colors.InkSoft).AtBottom(50, 40, 30),
            CloseButton(out v.BtnCloseLotteryGo).Named("BtnCloseLotteryGo")).Hidden();
        v.CatchPigGo = go;
        return go;
    }

    static SceneObject LotteryResult(UiPigWorker v)
    {
        // This overload also hands out the caption, because the result methods reword the button
        // according to the prize.
        var confirm = RoundButton(out v.BtnConfirmReward, out v.TxtBtnConfirmName, "知道了", ButtonStyle.Orange).Named("BtnConfirmReward")
            .At(Place.Bottom, 0, -30, 460, Theme.Size.Button);
        var go = Popup("DialogPigLottery", "捕捉结果", 860, 740,
            Photo(out v.ImgReward, "ImgReward").At(Place.Top, 0, 90, 280, 260),
            Caption(out v.TxtRewardName, "", Theme.Type.Large).Named("TxtRewardName").At(Place.Top, 0, 370, 760, 80),
            Caption(out v.TxtRewardDetail, "", Theme.Type.Small).Named("TxtRewardDetail").At(Place.Top, 0, 460, 760, 70),
            confirm,
            CloseButton(out v.BtnCloseDialogPigLottery).Named("BtnCloseDialogPigLottery")).Hidden();
        v.DialogPigLottery = go;
        return go;
    }

    static SceneObject Feed(UiPigWorker v)
    {
        // BtnGoShop shares the bottom strip with the other two buttons: they span 330 to either
        // side of the middle and it spans 280, so they would overlap. FenhongPigFeedInit shows
        // either the pair or the shop button.
        var go = Popup("PigFeedGo", "喂养分红猪", 880, 720,
            Picture(PastureArt.Fodder, true).At(Place.Top, -60, 100, 200, 200),
            Caption(out v.TxtSiliaoNum, "x0", Theme.Type.Huge).Named("TxtSiliaoNum").At(Place.Top, 130, 150, 220, 100),
            Caption(out v.TxtSiliaoCost, "", Theme.Type.Body).Named("TxtSiliaoCost").At(Place.Top, 0, 330, 780, 90),
            RoundButton(out v.BtnCancelFeed, "取消", ButtonStyle.Wood).Named("BtnCancelFeed").At(Place.Bottom, -180, -30, 300, Theme.Size.Button),
            RoundButton(out v.BtnConfirmFeed, "喂养", ButtonStyle.Orange).Named("BtnConfirmFeed").At(Place.Bottom, 180, -30, 300, Theme.Size.Button),
            RoundButton(out v.BtnGoShop, "猪粮不足，去商店", ButtonStyle.Blue).Named("BtnGoShop").At(Place.Bottom, 0, -30, 560, Theme.Size.Button).Hidden(),
            CloseButton(out v.BtnClosePigFeed).Named("BtnClosePigFeed")).Hidden();
        v.PigFeedGo = go;
        return go;
    }
}
