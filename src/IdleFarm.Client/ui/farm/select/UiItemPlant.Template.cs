/*
 * Builds a crop cell as one card that is itself the button, with an unlocked and a locked look
 * stacked in the same area. UiItemPlant.myInit shows one look and hides the other, and loads the
 * picture of the one shown.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiItemPlant
{
    internal static UiItemPlant Build() => Item<UiItemPlant>(cell =>
    {
        var card = Card().Fill();
        // The button is put on the card itself, so the card's shape has to catch the taps.
        card.GetComponent<Shape>()!.RaycastTarget = true;
        cell.BtnPlant = card.AddComponent<Button>();
        card.Name = "BtnPlant";
        var unlock = Node("GoUnlock",
            Photo(out cell.Icon, "Icon").Fill(16, 16, 16, 70),
            Box("Plant", Theme.Colors.Green, Theme.Radius.Pill, Theme.Colors.GreenDark, Theme.Colors.White, 3).AtBottom(54, 12, 30)
                .Add(Label("种植", Theme.Type.Tiny, Theme.Colors.White, bold: true).Fill())).Fill();
        // Starts hidden while the unlocked look starts visible, so the two don't overlap before
        // the first myInit.
        var locked = Node("GoLock",
            Photo(out cell.IconLock, "IconLock").Fill(16, 16, 16, 70),
            Picture("Sprites/farm/lock", keepAspect: true).Center(90, 90, 0, -10),
            Box("Locked", Theme.Colors.Grey, Theme.Radius.Pill, null, Theme.Colors.White, 3).AtBottom(54, 12, 30)
                .Add(Label("未解锁", Theme.Type.Tiny, Theme.Colors.White, bold: true).Fill())).Fill().Hidden();
        var name = Label(out cell.TxtName, "", Theme.Type.Tiny).Named("TxtName").AtTop(40, 4).Hidden();
        var tips = Label(out cell.TxtTips, "", Theme.Type.Tiny, Theme.Colors.Red).Named("TxtTips").AtBottom(40, 60).Hidden();
        cell.GoUnlock = unlock;
        cell.GoLock = locked;
        card.Add(unlock, locked, name, tips);
        return [card];
    });
}
