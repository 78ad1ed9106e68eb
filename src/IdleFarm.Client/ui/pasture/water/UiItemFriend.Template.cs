/*
 * Builds the friend card in code; the out arguments store its widgets in the row's fields, which
 * BindVm relies on, so Build has to run first.
 */
using System.Numerics;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiItemFriend
{
    public const float Height = 200;

    internal static UiItemFriend Build()
    {
        var row = Item<UiItemFriend>(v =>
        [
            Card(
                UiHomeWater.Avatar(out v.Icon, out v.AsyncImg, 96).At(Place.TopLeft, 12, 12, 96, 96),
                PlainLabel(out v.TxtName, Theme.Type.Small, Theme.Colors.Ink).Named("TxtName").At(Place.TopLeft, 118, 20, 150, 80),
                RoundButton(out v.BtnVisit, "拜访", ButtonStyle.Orange, Theme.Type.Small).Named("BtnVisit").AtBottom(70, 12, 20)).Fill(),
        ]);
        // The name box ends at 118 + 150 = 268, inside the 280 width.
        row.Object.Size = new Vector2(280, Height);
        return row;
    }
}
