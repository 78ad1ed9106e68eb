namespace IdleFarm.Client;

/// <summary>One task row's view model: the task record it shows.</summary>
public class VmItemTarget : UiModeBase
{
    public ItemTask mItem = new();

    public void OnBtnGet() => GameMng.Instance.OnGetTargetReward(mItem.task_sign);
}
