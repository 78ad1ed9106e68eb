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
}
