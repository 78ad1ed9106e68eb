/*
 * Nests the login answer so that the token sits at data.userinfo.user_token; both levels start as
 * objects, so an answer lacking one can still be walked down.
 */
namespace IdleFarm.Client;

/// <summary>Answer of both logins; only the token is read.</summary>
public class UserJson
{
    public int code;
    public string msg = "";
    public UserInfos data = new();
    public string time = "";
    /// <summary>
    /// Unlike data.userinfo, this summary has the score and money.
    /// </summary>
    public User user = new();
}

public class UserInfos
{
    public UserInfo userinfo = new();
}

public class UserInfo
{
    public string user_token = "";
    public int id;
    public string head_img = "";
    public string user_name = "";
    public string user_nickname = "";
    public int sex;
    public int user_level;
    public string mobile = "";
    public string birthday = "";
    public string client_id = "";
    public string invite_code = "";
}
