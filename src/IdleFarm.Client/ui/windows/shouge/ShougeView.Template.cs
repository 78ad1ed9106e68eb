using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.Windows.WindowPieces;

namespace IdleFarm.Client.Windows;

/// <summary>The harvest page: a board with the manure a harvest adds and the rise in income, and the harvest button.</summary>
public static class ShougeTemplate
{
    public static SceneObject Build()
    {
        var board = TitledBoard(out _, "一键收割").Named("shouge_bg").Center(900, 860);
        board.Add(
            CloseButton(out _).Named("close_btn"),
            Node("display_field").Fill(60, 110, 60, 260).Add(
                Picture("Sprites/windows/harvest_cart", keepAspect: true).At(Place.Top, 0, 0, 360, 260),
                Picture("Sprites/icon_feiliao", keepAspect: true).At(Place.TopLeft, 60, 290, 90, 90),
                Label(out _, "肥料", Theme.Type.Small, Theme.Colors.InkSoft, Alignment.Left).At(Place.TopLeft, 160, 290, 140, 90),
                Label(out _, "", Theme.Type.Large, Theme.Colors.Ink, Alignment.Left, bold: true).Named("feiliao_num").At(Place.TopLeft, 300, 290, 400, 90),
                Label(out var rise, "", Theme.Type.Small, Theme.Colors.GreenDark, Alignment.Center).Named("shouyi_num").At(Place.Top, 0, 400, 740, 80)),
            RoundButton(out _, "收割", ButtonStyle.Orange, Theme.Type.Large).Named("shouge_btn").At(Place.Bottom, 0, -80, 420, Theme.Size.Button));
        rise.Wrap = false;
        rise.Overflow = TextOverflow.Shrink;
        return WindowTemplates.PageRoot<ShougeView>("Shouge").Add(Shade(), Node("shouge_page").Fill().Add(board));
    }
}
