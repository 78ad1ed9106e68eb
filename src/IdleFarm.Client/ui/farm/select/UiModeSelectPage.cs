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

    public override void ShowUiActive(bool active)
    {
        if (ShowAndBind<UiSelectPage>(active))
            UiModeMng.Instance.mSelectPage.UpdataVm(AppData.Instance.mInfoPlantSelect);
        if (!active)
            GameMng.GuideOnSelectPageClosed();
    }

    /// <summary>One cell view model per crop of the list the record shows, by index; then the cells redraw.</summary>
    public void UpdataVm(InfoNewPlant info)
    {
        mInfo = info;
        var crops = Shown(info);
        for (var i = 0; i < crops.Count; i++)
        {
            if (i >= mListVmItem.Count)
                mListVmItem.Add(new VmItemPlant());
            mListVmItem[i].mItem = crops[i];
        }
        openUiUpdataList.Raise();
    }

    /// <summary>The special list when the record says so, else the general one.</summary>
    public static List<ItemPlant> Shown(InfoNewPlant info) => info.isOrange != 0 ? info.data.list.special : info.data.list.general;

    public void TogWhite(bool isOn) => ShowList(isOn, 0);

    public void TogOrange(bool isOn) => ShowList(isOn, 1);

    void ShowList(bool isOn, int orange)
    {
        if (!isOn)
            return;
        AppData.Instance.mInfoPlantSelect.isOrange = orange;
        UpdataVm(AppData.Instance.mInfoPlantSelect);
    }
}
