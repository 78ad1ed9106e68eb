namespace IdleFarm.Client.Windows;

/// <summary>The planting page's rows; it finds its content and row template only before its first frame.</summary>
public sealed class ZhongzhiListView : ItemListView<ZhongzhiItemViewModel>
{
    public const string ItemPath = "UI/NongchangItem/zhongzhi_item";

    internal const string ContentPart = "view_port/scroll_content";

    protected override string ContentPath => ContentPart;

    protected override string TemplatePath => ItemPath;

    protected override bool SetUpAtCreation => false;
}
