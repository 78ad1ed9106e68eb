using IdleFarm.Engine.Scene;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// The small text tip and the two tips of the farm screens (locked crop, feeding result). One close
/// hides all three.
/// </summary>
public class VmTinyTips : UiModeBase
{
    string tips = "";
    string spriteName = "";

    public string Tips
    {
        get => tips;
        set => SetProperty(ref tips, value ?? "");
    }

    /// <summary>The picture address of the crop tips.</summary>
    public string SpriteName
    {
        get => spriteName;
        set => SetProperty(ref spriteName, value ?? "");
    }

    public override void ShowUiActive(bool active) => ShowAndBind<UiGlobalPopup>(active);

    /// <summary>Shows or hides the locked-crop tip; reads as false.</summary>
    public bool UiTipsPlant
    {
        get => false;
        set => ShowAndBind(TipsPlantKey, value);
    }

    /// <summary>Shows or hides the feeding-result tip, which restarts its own self-hide on every set; reads as false.</summary>
    public bool UiTipsAddFood
    {
        get => false;
        set
        {
            if (Screen(TipsAddFoodKey) is not { } screen)
                return;
            screen.SetShown(value);
            screen.SetVm(this);
        }
    }

    public override void Hide()
    {
        UiActive = false;
        UiTipsPlant = false;
        UiTipsAddFood = false;
    }

    // The crop tips are the farm screens' own; they are reached by name so this tip needs none of their types.
    const string TipsPlantKey = "UiTipsPlantUnlock";
    const string TipsAddFoodKey = "UiTipsOnAddFood";

    protected void ShowAndBind(string key, bool active)
    {
        if (Screen(key) is not { } screen)
            return;
        screen.SetShown(active);
        if (screen.bBind)
            return;
        screen.bBind = true;
        screen.SetVm(this);
    }

    static UiBase? Screen(string key) =>
        Templates.Exists(UiMng.PathUi + key) ? UiMng.Instance.GetUI(key) : null;
}
