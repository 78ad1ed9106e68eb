using System.Globalization;
using System.Runtime.CompilerServices;
using CommunityToolkit.Mvvm.Input;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Diagnostics;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// The farm: header values mirrored into the stored farm record, one row view model per land and
/// the buttons that open the farm's pages. Every answer that changes coins or level lands here.
/// </summary>
public partial class UiModeNongChang : UiModeBase
{
    /// <summary>The last coin answer also added experience, so the next collection flies a star too.</summary>
    public bool bAddExp;

    public User mUser = new();

    string add_speed_time = "";

    /// <summary>The once-a-second countdown; the registry sets it when it makes this view model.</summary>
    public CallBack? mDelUpdataTips;

    readonly RelayCommand<int> comandAddCoin;
    readonly RelayCommand<int> comandAddPlant;

    public List<VmItemLand> mlist = [];

    readonly InteractionRequest reqUpdataList;

    public UiModeNongChang()
    {
        reqUpdataList = new InteractionRequest(this);
        comandAddCoin = new RelayCommand<int>(OnClickAddCoin);
        comandAddPlant = new RelayCommand<int>(OnClickAddPlant);
    }

    public RelayCommand<int> ClickAddCoin => comandAddCoin;

    public RelayCommand<int> ClickAddPlant => comandAddPlant;

    public InteractionRequest ReqUpdataList => reqUpdataList;

    static User? StoredUser => AppData.Instance.landsInfo?.data.user_info;

    /// <summary>Sets a header value in the view model and in the stored farm record, so a redraw from the record shows it too.</summary>
    bool SetStored<T>(T current, T value, Action<User, T> write, [CallerMemberName] string? name = null)
    {
        if (StoredUser is { } stored)
            write(stored, value);
        return SetProperty(current, value, mUser, write, name);
    }

    public string user_virtual_money
    {
        get => mUser.user_virtual_money;
        set => SetStored(mUser.user_virtual_money, value, (u, v) => u.user_virtual_money = v);
    }

    public int score
    {
        get => mUser.score;
        set => SetStored(mUser.score, value, (u, v) => u.score = v);
    }

    public int user_level
    {
        get => mUser.user_level;
        set => SetStored(mUser.user_level, value, (u, v) => u.user_level = v);
    }

    public int empirical
    {
        get => mUser.empirical;
        set => SetStored(mUser.empirical, value, (u, v) => u.empirical = v);
    }

    public int fodder
    {
        get => mUser.fodder;
        set => SetStored(mUser.fodder, value, (u, v) => u.fodder = v);
    }

    public float SliderLv
    {
        get => mUser.SliderLv;
        set => SetProperty(mUser.SliderLv, value, mUser, (u, v) => u.SliderLv = v);
    }

    public string speed_total
    {
        get => mUser.speed_total;
        set => SetProperty(mUser.speed_total, value, mUser, (u, v) => u.speed_total = v);
    }

    public string head_img
    {
        get => mUser.head_img;
        set => SetProperty(mUser.head_img, value, mUser, (u, v) => u.head_img = v);
    }

    public string AddSpeedTime
    {
        get => add_speed_time;
        set => SetProperty(ref add_speed_time, value);
    }

    public override void ShowUiActive(bool active) => ShowAndBind<UiNongchang>(active);

    public static void ShowUi() => UiModeMng.Instance.mNongChang.ShowUiActive(true);

    /// <summary>Follows a farm record: one row view model per land by index, then the header, then the rows redraw.</summary>
    public void UpdataVm(LandsInfo? info)
    {
        // Every request failed so far: nothing to draw, and nothing to throw over either.
        if (info == null)
            return;
        var lands = info.data.farmLand_info;
        for (var i = 0; i < lands.Count; i++)
        {
            if (i < mlist.Count)
                mlist[i].mItem = lands[i];
            else
                mlist.Add(new VmItemLand { mItem = lands[i] });
        }
        var user = info.data.user_info;
        user_virtual_money = user.user_virtual_money;
        user_level = user.user_level;
        score = user.score;
        fodder = user.fodder;
        SliderLv = user.empirical % 100 / 100.0f;
        speed_total = info.data.speed_total;
        if (AppData.Instance.mInfoMyInfomation?.data is { } me)
            head_img = me.head_img;
        reqUpdataList.Raise();
    }

    /// <summary>
    /// The coins a reward's answer says the player now holds: the header shows them at once, and the locked
    /// lands whether they can now be bought. An answer without the figure changes nothing.
    /// </summary>
    public void ShowBalance(string balance)
    {
        if (balance.Length == 0)
            return;
        user_virtual_money = balance;
        reqUpdataList.Raise();
    }

    /// <summary>Opens the offline-income dialog when the player was away at least the configured hours.</summary>
    public void OfflineTimeCheck(LandsInfo info)
    {
        var configured = DataMng.Instance.mInfoGameConfig.data.offline_time;
        if (!int.TryParse(configured, NumberStyles.Integer, CultureInfo.InvariantCulture, out var threshold))
        {
            Log.Warning("离线时间配置无效: " + configured);
            return;
        }
        var hours = (info.time - AppData.Instance.offlineTimel) / 3600;
        if (hours < threshold)
        {
            Log.Info("离线时间不足" + configured + "小时");
            return;
        }
        UiModeMng.Instance.mDialog.ShowUi();
        UiMng.Instance.GetUI<UiDialog>()?.myInit(DialogType.OfflineBack, "", "", "", "", "", null);
        AppData.Instance.offlineTimel = info.time;
    }

    static void Play(AppData.AudioType sound) => AppData.Instance.musicUtil?.CommonAudioPlay(sound);

    public void AudioPopupPlay() => Play(AppData.AudioType.ActionPopup);

    public void AudioCoinAddPlay() => Play(AppData.AudioType.CoinAdd);

    public void AudioClosePopup() => Play(AppData.AudioType.ClosePage);

    public void OnClickAddCoin(int index)
    {
        Log.Info("btn is click " + index.ToString(CultureInfo.InvariantCulture));
        AudioCoinAddPlay();
        if (AppData.Instance.landsInfo?.data.farmLand_info is { } lands && index >= 0 && index < lands.Count)
            GameMng.Instance.AsyncAddCoin(lands[index].crop_id, lands[index].land_id, index);
    }

    public void OnClickAddPlant(int index)
    {
        Log.Info("btn is click " + index.ToString(CultureInfo.InvariantCulture));
        if (AppData.Instance.landsInfo?.data.farmLand_info is { } lands && index >= 0 && index < lands.Count)
            GameMng.Instance.AsyncSelectPage(lands[index].land_id);
    }
}
