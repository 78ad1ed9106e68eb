using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiTouzi
{
    internal static UiTouzi Build() => Screen<UiTouzi>(Layer.Popup, view =>
    {
        var board = TitledBoard(out _, "投资",
                Picture("Sprites/pages/invest_chart", keepAspect: true).At(Place.TopLeft, 20, 40, 220, 200),
                Label("投资土地，提升作物效益，\n金币越滚越多！", Theme.Type.Small, Theme.Colors.Ink, Alignment.Left).At(Place.TopLeft, 260, 60, 690, 290),
                ScrollList(out view.TransformRoot, new Column { Spacing = RowGap, StretchChildren = true, FitHeight = true }).Fill(20, ListTop, 20, ListBottom),
                RoundButton(out view.BtnTouzi, "一键投资", ButtonStyle.Orange, Theme.Type.Large).At(Place.Bottom, 0, -50, 480, 124))
            .Center(980, Around + Rows(1));
        board.AddComponent(new HugList { Rows = view.TransformRoot, Around = Around, Least = Around + Rows(1), Most = Around + Rows(4) + RowGap + (RowHeight / 2) });
        return [Shade(), board.Add(CloseButton(out view.BtnClose))];
    });

    // The board stands as tall as its rows from one up to four and a half, past which the list scrolls under a
    // cut row that says there are more.
    internal const float RowHeight = 200;
    const float RowGap = Theme.Gap.Small;
    const float ListTop = 270;
    const float ListBottom = 200;
    const float Around = ListTop + ListBottom + (2 * 22);

    static float Rows(int count) => (count * RowHeight) + ((count - 1) * RowGap);
}
