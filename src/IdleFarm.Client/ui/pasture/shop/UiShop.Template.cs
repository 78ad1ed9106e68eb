using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.PastureBlocks;

namespace IdleFarm.Client;

public partial class UiShop
{
    public const string Slot = "UI/ShopItem/shop_item";

    // Two rows of cards under the caption; a longer shop scrolls inside the same board.
    const float BoardHeight = 1290;

    internal static UiShop Build()
    {
        var view = Screen<UiShop>(Layer.Normal, v =>
        [
            Backdrop(out _, PastureArt.Folder + "bg"),
            TitledBoard(out _, "道具商店",
                Label("用钻石购买道具", Theme.Type.Small, Theme.Colors.InkSoft).AtTop(50, 80),
                ScrollList(out v.TranListRoot, new Grid { CellSize = new SKSize(440, 520), Columns = 2, Spacing = Theme.Gap.Medium, ChildAlignment = Alignment.Top, FitHeight = true }).Fill(10, 150, 10, 20)).Midway(BoardHeight, 40, 110, 40, Theme.Size.TabBar + 40),
        ]);
        // No slot stands ready: the list makes one per item, so no empty card shows below a short list.
        view.GoPrefabItem = Slot;
        return view;
    }

    internal static void RegisterParts() => Blocks.RegisterItem(Slot, Card);

    /// <summary>An item card: picture, name, price in diamonds and the buy button.</summary>
    static UiItemShop Card()
    {
        var slot = Item<UiItemShop>(v =>
        [
            Blocks.Card(
                Box("Glow", Theme.Colors.SkyLight, Theme.Radius.Medium).At(Place.Top, 0, 20, 300, 240),
                Photo(out v.Icon, "Icon").At(Place.Top, 0, 30, 260, 220),
                Caption(out v.TxtTitle, "", Theme.Type.Body).Named("TxtTitle").At(Place.Top, 0, 270, 400, 60),
                Picture("Sprites/ui/diamond", true).At(Place.Top, -50, 340, 56, 56),
                Caption(out v.TxtCost, "", Theme.Type.Large, Alignment.Left).Named("TxtCost").At(Place.Top, 60, 334, 120, 66),
                RoundButton(out v.BtnBuy, "购买", ButtonStyle.Orange).Named("BtnBuy").AtBottom(Theme.Size.SmallButton + 6, 20, 60)).Fill(),
        ]);
        slot.TxtTitle.Bold = true;
        slot.Object.Size = new Vector2(440, 520);
        return slot;
    }
}
