using IdleFarm.Client;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Tests.FarmPages;

/// <summary>A fresh game on an in-memory server with the task scheduler and a player with diamonds; the clock moves only by <see cref="Seconds"/>.</summary>
sealed class PagesFixture : FakeServerGame
{
    public PagesFixture()
        : base(services => services.AddComponent<TimeUtil>(), stillClock: true) => Player.data.hobby = 1;

    public IdleFarm.Engine.Input.UiDriver Driver => Game.Driver;

    public int Diamonds
    {
        set => Player.data.score = value;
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
}

/// <summary>A test of the farm pages: a fresh <see cref="PagesFixture"/> each.</summary>
public abstract class PagesTest : IDisposable
{
    private protected readonly PagesFixture f = new();

    public void Dispose()
    {
        f.Dispose();
        GC.SuppressFinalize(this);
    }
}
