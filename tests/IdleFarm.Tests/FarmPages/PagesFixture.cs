using IdleFarm.Client;
using IdleFarm.Engine.Net;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Tests.FarmPages;

/// <summary>A fresh game with its transport on an in-memory server, the task scheduler and a player with diamonds.</summary>
sealed class PagesFixture : IDisposable
{
    public PagesFixture()
    {
        Game = new GameFixture();
        Game.World.SetService(new HttpService(Server));
        Game.World.CreateObject("WebUtil").AddComponent<WebUtil>();
        Game.World.CreateObject("TimeUtil").AddComponent<TimeUtil>();
        AppData.Instance.mInfoMyInfomation = new InfoMyInformation { code = 1 };
        AppData.Instance.mInfoMyInfomation.data.hobby = 1;
        Game.Driver.Frame();
    }

    public GameFixture Game { get; }

    public FakeGameServer Server { get; } = new();

    public IdleFarm.Engine.Input.UiDriver Driver => Game.Driver;

    public int Diamonds
    {
        set => AppData.Instance.mInfoMyInfomation!.data.score = value;
    }

    /// <summary>
    /// Runs frames without moving the clock until no request is on its way for a few frames in a row,
    /// so every answer and the continuations it starts have run.
    /// </summary>
    public void Settle()
    {
        var quiet = 0;
        var seen = Server.SentCount;
        for (var i = 0; i < 5000 && quiet < 4; i++)
        {
            Game.World.Frame();
            var busy = Server.InFlight > 0 || Server.SentCount != seen || PendingRoutines();
            seen = Server.SentCount;
            quiet = busy ? 0 : quiet + 1;
            if (busy)
                Thread.Sleep(1);
        }
    }

    bool PendingRoutines() => Game.World.Routines.Count > 0;

    /// <summary>Taps the button and lets the requests it starts finish.</summary>
    public void Tap(Button button)
    {
        Driver.Tap(button.Object);
        Settle();
    }

    /// <summary>Moves the clock on by whole seconds, one fixed tick at a time, answering what the ticks send.</summary>
    public void Seconds(int n)
    {
        for (var i = 0; i < n; i++)
        {
            Driver.Step(1, fps: 4);
            Settle();
        }
    }

    public bool Shows(string text) => Driver.VisibleTexts().Any(t => t.Contains(text, StringComparison.Ordinal));

    public void Dispose() => Game.Dispose();
}
