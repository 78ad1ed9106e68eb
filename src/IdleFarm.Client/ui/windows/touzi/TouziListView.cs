/*
 * Tells the base list where the row container sits inside the scroll view and which item template
 * its rows use.
 */
namespace IdleFarm.Client.Windows;

/// <summary>The investment page's rows.</summary>
public sealed class TouziListView : ItemListView<TouziItemViewModel>
{
    public const string ItemPath = "UI/NongchangItem/touzi_item";

    internal const string ContentPart = "view_port/scroll_content";

    protected override string ContentPath => ContentPart;

    protected override string TemplatePath => ItemPath;
}
