namespace Vk;

/// <summary>The player's WeChat user information; members missing from an answer keep these values.</summary>
public class WeChatUserData
{
    public string openid = "";
    public string nickname = "";
    public int sex = 1;
    public string province = "";
    public string city = "";
    public string country = "";
    public string headimgurl = "";
    public string[] privilege = [];
    public string unionid = "";
}
