using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>A slot's view model; no page uses it.</summary>
public class VmItemJewel : UiModeBase
{
    public ItemInvitedUserInfo mItem = new();

    public void OnItemClick() => Log.Info("item-" + mItem.user_id);
}
