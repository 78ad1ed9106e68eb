using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>One level reward of the level page.</summary>
public class VmItemLv : UiModeBase
{
    public ItemLv mItem = new();
    string txtlv = "";

    public string Txtlv
    {
        get => txtlv;
        set => SetProperty(ref txtlv, value);
    }

    /// <summary>A half's take button: the confirmation toast with this reward's text.</summary>
    public void OnBtnReward(int level_id)
    {
        Log.Info("click " + level_id);
        UiCenter.Instance.ShowToastLvReward(level_id, mItem.getReward());
    }
}
