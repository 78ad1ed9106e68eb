/*
 * Models the invitation page: the invited players, the gift tied to a number of invitations, and
 * the score after a claim. Nested records start as empty objects, so they can be read before being
 * filled.
 */
namespace IdleFarm.Client;

/// <summary>The diamond and invitation page.</summary>
public class InfoDiamond : InfoBase
{
    public DataDiamond data = new();
}

public class DataDiamond
{
    public List<ItemInvitedUserInfo> list = [];
    /// <summary>
    /// Starts at 8, not 0, and keeps that value when the answer leaves the field out.
    /// </summary>
    public int page_total = 8;
    public int invited;
    public ItemInviteGift gift = new();
    public int is_received_today;
}

public class ItemInvitedUserInfo
{
    public int user_id;
    public string head_img = "";
    public int is_received;
    public int score;
}

public class ItemInviteGift
{
    public int gift_id;
    public int invite_person_number;
    public int is_received;
    public RewardType additional_reward = new();
}

public class RewardType
{
    /// <summary>"virtual_money", "fodder", "add_speed", "score", "bonus" or "bonus_time".</summary>
    public string type = "";
    /// <summary>
    /// An amount whose unit depends on type, so the two must be read together.
    /// </summary>
    public int number;
}

public class InfoAddDiamond : InfoBase
{
    public DataAddDiamond data = new();
}

public class DataAddDiamond
{
    public int score;
}
