using IdleFarm.Client;
using IdleFarm.Tests.FarmPages;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Game;

/// <summary>The pig tab's action when the tab is left.</summary>
[Collection(Core.GameStateCollection.Name)]
public sealed class PigTabTests : IDisposable
{
    readonly PagesFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void Leaving_the_pig_tab_hides_the_screen_and_stops_there()
    {
        var vm = UiModeMng.Instance.mPigWorker;
        vm.ShowUi(true);
        vm.IsTimeCount = true;

        GameMng.Instance.GetFenhongPigInfo(false);
        f.Settle();

        Assert.False(UiMng.Instance.GetUI<UiPigWorker>()!.Object.ActiveSelf);
        Assert.Empty(f.Server.Routes());
        // No redraw: the counters' gate is left as it was.
        Assert.True(vm.IsTimeCount);
    }
}
