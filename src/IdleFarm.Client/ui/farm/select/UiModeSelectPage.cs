using IdleFarm.Engine.Binding;

namespace IdleFarm.Client;

/// <summary>The crop list of one land, in two tabs: general and special crops.</summary>
public class UiModeSelectPage : UiModeBase
{
    readonly InteractionRequest openUiUpdataList;

    /// <summary>The land a chosen crop is planted on.</summary>
    public int Land_ID;
    public InfoNewPlant? mInfo;
    public List<VmItemPlant> mListVmItem = [];
    string btnTxtWhite = "";
    string btnTxtOrange = "";

    public UiModeSelectPage() => openUiUpdataList = new InteractionRequest(this);

    public InteractionRequest OpenUiUpdataList => openUiUpdataList;

    public string BtnTxtWhite
    {
        get => btnTxtWhite;
        set => SetProperty(ref btnTxtWhite, value);
    }

    public string BtnTxtOrange
    {
        get => btnTxtOrange;
        set => SetProperty(ref btnTxtOrange, value);
    }

    public void UpdataVm(InfoNewPlant info)
    {
    }

    public void TogWhite(bool isOn)
    {
    }

    public void TogOrange(bool isOn)
    {
    }
}
