namespace IdleFarm.Engine.Host;

/// <summary>An answer of the plug-in, addressed to a named scene object and one of its methods.</summary>
public readonly record struct JavaBridgeMessage(string Target, string Method, string Text);
