/*
 * Pins down how windows, their containers and the global window manager behave: loading from a
 * template, creating, showing, hiding, dismissing, and binding to a data context. The constructor
 * registers two window templates and a global manager, and most tests then create a container,
 * load a page into it and call Create before they show it. Transitions move only as the test steps
 * the world, unless a call skips the animation, so the moment of each step is part of what is
 * checked.
 */
using System.Collections;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using IdleFarm.Engine.Windows;
using IdleFarm.Tests.Engine.Scene;
using Xunit;

namespace IdleFarm.Tests.Engine.Windows;

public sealed class WindowLayerTests : SceneTestBase
{
    const string PagePath = "Tests/Windows/Page";
    const string OtherPath = "Tests/Windows/Other";

    public sealed class PageWindow : Window
    {
        public int Creations;
        public IBundle? Bundle;

        protected override void OnCreate(IBundle? bundle)
        {
            Creations++;
            Bundle = bundle;
        }
    }

    public sealed class OtherWindow : Window;

    sealed class Vm
    {
        public string Name { get; set; } = "";
    }

    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before each one. The manager has to
    /// be there first, because creating a container without it throws.
    /// </summary>
    public WindowLayerTests()
    {
        Templates.Register(PagePath, static () => Make<PageWindow>());
        Templates.Register(OtherPath, static () => Make<OtherWindow>());
        Global = World.CreateObject("GlobalWindowManager").AddComponent(new GlobalWindowManager());
    }

    GlobalWindowManager Global { get; }

    /// <summary>
    /// Builds the object outside the world; the view locator puts it under the container that it
    /// loads into. The registered templates are factories, so loading one path twice gives two
    /// separate windows.
    /// </summary>
    static SceneObject Make<T>()
        where T : Window, new()
    {
        var o = new SceneObject(typeof(T).Name).Stretch();
        o.AddComponent(new T());
        return o;
    }

    /// <summary>
    /// The page comes back attached to the container but not yet created; a test that needs it
    /// ready calls Create itself.
    /// </summary>
    PageWindow Load(WindowContainer into) => new DefaultViewLocator().LoadWindow<PageWindow>(into, PagePath);

    [Fact]
    public void The_service_container_refuses_a_second_registration_under_a_taken_name()
    {
        var services = new ServiceContainer();
        var locator = new DefaultViewLocator();
        services.Register<IViewLocator>(locator);

        var second = Assert.Throws<InvalidOperationException>(() => services.Register<IViewLocator>(new DefaultViewLocator()));
        Assert.Contains(typeof(IViewLocator).FullName!, second.Message);
        // The refused registration leaves the first locator in place, and a type that was not
        // registered resolves to null instead of throwing.
        Assert.Same(locator, services.Resolve<IViewLocator>());
        Assert.Null(services.Resolve<IDialogService>());
    }

    [Fact]
    public void A_container_needs_the_global_window_manager_and_is_shown_at_once()
    {
        // The constructor has already made a manager, so it must be destroyed before the lookup
        // can fail.
        World.DestroyNow(Global.Object);
        var missing = Assert.Throws<KeyNotFoundException>(() => WindowContainer.Create("MAIN", World));
        Assert.Equal("Not found the GlobalWindowManager.", missing.Message);

        // The Global property still points at the destroyed manager, so the rest of the test works
        // with this new one.
        var global = World.CreateObject("GlobalWindowManager").AddComponent(new GlobalWindowManager());
        var main = WindowContainer.Create("MAIN", World);

        Assert.Same(global.Object, main.Object.Parent);
        Assert.True(main.Visible);
        Assert.True(main.Activated);
        // The container is itself a window on the global manager's stack, and it becomes current
        // without a call to Show.
        Assert.Same(main, global.Stack.Current);
    }

    [Fact]
    public void The_view_locator_loads_a_window_of_its_class_and_refuses_a_template_of_another()
    {
        var main = WindowContainer.Create("MAIN", World);
        var page = Load(main);

        Assert.Same(main.Object, page.Object.Parent);
        Assert.Same(main, page.WindowManager);
        Assert.False(page.IsCreated);

        // This path yields an OtherWindow, so asking for a PageWindow throws. The single child
        // below is the page loaded earlier: the failed load leaves nothing behind in the
        // container.
        Assert.Throws<InvalidOperationException>(() => new DefaultViewLocator().LoadWindow<PageWindow>(main, OtherPath));
        Assert.Single(main.Object.Children);
    }

    [Fact]
    public void Create_runs_once_and_hides_the_window_until_it_is_shown()
    {
        var main = WindowContainer.Create("MAIN", World);
        var page = Load(main);
        var bundle = new Bundle { ["tab"] = 1 };

        page.Create(bundle);
        // The second call passes no bundle and must change nothing: the count stays at 1 and the
        // first bundle is kept.
        page.Create();

        Assert.Equal(1, page.Creations);
        Assert.Same(bundle, page.Bundle);
        Assert.False(page.Object.ActiveSelf);
        Assert.Contains(page, main.Stack.Windows);
        Assert.Equal(WindowState.CreateEnd, page.State);
    }

    [Fact]
    public void An_animated_show_passes_its_states_in_order_and_a_routine_can_wait_for_it()
    {
        var main = WindowContainer.Create("MAIN", World);
        var page = Load(main);
        page.Create();
        var states = new List<WindowState>();
        var waited = false;

        // The handler is attached after Show has returned and still hears Visible, the first
        // state, so the transition must not start inside the call.
        var show = page.Show().OnStateChanged((w, s) =>
        {
            Assert.Same(page, w);
            states.Add(s);
        });
        // The routine is parked on the transition, so the flag shows whether waiting ends with the
        // animation and not earlier.
        World.Routines.Start(new Routine(Wait(show, () => waited = true)), null);

        Assert.False(show.IsDone);
        // The animation must still be running after 0.1 seconds and be over by 0.6 seconds in
        // total.
        StepFor(0.1);
        Assert.False(show.IsDone);
        Assert.False(waited);
        StepFor(0.5);

        Assert.True(show.IsDone);
        Assert.True(waited);
        Assert.Equal([WindowState.Visible, WindowState.EnterAnimationBegin, WindowState.EnterAnimationEnd, WindowState.Activated], states);
        // An entrance that ends has to leave the window fully opaque and back at its rest
        // position, whatever the animation did in between.
        Assert.Equal(1f, page.Object.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(page.RestPosition, page.Object.Position);
    }

    /// <summary>
    /// Yields the transition's wait object first, so the callback runs only when the routine is
    /// resumed after it.
    /// </summary>
    static IEnumerator Wait(Transition transition, Action then)
    {
        yield return transition.WaitForDone();
        then();
    }

    [Fact]
    public void Without_animation_show_and_hide_are_done_when_the_call_returns()
    {
        var main = WindowContainer.Create("MAIN", World);
        var page = Load(main);
        page.Create();

        // No step is taken in this test, so both transitions have to finish inside their calls.
        Assert.True(page.Show(ignoreAnimation: true).IsDone);
        Assert.True(page.Visible);
        Assert.True(page.Hide(ignoreAnimation: true).IsDone);
        Assert.False(page.Object.ActiveSelf);
    }

    [Fact]
    public void Transitions_run_one_after_the_other()
    {
        var main = WindowContainer.Create("MAIN", World);
        var page = Load(main);
        page.Create();

        var show = page.Show();
        // Skipping the animation does not let the hide overtake: it queues behind the show. Right
        // after both calls the window is still inactive, as Create left it; one step starts the
        // show, and the hide completes after that.
        var hide = page.Hide(ignoreAnimation: true);
        Assert.False(page.Object.ActiveSelf);
        Step();
        Assert.False(hide.IsDone);
        Assert.True(page.Object.ActiveSelf);

        StepFor(1);
        Assert.True(show.IsDone);
        Assert.True(hide.IsDone);
        Assert.False(page.Visible);
    }

    [Fact]
    public void The_last_shown_window_is_activated_and_hiding_it_hands_back_to_the_one_below()
    {
        var main = WindowContainer.Create("MAIN", World);
        var a = Load(main);
        var b = Load(main);
        a.Create();
        b.Create();

        // The argument skips the animation, so each show is finished before the next line and the
        // order of the calls decides which window is current.
        a.Show(true);
        b.Show(true);
        Assert.Same(b, main.Stack.Current);
        Assert.False(a.Activated);
        Assert.Equal(WindowState.Passivated, a.State);
        // The current window is the container's last child; with two windows that is index 1.
        Assert.Equal(main.Object.Children.Count - 1, b.Object.SiblingIndex);

        // Hiding the current window makes the one below current with no call to Show on it;
        // showing that one afterwards keeps it current.
        b.Hide(true);
        Assert.Same(a, main.Stack.Current);

        a.Show(true);
        Assert.Same(a, main.Stack.Current);
    }

    [Fact]
    public void Dismissal_is_told_once_and_takes_the_window_out_of_its_manager()
    {
        var main = WindowContainer.Create("MAIN", World);
        var page = Load(main);
        page.Create();
        page.Show(true);
        var told = 0;
        page.Dismissed += (_, _) => told++;

        // This dismissal is animated, so its result is checked only after a second has been
        // stepped.
        var dismiss = page.Dismiss();
        StepFor(1);

        Assert.True(dismiss.IsDone);
        Assert.Equal(1, told);
        Assert.True(page.IsDismissed);
        Assert.True(page.Object.IsDestroyed);
        Assert.DoesNotContain(page, main.Stack.Windows);
        // Showing a dismissed window gives back a transition that is already done, and does not
        // raise the event again.
        Assert.True(page.Show(true).IsDone);
        Assert.Equal(1, told);
    }

    [Fact]
    public void A_dismissed_container_takes_its_windows_with_it()
    {
        var main = WindowContainer.Create("MAIN", World);
        var page = Load(main);
        page.Create();
        var told = 0;
        page.Dismissed += (_, _) => told++;

        // Only the container is dismissed here; the page's own event must still fire once and its
        // object be destroyed.
        main.Dismiss(true);
        Step();

        Assert.Equal(1, told);
        Assert.True(page.Object.IsDestroyed);
        Assert.DoesNotContain(main, Global.Stack.Windows);
    }

    [Fact]
    public void Binding_sets_follow_the_data_context_of_their_view()
    {
        var main = WindowContainer.Create("MAIN", World);
        var page = Load(main);
        var label = page.Object.AddChild("Label").AddComponent(new Text());
        // No source is given, so this set takes it from the page's DataContext, which is still
        // unset when the set is built.
        var set = page.CreateBindingSet<Vm>();
        set.Text(label, vm => vm.Name);
        set.Build();

        page.DataContext = new Vm { Name = "农场" };
        Assert.Equal("农场", label.Content);

        // A set made with its own view model keeps it: the next change of context moves the first
        // label to the new name and leaves this one alone.
        var fixedSet = page.CreateBindingSet(new Vm { Name = "固定" });
        var other = page.Object.AddChild("Other").AddComponent(new Text());
        fixedSet.Text(other, vm => vm.Name);
        fixedSet.Build();
        page.DataContext = new Vm { Name = "牧场" };

        Assert.Equal("牧场", label.Content);
        Assert.Equal("固定", other.Content);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bound_button_takes_the_commands_enabled_state_when_the_binding_is_built(bool enabled)
    {
        var button = World.CreateObject("Btn").AddComponent(new Button());
        var runs = 0;
        var command = new SimpleCommand(() => runs++) { Enabled = enabled };
        var set = new BindingSet<SimpleCommand>(command);
        // Declaring the click binding does not touch the button, which stays interactable even for
        // a disabled command until Build runs.
        set.Click(button, c => c);
        Assert.True(button.Interactable);

        set.Build();
        Assert.Equal(enabled, button.Interactable);

        // A disabled command ignores Execute, so the count stays 0 in that case.
        command.Execute(null);
        Assert.Equal(enabled ? 1 : 0, runs);
        // Later changes follow too: flipping the flag after the build flips the button.
        command.Enabled = !enabled;
        Assert.Equal(!enabled, button.Interactable);
    }
}
