using CommunityToolkit.Mvvm.Messaging;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>The home tab host's view model: one child view model per tab, and the tab switches as commands and requests.</summary>
public sealed class ShouyeViewModel : ViewModelBase
{
    static readonly WindowLog log = WindowLog.For<ShouyeViewModel>();

    readonly TabSlot nongchang;
    readonly TabSlot zuanshi;
    readonly TabSlot shangdian;
    readonly TabSlot fenhong;
    readonly TabSlot wode;
    readonly TabSlot muchang;
    readonly InteractionRequest dismissRequest;

    public ShouyeViewModel(IMessenger? messenger = null)
        : base(messenger)
    {
        nongchangViewModel = new NongchangViewModel();
        zuanshiViewModel = new ZuanshiViewModel();
        shangdianViewModel = new ShangdianViewMdoel();
        fenhongViewModel = new FenhongViewModel();
        wodeViewModel = new WodeViewModel();
        muchangViewModel = new MuchangViewModel();
        nongchang = new TabSlot(this, "Nongchang", nongchangViewModel, "Show Nongchang", "Hide Nonchang!!", log);
        zuanshi = new TabSlot(this, "Zuanshi", zuanshiViewModel, "Show Zuanshi", "Hide Zuanshi", log);
        shangdian = new TabSlot(this, "Shangdian", shangdianViewModel, "Show Shangdian", "Hide Shangdian", log);
        fenhong = new TabSlot(this, "Fenhong", fenhongViewModel, "Show Fenhong", "Hide Fenhong", log);
        wode = new TabSlot(this, "Wode", wodeViewModel, "Show Wode", "Hide Wode", log);
        muchang = new TabSlot(this, "Muchang", muchangViewModel, "Show Muchang", "Hide Muchang", log);
        dismissRequest = new InteractionRequest(this);
    }

    public readonly NongchangViewModel nongchangViewModel;
    public readonly ZuanshiViewModel zuanshiViewModel;
    public readonly ShangdianViewMdoel shangdianViewModel;
    public readonly FenhongViewModel fenhongViewModel;
    public readonly WodeViewModel wodeViewModel;
    public readonly MuchangViewModel muchangViewModel;

    public bool NongchangIsOn { get => nongchang.IsOn; set => SetFlag(nongchang, value); }

    public bool ZuanshiIsOn { get => zuanshi.IsOn; set => SetFlag(zuanshi, value); }

    public bool ShangdianIsOn { get => shangdian.IsOn; set => SetFlag(shangdian, value); }

    public bool FenhongIsOn { get => fenhong.IsOn; set => SetFlag(fenhong, value); }

    public bool WodeIsOn { get => wode.IsOn; set => SetFlag(wode, value); }

    public bool MuchangisOn { get => muchang.IsOn; set => SetFlag(muchang, value); }

    public bool firstNongchang => nongchang.First;

    public bool firstZuanshi => zuanshi.First;

    public bool firstShangdian => shangdian.First;

    public bool firstFenhong => fenhong.First;

    public bool firstWode => wode.First;

    public bool firstmuchang => muchang.First;

    public SimpleCommand createNongchangCmd => nongchang.CreateCommand;

    public SimpleCommand createZuanshiCmd => zuanshi.CreateCommand;

    public SimpleCommand createShangdianCmd => shangdian.CreateCommand;

    public SimpleCommand createFenhongCmd => fenhong.CreateCommand;

    public SimpleCommand createWodeCmd => wode.CreateCommand;

    public SimpleCommand createMuchangCmd => muchang.CreateCommand;

    public SimpleCommand hideNongchangCmd => nongchang.HideCommand;

    public SimpleCommand hideZuanshiCmd => zuanshi.HideCommand;

    public SimpleCommand hideShangdianCmd => shangdian.HideCommand;

    public SimpleCommand hideFenhongCmd => fenhong.HideCommand;

    public SimpleCommand hideWodeCmd => wode.HideCommand;

    public SimpleCommand hideMuchangCmd => muchang.HideCommand;

    public SimpleCommand showNongchangCmd => nongchang.ShowCommand;

    public SimpleCommand showZuanshiCmd => zuanshi.ShowCommand;

    public SimpleCommand showShangdianCmd => shangdian.ShowCommand;

    public SimpleCommand ShowFenhongCmd => fenhong.ShowCommand;

    public SimpleCommand showWodeCmd => wode.ShowCommand;

    public SimpleCommand showMuchangCmd => muchang.ShowCommand;

    public InteractionRequest<object> CreateNongchangTabReq => nongchang.CreateRequest;

    public InteractionRequest<object> CreateZuanshiTabReq => zuanshi.CreateRequest;

    public InteractionRequest<object> CreateShangdianReq => shangdian.CreateRequest;

    public InteractionRequest<object> CreateFenhongReq => fenhong.CreateRequest;

    public InteractionRequest<object> CreateWodeReq => wode.CreateRequest;

    public InteractionRequest<object> CreateMuchangReq => muchang.CreateRequest;

    public InteractionRequest HideNongchangReq => nongchang.HideRequest;

    public InteractionRequest HideZuanshiReq => zuanshi.HideRequest;

    public InteractionRequest HideShangdianReq => shangdian.HideRequest;

    public InteractionRequest HideFenhongReq => fenhong.HideRequest;

    public InteractionRequest HideWodeReq => wode.HideRequest;

    public InteractionRequest HideMuchangReq => muchang.HideRequest;

    public InteractionRequest ShowNongchangReq => nongchang.ShowRequest;

    public InteractionRequest ShowZuanshiReq => zuanshi.ShowRequest;

    public InteractionRequest ShowShangdianReq => shangdian.ShowRequest;

    public InteractionRequest ShowFenhongReq => fenhong.ShowRequest;

    public InteractionRequest ShowWodeReq => wode.ShowRequest;

    public InteractionRequest ShowMuchangReq => muchang.ShowRequest;

    public InteractionRequest DismissRequest => dismissRequest;

    public void ShowNongchang(bool isOn) => nongchang.Switch(isOn);

    public void ShowZuanshi(bool isOn) => zuanshi.Switch(isOn);

    public void ShowShangdian(bool isOn) => shangdian.Switch(isOn);

    public void ShowFenhong(bool isOn) => fenhong.Switch(isOn);

    public void ShowWode(bool isOn) => wode.Switch(isOn);

    public void ShowMuchang(bool isOn) => muchang.Switch(isOn);

    void SetFlag(TabSlot tab, bool value, [System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        if (tab.IsOn == value)
            return;
        tab.IsOn = value;
        OnPropertyChanged(name);
    }
}
