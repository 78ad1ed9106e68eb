using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>Privacy: whether the inviter's line and the invitees' line may see the player's social accounts.</summary>
public partial class UiViewPrivacy : UiBase
{
    /// <summary>Visible to the inviter's line.</summary>
    public Toggle TogMaster = null!;

    /// <summary>Visible to the invitees' line.</summary>
    public Toggle TogFriend = null!;

    public Button BtnSetSocicalAccount = null!;
    public UiNavigation navi = null!;

    public override string Title => "隐私";

    /// <summary>Fills the page that the caller has just pushed; showing the stored switches sends nothing.</summary>
    public void myInit()
    {
        ShowStored();
        SettingsPages.Replace(TogMaster.OnValueChanged, _ => Send());
        SettingsPages.Replace(TogFriend.OnValueChanged, _ => Send());
        SettingsPages.Replace(BtnSetSocicalAccount.OnClick, () =>
        {
            var accounts = SettingsPages.Profile.CompUiViewSocicalAccount;
            navi.Push(accounts);
            accounts.myInit();
        });
        navi.BtnNext.Interactable = false;
    }

    /// <summary>The switches as the stored player information has them, without telling anyone.</summary>
    public void ShowStored()
    {
        var me = AppData.Instance.mInfoMyInfomation?.data;
        TogMaster.SetIsOnWithoutNotify(me?.is_visible_to_up == 1);
        TogFriend.SetIsOnWithoutNotify(me?.is_visible_to_down == 1);
    }

    void Send() => GameMng.Instance.AsyncSetPrivacy(TogMaster.IsOn ? 1 : 0, TogFriend.IsOn ? 1 : 0);
}
