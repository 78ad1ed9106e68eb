/*
 * Binds one target row's texts and button to a MubiaoItemViewModel, once, in OnStart. The parts
 * are looked up by path below goal_bg, so those names have to match the row's template; a part
 * that isn't found stays null and gets no binding.
 */
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>One target row: its wording, its diamond reward and a receive button.</summary>
public sealed class MubiaoItemView : View
{
    public Text? title;
    public Text? addDiamond;
    public Text? addStar;
    public Slider? mubiaoSlider;
    public Image? image;
    public Button? button;

    protected override void OnStart()
    {
        title = Object.Find("goal_bg/goal_title")?.GetComponent<Text>();
        addDiamond = Object.Find("goal_bg/diamond_num")?.GetComponent<Text>();
        addStar = Object.Find("goal_bg/Star_num")?.GetComponent<Text>();
        image = Object.Find("goal_bg/goal_icon")?.GetComponent<Image>();
        button = Object.Find("goal_bg/Button")?.GetComponent<Button>();
        var set = CreateBindingSet<MubiaoItemViewModel>();
        if (title != null)
            set.Text(title, vm => vm.Title);
        if (addDiamond != null)
            set.Text(addDiamond, vm => vm.Diamond);
        if (button != null)
            set.Click(button, vm => vm.ReceiveClick);
        // Comes last, when the set already holds the bindings for the parts that were found.
        set.Build();
    }
}
