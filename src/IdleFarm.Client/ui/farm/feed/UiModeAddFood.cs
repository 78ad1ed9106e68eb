using IdleFarm.Engine.Binding;

namespace IdleFarm.Client;

/// <summary>The feeding page: one row per planted land and the feeding mode the toggles choose.</summary>
public class UiModeAddFood : UiModeBase
{
    readonly InteractionRequest openUiUpdataList;
    public List<VmItemAddFood> mListVmItem = [];
    public int weight = 1;
    public int round;
    public int digit;

    public UiModeAddFood() => openUiUpdataList = new InteractionRequest(this);

    public InteractionRequest OpenUiUpdataList => openUiUpdataList;

    public void UpdataViewMode(InfoAllAddFood? info)
    {
    }

    public void UpdataViewMode(InfoAddFood? info)
    {
    }

    public void BtnOK()
    {
    }
}
