using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

/// <summary>Pieces the farm's pages share: tab toggles and the scrolling list they fill.</summary>
internal static class FarmBlocks
{
    /// <summary>A wooden tab that turns orange while on; its label is the child "Text".</summary>
    public static SceneObject Tab(out Toggle toggle, out Text label, string name, string text, ToggleGroup group, bool on)
    {
        var tab = Box(name, Theme.Colors.WoodLight, Theme.Radius.Pill, Theme.Colors.Wood, Theme.Colors.WoodDark, 4);
        tab.GetComponent<Shape>()!.RaycastTarget = true;
        var lit = Box("Checkmark", Theme.Colors.Orange, Theme.Radius.Pill, Theme.Colors.OrangeDark, Theme.Colors.White, 4).Fill();
        tab.Add(lit, Label(out label, text, Theme.Type.Small, Theme.Colors.White, bold: true).Fill(10, 0, 10, 0));
        label.OutlineColor = Theme.Colors.WoodDark;
        label.OutlineWidth = 5;
        label.Overflow = TextOverflow.Shrink;
        label.Wrap = false;
        toggle = tab.AddComponent(new Toggle { Checkmark = lit.GetComponent<Shape>(), GreyWhenDisabled = false });
        toggle.Group = group;
        toggle.SetIsOnWithoutNotify(on);
        return tab;
    }

    /// <summary>A clipped scrolling list; rows go under <paramref name="content"/>, laid out by <paramref name="layout"/>.</summary>
    public static SceneObject List(out SceneObject content, LayoutGroup layout)
    {
        var list = Node("List");
        list.AddComponent<RectMask>();
        content = Node("TranListRoot");
        content.AnchorMin = System.Numerics.Vector2.Zero;
        content.AnchorMax = new System.Numerics.Vector2(1, 0);
        content.Size = System.Numerics.Vector2.Zero;
        content.AddComponent(layout);
        list.Add(content);
        list.AddComponent(new ScrollView { Content = content });
        return list;
    }
}
