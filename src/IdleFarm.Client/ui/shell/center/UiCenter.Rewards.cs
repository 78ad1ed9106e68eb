using IdleFarm.Engine.Diagnostics;
using Vk;

namespace IdleFarm.Client;

/// <summary>The reward requests: double time, the random gift, the day's diamonds, the sign-in round with its red packets and the level rewards.</summary>
public partial class UiCenter
{
    /// <summary>Chance that a coin collection offers the random gift.</summary>
    public const double GiftChance = 0.01;

    /// <summary>Opens the double-income popup on the farm page's double-time record.</summary>
    public void ShowToastDoubleTime()
    {
        var toast = Vms.mToast;
        var speed = AppData.Instance.landsInfo?.data.add_speed ?? new AddSpeed();
        string Left() => Format("翻倍时间：{0}", speed.GetLeftDoubleTime());
        toast.Tips = Left();
        toast.BtnTips = Format("领取{0}小时", DataMng.Instance.mInfoGameConfig.data.add_multiple_by_hour);
        toast.mDelBtnOK = () =>
        {
            AsyncDoubleTime(DataMng.Instance.mInfoGameConfig.data.add_multiple_by_hour, 1);
            toast.UiDoubleTime = false;
        };
        toast.mDelBtnClose = () => toast.UiDoubleTime = false;
        toast.mDelUpdataTips = () => toast.Tips = Left();
        toast.UiDoubleTime = true;
    }

    public void AsyncDoubleTime(int hour, int watch_ads) => GameMng.Act(async () =>
        await Request<InfoDoubleTime>(AppData.API.ReqDoubleTime, Format("hour={0}&watch_ads={1}", hour, watch_ads), info =>
        {
            if (AppData.Instance.landsInfo is { } lands)
                lands.data.add_speed.end_time = info.data.end_time;
        }));

    /// <summary>After about one collection in a hundred, offers the random gift.</summary>
    public void ShowTipsGift()
    {
        if (VkMath.Random.NextDouble() > GiftChance)
            return;
        var vm = Vms.GetVm<VmTipsBig>()!;
        vm.UiTipsGift = true;
        vm.CallBackBtnAdsOK = () =>
        {
            ShowGetRandomGift();
            vm.UiTipsGift = false;
        };
    }

    public void ShowGetRandomGift() => GameMng.Act(async () =>
        await Request<InfoRandomGift>(AppData.API.ReqRandomGift, Format("id={0}", 2), info =>
        {
            Vms.mNongChang.ShowBalance(info.data.user_info.user_virtual_money);
            Vms.mNongChang.score = info.data.user_info.score;
            ShowTinyTips(Format("获取{0}", info.data.gift_info.name), 0);
        }));

    /// <summary>Offers the day's diamonds.</summary>
    public void ShowTipsJewel()
    {
        var vm = Vms.GetVm<VmTipsBig>()!;
        vm.UiTipsJewel = true;
        vm.CallBackBtnAdsOK = () =>
        {
            ShowGetDayJewel(VkMath.Random.Next(10, 20));
            vm.UiTipsJewel = false;
        };
    }

    /// <summary>Asks for the day's diamonds; the tip tells of them only when the server gave them.</summary>
    public void ShowGetDayJewel(int num) => GameMng.Act(async () =>
        await Request<InfoShop>(AppData.API.ReqOneDayJewel, Format("score={0}", num), info =>
        {
            Vms.mNongChang.score = info.data.score;
            ShowTinyTips(Format("获取钻石X{0}", num), 0);
        }));

    /// <summary>Shows the sign-in window at once and fills it when the list arrives; a failed load leaves it as it was.</summary>
    public void ShowDailyRecord() => GameMng.Act(async () =>
    {
        var vm = Vms.GetVm<VmDialyRecord>()!;
        vm.SwitchUi<UiDailyRecord>(true);
        await Request<InfoDailyRecord>(AppData.API.ReqDailyRecordList, null, info =>
        {
            DataMng.Instance.mDailyRecord = info;
            vm.UpdataVm(info);
        });
    });

    /// <summary>Claims a sign-in day's red packet.</summary>
    public void ShowTipsGetMoney(int sign_id) => GameMng.Act(async () =>
        await GameMng.Form(AppData.API.ReqDailyRecordGet, Format("amount={0}&sign_id={1}", 1, sign_id), answer =>
        {
            var vm = Vms.GetVm<VmTinyTips>()!;
            switch (answer.Read<InfoGetSignMoney>()?.code)
            {
                case 1:
                    vm.UiActive = true;
                    vm.Tips = "提现成功";
                    AppData.Instance.timeUtil?.AddSchedule(vm.Hide, 2000);
                    break;
                case 0:
                    UiMng.Instance.GetUI<UiDialog>()?.myInit(DialogType.PromptAuthWechatQr, "", "", "", "", "", null);
                    break;
            }
        }));

    /// <summary>Opens the level page with the rows it had, then reloads the list and redraws it; a failed load leaves the rows as they were.</summary>
    public void ShowLv() => GameMng.Act(async () =>
    {
        var vm = Vms.mLv;
        vm.UiActive = true;
        await Request<InfoLv>(AppData.API.ReqMyLv, null, info => DataMng.Instance.mLv.data.list = info.data.list);
        vm.UpdataVm(DataMng.Instance.mLv);
    });

    /// <summary>Takes one level reward, then shows the page again and reloads it, whatever the answer.</summary>
    public void GetLvReward(int level_id) => GameMng.Act(async () =>
    {
        await Request<InfoLv>(AppData.API.ReqGetlvReward, Format("level_id={0}", level_id), info =>
        {
            var stored = DataMng.Instance.mLv.data;
            stored.score = info.data.score;
            stored.user_virtual_money = info.data.user_virtual_money;
            stored.fodder = info.data.fodder;
            // What the player now holds, shown in the farm's header at once.
            Vms.mNongChang.score = info.data.score;
            Vms.mNongChang.fodder = info.data.fodder;
            Vms.mNongChang.ShowBalance(info.data.user_virtual_money);
            if (AppData.Instance.mInfoMyInfomation is { } me)
                me.data.score = info.data.score;
        });
        ShowLv();
    });

    /// <summary>The confirmation toast of one level reward.</summary>
    public void ShowToastLvReward(int level_id, string reward)
    {
        var toast = Vms.mToast;
        toast.Tips = reward;
        toast.BtnTips = "领取 >";
        toast.mDelBtnClose = () => toast.UiCollect = false;
        toast.mDelBtnOK = () =>
        {
            GetLvReward(level_id);
            toast.UiCollect = false;
        };
        toast.UiCollect = true;
    }
}
