namespace IdleFarm.Client;

public partial class UiModeMng
{
    /// <summary>The profile tab.</summary>
    public UiModeMine mMine = new();
}
