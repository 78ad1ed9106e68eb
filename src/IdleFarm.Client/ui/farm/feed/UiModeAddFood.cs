using CommunityToolkit.Mvvm.Input;
using IdleFarm.Engine.Binding;
using Vk;

namespace IdleFarm.Client;

/// <summary>The feeding page: one row per land of the last answer and the feeding mode the toggles choose.</summary>
public class UiModeAddFood : UiModeBase
{
    readonly InteractionRequest openUiUpdataList;
    readonly RelayCommand<int> clickAddFood;
    public List<VmItemAddFood> mListVmItem = [];

    // The mode of the first toggle until another is chosen; the server prices the rows for it.
    public int weight = 1;
    public int round;
    public int digit;

    public UiModeAddFood()
    {
        openUiUpdataList = new InteractionRequest(this);
        clickAddFood = new RelayCommand<int>(OnClickAddFood);
    }

    public InteractionRequest OpenUiUpdataList => openUiUpdataList;

    /// <summary>Feeds a land by its index in the stored feeding list; the rows use their own command.</summary>
    public RelayCommand<int> ClickAddFood => clickAddFood;

    public override void ShowUiActive(bool active) => ShowAndBind<UiAddFood>(active);

    /// <summary>Redraws from a feeding list; none stored yet leaves the rows as they are.</summary>
    public void UpdataViewMode(InfoAllAddFood? info)
    {
        if (info != null)
            UpdataVmItem(info.data);
    }

    public void UpdataViewMode(InfoAddFood? info)
    {
        if (info != null)
            UpdataVmItem(info.data.feed_land);
    }

    public void UpdataVmItem(List<ItemAddFood> rows)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (i >= mListVmItem.Count)
                mListVmItem.Add(new VmItemAddFood());
            mListVmItem[i].mItem = rows[i];
        }
        if (mListVmItem.Count > rows.Count)
            mListVmItem.RemoveRange(rows.Count, mListVmItem.Count - rows.Count);
        openUiUpdataList.Raise();
    }

    public void BtnTogOne(bool isOn) => ChooseMode(isOn, 1, 0, 0);

    public void BtnTogTen(bool isOn) => ChooseMode(isOn, 10, 0, 0);

    public void BtnTogFit(bool isOn) => ChooseMode(isOn, 1, 1, 100);

    public void BtnTogMax(bool isOn) => ChooseMode(isOn, 1, 2, 0);

    void ChooseMode(bool isOn, int modeWeight, int modeRound, int modeDigit)
    {
        if (!isOn)
            return;
        (weight, round, digit) = (modeWeight, modeRound, modeDigit);
        GameMng.Instance.AsyncInfoAddFood();
    }

    public void OnClickAddFood(int index)
    {
        if (AppData.Instance.mInfoAllAddFood?.data is { } rows && index >= 0 && index < rows.Count)
            Feed(rows[index]);
    }

    /// <summary>Feeds one land at the mode as it is now; the server prices it.</summary>
    public void Feed(ItemAddFood item) =>
        GameMng.Instance.AsyncAddFood(item.land_id, item.add_weight, item.feed_pay_total, weight, round, digit);

    public void BtnOK()
    {
        AppData.Instance.musicUtil?.CommonAudioPlay(AppData.AudioType.ClosePage);
        GameMng.Instance.AsyncInfoLand();
        GameMng.Instance.GuideOnFeedingOk();
    }
}
