using IdleFarm.Client;
using Vk;

namespace IdleFarm.Tests.Startup;

/// <summary>A test of the whole game against the local server: its own game, and the screens it reads.</summary>
public abstract class PlayTest : IDisposable
{
    protected readonly PlayFixture play;

    /// <param name="play">The game to play; a fresh one on a fresh server by default.</param>
    protected PlayTest(PlayFixture? play = null) => this.play = play ?? PlayFixture.Start();

    protected static UiNongchang Farm => UiMng.Instance.GetUI<UiNongchang>()!;

    protected static UiGuide Guide => UiMng.Instance.GetUI<UiGuide>()!;

    /// <summary>The guide step the player's record is at.</summary>
    protected static int? Hobby => AppData.Instance.mInfoMyInfomation?.data.hobby;

    public void Dispose()
    {
        play.Dispose();
        GC.SuppressFinalize(this);
    }
}
