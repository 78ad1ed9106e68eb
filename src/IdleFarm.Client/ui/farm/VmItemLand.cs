using System.Globalization;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>One land row: the land record of its index, replaced by every farm refresh.</summary>
public class VmItemLand : UiModeBase
{
    public LandItem mItem = new();

    public void ClickAddCoin()
    {
        mItem.current_product = "0";
        GameMng.Instance.AsyncAddCoin(mItem.crop_id, mItem.land_id, 0);
    }

    public void ClickAddPlant()
    {
        Log.Info("btn is click " + mItem.land_id.ToString(CultureInfo.InvariantCulture));
        GameMng.Instance.AsyncSelectPage(mItem.land_id);
    }
}
