using System.Globalization;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>The saved user record, the game configuration and the start-up bookkeeping.</summary>
public partial class DataMng : Singleton<DataMng>
{
    public const string PrefabResPath = "Prefabs/";
    public const string SpriteResPath = "Sprites/";
    public const string AudioBgmResPath = "Music/bgm/";
    public const string AudioAnimalPath = "Music/effect/animal/";
    public const string AudioActionPath = "Music/effect/action/";

    /// <summary>The key-store entry whose key seals the token in "UserData".</summary>
    public const string TokenKeyName = "user-token";

    public bool isShouGe;
    public int MaxShowImg = int.MaxValue;
    public int CurShowImg;
    public int CountDownload;
    public UserData mUser = new();
    public InfoTarget mInfoTarget = new();
    public DataTargetReward mDataTargetReward = new();
    public InfoBaolan mInfoBaolan = new();
    public InfoAnswer mInfoAnswer = new();

    // Starts with empty data rather than none, so screens that read it before the
    // configuration arrives see defaults instead of failing.
    public InfoGameConfig mInfoGameConfig = new();
    public InfoFriendMsg mFriendMsg = new();
    public InfoLv mLv = new();
    public Dictionary<string, string> mDicPic = [];
    public InfoDailyRecord mDailyRecord = new();
    public InfoUnion mUnion = new();
    public bool isInHomeWater = true;
    public bool isGetMoreFriend = true;
    public bool isGetMoreMsg = true;

    /// <summary>
    /// Reads "UserData" into <see cref="mUser"/>. A missing or damaged file, or a token that no
    /// longer opens, leaves the defaults (written at once); a damaged file is kept aside.
    /// </summary>
    public void ReadData()
    {
        var record = new UserData();
        Vk.DataBase.Read(ref record);
        var stored = record.user_token ?? "";
        if (SecretBox.IsProtected(stored))
        {
            if (SecretBox.TryUnprotect(stored, TokenKeyName, out var token))
            {
                record.user_token = token;
            }
            else
            {
                SafeFile.KeepAside(Vk.DataBase.PathOf(record), "the saved token does not decrypt");
                record = new UserData();
                mUser = record;
                SaveData();
                return;
            }
        }
        mUser = record;
        // A plain token from an older file is sealed straight away rather than at the next login.
        if (stored.Length > 0 && !SecretBox.IsProtected(stored))
            SaveData();
    }

    /// <summary>Writes <see cref="mUser"/> to "UserData", the token sealed.</summary>
    public void SaveData()
    {
        var onDisk = mUser.Copy();
        onDisk.user_token = string.IsNullOrEmpty(mUser.user_token) ? "" : SecretBox.Protect(mUser.user_token, TokenKeyName);
        Vk.DataBase.Save(onDisk);
    }

    public string GetLotteryType() => "1";

    public string GetLotteryLandId() => FirstLand()?.land_id.ToString(CultureInfo.InvariantCulture) ?? "0";

    public string GetLotteryCropId() => FirstLand()?.crop_id.ToString(CultureInfo.InvariantCulture) ?? "0";

    static LandItem? FirstLand()
    {
        var lands = AppData.Instance.landsInfo?.data.farmLand_info;
        if (lands is { Count: > 0 })
            return lands[0];
        Log.Warning("No farm page with a land yet; the draw goes out with land and crop 0.");
        return null;
    }
}
