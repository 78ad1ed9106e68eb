/*
 * Keeps the investment page's rows in step with the stored answer. AddItem runs when the page
 * starts and on each TouZiUiRefresh event, while ClosePage raises a request that the view answers
 * by hiding itself.
 */
using System.Collections.ObjectModel;
using CommunityToolkit.Mvvm.Messaging;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>The investment page: one row per land of the stored investment answer, rebuilt on every refresh.</summary>
public sealed class TouziViewModel : ViewModelBase
{
    public TouziViewModel(IMessenger? messenger = null)
        : base(messenger)
    {
        HideTouziReq = new InteractionRequest(this);
        EventCenter.AddListener(EventType.TouZiUiRefresh, AddItem);
    }

    public ObservableCollection<TouziItemViewModel> ItemList { get; } = [];

    public InteractionRequest HideTouziReq { get; }

    public TouziItemViewModel? SelectedItem => RowSelection.Selected(ItemList);

    public void AddItem()
    {
        Log.Info("刷新界面");
        // Empties the same collection the list is bound to; with no stored answer it stays empty.
        // New rows take their mark from the land's status, so a mark set by hand is lost.
        ItemList.Clear();
        if (AppData.Instance.mTouZiInfo is { } answer)
        {
            foreach (var land in answer.data)
                ItemList.Add(TouziItemViewModel.Of(land));
        }
    }

    public void Select(int index) => RowSelection.Toggle(ItemList, index);

    public void TouziClick() => Log.Info("一键投资！！！");

    public void ClosePage() => HideTouziReq.Raise();
}
