using Vk;

namespace IdleFarm.Client;

public static partial class ClientTemplates
{
    static partial void RegisterFarm()
    {
        Blocks.RegisterScreen(UiNongchang.Build);
        IdleFarm.Engine.Scene.Templates.Register(UiNongchang.RowTemplate, () => UiItemLand.Build().Object);
        IdleFarm.Engine.Scene.Templates.Register(UiNongchang.CoinTemplate, () => UiNongchang.FlyPicture("Sprites/ui/coin", 84));
        IdleFarm.Engine.Scene.Templates.Register(UiNongchang.StarTemplate, () => UiNongchang.FlyPicture("Sprites/ui/star", 72));
        Blocks.RegisterScreen(UiSelectPage.Build);
        IdleFarm.Engine.Scene.Templates.Register(UiSelectPage.CellTemplate, () => UiItemPlant.Build().Object);
        Blocks.RegisterScreen(UiTipsPlantUnlock.BuildTip);
        Blocks.RegisterScreen(UiAddFood.Build);
        IdleFarm.Engine.Scene.Templates.Register(UiAddFood.RowTemplate, () => UiItemAddFood.Build().Object);
        Blocks.RegisterScreen(UiTipsOnAddFood.BuildTip);
    }
}
