namespace IdleFarm.Client;

public partial class UiModeMng
{
    /// <summary>The main tab bar.</summary>
    public UiModeMain mMain = new();

    /// <summary>The one general dialog.</summary>
    public VmDialog mDialog = new();

    /// <summary>The toast and the double-time popup, which share their texts.</summary>
    public VmToast mToast = new();

    /// <summary>The rising tip.</summary>
    public VmTipsMoveUp mTipsMoveUp = new();
}
