using System.Globalization;
using IdleFarm.Engine.Diagnostics;
using Vk;

namespace IdleFarm.Client;

/// <summary>Quiz and offline-income actions; both end in the reward dialog.</summary>
public partial class GameMng
{
    /// <summary>Fetches one question and opens the quiz with the question stored, which a failed request leaves as it was.</summary>
    public void OnOpenUiBaolan() => Act(async () =>
    {
        await Plain(AppData.API.ReqQues, RespJsonGetQues);
        if (DataMng.Instance.mInfoBaolan.data.question.Length > 0)
            UiMng.Instance.GetUI<UiDialog>()?.BaolanDialogInit();
    });

    static void RespJsonGetQues(HttpAnswer answer)
    {
        if (answer.IsError)
        {
            answer.Check();
            return;
        }
        if (JsonSetup.Read<InfoBaolan>(answer.Content) is not { } question)
            return;
        Log.Info("获取一个问答Completed: " + JsonSetup.WriteForLog(question));
        if (answer.Keeps(question.code))
            DataMng.Instance.mInfoBaolan = question;
    }

    /// <summary>
    /// Sends the quiz answer: "1" for a right answer or a watched advert, "0" for a wrong one. The
    /// quiz closes either way; the reward dialog opens only for a reward the server granted.
    /// </summary>
    public void OnGetResule(string answer) => Act(async () =>
    {
        if (!int.TryParse(answer, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
        {
            Log.Error("Not a quiz answer: " + answer);
            return;
        }
        var seconds = (float)((n * 0.5f) + 1) * 216000f;
        var body = Body("watch_ads={0}&seconds={1}", 1, seconds);
        Log.Info("回答问题返回参数：" + body);
        InfoAnswer? granted = null;
        await Form(AppData.API.ActionAnswer, body, a => granted = RespJsonAnswerDone(a));
        PageDialog.Close();
        if (granted != null)
            PageDialog.Open(DialogType.ConfirmReward, name: " " + granted.data.add_virtual_money);
    });

    /// <summary>Stores the answer whatever its code; returns it only when the server granted the reward.</summary>
    static InfoAnswer? RespJsonAnswerDone(HttpAnswer answer)
    {
        if (answer.IsError)
        {
            answer.Check();
            return null;
        }
        if (JsonSetup.Read<InfoAnswer>(answer.Content) is not { } reward)
            return null;
        Log.Info("返回问答收益Completed: " + JsonSetup.WriteForLog(reward));
        if (answer.Keeps(reward.code))
            DataMng.Instance.mInfoAnswer = reward;
        if (reward.code != 1)
            return null;
        Farm.ShowBalance(reward.data.user_virtual_money);
        return reward;
    }

    /// <summary>Claims the offline income, doubled by the advert; the reward dialog opens only when granted.</summary>
    public void AsyncAddOfflinProduct(string watchAds, string addProduct) => Act(async () =>
    {
        InfoOfflineProduct? granted = null;
        await Form(AppData.API.ActionAddOfflineProduct, "watch_ads=" + watchAds + "&add_product=" + addProduct, a => granted = AwaitAddOfflineProduct(a));
        if (granted != null)
            PageDialog.Open(DialogType.ConfirmReward, name: string.Format(CultureInfo.InvariantCulture, "{0} x{1}", AppData.Instance.offlineProduct, granted.data.multiple));
    });

    /// <summary>Stores the answer whatever its code; returns it only when the server granted the income.</summary>
    static InfoOfflineProduct? AwaitAddOfflineProduct(HttpAnswer answer)
    {
        if (answer.IsError)
        {
            answer.Check();
            return null;
        }
        Log.Info("获取离线收益Completed: " + Secrets.Scrub(answer.Content));
        if (JsonSetup.Read<InfoOfflineProduct>(answer.Content) is not { } income || !answer.Keeps(income.code))
            return null;
        AppData.Instance.mInfoAddOfflineProduct = income;
        if (income.code != 1)
            return null;
        Farm.ShowBalance(income.data.virtual_money);
        return income;
    }

    /// <summary>Tells the server the offline mark; nothing calls it.</summary>
    public void AsyncUpdateOffline() => Act(async () => await Plain(AppData.API.ActionUpdateOfflineTime, null));
}
