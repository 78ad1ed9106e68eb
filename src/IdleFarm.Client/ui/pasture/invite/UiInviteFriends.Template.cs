/*
 * Creates the invite poster as a popup: a shade and a 900 by 1300 panel with the QR picture, three
 * share buttons and a close button. Build stores the widgets in the view's fields as it makes
 * them; BindVm later attaches clicks and the picture to those fields, so Build must run first.
 */
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiInviteFriends
{
    internal static UiInviteFriends Build()
    {
        var view = Screen<UiInviteFriends>(Layer.Popup, v =>
        [
            Shade(),
            Node("Poster",
                Picture(PastureArt.Folder + "invite_poster").Fill(),
                Title("邀请好友一起养猪", Theme.Type.Huge).AtTop(110, 70),
                Label("扫码加入，一起赚分红", Theme.Type.Body, Theme.Colors.White, bold: true).AtTop(60, 190),
                Photo(out v.ImgShare, "ImgShare").Center(480, 480, 0, -90),
                Picture(PastureArt.Folder + "pig_bonus", true).At(Place.BottomLeft, 20, -150, 240, 240),
                Picture(PastureArt.Folder + "pig_bama", true).At(Place.BottomRight, -20, -160, 200, 200),
                ShareButton(out v.BtnFriend, "BtnFriend", "微信好友", ButtonStyle.Green).At(Place.Bottom, -280, -30, 250, Theme.Size.Button),
                ShareButton(out v.BtnPicture, "BtnPicture", "朋友圈", ButtonStyle.Orange).At(Place.Bottom, 0, -30, 250, Theme.Size.Button),
                ShareButton(out v.BtnLocal, "BtnLocal", "收藏", ButtonStyle.Blue).At(Place.Bottom, 280, -30, 250, Theme.Size.Button),
                CloseButton(out v.BtnClose)).Center(900, 1300, 0, -40),
        ]);
        // ShowPicture draws through this loader's mImage, so it must point at the picture made
        // above; ImgShare is null until Screen has run the callback.
        view.ImgAsyncShare = view.ImgShare.Object.AddComponent(new AsyncSpriteLoader { mImage = view.ImgShare });
        return view;
    }

    static SceneObject ShareButton(out Button button, string name, string label, ButtonStyle style) =>
        RoundButton(out button, label, style, Theme.Type.Small).Named(name);
}
