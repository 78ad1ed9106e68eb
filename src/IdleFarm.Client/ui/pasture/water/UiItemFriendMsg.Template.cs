/*
 * Lays out one visit message and stores its widgets in the row's fields, ready for BindVm to
 * connect.
 */
using System.Numerics;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiItemFriendMsg
{
    public const float Height = 136;

    internal static UiItemFriendMsg Build()
    {
        // Keep returns the picture after storing it, so At can still place it; the button also
        // gives out its caption, because that text depends on the message's action.
        var row = Item<UiItemFriendMsg>(v =>
        [
            Card(
                UiHomeWater.Avatar(out v.ImgPortrait, out v.AsyncImage, 104).At(Place.Left, 14, 0, 104, 104),
                PlainLabel(out v.TxtNickname, Theme.Type.Body, Theme.Colors.Ink).Named("TxtNickname").At(Place.TopLeft, 136, 14, 520, 56),
                Label(out v.TxtVisitTime, "", Theme.Type.Tiny, Theme.Colors.InkSoft, Alignment.Left).Named("TxtVisitTime").At(Place.TopLeft, 136, 76, 520, 44),
                Picture("Sprites/social/mark_gave", keepAspect: true).Named("ImgStolen").Keep(out v.ImgStolen).At(Place.Right, -250, 0, 80, 80),
                RoundButton(out v.BtnGiveBack, out v.TxtGiveBack, "回访", ButtonStyle.Green, Theme.Type.Small).Named("BtnGiveBack").At(Place.Right, -16, 0, 210, 90)).Fill(),
        ]);
        // Stays hidden until the binding reports a visitor who gave water.
        row.ImgStolen.SetActive(false);
        row.Object.Size = new Vector2(980, Height);
        return row;
    }
}
