using IdleFarm.Client;
using IdleFarm.Engine.Net;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Tests.Farm;

/// <summary>A fresh game with the transport pointed at an in-memory server and the farm's records at hand.</summary>
public sealed class FarmGame : IDisposable
{
    public FarmGame()
    {
        Game = new GameFixture();
        Game.World.SetService(new HttpService(Server));
        Game.World.CreateObject("Web").AddComponent<WebUtil>();
        Game.Driver.Frame();
        AppData.Instance.mInfoMyInfomation = new InfoMyInformation { code = 1 };
        DataMng.Instance.mInfoGameConfig.data.level_up = 100;
    }

    public GameFixture Game { get; }

    public FakeGameServer Server { get; } = new();

    public UiModeMng Vms => UiModeMng.Instance;

    public UiNongchang Farm => UiMng.Instance.GetUI<UiNongchang>()!;

    public void Settle() => Game.Settle(() => Server.Busy);

    public void Tap(Selectable widget)
    {
        Game.Driver.Frame();
        Game.Driver.Tap(widget.Object);
        Settle();
    }

    public static LandItem Planted(int id, string product = "0", string speed = "3.000", float output = 12.5f, int crop = 1) => new()
    {
        land_id = id,
        crop_id = crop,
        status = LandStatus.Planted,
        output = output,
        current_product = product,
        production_speed = speed,
        land_price = "100",
        crop_info = new Crop { thumb = "", name = "白菜", crop_id = crop.ToString(System.Globalization.CultureInfo.InvariantCulture) },
    };

    public static LandItem Locked(int id, string price) => new() { land_id = id, status = 1, land_price = price };

    public static LandsInfo Lands(string coins, params LandItem[] lands) => new()
    {
        code = 1,
        time = 1_767_000_000,
        data = new FarmLandInfo
        {
            farmLand_info = [.. lands],
            speed_total = "9.000",
            user_info = new User { user_virtual_money = coins, user_level = 3, empirical = 250, fodder = 7, score = 12 },
        },
    };

    public void Dispose() => Game.Dispose();
}
