using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>
/// The home window: a row of tab toggles. A tab's window is loaded into the home window's own manager
/// the first time its tab is switched on, and shown and hidden after that.
/// </summary>
public sealed class ShouyeWindow : Window
{
    public const string NongchangPath = "UI/Nongchang";
    public const string ZuanshiPath = "UI/Zuanshi";
    public const string ShangdianPath = "UI/Shangdian";
    public const string FenhongPath = "UI/Fenhong";
    public const string WodePath = "UI/Wode";
    public const string MuchangPath = "UI/Muchang";

    // Paths of the tab toggles in the template; the template-path test resolves each.
    internal const string NongchangTabPart = "tab_field/tog_Nongchang";
    internal const string ZuanshiTabPart = "tab_field/tog_Zuanshi";
    internal const string ShangdianTabPart = "tab_field/tog_Shangdian";
    internal const string FenhongTabPart = "tab_field/tog_Fenhong";
    internal const string WodeTabPart = "tab_field/tog_Wode";

    static readonly WindowLog log = WindowLog.For<ShouyeWindow>();

    public Toggle? nongchangTab;
    public Toggle? zuanshiTab;
    public Toggle? shangdianTab;
    public Toggle? fenhongTab;
    public Toggle? wodeTab;
    public Window? nongchangWindow;
    public Window? zuanshiWindow;
    public Window? shangdianWindow;
    public Window? fenhongWindow;
    public Window? wodeWindow;
    public Window? muchangWindow;
    public ShouyeViewModel? viewModel;
    public IViewLocator? viewLocator;

    protected override void OnCreate(IBundle? bundle)
    {
        nongchangTab = Tab(NongchangTabPart);
        zuanshiTab = Tab(ZuanshiTabPart);
        shangdianTab = Tab(ShangdianTabPart);
        fenhongTab = Tab(FenhongTabPart);
        wodeTab = Tab(WodeTabPart);
        viewLocator = ApplicationContext.Current.GetService<IViewLocator>();
        viewModel = new ShouyeViewModel();

        DataContext = viewModel;
        var set = CreateBindingSet<ShouyeViewModel>();
        set.Request(vm => vm.CreateNongchangTabReq, OnCreateNongchangWindow)
            .Request(vm => vm.CreateZuanshiTabReq, OnCreateZuanshiWindow)
            .Request(vm => vm.CreateShangdianReq, OnCreateShangdianWindow)
            .Request(vm => vm.CreateFenhongReq, OnCreateFenhongWindow)
            .Request(vm => vm.CreateWodeReq, OnCreateWodeWindow)
            .Request(vm => vm.CreateMuchangReq, OnCreateMuchangWindow);
        set.Request(vm => vm.HideNongchangReq, OnHideNongchangReq)
            .Request(vm => vm.HideZuanshiReq, OnHideZuanshiReq)
            .Request(vm => vm.HideShangdianReq, OnHideShangdianReq)
            .Request(vm => vm.HideFenhongReq, OnHideFenhongReq)
            .Request(vm => vm.HideWodeReq, OnHideWodeReq)
            .Request(vm => vm.HideMuchangReq, OnHideMuchangReq);
        set.Request(vm => vm.ShowNongchangReq, OnShowNongchangWindow)
            .Request(vm => vm.ShowZuanshiReq, OnShowZuanshiWindow)
            .Request(vm => vm.ShowShangdianReq, OnShowShangdianWindow)
            .Request(vm => vm.ShowFenhongReq, OnShowFenhongWindow)
            .Request(vm => vm.ShowWodeReq, OnShowWodeWindow)
            .Request(vm => vm.ShowMuchangReq, OnShowMuchangWindow);
        set.Request(vm => vm.DismissRequest, OnDismissRequest);
        if (nongchangTab != null)
            set.IsOn(nongchangTab, vm => vm.NongchangIsOn).Changed(nongchangTab.OnValueChanged, vm => vm.ShowNongchang);
        if (zuanshiTab != null)
            set.IsOn(zuanshiTab, vm => vm.ZuanshiIsOn).Changed(zuanshiTab.OnValueChanged, vm => vm.ShowZuanshi);
        if (shangdianTab != null)
            set.IsOn(shangdianTab, vm => vm.ShangdianIsOn).Changed(shangdianTab.OnValueChanged, vm => vm.ShowShangdian);
        if (fenhongTab != null)
            set.IsOn(fenhongTab, vm => vm.FenhongIsOn).Changed(fenhongTab.OnValueChanged, vm => vm.ShowFenhong);
        if (wodeTab != null)
            set.IsOn(wodeTab, vm => vm.WodeIsOn).Changed(wodeTab.OnValueChanged, vm => vm.ShowWode);
        set.Build();
    }

    Toggle? Tab(string path) => Object.Find(path)?.GetComponent<Toggle>();

    protected override void OnStart()
    {
        if (nongchangTab != null)
            nongchangTab.IsOn = true;
    }

    public void OnCreateNongchangWindow(object? sender, InteractionEventArgs args) => LoadTab<NongchangWindow>(NongchangPath, args, w => nongchangWindow = w);

    public void OnCreateZuanshiWindow(object? sender, InteractionEventArgs args) => LoadTab<ZuanshiWindow>(ZuanshiPath, args, w => zuanshiWindow = w);

    public void OnCreateShangdianWindow(object? sender, InteractionEventArgs args) => LoadTab<ShangdianWindow>(ShangdianPath, args, w => shangdianWindow = w);

    public void OnCreateFenhongWindow(object? sender, InteractionEventArgs args) => LoadTab<FenhongWindow>(FenhongPath, args, w => fenhongWindow = w);

    public void OnCreateWodeWindow(object? sender, InteractionEventArgs args) => LoadTab<WodeWindow>(WodePath, args, w => wodeWindow = w);

    public void OnCreateMuchangWindow(object? sender, InteractionEventArgs args) => LoadTab<MuchangWindow>(MuchangPath, args, w => muchangWindow = w);

    public void OnShowNongchangWindow(object? sender, InteractionEventArgs args) => nongchangWindow?.Show();

    public void OnShowZuanshiWindow(object? sender, InteractionEventArgs args) => zuanshiWindow?.Show();

    public void OnShowShangdianWindow(object? sender, InteractionEventArgs args) => shangdianWindow?.Show();

    public void OnShowFenhongWindow(object? sender, InteractionEventArgs args) => fenhongWindow?.Show();

    public void OnShowWodeWindow(object? sender, InteractionEventArgs args) => wodeWindow?.Show();

    public void OnShowMuchangWindow(object? sender, InteractionEventArgs args) => muchangWindow?.Show();

    public void OnHideNongchangReq(object? sender, InteractionEventArgs args) => nongchangWindow?.Hide();

    public void OnHideZuanshiReq(object? sender, InteractionEventArgs args) => zuanshiWindow?.Hide();

    public void OnHideShangdianReq(object? sender, InteractionEventArgs args) => shangdianWindow?.Hide();

    public void OnHideFenhongReq(object? sender, InteractionEventArgs args) => fenhongWindow?.Hide();

    public void OnHideWodeReq(object? sender, InteractionEventArgs args) => wodeWindow?.Hide();

    public void OnHideMuchangReq(object? sender, InteractionEventArgs args) => muchangWindow?.Hide();

    public void OnDismissRequest(object? sender, InteractionEventArgs args) => Dismiss();

    /// <summary>The home window always leaves its manager when it goes.</summary>
    protected override void DoDismiss(bool removeIt) => base.DoDismiss(true);

    void LoadTab<T>(string path, InteractionEventArgs args, Action<Window> keep)
        where T : Window
    {
        try
        {
            var window = viewLocator!.LoadWindow<T>(WindowManager!, path);
            keep(window);
            if (args.Callback is { } callback)
            {
                EventHandler? once = null;
                once = (_, _) =>
                {
                    window.Dismissed -= once;
                    callback();
                };
                window.Dismissed += once;
            }
            if (!Activated)
                Show();
            window.DataContext = args.Context;
            window.Create();
        }
        catch (Exception e)
        {
            log.Warn($"The tab window of {path} could not be made", e);
        }
    }
}
