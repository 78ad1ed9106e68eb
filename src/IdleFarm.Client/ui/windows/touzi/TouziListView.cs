namespace IdleFarm.Client.Windows;

/// <summary>The investment page's rows.</summary>
public sealed class TouziListView : ItemListView<TouziItemViewModel>
{
    public const string ItemPath = "UI/NongchangItem/touzi_item";

    protected override string ContentPath => "view_port/scroll_content";

    protected override string TemplatePath => ItemPath;
}
