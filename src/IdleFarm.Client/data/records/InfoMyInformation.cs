/*
 * Carries the player's profile, from level and coins to contact accounts and two visibility flags.
 * hobby starts at 1, so a profile without that field counts the first-play guide as done, not as
 * yet to begin.
 */
namespace IdleFarm.Client;

public class InfoMyInformation : InfoBase
{
    public DataMyInformation data = new();
}

public class DataMyInformation
{
    public int user_id;
    public int fodder;
    public string invite_code = "";
    public string mobile = "";
    public int user_level;
    public string user_virtual_money = "";
    public string user_nickname = "";
    public string head_img = "";
    public int score;
    public int empirical;
    public int is_visible_to_up;
    public int is_visible_to_down;
    public string wechat_account = "";
    public string qq_account = "";
    public string grade = "";

    /// <summary>First-play guide progress: 0 not begun, negative the step under way, 1 done.</summary>
    public int hobby = 1;
}
