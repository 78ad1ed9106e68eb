/*
 * Plain string fields, expires_in included, that start empty rather than null until something
 * fills them.
 */
namespace Vk;

/// <summary>WeChat's access-token answer.</summary>
public class WeChatData
{
    public string access_token = "";
    public string expires_in = "";
    public string refresh_token = "";
    public string openid = "";
    public string scope = "";
}
