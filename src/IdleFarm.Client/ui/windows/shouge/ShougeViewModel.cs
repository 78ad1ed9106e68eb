using System.Globalization;
using CommunityToolkit.Mvvm.Messaging;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>The harvest page: the manure a harvest adds and the rise in income, loaded once; the harvest of all lands.</summary>
public sealed class ShougeViewModel : ViewModelBase
{
    string? addFeiliao;
    string? addShouyi;

    public int watch_ads;

    public ShougeViewModel(IMessenger? messenger = null)
        : base(messenger)
    {
        HideShougeReq = new InteractionRequest(this);
        Async.Forget(LoadShougeData(), "Harvest figures");
    }

    public string? AddFeiliao { get => addFeiliao; set => SetProperty(ref addFeiliao, value); }

    public string? AddShouyi { get => addShouyi; set => SetProperty(ref addShouyi, value); }

    public InteractionRequest HideShougeReq { get; }

    string Body => string.Format(CultureInfo.InvariantCulture, "watch_ads={0}", watch_ads);

    /// <summary>Asked once, when the page is made; figures that do not come leave the texts with an empty value.</summary>
    public async Task LoadShougeData()
    {
        if (AppData.Instance.webUtil is { } web)
            await web.SendFormRequest(AppData.API.LandShouge, Body, RespShougePage);
    }

    /// <summary>Takes the figures whatever the result code; an answer without data changes none.</summary>
    public void RespShougePage(HttpAnswer answer)
    {
        if (answer.Read<ShougePageData>() is not { } page || !answer.CarriesData)
            return;
        AddFeiliao = page.data.add_manure;
        AddShouyi = page.data.add_ratio;
        Log.Info("Add manure : " + AddFeiliao);
        Log.Info("Add Shouyi : " + AddShouyi);
        Log.Info("Need seconds : " + page.data.is_harvest.seconds);
    }

    public void ShougeClick() => Async.Forget(Harvest(), "Harvest");

    async Task Harvest()
    {
        Log.Info("一键收割！！！");
        if (AppData.Instance.webUtil is { } web)
            await web.SendFormRequest(AppData.API.ActionShouge, Body, RespShougeActionAsync);
    }

    /// <summary>Every harvest answer with data has the farm reload its lands, whatever its result code.</summary>
    public void RespShougeActionAsync(HttpAnswer answer)
    {
        if (answer.Read<RespShouge>() is not { } harvest || !answer.CarriesData)
            return;
        Log.Info(harvest.data.current_manure);
        AppData.Instance.OnShouyeChange(null, null);
    }

    public void ClosePage() => HideShougeReq.Raise();
}
