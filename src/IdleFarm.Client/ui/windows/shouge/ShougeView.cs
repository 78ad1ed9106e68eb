using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>The harvest page of the farm window.</summary>
public sealed class ShougeView : View
{
    // Paths of the parts found in the template; the template-path test resolves each.
    internal const string ShougeBtnPart = "shouge_page/shouge_bg/shouge_btn";
    internal const string CloseBtnPart = "shouge_page/shouge_bg/close_btn";
    internal const string AddFeiliaoPart = "shouge_page/shouge_bg/display_field/feiliao_num";
    internal const string AddShouyiPart = "shouge_page/shouge_bg/display_field/shouyi_num";

    public Button? shougeBtn;
    public Button? closeBtn;
    public Text? addFeiliao;
    public Text? addShouyi;
    public ShougeViewModel? shougeViewModel;

    protected override void OnStart()
    {
        shougeViewModel = new ShougeViewModel();
        DataContext = shougeViewModel;
        shougeBtn = Object.Find(ShougeBtnPart)?.GetComponent<Button>();
        closeBtn = Object.Find(CloseBtnPart)?.GetComponent<Button>();
        addFeiliao = Object.Find(AddFeiliaoPart)?.GetComponent<Text>();
        addShouyi = Object.Find(AddShouyiPart)?.GetComponent<Text>();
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
