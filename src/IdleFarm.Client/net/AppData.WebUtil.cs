namespace IdleFarm.Client;

public partial class AppData
{
    /// <summary>The scene's request transport; set when it is created.</summary>
    public WebUtil? webUtil;
}
