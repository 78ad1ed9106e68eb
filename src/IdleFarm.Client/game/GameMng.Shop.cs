/*
 * Runs the invitation rewards page and the item shop: it asks the server, keeps the answer in
 * AppData and has the page drawn from there. The answer handler passed to Plain or Form does the
 * storing, and the awaiting method then reads AppData, so after a failed request an earlier record
 * is drawn again. Claims and purchases take their ids from the stored records and do nothing until
 * one has been loaded. A purchase's answer goes past the shop list, straight into the farm's
 * figures and the player's record.
 */
using System.Globalization;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

public partial class GameMng
{
    static UiModeDiamond DiamondVm => UiModeMng.Instance.mDiamond;

    static UiModeShop ShopVm => UiModeMng.Instance.mShop;

    /// <summary>The invitation rewards tab: shows or hides it; on show asks for a page and draws it.</summary>
    public void AsyncInfoDiamond(bool show, int page, int size, bool showTips) => Act(async () =>
    {
        DiamondVm.ShowUi(show);
        if (!show)
            return;
        await Form(AppData.API.ReqDiamondPage, Body("page={0}&size={1}", page, size), AwaitDiamondPage);
        // Null only while no page has ever been stored; a refused request leaves the earlier
        // record, so it passes this test.
        if (AppData.Instance.mInfoDiamond is not { } info)
        {
            Log.Info("AppData.Instance.mInfoDiamond 为空");
            return;
        }
        if (info.code != 1)
            return;
        DiamondVm.UpdataViewMode(page, info);
        if (showTips && info.data.is_received_today == 0)
            UiCenter.Instance.ShowTipsJewel();
    });

    public void AwaitDiamondPage(HttpAnswer answer)
    {
        // Only code 1 replaces the stored page, so a refusal cannot blank the list that claims
        // index into.
        if (answer.Read<InfoDiamond>() is not { code: 1 } info)
            return;
        AppData.Instance.mInfoDiamond = info;
        Log.Info("接收钻石页面信息Completed，用户邀请总人数为： " + info.data.invited.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Claims row i of the stored list, counted from 0. A row with user_id 7 and score 20 sends
    /// "user_id=7&amp;add_score=20"; the stored row itself is not changed.
    /// </summary>
    public void AsyncDiamondRecReward(int i) => Act(async () =>
    {
        // The pattern fails for a missing record and for a missing list alike, so the bounds are
        // tested only on a real list.
        if (AppData.Instance.mInfoDiamond?.data.list is not { } list || i < 0 || i >= list.Count)
            return;
        var body = "user_id=" + list[i].user_id.ToString(CultureInfo.InvariantCulture) + "&add_score=" + list[i].score.ToString(CultureInfo.InvariantCulture);
        Log.Info(body);
        await Form(AppData.API.ActionDiamondReward, body, AwaiteDiamondReward);
    });

    public void AwaiteDiamondReward(HttpAnswer answer) => answer.Check();

    public void AsyncDiamondRecGift() => Act(async () =>
    {
        if (AppData.Instance.mInfoDiamond is not { } info)
            return;
        await Form(AppData.API.ActionDiamondGift, "gift_id=" + info.data.gift.gift_id.ToString(CultureInfo.InvariantCulture), AwaitDiamondGift);
    });

    public void AwaitDiamondGift(HttpAnswer answer) => answer.Check();

    /// <summary>The shop tab: shows or hides it; asks for the items only when showing.</summary>
    public void AsyncGetAllShopInfo(bool isOn) => Act(async () =>
    {
        ShopVm.ShowUi(isOn);
        if (!isOn)
            return;
        await Plain(AppData.API.ReqShopPage, AwaitGetAllShopInfo);
        // The list is drawn whatever its code, because the handler stores it without testing that.
        if (AppData.Instance.mInfoAllShop is { } shop)
            ShopVm.UpdataViewMode(shop);
    });

    /// <summary>Stores the shop list whatever its code.</summary>
    public void AwaitGetAllShopInfo(HttpAnswer answer)
    {
        if (answer.Read<InfoAllShop>() is { } info)
            AppData.Instance.mInfoAllShop = info;
    }

    /// <summary>Asks to confirm the purchase of slot <paramref name="index"/>; accepting buys, then reloads the shop.</summary>
    public void AsyncBuyInShop(int index)
    {
        if (AppData.Instance.mInfoAllShop?.data is not { } items || index < 0 || index >= items.Count)
            return;
        // Taken before the prompt opens, so a reload that replaces the list meanwhile cannot
        // change which item is bought.
        var item = items[index];
        var options = new DialogBtnOptions
        {
            strAcceptBtn = "购买",
            acceptBtnDelegate = () =>
            {
                // Hidden before the request starts, because the answer opens its own toast through
                // PastureLinks.
                PastureLinks.HideDialog();
                // The purchase is not awaited: the shop list reloads beside it and may be answered first.
                StartRoutine(Form(AppData.API.ActionShopPurchase, Body("props_id={0}", item.props_id), AwaitBuyInShop));
                AsyncGetAllShopInfo(true);
            },
            strCancelBtn = "不要",
            cancelBtnDelegate = PastureLinks.HideDialog,
        };
        PastureLinks.Dialog(DialogType.PromptYesOrNo, "<size=130>花费</size>", Body("    x {0}", item.fee), "购买道具 " + item.props_name + "，OK？", "", "icon_diamond", options);
    }

    /// <summary>Tells the purchase's outcome; only a purchase that went through changes the figures.</summary>
    public void AwaitBuyInShop(HttpAnswer answer)
    {
        // Codes 0 and 1 both show the server's message; any other code ends here without a word.
        if (answer.Read<InfoShop>() is not { } info || info.code is not (0 or 1))
            return;
        PastureLinks.Dialog(DialogType.PromptToast, "", "<size=140>" + info.msg + "</size>", "", "", "", null);
        if (info.code != 1)
            return;
        var farm = PastureLinks.Farm;
        farm.user_virtual_money = info.data.user_virtual_money;
        farm.score = info.data.score;
        // The score is held in two places, the farm and the player's record, and both are set so
        // that they agree; without a loaded record only the farm gets it.
        if (AppData.Instance.mInfoMyInfomation is { } me)
            me.data.score = info.data.score;
        farm.fodder = info.data.fodder;
    }
}
