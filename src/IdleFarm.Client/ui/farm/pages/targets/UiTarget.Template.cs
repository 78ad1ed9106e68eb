/*
 * Lays out the daily targets page: a shade and a titled board with the achievement total, a strip
 * of check marks and a scrolling task list. The list starts without rows; UiTarget.UpdataList
 * instantiates them under TranListRoot as tasks arrive. The check marks are made once here, and
 * UiTarget reaches them through TranRootCheck by their Toggle components.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiTarget
{
    /// <summary>Check marks on the page: one per target that earns the day's bonus.</summary>
    public const int CheckCount = 9;

    internal static UiTarget Build() => Screen<UiTarget>(Layer.Popup, view =>
    [
        Shade(),
        TitledBoard(out _, "每日目标",
                Picture("Sprites/pages/target_scroll", keepAspect: true).At(Place.TopLeft, 10, 40, 200, 200),
                Picture("Sprites/pages/trophy", keepAspect: true).At(Place.TopRight, -20, 40, 170, 170),
                Label("成就", Theme.Type.Small, Theme.Colors.InkSoft).At(Place.TopRight, -20, 210, 170, 46),
                Label(out view.TxtTotalTarget, "0", Theme.Type.Large, Theme.Colors.GoldDark, bold: true).At(Place.TopRight, -20, 250, 170, 60),
                Label("完成目标领取钻石与经验", Theme.Type.Small, Theme.Colors.Ink).Fill(220, 60, 200, 1230),
                (view.TranRootCheck = Checks()).Fill(220, 150, 200, 1160),
                ScrollList(out view.TranListRoot, new Column { Spacing = Theme.Gap.Small, StretchChildren = true, FitHeight = true }).Fill(20, 330, 20, 30))
            .Center(980, 1560)
            .Add(CloseButton(out view.BtnClose)),
    ]);

    /// <summary>
    /// UiTarget counts through these toggles by position, not by name: with a finish count of 3,
    /// the first three are on. A count above CheckCount just turns them all on.
    /// </summary>
    static IdleFarm.Engine.Scene.SceneObject Checks()
    {
        var root = Node("Checks");
        root.AddComponent(new Row { Spacing = 6, ExpandChildren = true, StretchChildren = true });
        for (var i = 0; i < CheckCount; i++)
        {
            var mark = Picture("Sprites/pages/check_on", keepAspect: true).Named("On");
            var box = Picture("Sprites/pages/check_off", keepAspect: true).Named("Check" + i);
            // The tick lies inside the empty box and covers it, so the toggle only has to show or
            // hide the tick.
            box.Add(mark.Fill());
            // Starts closed to presses; UiTarget.Init opens the toggles below the finish count
            // when it is given a targets answer.
            box.AddComponent(new Toggle { Checkmark = mark.GetComponent<Image>(), Interactable = false, GreyWhenDisabled = false });
            root.Add(box);
        }
        return root;
    }
}
