/*
 * Registers the builders of the farm's screens, list items and flying pictures. Items and pictures
 * go under name constants held by the screen that uses them. RegisterFarm is a partial method, so
 * without this body its calls would silently disappear at compile time.
 */
using IdleFarm.Engine.Scene;

namespace IdleFarm.Client;

public static partial class ClientTemplates
{
    static partial void RegisterFarm()
    {
        Blocks.RegisterScreen(UiNongchang.Build);
        Blocks.RegisterItem(UiNongchang.RowTemplate, UiItemLand.Build);
        Templates.Register(UiNongchang.CoinTemplate, () => UiNongchang.FlyPicture("Sprites/ui/coin", 84));
        Templates.Register(UiNongchang.StarTemplate, () => UiNongchang.FlyPicture("Sprites/ui/star", 72));
        Blocks.RegisterScreen(UiSelectPage.Build);
        Blocks.RegisterItem(UiSelectPage.CellTemplate, UiItemPlant.Build);
        Blocks.RegisterScreen(UiTipsPlantUnlock.BuildTip);
        Blocks.RegisterScreen(UiAddFood.Build);
        Blocks.RegisterItem(UiAddFood.RowTemplate, UiItemAddFood.Build);
        Blocks.RegisterScreen(UiTipsOnAddFood.BuildTip);
    }
}
