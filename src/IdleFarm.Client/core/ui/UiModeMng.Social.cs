namespace IdleFarm.Client;

public partial class UiModeMng
{
    /// <summary>The water scene as the hub's visits and message pages drive it; apart from <c>GetVm</c>'s one.</summary>
    public UiModeHomeWater mHomeWater = new();

    /// <summary>A visit-message holder that no flow fills.</summary>
    public ViewModeFriendMsg mFriendMSg = new();

    /// <summary>The level-reward page.</summary>
    public VmLv mLv = new();
}
