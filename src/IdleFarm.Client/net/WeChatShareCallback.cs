namespace Vk;

/// <summary>Hears the plug-in's result code of a share.</summary>
public delegate void WeChatShareCallback(string code);
