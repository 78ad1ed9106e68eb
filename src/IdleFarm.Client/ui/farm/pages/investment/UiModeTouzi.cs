using CommunityToolkit.Mvvm.Input;
using IdleFarm.Engine.Diagnostics;
using Vk;

namespace IdleFarm.Client;

/// <summary>The investment page's view model: no data of its own; the rows follow the stored investment list.</summary>
public class UiModeTouzi : UiModeBase
{
    readonly RelayCommand<int> cmdTouzi;

    public UiModeTouzi() => cmdTouzi = new RelayCommand<int>(OnClickTouzi);

    /// <summary>The rows' invest command, with the row index; always enabled.</summary>
    public RelayCommand<int> ClickTouzi => cmdTouzi;

    static UiTouzi? View => UiMng.Instance.GetUI<UiTouzi>();

    /// <summary>Binds the page once, then asks for the investment list, which shows it filled.</summary>
    public void PreShowUi()
    {
        View?.Init(this);
        GameMng.Instance.AsyncInfoTouzi();
    }

    public void ShowUi() => UiMng.Instance.ShowUi<UiTouzi>(this);

    public void UpdateViewMode(TouZiInfo? info)
    {
        if (info != null)
            View?.myInit(info.data);
    }

    /// <summary>Refills the rows from a single-investment answer.</summary>
    public void UpdataVm(InfoOneTouZi info) => View?.myInit(info.data.invest_list);

    public void OneKeyTouzi() => GameMng.Instance.OneKeyTouzi();

    /// <summary>Closes the page and reloads the farm so that the new speeds show.</summary>
    public void HideUi()
    {
        if (View != null)
        {
            UiMng.Instance.HideUi<UiTouzi>();
            GameMng.Instance.AsyncInfoLand();
        }
        AppData.Instance.musicUtil?.CommonAudioPlay(AppData.AudioType.ClosePage);
    }

    public void OnClickTouzi(int index)
    {
        Log.Info("touzi item click" + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        AppData.Instance.musicUtil?.CommonAudioPlay(AppData.AudioType.ActionTouzi);
        // A row left over from a longer list has no entry any more.
        if (AppData.Instance.mTouZiInfo?.data is not { } list || index < 0 || index >= list.Count)
            return;
        var item = list[index];
        GameMng.Instance.ClickTouziItem(item.land_id, item.speed_ratio, item.invest_cost);
    }
}
