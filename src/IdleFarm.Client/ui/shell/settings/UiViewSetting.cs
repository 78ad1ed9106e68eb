/*
 * Fills the settings page from the stored player information, wires its controls and puts it on
 * the navigation stack. The caller runs myInit, which pushes the page itself; the privacy page
 * differs in being pushed first and then initialised. The sound switch goes through OnMusic, which
 * updates the label and the audio together. Logout leaves the page, resets the main screen's flags
 * and clears the account before it asks for a restart.
 */
using IdleFarm.Engine.Procedures;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>Settings: avatar and nickname, the sound switch, links to the other pages, the version check and log-out.</summary>
public partial class UiViewSetting : UiBase
{
    public Image SetImgUserIcon = null!;
    public Text TxtNickname = null!;
    public Toggle TogMusic = null!;
    public Text TxtMusicStatus = null!;
    public Button BtnOpenPrivacy = null!;
    public Button BtnCheckVersion = null!;
    public Button BtnOpenUserArgu = null!;
    public Button BtnOpenPolicy = null!;
    public Button BtnLogout = null!;
    public UiNavigation navi = null!;

    public override string Title => "设置";

    public void myInit()
    {
        navi.EnsureActive();
        // With no player information yet, the picture address is null and the nickname is empty.
        var me = AppData.Instance.mInfoMyInfomation?.data;
        ResManager.Instance.ChangeImageSprite(SetImgUserIcon, me?.head_img);
        TxtNickname.Content = me?.user_nickname ?? "";
        // Set silently, so showing the stored state does not run OnMusic. The label therefore
        // needs its own ShowMusic call. Without a musicUtil the switch shows as on.
        TogMusic.SetIsOnWithoutNotify(AppData.Instance.musicUtil?.IsPlayMusic ?? true);
        ShowMusic(TogMusic.IsOn);
        SettingsPages.Replace(TogMusic.OnValueChanged, OnMusic);
        SettingsPages.Replace(BtnOpenPrivacy.OnClick, () =>
        {
            var privacy = SettingsPages.Profile.CompUiViewPrivacy;
            navi.Push(privacy);
            privacy.myInit();
        });
        SettingsPages.Replace(BtnCheckVersion.OnClick, () => ExtensionsHelper.MakeToast("当前为最新版本"));
        SettingsPages.Replace(BtnOpenUserArgu.OnClick, () => navi.Push(SettingsPages.Profile.CompUiViewUserArgu));
        SettingsPages.Replace(BtnOpenPolicy.OnClick, () => navi.Push(SettingsPages.Profile.CompUiViewPolicy));
        SettingsPages.Replace(BtnLogout.OnClick, Logout);
        navi.Push(this);
        navi.BtnNext.Interactable = false;
    }

    void OnMusic(bool on)
    {
        ShowMusic(on);
        // Without a musicUtil only the label changes.
        AppData.Instance.musicUtil?.SetPlayEffectAudio(on);
    }

    void ShowMusic(bool on) => TxtMusicStatus.Content = "声音：" + (on ? "开" : "关");

    /// <summary>
    /// The restart is asked for only while the current procedure is ProcedureMain; in another one,
    /// the steps before it still run.
    /// </summary>
    void Logout()
    {
        navi.Pop();
        var main = UiModeMng.Instance.mMain;
        main.IsMine = false;
        main.IsNongchang = true;
        // Nothing of this account may reach the next one: its records go before the sign-in runs again.
        AppData.Instance.ForgetAccount();
        ((GameEntry.Procedure as ProcedureComponent)?.Current as ProcedureMain)?.Jump2ReStart();
    }
}
