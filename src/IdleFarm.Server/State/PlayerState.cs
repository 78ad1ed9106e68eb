/*
 * Holds all that is stored for one player, as plain data that PlayerJson turns into the JSON text
 * of a row and back. Property names become the snake_case keys, so renaming one loses its stored
 * value on the next read. A key missing from an older row leaves the initial value given here.
 * PlayerJson.Read walks the properties and refuses a row with a null in any of them, so a new
 * property needs a non-null initial value.
 */
namespace IdleFarm.Server.State;

internal sealed class PlayerState
{
    /// <summary>
    /// StoreChanges.Of and the import of the old state file key a player by this value, as
    /// GameStore does its unsaved copies.
    /// </summary>
    public int Id { get; set; }

    public string Nickname { get; set; } = "";

    /// <summary>Picture path of the avatar under the server's picture root.</summary>
    public string Avatar { get; set; } = "";

    public string Mobile { get; set; } = "";

    public string InviteCode { get; set; } = "";

    public long CreatedAt { get; set; }

    /// <summary>
    /// Reads may move this on without a save; GameStore.SavedSeen then returns the time kept beside
    /// the unsaved copy instead of this one.
    /// </summary>
    public long LastSeen { get; set; }

    public decimal Coins { get; set; }

    public int Diamonds { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>Experience within the current level.</summary>
    public int Exp { get; set; }

    public long LastExpAt { get; set; }

    public int Fodder { get; set; }

    public decimal Wallet { get; set; }

    /// <summary>First-play guide: 0 not begun, 1 finished.</summary>
    public int Hobby { get; set; }

    public bool GuideBonusTaken { get; set; }

    public bool WeChatBound { get; set; }

    /// <summary>Key in the authorisation page address that binds this player's WeChat.</summary>
    public string OauthKey { get; set; } = "";

    public int VisibleUp { get; set; } = 1;

    public int VisibleDown { get; set; } = 1;

    public string WechatAccount { get; set; } = "";

    public string QqAccount { get; set; } = "";

    public List<LandState> Lands { get; set; } = [];

    public decimal Manure { get; set; }

    public int HarvestNum { get; set; }

    public long HarvestReadyAt { get; set; }

    public long CourierArrivesAt { get; set; }

    public long DoubleStart { get; set; }

    public long DoubleEnd { get; set; }

    public decimal OfflinePending { get; set; }

    public long OfflineMark { get; set; }

    public int Achievement { get; set; }

    public DailyState Daily { get; set; } = new();

    /// <summary>Day number (days since 1970 in China time) on which the sign-in round began.</summary>
    public long SignRoundStart { get; set; }

    public List<int> SignedDays { get; set; } = [];

    public List<int> PacketsTaken { get; set; } = [];

    public bool GiftOffered { get; set; }

    public Dictionary<string, int> BreedPigs { get; set; } = [];

    public List<DividendPigState> DividendPigs { get; set; } = [];

    public int NextPigId { get; set; } = 1;

    public int CatchCount { get; set; }

    public DropField Drops { get; set; } = new();

    public int Water { get; set; }

    /// <summary>
    /// JSON has only text keys, so key 10001 is written as "10001" and parsed back to a number on
    /// reading.
    /// </summary>
    public Dictionary<int, DropField> FriendDrops { get; set; } = [];

    public List<int> InviteesClaimed { get; set; } = [];

    public bool InviteGiftTaken { get; set; }

    public List<int> LevelRewardsTaken { get; set; } = [];

    public List<BalanceEntry> BalanceLog { get; set; } = [];

    public int NextLogId { get; set; } = 1;

    public int PendingQuestion { get; set; }
}
