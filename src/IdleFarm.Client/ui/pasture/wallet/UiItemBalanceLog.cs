using System.Globalization;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>One line of the balance log: what changed, when, and by how much.</summary>
public partial class UiItemBalanceLog : MyMonoBehavior
{
    public const string TemplatePath = "VkUI/Rows/UiItemBalanceLog";

    public Text TxtLogName = null!;
    public Text TxtLogDate = null!;
    public Text TxtLogMoney = null!;

    public void myInit(int index, ItemBalanceLog item)
    {
        TxtLogName.Content = item.remark;
        TxtLogDate.Content = ExtensionsHelper.ToLocalDateTime(item.create_time).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        TxtLogMoney.Content = item.change_money;
        // Money in reads green, money out red.
        TxtLogMoney.Color = item.change_money.StartsWith('-') ? Theme.Colors.RedDark : Theme.Colors.GreenDark;
    }
}
