namespace IdleFarm.Client;

public partial class AppData
{
    /// <summary>The scene's sound player; set when it is created.</summary>
    public MusicUtil? musicUtil;
}
