using IdleFarm.Engine.Diagnostics;
using Vk;

namespace IdleFarm.Client;

/// <summary>The player's own record and wallet: information, balance and its log, withdrawal, privacy, social accounts, inviter.</summary>
public partial class GameMng
{
    public void AsyncMyInformation() => Act(async () => await Plain(AppData.API.ReqMyinformation, AwaitMyInformation));

    /// <summary>
    /// Keeps the player's information whatever the code, except a refusal without a player, which
    /// would blank the profile and the guide progress in it.
    /// </summary>
    public void AwaitMyInformation(HttpAnswer answer)
    {
        if (answer.IsError)
        {
            answer.Check();
            return;
        }
        Log.Info("请求个人信息Completed: " + Secrets.Scrub(answer.Content));
        if (JsonSetup.Read<InfoMyInformation>(answer.Content) is { } info && answer.Keeps(info.code))
            AppData.Instance.mInfoMyInfomation = info;
    }

    /// <summary>The profile tab's toggle: shows or hides the profile, and in both cases asks for the balance and redraws it.</summary>
    public void AsyncMybalance(bool isOn) => Act(async () =>
    {
        UiModeMng.Instance.mMine.ShowUi<UiMine>(isOn);
        await Plain(AppData.API.ReqMybalance, AwaitMybalance);
    });

    /// <summary>Keeps the balance whatever the code (a refusal without one leaves the figure shown before) and redraws the profile.</summary>
    public void AwaitMybalance(HttpAnswer answer)
    {
        if (answer.IsError)
        {
            answer.Check();
            return;
        }
        Log.Info("请求个人信息Completed: " + Secrets.Scrub(answer.Content));
        if (JsonSetup.Read<InfoMyBalance>(answer.Content) is { } info && answer.Keeps(info.code))
            AppData.Instance.minfoMyBalance = info;
        UiModeMng.Instance.mMine.UpdateViewMode(AppData.Instance.minfoMyBalance);
    }

    public void AsyncMyBalanceLog(string page, string size) =>
        Act(async () => await Form(AppData.API.ReqMyBalanceLog, "page=" + page + "&size=" + size, AwaitMyBalanceLog));

    /// <summary>
    /// Appends each page of the balance log as parsed, whatever its code; readers take the newest page,
    /// so a refusal that carries no page is not one: it would blank the log shown.
    /// </summary>
    public void AwaitMyBalanceLog(HttpAnswer answer)
    {
        if (answer.IsError)
        {
            answer.Check();
            return;
        }
        Log.Info("请求余额日志信息Completed: " + Secrets.Scrub(answer.Content));
        if (JsonSetup.Read<InfoMybalanceLog>(answer.Content) is { } page && answer.Keeps(page.code))
            AppData.Instance.mInfoMybalanceLog.Add(page);
    }

    /// <summary>Withdraws <paramref name="money"/> yuan to WeChat; the server decides, and an accepted withdrawal refreshes the balance.</summary>
    public void AsyncWechatPay(float money) => Act(async () =>
    {
        var accepted = false;
        // Up to seven significant digits, as a float holds them: 1234.5678 goes as 1234.568.
        var body = "money=" + money.ToString("G7", System.Globalization.CultureInfo.InvariantCulture);
        await Form(AppData.API.ActionWithdraw, body, answer => accepted = AwaitWechatPay(answer));
        if (accepted)
            await Plain(AppData.API.ReqMybalance, AwaitMybalance);
    });

    /// <summary>Tells the player what the server said; true when the withdrawal went through.</summary>
    public bool AwaitWechatPay(HttpAnswer answer)
    {
        if (answer.Read<InfoCommon>() is not { } info)
            return false;
        switch (info.code)
        {
            case 1:
            case -1:
                ExtensionsHelper.MakeToast(info.msg);
                break;
            case 0:
                UiMng.Instance.GetUI<UiDialog>()?.myInit(DialogType.PromptAuthWechatQr, "", "", "", "", "", null);
                break;
        }
        return info.code == 1;
    }

    /// <summary>
    /// Sends both privacy switches; the answer is not read. Whatever came of it, the player's information
    /// then keeps the switches as they stand at that moment, which a later tap may have changed.
    /// </summary>
    public void AsyncSetPrivacy(int master, int friend) => Act(async () =>
    {
        var body = Body("is_visible_to_up={0}&is_visible_to_down={1}", master, friend);
        Log.Info(body);
        await Form(AppData.API.ActionSetSocialPrivacy, body, null);
        if (AppData.Instance.mInfoMyInfomation is not { } me || UiMng.Instance.GetUI<UiMine>()?.CompUiViewPrivacy is not { } page)
            return;
        me.data.is_visible_to_up = page.TogMaster.IsOn ? 1 : 0;
        me.data.is_visible_to_down = page.TogFriend.IsOn ? 1 : 0;
    });

    /// <summary>
    /// Sends both social accounts, each form-encoded, and keeps them whatever came of it.
    /// <paramref name="done"/> hears true only once the server has taken them, so the page says
    /// "saved" only then; a refusal is told to the player.
    /// </summary>
    public void AsyncSetSocialNum(string wechatNum, string qqNum, Action<bool>? done = null) => Act(async () =>
    {
        var body = "wechat_account=" + Typed(wechatNum) + "&qq_account=" + Typed(qqNum);
        Log.Info(body);
        InfoBase? answer = null;
        await Form(AppData.API.ActionSetSocialNum, body, a => answer = a.Read<InfoBase>());
        var saved = answer is { code: 1 };
        if (AppData.Instance.mInfoMyInfomation is { } me)
        {
            me.data.wechat_account = wechatNum;
            me.data.qq_account = qqNum;
        }
        if (!saved)
            ExtensionsHelper.MakeToast(Refused(answer, "保存失败，请稍后再试"));
        done?.Invoke(saved);
    });

    public void AsyncMyMaster() => Act(async () => await Plain(AppData.API.ReqMyMaster, AwaitMyMasterInfo));

    public void AwaitMyMasterInfo(HttpAnswer answer)
    {
        if (answer.IsError)
        {
            answer.Check();
            return;
        }
        Log.Info("请求用户师傅信息Completed: " + Secrets.Scrub(answer.Content));
        if (JsonSetup.Read<InfoMyMaster>(answer.Content) is { } master && answer.Keeps(master.code))
            AppData.Instance.mInfoMyMaster = master;
    }

    /// <summary>The server's own reason for a refusal, or <paramref name="fallback"/> when it gave none or never answered.</summary>
    static string Refused(InfoBase? answer, string fallback) =>
        string.IsNullOrWhiteSpace(answer?.msg) ? fallback : answer.msg;
}
