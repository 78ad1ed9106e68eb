/*
 * Pairs a random gift with a player record, which sits in data.user_info, apart from the user of
 * the envelope.
 */
namespace IdleFarm.Client;

public class InfoRandomGift : InfoBase
{
    public DataRandomGift data = new();
}

public class DataRandomGift
{
    public ItemGiftInfo gift_info = new();
    public User user_info = new();
}

public class ItemGiftInfo
{
    public int id;
    public string name = "";
    public string thumb = "";
    public long create_time;
    public int status;
    public string sign = "";
}
