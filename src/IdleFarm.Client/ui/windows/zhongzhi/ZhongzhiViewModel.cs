/*
 * Holds the state of the planting page: one flag for each amount switch, the rows, and the request
 * that closes the page. ZhongzhiView binds the flags to its toggles and hides the page when
 * ClosePage raises the request.
 */
using System.Collections.ObjectModel;
using CommunityToolkit.Mvvm.Messaging;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>The planting page: four amount switches and a row list that nothing fills.</summary>
public sealed class ZhongzhiViewModel : ViewModelBase
{
    /// <summary>
    /// The flags are independent: setting one clears none of the others, so several can be on
    /// together.
    /// </summary>
    bool addOneIson;
    bool addTenIson;
    bool addFlagIson;
    bool addMaxIson;

    public ZhongzhiViewModel(IMessenger? messenger = null)
        : base(messenger) => HideZhongzhiReq = new InteractionRequest(this);

    public ObservableCollection<ZhongzhiItemViewModel> ItemList { get; } = [];

    public bool AddOneIson { get => addOneIson; set => SetProperty(ref addOneIson, value); }

    public bool AddTenIson { get => addTenIson; set => SetProperty(ref addTenIson, value); }

    public bool AddFlagIson { get => addFlagIson; set => SetProperty(ref addFlagIson, value); }

    public bool AddMaxIson { get => addMaxIson; set => SetProperty(ref addMaxIson, value); }

    public InteractionRequest HideZhongzhiReq { get; }

    public void ClosePage() => HideZhongzhiReq.Raise();

    /// <summary>
    /// Called with the switch's new state; the state itself is kept in AddOneIson.
    /// </summary>
    public void SetAddOne(bool isOn)
    {
    }

    public void SetAddTen(bool isOn)
    {
    }

    public void SetAddFlag(bool isOn)
    {
    }

    public void SetAddMax(bool isOn)
    {
    }

    /// <summary>
    /// Appends one row with fixed values on each call and clears nothing, so two calls give two
    /// equal rows.
    /// </summary>
    public void AddItem() => ItemList.Add(new ZhongzhiItemViewModel { AddNum = 10, WeightNum = 850, Cost = "255.5aa", Icon = "" });
}
