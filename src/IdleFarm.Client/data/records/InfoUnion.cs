/*
 * Splits invitation income into a national and a channel part. Each has its own invite_count, so
 * the two must not be swapped.
 */
namespace IdleFarm.Client;

public class InfoUnion : InfoBase
{
    public DataUnion data = new();
}

public class DataUnion
{
    public PartNational national_income = new();
    public PartChanel channel_income = new();
}

public class PartNational
{
    public int one_invite_tier;
    /// <summary>
    /// The spelling counts, here and in total_invite_tierr: no attribute sets another JSON key, so
    /// the key comes from the field name.
    /// </summary>
    public int two_invite_tierr;
    public string total_invite_tierr = "";
    public string current_invite_award = "";
    public int award_stair;
    public int total_award_stair;
    public int invite_count;
    public AwardUnion invite_award_stair = new();
}

public class PartChanel
{
    public int today_award;
    public int yesterday_award;
    public int total_award;
    public int invite_count;
}

public class AwardUnion
{
    public int multiple;
    public int award;
}
