using System.Globalization;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>One feeding row: the feeding record of its land.</summary>
public class VmItemAddFood : UiModeBase
{
    public ItemAddFood mItem = new();

    /// <summary>Feeds the row's land at the page's mode as it is at this tap.</summary>
    public void OnItemClick()
    {
        Log.Info("item add food-" + mItem.crop_id.ToString(CultureInfo.InvariantCulture));
        UiModeMng.Instance.mAddFood.Feed(mItem);
    }
}
