namespace Vk;

/// <summary>Hears a WeChat login: the user information, or null when the player refused.</summary>
public delegate void WeChatLogonCallback(WeChatUserData? data);
