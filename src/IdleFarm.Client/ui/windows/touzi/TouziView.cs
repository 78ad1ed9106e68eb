using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Widgets;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>The investment page of the farm window: its list of lands, a close button and an invest-all button.</summary>
public sealed class TouziView : View
{
    // Paths of the parts found in the template; the template-path test resolves each.
    internal const string TouziBtnPart = "touzi_page/touzi_btn";
    internal const string CloseBtnPart = "touzi_page/touzi_field/touzi_bg/close_btn";
    internal const string TouziListViewPart = "touzi_page/touzi_field/scroll_view";

    public Button? touziBtn;
    public Button? closeBtn;
    public TouziListView? touziListView;
    public TouziViewModel? touziViewModel;

    protected override void OnStart()
    {
        var vm = touziViewModel = new TouziViewModel();
        Async.Forget(RegistTouziViewModelDataAsync(), "Investment pictures");
        DataContext = vm;
        touziBtn = Object.Find(TouziBtnPart)?.GetComponent<Button>();
        closeBtn = Object.Find(CloseBtnPart)?.GetComponent<Button>();
        touziListView = Object.Find(TouziListViewPart)?.GetComponent<TouziListView>();
        var set = CreateBindingSet<TouziViewModel>();
        set.Request(v => v.HideTouziReq, OnHideTouzi);
        if (touziListView is { } list)
        {
            set.OneWay<System.Collections.ObjectModel.ObservableCollection<TouziItemViewModel>, System.Collections.ObjectModel.ObservableCollection<TouziItemViewModel>>(v => v.ItemList, l => list.ItemList = l);
            set.Changed(list.OnSelectChanged, v => v.Select);
        }
        if (touziBtn != null)
            set.Click(touziBtn, v => v.TouziClick);
        if (closeBtn != null)
            set.Click(closeBtn, v => v.ClosePage);
        set.Build();
        vm.AddItem();
    }

    public void OnHideTouzi(object? sender, InteractionEventArgs args) => Object.SetActive(false);

    /// <summary>
    /// Asks for the picture of every row's crop, one after the other, into the picture dictionary. A row
    /// shows its picture when it is bound while the picture is there; one bound before is not redrawn.
    /// </summary>
    public async Task RegistTouziViewModelDataAsync()
    {
        var game = AppData.Instance;
        for (var i = 0; game.mTouZiInfo is { } answer && i < answer.data.Count; i++)
        {
            if (TouziItemViewModel.CropOf(answer.data[i]) is not { } crop || game.webUtil is not { } web)
                continue;
            Log.Info("zuowu png :" + Secrets.Scrub(crop.thumb));
            await web.LoadImageFromUrl(crop.thumb, game.spriteDic, null);
        }
    }
}
