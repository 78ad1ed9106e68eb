namespace IdleFarm.Client;

/// <summary>
/// The one game-data object: route table, server address, user token, the last answer of
/// each kind and the change events. Scene services add their own fields in other parts.
/// </summary>
public partial class AppData
{
    static AppData? instance;

    public delegate void OnDataChange(User? user, object? data);

    public static AppData Instance => instance ??= new AppData();

    public static bool HasInstance => instance is not null;

    /// <summary>Drops the object so the next use starts a fresh game.</summary>
    public static void Reset() => instance = null;

    public string host = GameSettings.Current.Host;
    public string user_token = "";
    public Dictionary<API, string> apis = [];
    public Dictionary<PIG, string> pigs = [];
    public Dictionary<string, string> pign = [];

    public LandsInfo? landsInfo;
    public List<LandItem>? landItemList;
    public User? user;
    public InfoMyInformation? mInfoMyInfomation;
    public InfoMyBalance? minfoMyBalance;
    public List<InfoMybalanceLog> mInfoMybalanceLog = [];
    public InfoMyMaster? mInfoMyMaster;
    public InfoOfflineProduct? mInfoAddOfflineProduct;
    public long offlineTimel;
    public string? offlineProduct;
    public InfoPlant? mInfoAllPlant;
    public InfoPlant? mInfoUnlockPlant;
    public InfoNewPlant mInfoPlantSelect = new();
    public InfoAllAddFood? mInfoAllAddFood;
    public InfoAddFood? mInfoAddFood;
    public InfoDiamond? mInfoDiamond;
    public InfoFenhongPig? mInfoFenhongPig;
    public InfoLotteryPig? mInfoLotteryPig;
    public InfoRespLotteryPig? mInfoRespLotteryPig;
    public InfoCommonPig? mInfoCommondPig;
    public TouZiInfo? mTouZiInfo;
    public InfoOneTouZi? mOneTouZi;
    public ShougePageData? mShougeData;
    public InfoAllShop? mInfoAllShop;
    public InfoSceneWater? mInfoSceneMine;
    public InfoSceneWater? mInfoSceneFriend;
    public InfoWaterFriend mInfoWaterFriend = new();
    public Dictionary<int, bool> mDicIsPlant = [];
    public Dictionary<int, ItemPlant> mDicItemPlant = [];
    public int shougeScore;
    public int kuidiScore;
    public Dictionary<AudioType, string> audioDic = [];

    public event OnDataChange? EventShouyeChange;
    public event OnDataChange? EventJinbiChange;
    public event OnDataChange? EventZuowuChange;

    public string[] pigStr = ["china", "danmark", "america", "bama", "england"];

    /// <summary>Fills the compiled-in tables once; later calls leave them as they are.</summary>
    public void InitData()
    {
        if (apis.Count > 0)
            return;
        LoadApi();
        LoadPigDic();
        LoadPigNameDic();
        LoadMusicDic();
    }

    public void LoadApi()
    {
        foreach (var (route, code) in RouteCodes)
            apis[route] = code;
    }

    public void LoadPigDic()
    {
        foreach (var (kind, key, _) in PigTable)
            pigs[kind] = key;
    }

    public void LoadPigNameDic()
    {
        foreach (var (_, key, name) in PigTable)
            pign[key] = name;
    }

    public void LoadMusicDic()
    {
        foreach (var (sound, clip) in SoundClips)
            audioDic[sound] = clip;
    }

    public void OnShouyeChange(User? user, object? obj) => EventShouyeChange?.Invoke(user, obj);

    public void OnJinbiDataChange(User? user, object? obj) => EventJinbiChange?.Invoke(user, obj);

    public void OnZuowuDataChange(User? user, object? obj) => EventZuowuChange?.Invoke(user, obj);

    /// <summary>
    /// Stores the crop-selection answer and marks each crop locked or not: general crops by the
    /// player's level, special crops by achievement alone. Returns the "unlocked/total" texts of both.
    /// </summary>
    public (string General, string Special) UpdataInfoPlant(InfoNewPlant info)
    {
        mInfoPlantSelect = info;
        var general = info.data.list.general;
        var special = info.data.list.special;
        var openGeneral = 0;
        foreach (var crop in general)
        {
            crop.type = ItemPlant.TypeGeneral;
            crop.isLock = info.data.user_level < crop.need_level;
            if (!crop.isLock)
                openGeneral++;
        }
        var openSpecial = 0;
        foreach (var crop in special)
        {
            crop.type = ItemPlant.TypeSpecial;
            crop.isLock = info.data.achievement < crop.need_achievement;
            if (!crop.isLock)
                openSpecial++;
        }
        var texts = ($"{openGeneral}/{general.Count}", $"{openSpecial}/{special.Count}");
        ShowPlantCounts(texts.Item1, texts.Item2);
        return texts;
    }

    /// <summary>The crop-selection screen's part writes the two texts into its buttons.</summary>
    partial void ShowPlantCounts(string general, string special);
}
