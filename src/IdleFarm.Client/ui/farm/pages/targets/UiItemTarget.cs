/*
 * Shows one task record in a row and sends presses of its button to the row's view model.
 * UiTarget.UpdataList hands a new row its view model once, then calls InitItem on every redraw.
 * The click ends in VmItemTarget.OnBtnGet, which reads its current task at the press, so the
 * binding still holds after the row is given another task.
 */
using System.Globalization;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Vk;

namespace IdleFarm.Client;

/// <summary>One task row: picture, text, progress bar, rewards and the claim button.</summary>
public partial class UiItemTarget : UiBase
{
    static readonly SKColor DarkLabel = new(26, 26, 26, 255);

    public Button BtnGet = null!;
    public Image ImgIcon = null!;
    public Text TxtDescribe = null!;
    public Text TxtProgress = null!;
    public Text TxtRewardDiamond = null!;
    public Text TxtRewardStar = null!;

    /// <summary>A filled image used as the progress bar.</summary>
    public Image ImgProgress = null!;

    public Text TxtBtnGet = null!;

    BindingSet<VmItemTarget>? bindingSet;

    public override void BindVm(UiModeBase vm)
    {
        // A view model of another kind leaves the button without a click.
        if (vm is not VmItemTarget item)
            return;
        bindingSet = new BindingSet<VmItemTarget>(item);
        bindingSet.Click(BtnGet, v => v.OnBtnGet);
        bindingSet.Build();
    }

    public void InitItem(ItemTask task)
    {
        ResManager.Instance.ChangeImageSprite(ImgIcon, task.thumb);
        TxtDescribe.Content = string.Format(CultureInfo.InvariantCulture, "{0}", task.task_type);
        // Held as a float so that the division below keeps its fraction: 3 of 4 fills 0.75 of the
        // bar, not 0.
        float need = task.complete_num;
        // Progress past the goal is cut to it, so 7 of 5 reads 5/5. The inner Max keeps the upper
        // bound from going below 0, where Math.Clamp would throw.
        float done = Math.Clamp(task.my_complete_num, 0, Math.Max(0, task.complete_num));
        // A task that needs nothing counts as done: its bar is full.
        ImgProgress.FillAmount = need > 0 ? done / need : 1;
        TxtProgress.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", done, need);
        TxtRewardDiamond.Content = task.award_info.score.ToString(CultureInfo.InvariantCulture);
        TxtRewardStar.Content = task.award_info.empirical.ToString(CultureInfo.InvariantCulture);
        BtnGet.Interactable = done >= need;
        // A reward already taken overrides the progress test above, which is still true for such a
        // task.
        if (task.is_receive != 0)
        {
            TxtBtnGet.Content = "已领取";
            BtnGet.Interactable = false;
        }
        else
        {
            TxtBtnGet.Content = "领取";
        }
        // Comes last because the colour follows the button's final state, which the branch above
        // may have changed.
        TxtBtnGet.Color = BtnGet.Interactable ? SKColors.White : DarkLabel;
    }
}
