using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Procedures;
using Vk;

namespace IdleFarm.Client;

public partial class GameMng
{
    /// <summary>Land status of a planted land, whose crop picture the farm shows.</summary>
    public const int LandPlanted = 3;

    /// <summary>
    /// The start-up load behind the loading bar: plant catalogue, farm page, crop list and player
    /// information, one after the other; collects the pictures to download and sets the picture gate.
    /// </summary>
    public void AsyncInfoSequence() => Act(async () =>
    {
        var loading = (GameEntry.Procedure as ProcedureComponent)?.Machine?.Get<ProcedurePreMain>();
        try
        {
            await InfoSequence(loading);
        }
        finally
        {
            // The gate waits for the whole load; a load that failed half-way must not hold it for ever.
            if (loading != null)
                loading.LoadFinished = true;
        }
    });

    async Task InfoSequence(ProcedurePreMain? loading)
    {
        GetQr();
        var data = AppData.Instance;
        var store = DataMng.Instance;
        await Plain(AppData.API.ActionInfoAllPlant, AwaitInfoPlant);
        await Plain(AppData.API.LandShouye, AwaitInfoLand);
        var planted = 0;
        foreach (var land in data.landsInfo?.data.farmLand_info ?? [])
        {
            if (land.status != LandPlanted)
                continue;
            AddPicture(store, land.crop_info.thumb);
            planted++;
        }
        await Plain(AppData.API.ReqZuowuList, AwaitSelectPage);
        var crops = data.mInfoPlantSelect.data.list;
        foreach (var crop in crops.general.Concat(crops.special))
            AddPicture(store, crop.isLock ? crop.lock_pic : crop.unlock_pic);
        loading?.StartDownloadPic();
        store.MaxShowImg = planted * 100;
        await Plain(AppData.API.ReqMyinformation, AwaitMyInformation);
        if (data.landsInfo is not { } farm)
            return;
        StartupLinks.ShowFarm(farm);
        data.offlineTimel = farm.data.offline_time;
        data.offlineProduct = farm.data.add_product_total;
    }

    static void AddPicture(DataMng store, string? address)
    {
        if (string.IsNullOrEmpty(address))
            return;
        store.mDicPic.TryAdd(CacheKey.Of(address), address);
    }

    /// <summary>Stores the plant catalogue whatever its code.</summary>
    public void AwaitInfoPlant(HttpAnswer answer)
    {
        if (answer.Read<InfoPlant>() is not { } plants)
            return;
        AppData.Instance.mInfoAllPlant = plants;
        Log.Info(JsonSetup.WriteForLog(plants));
    }
}
