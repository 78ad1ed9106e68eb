using System.Globalization;
using CommunityToolkit.Mvvm.Input;
using IdleFarm.Engine.Binding;
using Vk;

namespace IdleFarm.Client;

/// <summary>The daily targets page's view model: one row view model per task, matched by index.</summary>
public class UiModeTarget : UiModeBase
{
    readonly RelayCommand<int> clickGetTarget;
    readonly InteractionRequest openShougeReq;
    string txtTotalTarget = "";

    public UiModeTarget()
    {
        clickGetTarget = new RelayCommand<int>(OnClick);
        openShougeReq = new InteractionRequest(this);
    }

    /// <summary>The last targets answer handed to the page.</summary>
    public InfoTarget? mInfo;

    /// <summary>Three texts that nothing fills.</summary>
    public string?[] TxtDescrible = new string?[3];

    /// <summary>One per task row; it only grows.</summary>
    public List<VmItemTarget> mlist = [];

    public RelayCommand<int> Click => clickGetTarget;

    /// <summary>Raised after every update; the page redraws its list.</summary>
    public InteractionRequest OpenShougeReq => openShougeReq;

    public string TxtTotalTarget
    {
        get => txtTotalTarget;
        set => SetProperty(ref txtTotalTarget, value);
    }

    public int CountTask => mInfo?.data.achievement ?? 0;

    /// <summary>Shows or hides the page; the first show binds it.</summary>
    public override void ShowUiActive(bool active) => ShowAndBind<UiTarget>(active);

    public void UpdataOnWeb() => GameMng.Instance.OnOpenUiTarget();

    public void UpdataVm(InfoTarget info)
    {
        mInfo = info;
        TxtTotalTarget = info.data.achievement.ToString(CultureInfo.InvariantCulture);
        var tasks = info.data.task;
        for (var i = 0; i < tasks.Count; i++)
        {
            if (i >= mlist.Count)
                mlist.Add(new VmItemTarget());
            mlist[i].mItem = tasks[i];
        }
        openShougeReq.Raise();
    }

    /// <summary>Sets the total and shows the page with the answer; the live road goes through <see cref="UpdataVm"/>.</summary>
    public void UpdataViewMode(InfoTarget info)
    {
        TxtTotalTarget = info.data.achievement.ToString(CultureInfo.InvariantCulture);
        UiMng.Instance.ShowUi<UiTarget>(info);
    }

    /// <summary>Claims one of the three fixed tasks by index; nothing binds it.</summary>
    public void OnClick(int index)
    {
        var sign = index switch
        {
            0 => "feed_crops",
            1 => "get_courier",
            2 => "harvest_crops",
            _ => null,
        };
        if (sign != null)
            GameMng.Instance.OnGetTargetReward(sign);
    }

    public void OnClickBtnClose()
    {
        AppData.Instance.musicUtil?.CommonAudioPlay(AppData.AudioType.ClosePage);
        Hide();
    }
}
