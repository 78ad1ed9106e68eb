using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiUnion
{
    // A board that says the feature is on its way; its close button only hides the screen.
    internal static UiUnion Build()
    {
        var view = Screen<UiUnion>(Layer.Popup, view =>
        [
            Shade(),
            TitledBoard(out _, "联盟",
                Picture("Sprites/shell/union_flag", keepAspect: true).Named("ImgUnion").AtTop(300, 110),
                Label("联盟即将开放，敬请期待", Theme.Type.Body, Theme.Colors.Ink, Alignment.Center, bold: true).Named("TxtUnion").AtBottom(90, 70),
                CloseButton(out view.BtnClose)).Center(860, 640),
        ]);
        view.BtnClose!.OnClick.AddListener(() => view.Object.SetActive(false));
        return view;
    }
}
