namespace IdleFarm.Server.Hosting;

/// <summary>Absolute addresses on this server; built from the address it listens on, never from a request's Host header.</summary>
internal sealed class Links(Uri baseAddress)
{
    public string Base { get; } = baseAddress.ToString();

    public int Port { get; } = baseAddress.Port;

    public string Picture(string path) => Base + "img/" + path + ".png";

    public string OauthPage(string key) => Base + "index/index/oauth?key=" + Uri.EscapeDataString(key);

    public string InvitePage(string code) => Base + "invite?code=" + Uri.EscapeDataString(code);
}
