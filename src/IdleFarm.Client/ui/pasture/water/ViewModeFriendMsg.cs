namespace IdleFarm.Client;

/// <summary>A holder of visit-message rows that the registry keeps; the water scene fills its own lists instead.</summary>
public class ViewModeFriendMsg : UiModeBase
{
    public DataFriendMsg mData = new();
    public List<VmItemFriendMsg> mList = [];
}
