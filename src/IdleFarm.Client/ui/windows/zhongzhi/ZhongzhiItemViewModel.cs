/*
 * Holds the values of one planting row. The setters go through SetProperty, which raises a change
 * only when the value differs, so bound parts follow later edits. Clicking the row's button only
 * writes a log line.
 */
using CommunityToolkit.Mvvm.Messaging;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>One planting row: an amount, a weight, a cost and a picture key.</summary>
public sealed class ZhongzhiItemViewModel(IMessenger? messenger = null) : ViewModelBase(messenger)
{
    int addNum;
    int weightNum;
    string? cost;
    string? icon = "";

    public int AddNum { get => addNum; set => SetProperty(ref addNum, value); }

    public int WeightNum { get => weightNum; set => SetProperty(ref weightNum, value); }

    public string? Cost { get => cost; set => SetProperty(ref cost, value); }

    public string? Icon { get => icon; set => SetProperty(ref icon, value); }

    public void ZhongzhiItemClick() => Log.Info("Zhongzhi item click");
}
