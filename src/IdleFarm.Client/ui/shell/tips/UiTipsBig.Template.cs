/*
 * Gives the gift and diamond tips one shared layout: each passes its title, picture and button
 * text, and Screen creates the concrete type. The line starts empty and is filled by the binding
 * in SetVm.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.ShellBlocks;

namespace IdleFarm.Client;

public abstract partial class UiTipsBig
{
    /// <summary>The big tip's board: picture, line, the ads button and the close button.</summary>
    protected static T BuildBig<T>(string title, string picture, string button)
        where T : UiTipsBig, new() => Screen<T>(Layer.Popup, view =>
    {
        var board = TitledBoard(out _, title,
            Picture(out view.AsyncImg, picture, keepAspect: true).Named("AsyncImg").At(Place.Top, 0, 90, 320, 300),
            Lines(out view.TxtTips, "", Theme.Type.Body).Named("TxtTips").At(Place.Top, 0, 400, 620, 60),
            RoundButton(out view.BtnAdsOK, button, ButtonStyle.Orange).Named("BtnAdsOK").AtBottom(Theme.Size.Button, 40, 130),
            CloseButton(out view.BtnClose)).Center(760, 640);
        // The shade comes first so that the board lies over it.
        return [Shade(), board];
    });
}
