using System.Globalization;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>One kind in the compose dialog: its count, ticked when one is held.</summary>
public class UiItemComposePig : Behaviour
{
    public Image PigIcon = null!;
    public Text TxtPigNameAndCount = null!;
    public Toggle IsEnough = null!;

    public void myInit(int index, ItemCommonPig item)
    {
        TxtPigNameAndCount.Content = AppData.Instance.pign.GetValueOrDefault(item.sign, "") + " * " + item.num.ToString(CultureInfo.InvariantCulture);
        PigIcon.SpritePath = PastureArt.PigPicture(item.sign);
        IsEnough.SetIsOnWithoutNotify(item.num > 0);
    }
}
