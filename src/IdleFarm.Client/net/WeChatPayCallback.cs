namespace Vk;

/// <summary>Hears a pay result: 0 success, -1 failure, -2 cancelled.</summary>
public delegate void WeChatPayCallback(int code);
