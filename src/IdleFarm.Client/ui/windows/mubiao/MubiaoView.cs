/*
 * Creates its own view model at start, makes it the data context and binds the close button to it.
 * A click goes through the view model and back: ClosePage raises HideMubiaoReq, and OnHideMubiao
 * answers by switching the page's object off.
 */
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>The window layer's own target page, for a template that carries it; only its close button works.</summary>
public sealed class MubiaoView : View
{
    public Button? closeBtn;
    public Text? totalAchieve;
    public Slider? starSlider;
    public List<Toggle> toggles = [];
    public MubiaoViewModel? mubiaoViewModel;

    protected override void OnStart()
    {
        mubiaoViewModel = new MubiaoViewModel();
        DataContext = mubiaoViewModel;
        closeBtn = Object.Find("mubiao_page/mubiao_bg/close_btn")?.GetComponent<Button>();
        var set = CreateBindingSet<MubiaoViewModel>();
        set.Request(vm => vm.HideMubiaoReq, OnHideMubiao);
        if (closeBtn != null)
            set.Click(closeBtn, vm => vm.ClosePage);
        set.Build();
    }

    /// <summary>
    /// Deactivates the page without destroying it, so the object and its view model remain.
    /// </summary>
    public void OnHideMubiao(object? sender, InteractionEventArgs args) => Object.SetActive(false);
}
