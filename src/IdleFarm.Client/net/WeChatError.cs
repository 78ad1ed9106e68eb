namespace Vk;

/// <summary>What WeChat's web API answers instead of the expected members when it refuses.</summary>
public class WeChatError
{
    public int errcode;
    public string errmsg = "";
}
