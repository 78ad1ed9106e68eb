using System.Globalization;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>One shop slot: the item's name, price in diamonds, picture and buy button.</summary>
public class UiItemShop : Behaviour
{
    /// <summary>The buy button is bound; each slot is bound once in the screen's life.</summary>
    public bool isBlind;
    public Text TxtTitle = null!;
    public Text TxtCost = null!;
    public Button BtnBuy = null!;
    public Image Icon = null!;

    public void myInit(ItemShop item)
    {
        TxtTitle.Content = item.props_name;
        TxtCost.Content = item.fee.ToString(CultureInfo.InvariantCulture);
        ResManager.Instance.ChangeImageSprite(Icon, item.thumb);
    }
}
