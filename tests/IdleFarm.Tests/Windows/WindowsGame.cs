using IdleFarm.Client;
using IdleFarm.Client.Windows;
using IdleFarm.Engine.Scene;
using IdleFarm.Tests.Farm;

namespace IdleFarm.Tests.Windows;

/// <summary>The window layer opened in a fresh game whose transport answers from memory.</summary>
public sealed class WindowsGame : IDisposable
{
    readonly FarmGame farm = new();

    public WindowsGame(LandsInfo lands)
    {
        Server.Answer(AppData.API.LandShouye, lands);
        Game.HeldBack = () => Server.Held;
        WindowsScene.Load(Game.World);
        Settle();
    }

    public GameFixture Game => farm.Game;

    public List<string> Toasts => farm.Toasts;

    public FakeGameServer Server => farm.Server;

    public World World => Game.World;

    public ShouyeWindow Home => World.FindFirst<ShouyeWindow>(includeInactive: true)!;

    public NongchangWindow Farm => (NongchangWindow)Home.nongchangWindow!;

    public SceneObject Row(int index) => Farm.zuowuListView!.content!.Children[index];

    public void Settle() => farm.Settle();

    public void Tap(SceneObject o) => Game.Tap(o, () => Server.Busy);

    /// <summary>A tap while an answer is held back: frames run until <paramref name="done"/>, not until all is answered.</summary>
    public void TapWhileHeld(SceneObject o, Func<bool> done, string what)
    {
        Game.Driver.Tap(o);
        Game.StepUntil(done, what);
    }

    /// <summary>A farm of one planted land and one locked land, its owner at the given balance.</summary>
    public static LandsInfo TwoLands(string coins = "500", int code = 1)
    {
        var lands = FarmGame.Lands(coins, FarmGame.Planted(1, product: "40"), FarmGame.Locked(2, "100"));
        lands.code = code;
        lands.user = new User { user_virtual_money = coins, user_level = 3, empirical = 250, fodder = 7, score = 12, head_img = "" };
        return lands;
    }

    /// <summary>An answer envelope with nothing in it but its result code.</summary>
    public static string Refused(int code, string msg) =>
        "{\"code\":" + code.ToString(System.Globalization.CultureInfo.InvariantCulture) + ",\"msg\":\"" + msg + "\",\"data\":null}";

    /// <summary>No step of the layer failed on the way.</summary>
    public void AssertNothingFailed() => Xunit.Assert.DoesNotContain("Exception", Game.LogText(), StringComparison.Ordinal);

    public void Dispose() => farm.Dispose();
}
