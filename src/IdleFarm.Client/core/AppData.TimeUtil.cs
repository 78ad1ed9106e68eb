namespace IdleFarm.Client;

public partial class AppData
{
    /// <summary>The scene's task scheduler; set when it is created.</summary>
    public TimeUtil? timeUtil;
}
