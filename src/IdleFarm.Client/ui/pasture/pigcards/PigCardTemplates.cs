using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.PastureBlocks;

namespace IdleFarm.Client;

/// <summary>The templates of the pig screen's cards and slots.</summary>
public static class PigCardTemplates
{
    public const string FenhongPig = "UI/PigItem/fenhong_pig";
    public const string CommonPig = "UI/PigItem/common_pig";
    public const string ComposePig = "UI/PigItem/compose_pig";

    public static void Register()
    {
        Blocks.RegisterItem(FenhongPig, FenhongCard);
        Blocks.RegisterItem(CommonPig, CommonSlot);
        Blocks.RegisterItem(ComposePig, ComposeSlot);
    }

    static SceneObject Sized(SceneObject o, float w, float h)
    {
        o.Size = new Vector2(w, h);
        return o;
    }

    // The satiety label rides on the bar between its 0.1 and 0.9 points, centred there: the bar keeps
    // half the label's width inside the card on either side, so a pinned label never meets the border.
    const float FeedBarSides = 84;

    /// <summary>A dividend pig: its picture on the left, the dividend on the right, satiety and feeding below.</summary>
    static UiItemFenhongPig FenhongCard()
    {
        var card = Item<UiItemFenhongPig>(v =>
        [
            Card(
                Picture(out v.TogPigPermanent_awake, PastureArt.Folder + "pig_bonus", true).At(Place.Left, 20, -30, 200, 200),
                Picture(out v.TogPigPermanent_sleep, PastureArt.Folder + "pig_bonus_sleep", true).At(Place.Left, 20, -30, 200, 200),
                TimeLimitedPig(out v.TogPigTimelimit).At(Place.Left, 20, -30, 200, 200),
                Marker(out v.TogTipPermanent, "TogTipPermanent", "永久", Theme.Colors.Orange).At(Place.TopLeft, 14, 14, 110, 50),
                Marker(out v.TogTipTimelimit, "TogTipTimelimit", "限时", Theme.Colors.Blue).At(Place.TopLeft, 14, 14, 110, 50),
                Picture("Sprites/ui/coin", true).At(Place.TopRight, -200, 40, 64, 64),
                Caption(out v.TxtFenhongNum, "0.00", Theme.Type.Large, Alignment.Left).Named("TxtFenhongNum").At(Place.TopRight, -20, 36, 176, 72),
                Caption(out v.TxtFenhongPigState, "", Theme.Type.Small).Named("TxtFenhongPigState").At(Place.TopRight, -20, 112, 240, 50),
                Caption(out v.TxtFenhongStateTip, "", Theme.Type.Small).Named("TxtFenhongStateTip").At(Place.TopRight, -20, 112, 240, 50),
                // The feed button belongs to the satiety bar: a pig without satiety (a time-limited one) has neither.
                // It keeps its place 24 in from the card's edge, whatever the bar's inset.
                Progress(out v.SliderPigFeed, Theme.Colors.Orange).Named("SliderPigFeed").AtBottom(34, 26, FeedBarSides)
                    .Add(
                        Caption(out v.TxtPidFeedNum, "饱食度：0", Theme.Type.Tiny).Named("TxtPidFeedNum").At(Place.TopLeft, 0, -44, 200, 40),
                        RoundButton(out v.BtnPigFeed, "喂养", ButtonStyle.Orange, Theme.Type.Small).Named("BtnPigFeed").At(Place.TopRight, FeedBarSides - 24, -114, 180, 76))).Fill(),
        ]);
        card.TxtPidFeedNum.Object.Pivot = new Vector2(0.5f, 0);
        Sized(card.Object, 500, 340);
        return card;
    }

    static SceneObject TimeLimitedPig(out Toggle toggle)
    {
        var o = new SceneObject("TogPigTimelimit");
        var awake = Picture(PastureArt.Folder + "pig_bonus_time", true).Fill();
        var faded = Picture(out var tired, PastureArt.Folder + "pig_bonus_time", true).Fill();
        tired.Color = Theme.Colors.Grey;
        o.Add(faded, awake);
        toggle = o.AddComponent(new Toggle { Checkmark = awake.GetComponent<Image>(), Interactable = false, GreyWhenDisabled = false });
        return o;
    }

    /// <summary>A breed pig: its picture and count, and the small panel that composes or breaks up.</summary>
    static UiItemCommonPig CommonSlot()
    {
        var slot = Item<UiItemCommonPig>(v =>
        [
            Picture(out v.PigIcon, PastureArt.Folder + "pig_china", true).At(Place.Top, 0, 0, 170, 140),
            NameLines(out v.TxtPigNameAndCount).Named("TxtPigNameAndCount").AtBottom(96, 16),
            IconButton(out v.BtnRightDir, "Sprites/ui/star").Named("BtnRightDir").Hidden(),
            Node("ComposeGo",
                Box("Panel", Theme.Colors.WoodDark.WithAlpha(0xE8), Theme.Radius.Small).Fill(),
                // Two lines: a breed's name and its count do not fit one line of the smallest type.
                Caption(out v.TxtPigName, "", Theme.Type.Tiny).Named("TxtPigName").AtTop(84, 2),
                RoundButton(out v.BtnCompose, "合成", ButtonStyle.Green, Theme.Type.Tiny).Named("BtnCompose").At(Place.Top, 0, 88, 170, 54),
                RoundButton(out v.BtnDecompose, "分解", ButtonStyle.Blue, Theme.Type.Tiny).Named("BtnDecompose").At(Place.Top, 0, 146, 170, 54),
                RoundButton(out v.BtnLeftDir, "收起", ButtonStyle.Wood, Theme.Type.Tiny).Named("BtnLeftDir").At(Place.Top, 0, 204, 170, 50)).Keep(out v.ComposeGo).Fill(),
        ]);
        slot.TxtPigName.Color = Theme.Colors.White;
        slot.TxtPigName.Wrap = true;
        // The whole slot opens its panel.
        var open = slot.BtnRightDir.Object;
        open.SetActive(true);
        open.GetComponent<Image>()!.Color = SkiaSharp.SKColors.Transparent;
        open.Fill();
        open.SetSiblingIndex(2);
        Sized(slot.Object, 190, 260);
        return slot;
    }

    static UiItemComposePig ComposeSlot()
    {
        var slot = Item<UiItemComposePig>(v =>
        [
            Card().Fill(),
            Picture(out v.PigIcon, PastureArt.Folder + "pig_china", true).At(Place.Top, 0, 10, 150, 120),
            NameLines(out v.TxtPigNameAndCount).Named(UiPigWorker.SlotNameText).AtBottom(96, 10, 4),
            Tick(out v.IsEnough).At(Place.TopRight, -6, 6, 56, 56),
        ]);
        Sized(slot.Object, 180, 250);
        return slot;
    }

    // A breed's name and count over two lines at the size of the game's other small labels.
    static SceneObject NameLines(out Text text)
    {
        var o = Caption(out text, "", Theme.Type.Small);
        text.Wrap = true;
        return o;
    }

    // Ticked when the breed is held; an empty ring when it is missing.
    static SceneObject Tick(out Toggle toggle)
    {
        var o = Circle(UiPigWorker.SlotToggle, Theme.Colors.Cream, Theme.Colors.Grey, 4);
        var tick = Picture("Sprites/social/tick", keepAspect: true).Fill();
        o.Add(tick);
        toggle = o.AddComponent(new Toggle { Checkmark = tick.GetComponent<Image>(), Interactable = false, GreyWhenDisabled = false });
        return o;
    }
}
