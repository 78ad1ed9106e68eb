using System.Globalization;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>One crop cell of the crop list.</summary>
public class VmItemPlant : UiModeBase
{
    public ItemPlant mItem = new();

    /// <summary>Plants an unlocked crop on the page's land; a locked one only shows how to unlock it.</summary>
    public void OnItemClick()
    {
        Log.Info("点击选择作物 " + mItem.crop_id.ToString(CultureInfo.InvariantCulture));
        var land = UiModeMng.Instance.mSelectPage.Land_ID;
        if (mItem.isLock)
        {
            UiCenter.Instance.ShowTipsLockedPlant(mItem.getTxtTips(), mItem.unlock_pic);
            return;
        }
        GameMng.Instance.AsyncPlantOnLand(land, mItem.crop_id);
    }
}
