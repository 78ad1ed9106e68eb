using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>The harvest page of the farm window.</summary>
public sealed class ShougeView : View
{
    public Button? shougeBtn;
    public Button? closeBtn;
    public Text? addFeiliao;
    public Text? addShouyi;
    public ShougeViewModel? shougeViewModel;

    protected override void OnStart()
    {
        shougeViewModel = new ShougeViewModel();
        DataContext = shougeViewModel;
        shougeBtn = Object.Find("shouge_page/shouge_bg/shouge_btn")?.GetComponent<Button>();
        closeBtn = Object.Find("shouge_page/shouge_bg/close_btn")?.GetComponent<Button>();
        addFeiliao = Object.Find("shouge_page/shouge_bg/display_field/feiliao_num")?.GetComponent<Text>();
        addShouyi = Object.Find("shouge_page/shouge_bg/display_field/shouyi_num")?.GetComponent<Text>();
        var set = CreateBindingSet<ShougeViewModel>();
        set.Request(vm => vm.HideShougeReq, OnHideShouge);
        if (shougeBtn != null)
            set.Click(shougeBtn, vm => vm.ShougeClick);
        if (closeBtn != null)
            set.Click(closeBtn, vm => vm.ClosePage);
        if (addFeiliao != null)
            set.Text(addFeiliao, vm => vm.AddFeiliao + "AA");
        if (addShouyi != null)
            set.Text(addShouyi, vm => "(全体受益增加" + vm.AddShouyi + "兆）");
        set.Build();
    }

    public void OnHideShouge(object? sender, InteractionEventArgs args) => Object.SetActive(false);

    public void UpdateShougeData()
    {
    }
}
