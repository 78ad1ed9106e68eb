/*
 * Turns the farm window's button clicks into page requests and holds what its header and land list
 * are bound to. For most buttons a click method executes a command, the command raises an
 * interaction request carrying true, and the window's handler opens the page; the courier button
 * goes straight to ClassicPages. The window fills the account, speed and experience limit, then
 * calls AddZuowuItem once per land, which reads the land from the shared AppData.
 */
using System.Collections.ObjectModel;
using CommunityToolkit.Mvvm.Messaging;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>The farm window's view model: the shown account, the level bar, the land rows and the page buttons.</summary>
public sealed class NongchangViewModel : ViewModelBase
{
    /// <summary>
    /// One bar for the view model's whole life; the window binds its slider to this object's
    /// Progress.
    /// </summary>
    readonly ProgressBar levelBar = new();
    readonly ObservableCollection<ZuowuItemViewModel> itemList = [];
    Dictionary<string, string> errors = [];
    Account? account;
    string? total_speed;
    /// <summary>
    /// The experience that fills the level bar. OnLvValueChanged divides by it, so it has to be
    /// above zero by then; the window sets 100.
    /// </summary>
    float upgrade_exp;
    string? url_hash;
    /// <summary>
    /// Set by the window once it has made this page; from then on the page is shown again instead
    /// of being made anew.
    /// </summary>
    bool shougeOn;
    bool touziOn;
    bool mubiaoOn;
    bool kuaidiOn;
    bool baolanOn;
    bool zhongzhiOn;

    public NongchangViewModel()
        : this(null)
    {
    }

    public NongchangViewModel(IMessenger? messenger)
        : base(messenger)
    {
        // The window's handlers cast their sender to this type to reach the page flags.
        OpenShougeReq = new InteractionRequest<bool>(this);
        OpenTouziReq = new InteractionRequest<bool>(this);
        OpenMubiaoReq = new InteractionRequest<bool>(this);
        OpenKuaidiReq = new InteractionRequest<bool>(this);
        OpenBaolanReq = new InteractionRequest<bool>(this);
        OpenZhongzhiReq = new InteractionRequest<bool>(this);
        // The request carries true, which the window's OpenOnce reads as the order to show the
        // page.
        ShougeCmd = new SimpleCommand(() => OpenShougeReq.Raise(true));
        TouziCmd = new SimpleCommand(() => OpenTouziReq.Raise(true));
        MubiaoCmd = new SimpleCommand(() => OpenMubiaoReq.Raise(true));
        KuaidiCmd = new SimpleCommand(() => OpenKuaidiReq.Raise(true));
        BaolanCmd = new SimpleCommand(() => OpenBaolanReq.Raise(true));
        ZhongzhiCmd = new SimpleCommand(() => OpenZhongzhiReq.Raise(true));
        // A TouZiInfoRefresh broadcast takes the same path as a click on the investment button, so
        // the window fetches the investment list again and shows the page.
        EventCenter.AddListener(EventType.TouZiInfoRefresh, OnTouzilick);
    }

    public Dictionary<string, string> Errors { get => errors; set => SetProperty(ref errors, value); }

    public ProgressBar LevelBar => levelBar;

    public Account? Account { get => account; set => SetProperty(ref account, value); }

    public string? TotalSpeed { get => total_speed; set => SetProperty(ref total_speed, value); }

    public float UpgradeExp { get => upgrade_exp; set => SetProperty(ref upgrade_exp, value); }

    /// <summary>The picture key of the profile picture, computed from the account's picture address on every read; empty without one.</summary>
    public string? UrlHash
    {
        get => account?.UserUrl is { Length: > 0 } url ? CacheKey.Of(url) : "";
        set => SetProperty(ref url_hash, value);
    }

    public bool ShougeOn { get => shougeOn; set => SetProperty(ref shougeOn, value); }

    public bool TouziOn { get => touziOn; set => SetProperty(ref touziOn, value); }

    public bool MubiaoOn { get => mubiaoOn; set => SetProperty(ref mubiaoOn, value); }

    public bool KuaidiOn { get => kuaidiOn; set => SetProperty(ref kuaidiOn, value); }

    public bool BaolanOn { get => baolanOn; set => SetProperty(ref baolanOn, value); }

    public bool ZhongzhiOn { get => zhongzhiOn; set => SetProperty(ref zhongzhiOn, value); }

    public SimpleCommand ShougeCmd { get; }

    public SimpleCommand TouziCmd { get; }

    public SimpleCommand MubiaoCmd { get; }

    public SimpleCommand KuaidiCmd { get; }

    public SimpleCommand BaolanCmd { get; }

    public SimpleCommand ZhongzhiCmd { get; }

    public InteractionRequest<bool> OpenShougeReq { get; }

    public InteractionRequest<bool> OpenTouziReq { get; }

    public InteractionRequest<bool> OpenMubiaoReq { get; }

    public InteractionRequest<bool> OpenKuaidiReq { get; }

    public InteractionRequest<bool> OpenBaolanReq { get; }

    public InteractionRequest<bool> OpenZhongzhiReq { get; }

    public ObservableCollection<ZuowuItemViewModel> ItemList => itemList;

    /// <summary>
    /// Null when no row is marked; Select keeps at most one marked.
    /// </summary>
    public ZuowuItemViewModel? SelectedItem => itemList.FirstOrDefault(static i => i.IsSelected);

    /// <summary>The profile picture arrived after the binding read its key: the image looks again.</summary>
    public void PictureArrived() => OnPropertyChanged(nameof(UrlHash));

    public void OnShougeClick() => ShougeCmd.Execute(true);

    public void OnTouzilick()
    {
        TouziCmd.Execute(true);
        Log.Info("modeview 执行click");
    }

    public void OnMubiaoClick() => MubiaoCmd.Execute(true);

    public void OnKuaidiClick() => ClassicPages.OpenCourier();

    public void OnBaolanClick() => BaolanCmd.Execute(true);

    public void OnZhongzhiClick() => ZhongzhiCmd.Execute(true);

    /// <summary>Appends the row of the land at the list's next position.</summary>
    public void AddZuowuItem()
    {
        var lands = AppData.Instance.landItemList;
        // The row count doubles as the index of the next land: with 3 rows present the call adds
        // lands[3]. Nothing happens before a farm is loaded or when there is a row for each land.
        var n = itemList.Count;
        if (lands == null || n >= lands.Count)
            return;
        itemList.Add(ZuowuItemViewModel.Of(lands[n]));
    }

    public void ClearItem()
    {
        // ObservableCollection.Clear raises a Reset notice even when it is empty; the test spares
        // the bound list that notice.
        if (itemList.Count > 0)
            itemList.Clear();
    }

    public void RemoveZuowuItem(int index)
    {
        // An empty list is left alone; otherwise the index has to lie within 0 to Count - 1, or
        // RemoveAt throws.
        if (itemList.Count > 0)
            itemList.RemoveAt(index);
    }

    public void ReplaceZuowuItem(int index, object item)
    {
        if (itemList.Count == 0 || item is not ZuowuItemViewModel row)
            return;
        // Followers see a Remove and then an Add at the same index, not a Replace. The last row
        // works too: with 3 rows and index 2, two remain and Insert at 2 appends.
        itemList.RemoveAt(index);
        itemList.Insert(index, row);
    }

    /// <summary>
    /// Choosing the marked row again unmarks it, and an index outside the list changes nothing.
    /// </summary>
    public void Select(int index) => RowSelection.Toggle(itemList, index);

    /// <summary>Adds <paramref name="value"/> to the experience and fills the level bar by it.</summary>
    public async Task OnLvValueChanged(float value)
    {
        if (account == null)
            return;
        account.Exp += value;
        // With Exp 30, a value of 20 and UpgradeExp 100, the bar goes to 0.5.
        levelBar.Progress = account.Exp / upgrade_exp;
        await Task.Yield();
    }

    public void OnCoinValueChanged(string value) => Log.Info($"Account Coin Value Changed:{value}");

    public void OnTotalSpeedValueChanged(string value) => Log.Info($"Total Speed Value Changed:{value}");

    public void OnSiliaovalueChanged(string value) => Log.Info($"Account siliao Value Changed:{value}");

    public void OnDiamondValueChange(string value) => Log.Info($"Account diamond Value Changed:{value}");

    public void OnUpdateUserinfo()
    {
    }
}
