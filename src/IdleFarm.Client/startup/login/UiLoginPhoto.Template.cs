/*
 * Lays out the mobile-number login board and supplies the input box used for both the number and
 * the code. Build fills the view's fields, and SetVm then binds the inputs and buttons to
 * VmLoginPhoto.
 */
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiLoginPhoto
{
    /// <summary>
    /// On the 900-wide board the code box runs from 40 to 480, and the get-code button, 300 wide
    /// and 40 from the right edge, starts at 560.
    /// </summary>
    internal static UiLoginPhoto Build() => Screen<UiLoginPhoto>(Layer.Popup, view =>
    [
        Shade(),
        TitledBoard(out _, "手机号登录",
            Picture("Sprites/login/phone", keepAspect: true).At(Place.Top, 0, 90, 130, 130),
            // The typed number and code go to the server as they are: no screen checks them.
            Field(out view.InputPhoto, "InputPhoto", "请输入手机号").At(Place.Top, 0, 260, 760, 130),
            Field(out view.InputNum, "InputNum", "验证码").At(Place.TopLeft, 40, 430, 440, 130),
            RoundButton(out view.BtnGetNum, "获取验证码", ButtonStyle.Blue, Theme.Type.Small).Named("BtnGetNum").At(Place.TopRight, -40, 436, 300, 118),
            RoundButton(out view.BtnRegister, "注册", ButtonStyle.Orange, Theme.Type.Large).Named("BtnRegister").At(Place.BottomLeft, 60, -60, 340, 140),
            RoundButton(out view.BtnLogin, "登录", ButtonStyle.Green, Theme.Type.Large).Named("BtnLogin").At(Place.BottomRight, -60, -60, 340, 140))
            .Add(CloseButton(out view.BtnClose))
            .Center(900, 900, 0, -60),
    ]);

    /// <summary>A cream box to type into, with a soft hint while it is empty.</summary>
    static SceneObject Field(out InputField input, string name, string hint)
    {
        var box = Box(out var face, name, Theme.Colors.White, Theme.Radius.Medium, null, Theme.Colors.WoodLight, 5);
        // The box's face has to receive taps for the field to be entered by tapping anywhere on
        // it.
        face.RaycastTarget = true;
        // Hint and typed text share the same insets, so the text appears just where the hint
        // stood.
        box.Add(
            Label(out var placeholder, hint, Theme.Type.Body, Theme.Colors.Grey, Alignment.Left).Named("Placeholder").Fill(36, 0, 36, 0),
            PlainLabel(out var typed, Theme.Type.Large, Theme.Colors.Ink).Named("Text").Fill(36, 0, 36, 0));
        input = box.AddComponent<InputField>();
        input.TextComponent = typed;
        input.Placeholder = placeholder;
        return box;
    }
}
