/*
 * Lays out the task row: a card with icon, text, progress bar, rewards and claim button. Build
 * hands the parts that change to the row's fields, which InitItem fills on each redraw, while the
 * fixed art stays local. UiTarget.UpdataList asks for rows by TemplatePath.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiItemTarget
{
    public const string TemplatePath = "VkUI/Rows/UiItemTarget";

    /// <summary>
    /// The texts start empty because InitItem writes them from the task. The button covers 24 to
    /// 264 from the right edge, so the description's right inset of 290 leaves a gap of 26; a wider
    /// button needs a larger inset.
    /// </summary>
    internal static UiItemTarget Build() => PageBlocks.Row<UiItemTarget>(230, row =>
    [
        Card(
                Circle("IconBack", Theme.Colors.CreamDark, Theme.Colors.WoodLight, 4).At(Place.Left, 20, 0, 160, 160),
                Picture(out row.ImgIcon, "Sprites/pages/target_scroll", keepAspect: true).Named("ImgIcon").At(Place.Left, 32, 0, 136, 136),
                Label(out row.TxtDescribe, "", Theme.Type.Body, Theme.Colors.Ink, Alignment.Left, bold: true).Fill(205, 20, 290, 150),
                Bar(out row.ImgProgress).Fill(205, 90, 430, 102),
                Label(out row.TxtProgress, "", Theme.Type.Small, Theme.Colors.InkSoft, Alignment.Left).Fill(540, 80, 290, 96),
                Picture("Sprites/ui/diamond", keepAspect: true).At(Place.BottomLeft, 205, -22, 54, 54),
                Label(out row.TxtRewardDiamond, "", Theme.Type.Small, Theme.Colors.BlueDark, Alignment.Left, bold: true).Fill(265, 156, 540, 22),
                Picture("Sprites/ui/star", keepAspect: true).At(Place.BottomLeft, 380, -22, 54, 54),
                Label(out row.TxtRewardStar, "", Theme.Type.Small, Theme.Colors.GoldDark, Alignment.Left, bold: true).Fill(440, 156, 360, 22),
                RoundButton(out row.BtnGet, out row.TxtBtnGet, "领取", ButtonStyle.Orange).At(Place.Right, -24, 0, 240, Theme.Size.Button))
            .Fill(),
    ]);
}
