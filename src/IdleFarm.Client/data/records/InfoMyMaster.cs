/*
 * Carries the contact card of the player's inviter; until it is filled the card is empty, not
 * null.
 */
namespace IdleFarm.Client;

public class InfoMyMaster : InfoBase
{
    public DataMyMaster data = new();
}

public class DataMyMaster
{
    public ItemMaster inviter = new();
}

public class ItemMaster
{
    public string user_nickname = "";
    public string head_img = "";
    public string wechat_account = "";
    public string qq_account = "";
    public int is_visible_to_down;
}
