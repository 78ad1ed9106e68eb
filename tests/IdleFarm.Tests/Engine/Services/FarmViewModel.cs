/*
 * Supplies the view model that the binding tests bind to. Its observable properties announce
 * changes through SetProperty, which stays silent when the value is equal, while its methods and
 * command write their calls to lists that the tests read.
 */
using CommunityToolkit.Mvvm.ComponentModel;
using CommunityToolkit.Mvvm.Input;
using IdleFarm.Engine.Binding;

namespace IdleFarm.Tests.Engine.Services;

sealed class AccountModel : ObservableObject
{
    string coin = "";

    public string Coin { get => coin; set => SetProperty(ref coin, value); }
}

sealed class FarmViewModel : ObservableObject
{
    string money = "0";
    int level;
    float bar;
    bool farmOn;
    AccountModel account = new();

    public FarmViewModel()
    {
        // The check ignores the row index and reads CanInvest each time it is asked, so all rows
        // are enabled or disabled together.
        ClickTouzi = new RelayCommand<int>(i => Invested.Add(i), _ => CanInvest);
        // Passes itself as the sender that handlers receive.
        ReqUpdataList = new InteractionRequest(this);
        CreateTab = new InteractionRequest<string>(this);
    }

    public string Money { get => money; set => SetProperty(ref money, value); }

    public int Level { get => level; set => SetProperty(ref level, value); }

    public float Bar { get => bar; set => SetProperty(ref bar, value); }

    public bool FarmOn { get => farmOn; set => SetProperty(ref farmOn, value); }

    public AccountModel Account { get => account; set => SetProperty(ref account, value); }

    /// <summary>
    /// Raises no change notice; after setting it, call NotifyCanExecuteChanged on the command or
    /// bound buttons keep their old state.
    /// </summary>
    public bool CanInvest { get; set; }

    public RelayCommand<int> ClickTouzi { get; }

    public InteractionRequest ReqUpdataList { get; }

    public InteractionRequest<string> CreateTab { get; }

    public List<int> Invested { get; } = [];

    public List<string> Calls { get; } = [];

    public void OnClickHarvest() => Calls.Add("harvest");

    public void OnFarmToggle(bool on) => Calls.Add("farm " + on);
}
