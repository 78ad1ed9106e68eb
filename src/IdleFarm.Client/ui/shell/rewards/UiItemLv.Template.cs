using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiItemLv
{
    internal static UiItemLv Build()
    {
        var row = Item<UiItemLv>(v =>
        [
            Bar(out v.ImgSlider, Theme.Colors.Gold).Named("ImgSlider").At(Place.Middle, 0, 0, 760, 40),
            Gift(out v.TxtLvLeft, out v.TxtRewardLeft, out v.ImgIconLeft, out v.ImgKindLeft, out v.BtnRewardLeft, "Left").At(Place.Left, 0, 0, 400, 300),
            Gift(out v.TxtLvRight, out v.TxtRewardRight, out v.ImgIconRight, out v.ImgKindRight, out v.BtnRewardRight, "Right").At(Place.Right, 0, 0, 400, 300),
        ]);
        row.Object.Size = new Vector2(900, 300);
        return row;
    }

    // A gift card: the level on a ribbon, the reward's picture with what it holds, its words, and the take button.
    // A half that no reward fills (the right one of an odd last row) shows the card as built: a gift
    // in grey with nothing named and a button that cannot be pressed.
    static SceneObject Gift(out Text level, out Text reward, out Image icon, out Image kind, out Button take, string side)
    {
        var card = Card(
            Box("Level", Theme.Colors.Orange, Theme.Radius.Small, Theme.Colors.OrangeDark, Theme.Colors.WoodDark, 3).At(Place.TopLeft, 12, 12, 130, 60)
                .Add(Label("Lv.", Theme.Type.Tiny, Theme.Colors.White, Alignment.Left, bold: true).Fill(10, 0, 0, 0),
                    Label(out level, "", Theme.Type.Small, Theme.Colors.White, Alignment.Left, bold: true).Named("TxtLv" + side).Fill(64, 0, 6, 0)),
            Picture(out icon, "Texture/收益翻倍灰色", keepAspect: true).Named("ImgIcon" + side).At(Place.Top, 50, 20, 150, 150),
            Picture(out kind, PastureArt.Fodder, keepAspect: true).Named("ImgKind" + side).At(Place.Top, 120, 90, 84, 84).Hidden(),
            Label(out reward, "", Theme.Type.Body, Theme.Colors.Ink, bold: true).Named("TxtReward" + side).At(Place.Top, 0, 172, 370, 50),
            RoundButton(out take, "领取", ButtonStyle.Green, Theme.Type.Small).Named("BtnReward" + side).AtBottom(64, 12, 70));
        reward.Overflow = TextOverflow.Shrink;
        take.Interactable = false;
        return card.Named(side);
    }
}
