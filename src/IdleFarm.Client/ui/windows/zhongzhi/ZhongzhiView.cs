/*
 * Runs the planting page. OnStart creates the view model, finds the template's parts, and binds
 * the complete button and the four switches. The button calls ClosePage, whose request comes back
 * to OnHideZhongzhi and hides the page.
 */
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>The planting page of the farm window; it only closes, its switches only move their flags.</summary>
public sealed class ZhongzhiView : View
{
    // Paths of the parts found in the template; the template-path test resolves each.
    internal const string CompleteBtnPart = "zhongzhi_page/btn_field/complete_btn";
    /// <summary>
    /// A prefix, completed by a number counted from 1: toggles[0] is found at the path ending in
    /// "tog1", toggles[3] at "tog4".
    /// </summary>
    internal const string TogglePart = "zhongzhi_page/btn_field/toggles/tog";
    internal const string ZhongzhiListViewPart = "zhongzhi_page/scroll_view";

    public Button? completeBtn;
    public Toggle?[] toggles = new Toggle?[4];
    public ZhongzhiListView? zhongzhiListView;
    public ZhongzhiViewModel? zhongzhiViewModel;

    protected override void OnStart()
    {
        zhongzhiViewModel = new ZhongzhiViewModel();
        DataContext = zhongzhiViewModel;
        completeBtn = Object.Find(CompleteBtnPart)?.GetComponent<Button>();
        for (var i = 0; i < toggles.Length; i++)
            toggles[i] = Object.Find(TogglePart + (i + 1))?.GetComponent<Toggle>();
        zhongzhiListView = Object.Find(ZhongzhiListViewPart)?.GetComponent<ZhongzhiListView>();
        var set = CreateBindingSet<ZhongzhiViewModel>();
        set.Request(vm => vm.HideZhongzhiReq, OnHideZhongzhi);
        if (completeBtn != null)
            set.Click(completeBtn, vm => vm.ClosePage);
        // The index must follow the order of captions in ZhongzhiTemplate.Build: +1, +10, +合适,
        // +最大.
        Switch(set, toggles[0], vm => vm.AddOneIson, vm => vm.SetAddOne);
        Switch(set, toggles[1], vm => vm.AddTenIson, vm => vm.SetAddTen);
        Switch(set, toggles[2], vm => vm.AddFlagIson, vm => vm.SetAddFlag);
        Switch(set, toggles[3], vm => vm.AddMaxIson, vm => vm.SetAddMax);
        set.Build();
    }

    /// <summary>
    /// Ties one toggle to its flag and passes each change to the matching method; a toggle that was
    /// not found is skipped.
    /// </summary>
    static void Switch(BindingSet<ZhongzhiViewModel> set, Toggle? toggle, System.Linq.Expressions.Expression<Func<ZhongzhiViewModel, bool>> flag, Func<ZhongzhiViewModel, Action<bool>?> changed)
    {
        if (toggle != null)
            set.IsOn(toggle, flag).Changed(toggle.OnValueChanged, changed);
    }

    /// <summary>
    /// The page is deactivated, not destroyed, so its view model and switch flags remain.
    /// </summary>
    public void OnHideZhongzhi(object? sender, InteractionEventArgs args) => Object.SetActive(false);
}
