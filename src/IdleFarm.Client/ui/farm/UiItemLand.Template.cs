/*
 * Builds one row of the farm list as three layers: the soil, the crop panel for a planted land and
 * the unlock panel for a locked one. Both panels start hidden, and UiItemLand.myInit shows the one
 * that fits the land's status. The soil and the crop picture hold no action of their own: TapsAs
 * passes their taps to the row's real buttons, so those buttons' listeners remain the single place
 * for behaviour.
 */
using System.Numerics;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiItemLand
{
    public const string TexOpen = "Sprites/farm/land_open";
    public const string TexLocked = "Sprites/farm/land_locked";

    internal static UiItemLand Build() => Item<UiItemLand>(row =>
    {
        row.Object.Size = new Vector2(680, 220);
        // Both soil pictures are loaded up front, since myInit swaps between them whenever a
        // locked land becomes affordable or too dear.
        row.ImgEnable = AssetStore.LoadTexture(TexOpen);
        row.ImgDisable = AssetStore.LoadTexture(TexLocked);
        var soil = new SceneObject("ImgLand").Fill(0, 6, 0, 0);
        row.ImgLand = soil.AddComponent(new RawImage { TexturePath = TexOpen });
        var crop = CropPanel(row);
        var unlock = UnlockPanel(row);
        // The guide points at the land: a tap on it collects a planted land's coins and unlocks a locked one.
        TapsAs(soil, () => crop.ActiveSelf ? row.BtnAddCoin : unlock.ActiveSelf ? row.BtnAddPlant : null).PressedScale = 1;
        // The soil comes first so that the panels lie over it.
        return [soil, crop, unlock];
    });

    /// <summary>Lets a picture take a tap as the row's button does, while that button can be pressed.</summary>
    static Button TapsAs(SceneObject picture, Func<Button?> button)
    {
        // Created as a plain tap area that keeps its colours, because the picture should not look
        // like a button.
        var tap = picture.AddComponent(new Button { GreyWhenDisabled = false });
        tap.OnClick.AddListener(() =>
        {
            // The target is looked up at tap time, as the visible panel can change after the
            // build. A null target or a disabled one swallows the tap: on a land that is too dear,
            // BtnAddPlant is off and tapping the soil does nothing.
            if (button() is { IsInteractable: true } target)
                target.OnClick.Invoke();
        });
        return tap;
    }

    static SceneObject CropPanel(UiItemLand row)
    {
        var crop = new SceneObject("item_png").At(Place.Left, 40, -36, 220, 220);
        row.item_png = crop.AddComponent(new RawImage());
        // Picture, item_mate and mMat start with one material; Wire later gives the picture its
        // own copy.
        row.item_mate = row.mMat;
        row.item_png.Material = row.mMat;

        var weightBox = Box("Weight", Theme.Colors.Cream, Theme.Radius.Pill, Theme.Colors.CreamDark, Theme.Colors.WoodDark, 4).At(Place.Left, 270, -40, 190, 56);
        var weight = Label(out row.weight_num, "", Theme.Type.Tiny, bold: true).Named("weight_num").At(Place.Left, 278, -40, 174, 56);
        var slider = Box("Slider", Theme.Colors.WoodDark.WithAlpha(0xC0), Theme.Radius.Pill, null, Theme.Colors.White.WithAlpha(0xB0), 3).At(Place.Left, 270, 14, 190, 26);
        var fill = Box("Fill", Theme.Colors.Green, Theme.Radius.Pill, Theme.Colors.GreenDark);
        slider.Add(Node("Fill Area", fill.Fill()).Fill(4));
        // The slider only displays the yield, so the player cannot drag it and it is not greyed
        // for being disabled.
        row.weight_slider = slider.AddComponent(new Slider { Interactable = false, GreyWhenDisabled = false });
        row.weight_slider.FillRect = fill;

        var coinsBox = Box("Coins", Theme.Colors.WoodDark.WithAlpha(0xC8), Theme.Radius.Pill, null, Theme.Colors.White.WithAlpha(0x90), 3).At(Place.Left, 270, 64, 250, 56);
        var coins = Label(out row.speed_num, "0", Theme.Type.Tiny, Theme.Colors.Gold, bold: true).Named("speed_num").At(Place.Left, 330, 64, 180, 56);
        row.speed_num.Overflow = TextOverflow.Shrink;
        row.speed_num.Wrap = false;

        var coinButton = IconButton(out row.BtnAddCoin, "Sprites/ui/coin").Named("BtnAddCoin").At(Place.Left, 250, 64, 90, 90);
        // A small marker on the coin button, whose world position CoinEffect reads as the start of
        // the flying coins and star.
        var start = new SceneObject("PosStart").Center(10, 10);
        coinButton.Add(start);
        row.PosStart = start;
        row.ImgPrefabCoin = coinButton.GetComponent<Image>()!;
        // The guide asks the player to tap the pig: the pig takes the same tap as its coin.
        TapsAs(crop, () => row.BtnAddCoin);

        var feed = IconButton(out row.BtnJumpAddFood, "Sprites/farm/weight", "喂养").Named("BtnJumpAddFood").At(Place.Right, -26, -10, 130, 130);
        // The crop picture must stay a direct child of this node: myInit shows or hides the whole
        // panel through item_png's parent.
        return Node("zuowu_item", crop, weightBox, weight, slider, coinsBox, coins, coinButton, feed).Fill().Hidden();
    }

    /// <summary>
    /// Builds the price board and unlock button. As with the crop panel, myInit reaches the
    /// returned node through a child's parent, here that of unlock_coin, so nesting the price
    /// inside the board would toggle only the board.
    /// </summary>
    static SceneObject UnlockPanel(UiItemLand row)
    {
        var board = Picture("Sprites/farm/signboard").Center(330, 106, -40, 0)
            .Add(Picture("Sprites/ui/coin", keepAspect: true).At(Place.Left, 16, 0, 66, 66));
        // Between the coin and the board's right nail, so a long price shrinks before it reaches the nail.
        var price = Label(out row.unlock_coin, "", Theme.Type.Small, bold: true).Named("ublock_coin").Center(196, 80, -18, 0);
        row.unlock_coin.Overflow = TextOverflow.Shrink;
        row.unlock_coin.Wrap = false;
        var unlock = RoundButton(out row.BtnAddPlant, "开垦", ButtonStyle.Orange, Theme.Type.Small).Named("BtnAddPlant").At(Place.Right, -26, 0, 160, 90);
        return Node("item_land",
            Picture("Sprites/farm/lock", keepAspect: true).At(Place.Left, 30, 0, 100, 100),
            board, price, unlock).Fill().Hidden();
    }
}
