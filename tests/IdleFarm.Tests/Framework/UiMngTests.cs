/*
 * Covers how UiMng loads, keeps, shows and hides screens. Screens are stored under their simple
 * class name; one not yet stored is built from its registered template, put under the layer its
 * Type names and left hidden. The constructor lays out the canvas and templates first, because the
 * manager is created on the first use of UiMng.Instance and takes over the screens under the
 * normal layer at that moment. Tests that change the canvas therefore do so before touching the
 * instance.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;
using Vk;
using Xunit;

namespace IdleFarm.Tests;

public sealed class UiMngTests : IDisposable
{
    readonly FreshWorld game = new();
    readonly SceneObject canvas;

    public UiMngTests()
    {
        canvas = ScreenScene.Canvas(game);
        ScreenScene.Template<UiProbeA>(1);
        ScreenScene.Template<UiProbeB>(0);
        ScreenScene.Template<FirstKind.UiTwin>();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Types 0 to 2 pick the three layers. A type outside that range still loads the screen, only
    /// without a parent.
    /// </summary>
    [Theory]
    [InlineData(0, "Canvas/Normal")]
    [InlineData(1, "Canvas/Popup")]
    [InlineData(2, "Canvas/Guide")]
    [InlineData(3, null)]
    [InlineData(-1, null)]
    public void A_first_GetUI_loads_the_template_under_the_layer_it_names_inactive(int type, string? layer)
    {
        ScreenScene.Template<UiLayered>(type);
        var screen = UiMng.Instance.GetUI<UiLayered>()!;
        Assert.Equal(layer, screen.Object.Parent?.Path);
        Assert.False(screen.Object.ActiveSelf);
        Assert.True(screen.HaveInitFirst);
        Assert.NotNull(screen.Object.Find("Body"));
        Assert.Same(screen, UiMng.Instance.GetUI("UiLayered"));
        // Asking by type and then by name must find one stored screen, not load a second.
        Assert.Single(game.World.FindAll<UiLayered>(includeInactive: true));
    }

    [Fact]
    public void Screens_placed_under_the_normal_layer_are_taken_and_hidden_others_are_left()
    {
        var placed = canvas.Find("Normal")!.AddChild("UiPlaced");
        var screen = placed.AddComponent<UiPlaced>();
        var decor = canvas.Find("Normal")!.AddChild("Decor");
        canvas.Find("Popup")!.AddChild("UiPopupPlaced").AddComponent<UiPopupPlaced>();
        ScreenScene.Template<UiPopupPlaced>(1);

        // Creating the manager is what hides the placed screen; nothing else has been called
        // before the next check.
        var mng = UiMng.Instance;
        Assert.False(placed.ActiveSelf);
        Assert.True(decor.ActiveSelf);
        Assert.Same(screen, mng.GetUI<UiPlaced>());
        var loaded = mng.GetUI<UiPopupPlaced>()!;
        // A screen placed under the popup layer is not taken over, so GetUI loads another beside
        // it and two children bear the name.
        Assert.Equal(2, canvas.Find("Popup")!.Children.Count(c => c.Name == "UiPopupPlaced"));
        Assert.False(loaded.Object.ActiveSelf);
        Assert.True(BindingServices.IsStarted);
    }

    [Fact]
    public void ShowUi_runs_Init_on_every_show_and_the_one_time_set_up_with_the_first_arguments()
    {
        var mng = UiMng.Instance;
        mng.ShowUi<UiProbeA>(new ProbeVm { Name = "first" });
        mng.ShowUi<UiProbeA>(new ProbeVm { Name = "second" });
        var screen = mng.GetUI<UiProbeA>()!;
        Assert.True(screen.Object.ActiveInHierarchy);
        // The mode entry appears once and with the first view model. The second show adds only an
        // init, so its arguments never reach the one-time set-up.
        Assert.Equal(["awake", "mode:first", "init", "init"], screen.Calls);
    }

    [Fact]
    public void HideUi_of_a_screen_never_shown_loads_it_hidden_without_calling_its_Hide()
    {
        UiMng.Instance.HideUi<UiProbeB>();
        var screen = UiMng.Instance.GetUI<UiProbeB>()!;
        Assert.False(screen.Object.ActiveSelf);
        // The list has no "hide": the screen was only loaded and was never open, so its own Hide
        // is not run.
        Assert.Equal(["awake"], screen.Calls);
    }

    [Fact]
    public void A_screen_whose_template_starts_inactive_wakes_once_whether_set_up_or_shown_first()
    {
        ScreenScene.Template<UiSleeper>(0, active: false);
        var mng = UiMng.Instance;
        var screen = mng.GetUI<UiSleeper>()!;
        // An inactive object does not wake on loading. The show that follows must therefore wake
        // it before the set-up, and the frame after that must not wake it again.
        Assert.Empty(screen.Calls);
        mng.ShowUi<UiSleeper>("x");
        game.Frame();
        Assert.Equal(["awake", "mode:x", "init"], screen.Calls);
    }

    /// <summary>
    /// Both UiTwin classes lead to the same key, which the FirstKind screen already holds. GetUI
    /// answers null for the other class, while showing or hiding it throws and leaves the stored
    /// screen as it was.
    /// </summary>
    [Fact]
    public void A_key_holding_a_screen_of_another_class_answers_none_and_show_and_hide_fail()
    {
        var mng = UiMng.Instance;
        var first = mng.GetUI<FirstKind.UiTwin>();
        Assert.NotNull(first);
        Assert.Null(mng.GetUI<SecondKind.UiTwin>());
        Assert.Throws<InvalidOperationException>(() => mng.ShowUi<SecondKind.UiTwin>());
        Assert.Throws<InvalidOperationException>(() => mng.HideUi<SecondKind.UiTwin>());
        Assert.False(first!.Object.ActiveSelf);
    }

    [Fact]
    public void A_missing_template_or_one_without_a_screen_fails_and_stores_nothing()
    {
        var mng = UiMng.Instance;
        var e = Assert.Throws<KeyNotFoundException>(() => mng.GetUI("UiNowhere"));
        Assert.Contains("VkUI/UiNowhere", e.Message);
        Templates.Register("VkUI/UiBare", () => new SceneObject("UiBare"));
        // This template exists but builds an object with no screen on it. Besides the exception,
        // nothing may stay in the dictionary and the built object may not stay in the world.
        Assert.Throws<InvalidOperationException>(() => mng.GetUI("UiBare"));
        Assert.Empty(mng._UIDict);
        Assert.DoesNotContain(game.World.Roots, r => r.Name == "UiBare");
    }

    [Fact]
    public void A_manager_without_its_layers_reports_the_missing_ones()
    {
        // The layers go before the first use of the manager, since it looks for them as it is
        // created.
        game.World.DestroyNow(canvas.Find("Popup")!);
        game.World.DestroyNow(canvas.Find("Guide")!);
        _ = UiMng.Instance;
        // Both missing layers share a single error entry, and Normal, which is present, is not
        // named.
        var error = Assert.Single(game.Logs, l => l.Level == LogLevel.Error);
        Assert.Contains("Canvas/Popup, Canvas/Guide", error.Message);
    }
}
