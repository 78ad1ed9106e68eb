using System.Globalization;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>One land row: the land record of its index, replaced by every farm refresh.</summary>
public class VmItemLand : UiModeBase
{
    public LandItem mItem = new();

    /// <summary>Clears the shown coins and collects them; coins that were not collected are shown again, with what grew meanwhile.</summary>
    public void ClickAddCoin()
    {
        var land = mItem;
        var uncollected = land.current_product;
        land.current_product = "0";
        GameMng.Instance.AsyncAddCoin(land.crop_id, land.land_id, 0, () => land.current_product = BigVal.ScaleAdd(BigVal.Amount(land.current_product), BigVal.Amount(uncollected)) ?? uncollected);
    }

    public void ClickAddPlant()
    {
        Log.Info("btn is click " + mItem.land_id.ToString(CultureInfo.InvariantCulture));
        GameMng.Instance.AsyncSelectPage(mItem.land_id);
    }
}
