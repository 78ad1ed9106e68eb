using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.Windows.WindowPieces;

namespace IdleFarm.Client.Windows;

/// <summary>The investment page and its row: a board listing each land with its crop, its cost and an invest button.</summary>
public static class TouziTemplate
{
    const float BoardWidth = 980;
    const float BoardHeight = 1380;
    const float BoardRise = -80;

    public static SceneObject Build()
    {
        var field = Node("touzi_field").Center(BoardWidth, BoardHeight, 0, BoardRise).Add(
            TitledBoard(out _, "投资").Named("touzi_bg").Fill().Add(CloseButton(out _).Named("close_btn")),
            ScrollList<TouziListView>("scroll_view", "scroll_content", new Column { Spacing = 18, StretchChildren = true }, out _).Fill(44, 110, 44, 200));
        // The invest-all button belongs to the page, drawn over the board's foot, clear of the tab bar below the page.
        var investAll = RoundButton(out _, "一键投资", ButtonStyle.Orange, Theme.Type.Large).Named("touzi_btn")
            .Center(480, Theme.Size.Button, 0, BoardRise + (BoardHeight / 2) - 56 - (Theme.Size.Button / 2));
        var page = Node("touzi_page").Fill().Add(field, investAll);
        return WindowTemplates.PageRoot<TouziView>("Touzi").Add(Shade(), page);
    }

    public static SceneObject Item()
    {
        Text title = null!, price = null!, land = null!;
        var row = Item<TouziItemView>(v =>
        [
            Card(
                Box("plate", Theme.Colors.CreamDark, Theme.Radius.Medium).At(Place.Left, 20, 0, 170, 170),
                // A land without a crop shows its bare soil; a crop's picture covers it.
                Picture("Sprites/windows/land_soil", keepAspect: true).At(Place.Left, 35, 20, 140, 140),
                Photo(out _, "item_img").At(Place.Left, 25, 0, 160, 160),
                // Every land carries its number, so a land without a crop is named too.
                Box("land_tag", Theme.Colors.WoodDark.WithAlpha(0xD0), Theme.Radius.Pill, null, Theme.Colors.White.WithAlpha(0xB0), 3)
                    .At(Place.BottomLeft, 40, -14, 130, 46)
                    .Add(Label(out land, "", Theme.Type.Tiny, Theme.Colors.White, Alignment.Center, bold: true).Named("item_land").Fill(6, 0, 6, 0)),
                Label(out title, "", Theme.Type.Body, Theme.Colors.Ink, Alignment.Left, bold: true).Named("item_title").At(Place.TopLeft, 220, 30, 380, 60),
                Picture("Sprites/ui/coin", keepAspect: true).At(Place.BottomLeft, 220, -30, 56, 56),
                Label(out price, "", Theme.Type.Small, Theme.Colors.InkSoft, Alignment.Left).Named("item_price").At(Place.BottomLeft, 284, -30, 320, 56),
                RoundButton(out _, "投资", ButtonStyle.Green, Theme.Type.Body).Named("item_btn").At(Place.Right, -24, 0, 220, Theme.Size.SmallButton))
                .Named("item_bg").Fill(),
            Picture("Sprites/windows/check", keepAspect: true).Named("select_flag").At(Place.TopLeft, -6, -6, 80, 80),
        ]);
        foreach (var text in new[] { title, price, land })
        {
            text.Wrap = false;
            text.Overflow = TextOverflow.Shrink;
        }
        var o = row.Object.Named("touzi_item");
        o.Size = new(900, 200);
        return o;
    }
}
