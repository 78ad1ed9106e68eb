using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>Social accounts: the WeChat and QQ accounts that the player shows to the lines the privacy page allows.</summary>
public partial class UiViewSocialAccount : UiBase
{
    public InputField InputWechat = null!;
    public InputField InputQQ = null!;
    public Button BtnSaveAccount = null!;
    public UiNavigation navi = null!;

    public override string Title => "社交信息";

    public void myInit()
    {
        var me = AppData.Instance.mInfoMyInfomation?.data;
        InputWechat.SetContentWithoutNotify(me?.wechat_account ?? "");
        InputQQ.SetContentWithoutNotify(me?.qq_account ?? "");
        SettingsPages.Replace(BtnSaveAccount.OnClick, Save);
        navi.BtnNext.Interactable = false;
    }

    void Save()
    {
        var wechat = InputWechat.Content ?? "";
        var qq = InputQQ.Content ?? "";
        if (wechat.Length == 0 && qq.Length == 0)
        {
            UiCenter.Instance.ShowTinyTips("社交信息不能都设置为空", 0);
            return;
        }
        // Told as saved, and left, only once the server has taken the accounts.
        GameMng.Instance.AsyncSetSocialNum(wechat, qq, saved =>
        {
            if (!saved || navi.currentView != this)
                return;
            ExtensionsHelper.MakeToast("保存成功");
            navi.Pop();
        });
    }
}
