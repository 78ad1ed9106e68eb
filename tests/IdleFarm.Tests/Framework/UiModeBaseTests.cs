/*
 * Covers the ways a view model reaches its screen: the UiActive switch, Hide, ShowUi and SwitchUi,
 * and the registry that keeps one view model per type. The constructor prepares the canvas and
 * templates before the manager is used. The screen's Calls list shows which route ran, as the show
 * switch leaves "setvm" and SwitchUi leaves "bindvm". Whichever route comes first, a screen is
 * bound once and keeps that view model.
 */
using IdleFarm.Client;
using Vk;
using Xunit;

namespace IdleFarm.Tests;

public sealed class UiModeBaseTests : IDisposable
{
    readonly FreshWorld game = new();

    public UiModeBaseTests()
    {
        ScreenScene.Canvas(game);
        ScreenScene.Template<UiProbeA>(1);
        ScreenScene.Template<FirstKind.UiTwin>();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Reading this goes through GetUI, so it loads the screen hidden if nothing has loaded it yet;
    /// an "awake" entry alone does not prove that the view model did it.
    /// </summary>
    UiProbeA Screen => UiMng.Instance.GetUI<UiProbeA>()!;

    [Fact]
    public void UiActive_false_on_a_screen_never_shown_loads_it_hidden_and_binds_it()
    {
        var vm = new ProbeVm();
        vm.UiActive = false;
        Assert.False(Screen.Object.ActiveSelf);
        Assert.True(Screen.bBind);
        Assert.Equal(["awake", "setvm:vm"], Screen.Calls);
        vm.UiActive = true;
        Assert.True(Screen.Object.ActiveSelf);
        // The switch does not mirror the screen: it reads false even though the screen has just
        // been shown.
        Assert.False(vm.UiActive);
        Assert.Equal(1, vm.Bindings);
    }

    [Fact]
    public void Hide_goes_through_the_show_switch()
    {
        var vm = new ProbeVm();
        vm.UiActive = true;
        // Hide ends in ShowUiActive(false), which ProbeVm directs to UiProbeA, so a view model
        // names its screen in that one place.
        vm.Hide();
        Assert.False(Screen.Object.ActiveSelf);
    }

    [Fact]
    public void ShowUi_true_twice_initialises_twice_and_sets_up_once_with_the_view_model()
    {
        var vm = new ProbeVm { Name = "shop" };
        vm.ShowUi<UiProbeA>(true);
        vm.ShowUi<UiProbeA>(true);
        // ShowUi hands the view model over as the set-up argument, hence "mode:shop", but does not
        // bind it: no "setvm" or "bindvm" is listed.
        Assert.Equal(["awake", "mode:shop", "init", "init"], Screen.Calls);
        vm.ShowUi<UiProbeA>(false);
        Assert.False(Screen.Object.ActiveSelf);
    }

    [Fact]
    public void SwitchUi_false_hides_without_binding_and_true_binds_once()
    {
        var vm = new ProbeVm { Name = "invite" };
        vm.SwitchUi<UiProbeA>(false);
        Assert.False(Screen.bBind);
        vm.SwitchUi<UiProbeA>(true);
        vm.SwitchUi<UiProbeA>(true);
        Assert.True(Screen.Object.ActiveSelf);
        // There is no mode or init entry, so SwitchUi shows the screen without the set-up that
        // ShowUi runs.
        Assert.Equal(["awake", "bindvm:invite"], Screen.Calls);
    }

    [Fact]
    public void SwitchUi_does_nothing_when_the_manager_has_no_such_screen()
    {
        var twin = UiMng.Instance.GetUI<FirstKind.UiTwin>()!;
        // The key UiTwin holds a screen of the other class. SwitchUi passes over this quietly,
        // where the manager's ShowUi would throw.
        new ProbeVm().SwitchUi<SecondKind.UiTwin>(true);
        Assert.False(twin.Object.ActiveSelf);
        Assert.False(twin.bBind);
    }

    public static TheoryData<string, Action<ProbeVm>> FirstRoutes => new()
    {
        { "show switch", vm => vm.UiActive = true },
        { "switch", vm => vm.SwitchUi<UiProbeA>(true) },
    };

    [Theory]
    [MemberData(nameof(FirstRoutes))]
    public void A_screen_is_bound_to_the_first_view_model_that_reaches_it_by_any_route(string route, Action<ProbeVm> first)
    {
        // The route text only labels the case in the test's name.
        Assert.NotNull(route);
        first(new ProbeVm { Name = "first" });
        var second = new ProbeVm { Name = "second" };
        second.UiActive = true;
        second.SwitchUi<UiProbeA>(true);
        Assert.Equal(0, second.Bindings);
        // Matching the end of the entry covers "setvm" and "bindvm" alike, so one check serves
        // both routes.
        Assert.DoesNotContain(Screen.Calls, c => c.EndsWith(":second", StringComparison.Ordinal));
        Assert.Single(Screen.Calls, c => c.EndsWith(":first", StringComparison.Ordinal));
    }

    [Fact]
    public void GetVm_keeps_one_object_per_type_apart_from_any_other()
    {
        var registry = UiModeMng.Instance;
        var vm = registry.GetVm<ProbeVm>()!;
        Assert.Same(vm, registry.GetVm<ProbeVm>());
        Assert.NotSame(vm, new ProbeVm());
        // Destroy drops the registry with its view models, so the next Instance makes a new one.
        UiModeMng.Destroy();
        Assert.NotSame(vm, UiModeMng.Instance.GetVm<ProbeVm>());
    }
}
