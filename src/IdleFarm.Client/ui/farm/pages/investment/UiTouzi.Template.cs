using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiTouzi
{
    internal static UiTouzi Build() => Screen<UiTouzi>(Layer.Popup, view =>
    [
        Shade(),
        TitledBoard(out _, "投资",
                Picture("Sprites/pages/invest_chart", keepAspect: true).At(Place.TopLeft, 20, 40, 220, 200),
                Label("投资土地，提升作物效益，\n金币越滚越多！", Theme.Type.Small, Theme.Colors.Ink, Alignment.Left).Fill(260, 60, 30, 1150),
                ScrollList(out view.TransformRoot, new Column { Spacing = Theme.Gap.Small, StretchChildren = true, FitHeight = true }).Fill(20, 270, 20, 200),
                RoundButton(out view.BtnTouzi, "一键投资", ButtonStyle.Orange, Theme.Type.Large).At(Place.Bottom, 0, -50, 480, 124))
            .Center(980, 1500)
            .Add(CloseButton(out view.BtnClose)),
    ]);
}
