using System.Globalization;
using IdleFarm.Engine.Binding;

namespace IdleFarm.Client;

/// <summary>The sign-in window: the round's days, how many are signed, and the speed-up progress that today's sign-in needs.</summary>
public class VmDialyRecord : UiModeBase
{
    /// <summary>All-speed-ups a day needs before its sign-in.</summary>
    public const int SpeedUpsNeeded = 10;

    public InfoDailyRecord mInfo = new();
    public List<VmItemDailyRecord> mListVm = [];
    readonly InteractionRequest openUiUpdataList;
    string txtCountSign = "";
    string txtCountAddSpeed = "";
    float sliderVal;

    public VmDialyRecord() => openUiUpdataList = new InteractionRequest(this);

    public IInteractionRequest OpenUiUpdataList => openUiUpdataList;

    public string TxtCountSign
    {
        get => txtCountSign;
        set => SetProperty(ref txtCountSign, value);
    }

    public string TxtCountAddSpeed
    {
        get => txtCountAddSpeed;
        set => SetProperty(ref txtCountAddSpeed, value);
    }

    public float SliderVal
    {
        get => sliderVal;
        set => SetProperty(ref sliderVal, value);
    }

    /// <summary>Takes a good answer and redraws the window; any other answer changes nothing.</summary>
    public void UpdataVm(InfoDailyRecord info)
    {
        if (info.code != 1)
            return;
        mInfo = info;
        TxtCountSign = info.CountSign();
        TxtCountAddSpeed = string.Format(CultureInfo.InvariantCulture, "签到进度：使用{0}/{1}次数全体加速", info.data.add_speed_num, SpeedUpsNeeded);
        SliderVal = info.data.add_speed_num / (float)SpeedUpsNeeded;
        for (var i = 0; i < info.data.list.Count; i++)
        {
            if (i < mListVm.Count)
                mListVm[i].mItem = info.data.list[i];
            else
                mListVm.Add(new VmItemDailyRecord { mItem = info.data.list[i] });
        }
        openUiUpdataList.Raise();
    }

    public override void Hide() => SwitchUi<UiDailyRecord>(false);

    /// <summary>Forgets the round of the account that signed out; the day rows stay bound and are re-pointed by the next round.</summary>
    public void ForgetAccount()
    {
        mInfo = new InfoDailyRecord();
        foreach (var row in mListVm)
            row.mItem = new ItemDailyRecord();
        TxtCountSign = "";
        TxtCountAddSpeed = "";
        SliderVal = 0;
        openUiUpdataList.Raise();
    }
}
