/*
 * Lets the target page be closed without knowing its view: ClosePage raises a request that
 * MubiaoView answers by hiding itself. Rows go into an observable list.
 */
using System.Collections.ObjectModel;
using CommunityToolkit.Mvvm.Messaging;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>A target page that loads nothing: it can close itself and hold sample rows.</summary>
public sealed class MubiaoViewModel : ViewModelBase
{
    public MubiaoViewModel(IMessenger? messenger = null)
        : base(messenger) => HideMubiaoReq = new InteractionRequest(this);

    public ObservableCollection<MubiaoItemViewModel> ItemList { get; } = [];

    public InteractionRequest HideMubiaoReq { get; }

    public void ClosePage() => HideMubiaoReq.Raise();

    /// <summary>
    /// Index is read before the row joins the list, so the first row gets 0 and the second 1.
    /// </summary>
    public void AddItem() => ItemList.Add(new MubiaoItemViewModel { Index = ItemList.Count, Title = "喂养奶牛5次", Diamond = 20, Star = 20 });

    public void TouziClick() => Log.Info("一键投资！！！");
}
