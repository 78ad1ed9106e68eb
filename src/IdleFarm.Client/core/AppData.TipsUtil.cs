namespace IdleFarm.Client;

public partial class AppData
{
    /// <summary>The scene's floating tip boxes; set when they are created.</summary>
    public TipsUtil? tipsUtil;
}
