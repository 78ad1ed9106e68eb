/*
 * Builds the invitation rewards page: a header count, a gift strip, a grid of player slots, a
 * pager and the invite button. Build first creates the screen, which sets the view's fields, and
 * then fills the grid through TranListRoot. Gift and Slot supply the larger pieces, and the
 * changing widgets are kept in fields of the page or of each slot.
 */
using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.PastureBlocks;
using static IdleFarm.Client.ShellBlocks;

namespace IdleFarm.Client;

public partial class UiDiamond
{
    /// <summary>
    /// Adds no templates, because Build makes the slots directly through Slot.
    /// </summary>
    internal static void RegisterParts()
    {
    }

    // The header, the gift, two rows of slots and the pager with the invite button, and no more.
    const float BoardHeight = 1290;

    /// <summary>
    /// The parts are stacked by fixed offsets. The gift ends at 150 + 170 = 320 and the slots start
    /// at 340; the pager buttons reach 140 + 90 = 230 from the bottom and the slots stop at 250.
    /// Changing one height means moving its neighbours and BoardHeight.
    /// </summary>
    internal static UiDiamond Build()
    {
        var view = Screen<UiDiamond>(Layer.Normal, v =>
        [
            Backdrop(out _, PastureArt.Folder + "bg"),
            TitledBoard(out _, "邀请奖励",
                Caption(out v.TxtCountInvite, "邀请玩家总人数 0", Theme.Type.Body).Named("TxtCountInvite").AtTop(60, 80),
                Gift(v).AtTop(170, 150, 10),
                Node("TranListRoot").Keep(out v.TranListRoot).Fill(0, 340, 0, 250),
                RoundButton(out v.BtnPageLeft, "上一页", ButtonStyle.Wood, Theme.Type.Small).Named("BtnPageLeft").At(Place.BottomLeft, 10, -140, 230, 90),
                Caption(out v.TxtPage, "", Theme.Type.Small).Named("TxtPage").At(Place.Bottom, 0, -150, 420, 70),
                RoundButton(out v.BtnPageRight, "下一页", ButtonStyle.Wood, Theme.Type.Small).Named("BtnPageRight").At(Place.BottomRight, -10, -140, 230, 90),
                RoundButton(out v.BtnInvitation, "邀请好友", ButtonStyle.Orange, Theme.Type.Large).Named("BtnInvitation").At(Place.Bottom, 0, -16, 520, Theme.Size.Button)).Midway(BoardHeight, 30, 110, 30, Theme.Size.TabBar + 30),
        ]);
        // Set by Keep while the screen was being built, so it can be read only after Screen has
        // returned.
        var root = view.TranListRoot;
        // Four columns are 4 * 220 + 3 * 16 = 928 wide. Two rows are 2 * 300 + 16 = 616 high,
        // within the 700 that the insets of 340 and 250 leave of BoardHeight.
        root.AddComponent(new Grid { CellSize = new SKSize(220, 300), Columns = 4, Spacing = 16, ChildAlignment = Alignment.Top });
        // One slot per place on a page, all made up front; a larger PageSize adds rows here, and
        // the board's height has to follow.
        for (var i = 0; i < UiModeDiamond.PageSize; i++)
            Slot().Object.SetParent(root);
        // The slider gives mSlider a real component to point to, but stays hidden, so the player
        // sees no bar.
        var slider = new SceneObject("mSlider").Hidden();
        view.mSlider = slider.AddComponent(new Slider { Interactable = false });
        view.Object.Add(slider);
        return view;
    }

    /// <summary>
    /// Runs while the screen is being built and sets the icon, amount and claim button on the page.
    /// The amount is a text of its own, starting at 280 where the fixed label before it ends (170 +
    /// 110), so the number can change alone.
    /// </summary>
    static SceneObject Gift(UiDiamond v) => Node("Gift",
        Box("Ribbon", Theme.Colors.Gold.WithAlpha(0x60), Theme.Radius.Medium, null, Theme.Colors.GoldDark, 4).Fill(),
        Picture(out v.mIcon, "Texture/收益翻倍", true).At(Place.Left, 20, 0, 130, 130),
        Label("邀请礼包", Theme.Type.Body, Theme.Colors.Ink, Alignment.Left, bold: true).At(Place.TopLeft, 170, 22, 300, 60),
        Label("奖励 x", Theme.Type.Small, Theme.Colors.InkSoft, Alignment.Left).At(Place.TopLeft, 170, 92, 110, 56),
        Caption(out v.TxtCountJewel, "0", Theme.Type.Large, Alignment.Left).Named("TxtCountJewel").At(Place.TopLeft, 280, 84, 200, 66),
        RoundButton(out v.BtnReward, "领取", ButtonStyle.Green).Named("BtnReward").At(Place.Right, -20, 0, 240, Theme.Size.Button));

    /// <summary>One invited player: position, avatar, diamonds and the claim button; empty, a seat waiting for a friend.</summary>
    static UiItemJewel Slot()
    {
        // Starts as an empty seat: the Invited group with avatar, picture and cost is hidden, and
        // both it and EmptySeat are kept in fields so that they can be switched.
        var slot = Item<UiItemJewel>(v =>
        [
            Card(
                Caption(out v.TxtTitle, "", Theme.Type.Tiny).Named("TxtTitle").AtTop(40, 10),
                Picture("Sprites/pasture/seat_empty", true).Named("EmptySeat").At(Place.Top, 0, 54, 120, 120).Keep(out v.EmptySeat),
                Node("Invited",
                    Circle("Avatar", Theme.Colors.CreamDark, Theme.Colors.WoodLight, 4).At(Place.Top, 0, 54, 120, 120),
                    Photo(out v.Icon, "Icon").At(Place.Top, 0, 58, 112, 112),
                    Picture("Sprites/ui/diamond", true).At(Place.Top, -40, 184, 40, 40),
                    Caption(out v.TxtCost, "", Theme.Type.Small, Alignment.Left).Named("TxtCost").At(Place.Top, 30, 180, 90, 48))
                    .Fill().Hidden().Keep(out v.Invited),
                RoundButton(out v.BtnBuy, "领取", ButtonStyle.Green, Theme.Type.Tiny).Named("BtnBuy").AtBottom(60, 10, 20),
                RoundButton(out v.BtnCanotBuy, "待邀请", ButtonStyle.Wood, Theme.Type.Tiny).Named("BtnCanotBuy").AtBottom(60, 10, 20)).Fill(),
        ]);
        // This button shares the strip at the slot's foot with BtnBuy and only states that the
        // seat is waiting, so it takes no presses.
        slot.BtnCanotBuy.Interactable = false;
        // Equal to the grid's CellSize in Build; change the two together.
        slot.Object.Size = new Vector2(220, 300);
        return slot;
    }
}
