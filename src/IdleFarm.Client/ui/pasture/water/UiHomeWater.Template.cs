using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiHomeWater
{
    /// <summary>
    /// Where the drops sit: two rows of three on the grass just above the message board, measured from
    /// the bottom of the screen so that a taller window does not lift them into the sky.
    /// </summary>
    static readonly Vector2[] DropPlaces =
    [
        new(70, 1010), new(290, 1060), new(510, 1000),
        new(130, 810), new(360, 780), new(560, 830),
    ];

    public const float DropSize = 150;

    const float MessageBoardHeight = 560;
    const float FriendPanelHeight = 900;

    // A board's face sits this far inside it on each side.
    const float BoardEdges = 44;

    internal static UiHomeWater Build()
    {
        var view = Screen<UiHomeWater>(Layer.Normal, v =>
        [
            Backdrop(out v.ImgBg, HomeSprite).Named("ImgBg"),
            TipSign(v),
            IconButton(out v.BtnBackHome, "Sprites/social/btn_home", "回家").Named("BtnBackHome").At(Place.TopLeft, 30, 50, 150, 150),
            IconButton(out v.BtnInvite, "Sprites/social/btn_invite", "邀请").Named("BtnInvite").At(Place.TopRight, -30, 50, 150, 150),
            Drops(v),
            IconButton(out v.BtnWater, "Sprites/social/btn_water", "浇水").Named("BtnWater").At(Place.TopLeft, 30, 260, 150, 150),
            FriendPanel(v),
            MessageBoard(v),
        ]);
        view.BtnBackHome.Object.SetActive(false);
        view.BtnWater.Object.SetActive(false);
        return view;
    }

    static SceneObject TipSign(UiHomeWater v)
    {
        var sign = Box("Tips", Theme.Colors.WoodLight, Theme.Radius.Medium, Theme.Colors.Wood, Theme.Colors.WoodDark, 6).At(Place.Top, 0, 70, 640, 116);
        var line = Label(out v.TxtTips, "", Theme.Type.Body, Theme.Colors.White, Alignment.Center, bold: true).Named("TxtTips").Fill(24, 8, 24, 8);
        v.TxtTips.OutlineColor = Theme.Colors.WoodDark;
        v.TxtTips.OutlineWidth = 6;
        v.TxtTips.Overflow = TextOverflow.Shrink;
        v.TxtTips.Wrap = false;
        return sign.Add(line);
    }

    static SceneObject Drops(UiHomeWater v)
    {
        var area = Node("Drops").Fill();
        v.ArrWaterDrop = new Button[DropPlaces.Length];
        v.etWater = new PointerTrigger[DropPlaces.Length];
        for (var i = 0; i < DropPlaces.Length; i++)
        {
            var drop = IconButton(out v.ArrWaterDrop[i], "Sprites/social/drop").Named("Drop" + i)
                .At(Place.BottomLeft, DropPlaces[i].X, -DropPlaces[i].Y, DropSize, DropSize);
            v.etWater[i] = drop.AddComponent<PointerTrigger>();
            area.Add(drop);
        }
        return area;
    }

    // The friends: a board down the right side with a card per friend and the more-friends button.
    static SceneObject FriendPanel(UiHomeWater v)
    {
        var list = ScrollList(out v.TranRootItemFriendList, new Column { Spacing = 14, StretchChildren = true, FitHeight = true, Padding = new(4, 4, 4, 4) }, "TranListRoot")
            .Named("FriendList").Fill(0, 60, 0, 110);
        var board = Board(
            Label("好友", Theme.Type.Large, Theme.Colors.Ink, bold: true).AtTop(56, 0),
            list,
            RoundButton(out v.BtnGetFriendMsg, "更多好友", ButtonStyle.Blue, Theme.Type.Small).Named("BtnGetFriendMsg").AtBottom(90, 8, 6));
        v.mlisFriendLis = Lister(board, "mlisFriendLis", UiItemFriend.Template, v.TranRootItemFriendList);
        // As tall as its friends, from one card's room up to the most, past which the list scrolls.
        const float around = BoardEdges + 60 + 110;
        board.AddComponent(new HugList { Rows = v.TranRootItemFriendList, Around = around, Least = around + UiItemFriend.Height + 8, Most = FriendPanelHeight });
        return board.Named("FriendPanel").At(Place.TopRight, -20, 230, 330, FriendPanelHeight);
    }

    // The visit messages: a board across the bottom with a row per visit and the more-messages button.
    static SceneObject MessageBoard(UiHomeWater v)
    {
        var list = ScrollList(out v.TranRootItem, new Column { Spacing = 10, StretchChildren = true, FitHeight = true, Padding = new(4, 4, 4, 4) }, "TranListRoot")
            .Named("MsgList").Fill(0, 60, 0, 84);
        // The more-messages button sits under the list, clear of the title ribbon.
        var board = TitledBoard(out _, "来访消息",
            list,
            RoundButton(out v.BtnGetMoreMsg, "更多消息", ButtonStyle.Blue, Theme.Type.Small).Named("BtnGetMoreMsg").At(Place.BottomRight, -6, 0, 230, 72));
        v.layout = v.TranRootItem;
        v.mLisFriendMsg = Lister(board, "mLisFriendMsg", UiItemFriendMsg.Template, v.TranRootItem);
        // As tall as its messages up to a most: a taller window shows more garden, not a larger empty board.
        const float around = BoardEdges + 60 + 84;
        board.AddComponent(new HugList { Rows = v.TranRootItem, Around = around, Least = around + UiItemFriendMsg.Height + 8, Most = MessageBoardHeight });
        return board.Named("MsgBoard").AtBottom(MessageBoardHeight, Theme.Size.TabBar + 30, 20);
    }

    static CUiList Lister(SceneObject owner, string name, string row, SceneObject root)
    {
        var list = new SceneObject(name).AddComponent(new CUiList { GoPrefabItem = row, TranListRoot = root });
        owner.Add(list.Object);
        return list;
    }

    internal static void RegisterRows()
    {
        Blocks.RegisterItem(UiItemFriend.Template, UiItemFriend.Build);
        Blocks.RegisterItem(UiItemFriendMsg.Template, UiItemFriendMsg.Build);
    }

    /// <summary>A round avatar frame with the picture over a placeholder face.</summary>
    internal static SceneObject Avatar(out Image photo, out AsyncSpriteLoader loader, float size)
    {
        var frame = Circle("Avatar", Theme.Colors.CreamDark, Theme.Colors.WoodLight, 5);
        var face = Picture("Sprites/social/avatar", keepAspect: true).Fill(6);
        var pic = Photo(out photo, "Photo").Fill(6);
        loader = pic.AddComponent(new AsyncSpriteLoader { mImage = photo });
        frame.Add(face, pic);
        frame.Size = new Vector2(size, size);
        return frame;
    }
}
