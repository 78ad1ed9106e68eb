/*
 * Lays out the wooden title bar and hands its title, back button and next button to the view's
 * fields through out parameters. Build runs Strip inside the Screen callback, then WithGroup adds
 * the canvas group. Pop, and Push onto an open page, write to that group, so it must exist before
 * either runs.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiNavigation
{
    /// <summary>Height of the title bar; the pages leave this much room at their top.</summary>
    public const float BarHeight = 170;

    // Only the wooden strip catches taps: the page below the bar takes the rest of the screen.
    internal static UiNavigation Build() => Screen<UiNavigation>(Layer.Popup, view =>
    [
        Strip(view),
    ]).WithGroup();

    /// <summary>
    /// The title's box is inset 260 on both sides to stay clear of the buttons: back ends at 24 +
    /// 200 = 224, next at 24 + 220 = 244. Widening a button past that margin means widening the
    /// inset too.
    /// </summary>
    static IdleFarm.Engine.Scene.SceneObject Strip(UiNavigation view)
    {
        var strip = Box(out var wood, "TitleBar", Theme.Colors.Wood, 0, Theme.Colors.WoodDark, Theme.Colors.WoodDark, 4).AtTop(BarHeight);
        wood.RaycastTarget = true;
        wood.ShadowColor = Theme.Colors.WoodDark.WithAlpha(0x70);
        wood.ShadowOffset = new SkiaSharp.SKPoint(0, 6);
        return strip.Add(
            Picture("Sprites/profile/wood_grain").Fill(0, 0, 0, 10),
            Title(out view.TxtViewTitle, "", Theme.Type.Title).Fill(260, 20, 260, 20),
            RoundButton(out view.BtnBack, "‹ 返回", ButtonStyle.Orange, Theme.Type.Small).Named("BtnBack").At(Place.Left, 24, 0, 200, Theme.Size.SmallButton),
            NextButton(view).At(Place.Right, -24, 0, 220, Theme.Size.SmallButton));
    }

    static IdleFarm.Engine.Scene.SceneObject NextButton(UiNavigation view)
    {
        var o = RoundButton(out view.BtnNext, out view.TxtNextViewTitle, "", ButtonStyle.Green, Theme.Type.Small).Named("BtnNext");
        view.BtnNext.Interactable = false;
        DrawnWithWords(o.GetComponent<Shape>()!, view.TxtNextViewTitle);
        return o;
    }

    /// <summary>
    /// The group sits on the bar's root, so one switch covers the strip and both buttons.
    /// </summary>
    UiNavigation WithGroup()
    {
        Group = Object.AddComponent<CanvasGroup>();
        return this;
    }
}
