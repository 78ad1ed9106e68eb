using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>Farm actions: the farm page, collecting a land's coins, the crop list and planting.</summary>
public partial class GameMng
{
    static UiModeNongChang Farm => UiModeMng.Instance.mNongChang;

    static UiModeSelectPage SelectPage => UiModeMng.Instance.mSelectPage;

    static UiModeAddFood AddFood => UiModeMng.Instance.mAddFood;

    /// <summary>Shows the farm, asks for it and redraws it from what is stored, good answer or not.</summary>
    public void AsyncInfoLand() => Act(async () =>
    {
        Farm.UiActive = true;
        await Plain(AppData.API.LandShouye, AwaitInfoLand);
        Farm.UpdataVm(AppData.Instance.landsInfo);
        SelectPage.UiActive = false;
        AddFood.UiActive = false;
        if (DataMng.Instance.isShouGe)
        {
            DataMng.Instance.isShouGe = false;
            // The harvest replaced the farm's crops; their old pictures are let go before the collection.
            await AssetStore.UnloadUnused();
            GC.Collect();
        }
    });

    public void AsyncPreFarmland() => Act(async () =>
    {
        await Plain(AppData.API.LandShouye, AwaitInfoLand);
        Farm.UpdataVm(AppData.Instance.landsInfo);
    });

    void AwaitInfoLand(HttpAnswer answer)
    {
        if (answer.Read<LandsInfo>() is { code: 1 } info)
            AppData.Instance.landsInfo = info;
    }

    /// <param name="notCollected">Run when the coins were not collected (no answer, or a refusal), before the redraw.</param>
    public void AsyncAddCoin(int crop_id, int land_id, int index, Action? notCollected = null) => Act(async () =>
    {
        var collected = false;
        await Form(AppData.API.ActionShouJinbi, Body("crop_id={0}&land_id={1}", crop_id, land_id), answer => collected = AwaitAddCoiin(answer));
        if (!collected)
            notCollected?.Invoke();
        Farm.UpdataVm(AppData.Instance.landsInfo);
    });

    /// <returns>Whether the coins were collected.</returns>
    bool AwaitAddCoiin(HttpAnswer answer)
    {
        if (answer.Read<RespJinbi>() is not { code: 1 } coins)
            return false;
        var state = coins.data;
        Farm.user_virtual_money = state.update_virtual_money;
        Farm.bAddExp = state.update_empirical.is_add == 1;
        if (Farm.bAddExp)
        {
            var result = state.update_empirical.result;
            Farm.user_level = result.user_level;
            // Stored as well, so the redraw right after this answer keeps the new bar.
            Farm.empirical = result.empirical;
            var levelUp = DataMng.Instance.mInfoGameConfig.data.level_up;
            Farm.SliderLv = levelUp > 0 ? (float)result.empirical / levelUp : 0;
            // The level page reads the stored player record: a level reached here must be takeable there at once.
            if (AppData.Instance.mInfoMyInfomation is { } me)
                me.data.user_level = result.user_level;
        }
        if (AppData.Instance.landsInfo is { } lands)
            lands.data.user_info.user_virtual_money = state.update_virtual_money;
        GuideOnAddCoin();
        return true;
    }

    /// <summary>Opens the crop list for a land with the list that came, or the earlier one; with none ever stored it stays shut.</summary>
    public void AsyncSelectPage(int land_id) => Act(async () =>
    {
        SelectPage.Land_ID = land_id;
        await Plain(AppData.API.ReqZuowuList, AwaitSelectPage);
        // The store starts with an empty list; only a list that came (code 1) is ever kept.
        if (AppData.Instance.mInfoPlantSelect is not { code: 1 } crops)
            return;
        SelectPage.UpdataVm(crops);
        SelectPage.UiActive = true;
        // The guide follows the list shown, also when it is the earlier one.
        GuideOnSelectPage();
    });

    void AwaitSelectPage(HttpAnswer answer)
    {
        if (answer.Read<InfoNewPlant>() is { code: 1 } crops)
            AppData.Instance.UpdataInfoPlant(crops);
    }

    /// <summary>Plants a crop on a land, which unlocks it; the farm reload shows what the server made of it.</summary>
    public void AsyncPlantOnLand(int land, int crop) => Act(async () =>
    {
        var body = Body("land_id={0}&crop_id={1}", land, crop);
        Log.Info("准备种植的植物ID为：" + body);
        await Form(AppData.API.ActionJiefeng, body, AwaitPlantOnLand);
        AsyncInfoLand();
    });

    void AwaitPlantOnLand(HttpAnswer answer)
    {
        if (answer.Check())
            GuideOnPlantOnLand();
    }
}
