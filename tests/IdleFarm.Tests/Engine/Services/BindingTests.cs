/*
 * Checks the binding layer between views and a view model. Each test declares bindings on a set,
 * makes them live with Build, then changes one side and looks at the other. The fake views count
 * their writes and listeners, so needless copies and leftover subscriptions show up as well as
 * wrong values. Changes arrive at once, without stepping frames; only the last test, which awaits
 * a routine body, needs a running world.
 */
using System.Collections;
using IdleFarm.Engine.Binding;
using Xunit;

namespace IdleFarm.Tests.Engine.Services;

/// <summary>
/// xUnit does not run tests of the same collection in parallel with each other.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class BindingTests
{
    readonly FarmViewModel vm = new() { Money = "1.5k", Level = 7 };
    readonly BindingServices services = new();

    /// <summary>
    /// Makes a new set on each call, while the services are shared within a test. A null context
    /// falls back to the view model here, so a test that wants no context must construct the set
    /// itself.
    /// </summary>
    BindingSet<FarmViewModel> Set(FarmViewModel? context = null) => new(context ?? vm, services);

    [Fact]
    public void One_way_text_shows_the_value_once_built_and_follows_only_its_own_member()
    {
        var coin = new FakeText();
        var level = new FakeText();
        var set = Set().Text(coin, vm => vm.Money).Text(level, vm => vm.Level);

        // Declaring a binding copies nothing; the first value arrives with Build.
        Assert.Equal("", coin.Text);
        set.Build();
        Assert.Equal(("1.5k", "7"), (coin.Text, level.Text));

        vm.Money = "2k";
        // The level view still has the single write from Build, so a change of Money did not
        // refresh it.
        Assert.Equal(("2k", 1), (coin.Text, level.Writes));
    }

    [Fact]
    public void Two_way_values_carry_changes_both_ways_without_echo()
    {
        var slider = new FakeValue<float>();
        var toggle = new FakeValue<bool>();
        // No mode is given, and the checks below expect changes to travel both ways.
        Set().Value(slider, vm => vm.Bar).Value(toggle, vm => vm.FarmOn).Build();

        slider.Value = 0.25f;
        toggle.Value = true;
        Assert.Equal((0.25f, true), (vm.Bar, vm.FarmOn));

        vm.Bar = 0.5f;
        Assert.Equal(0.5f, slider.Value);
        // One copy on build, one change from the view, one from the view model: nothing bounces back.
        Assert.Equal(3, slider.Writes);
    }

    [Fact]
    public void A_one_way_value_does_not_write_back()
    {
        var slider = new FakeValue<float>();
        // The same call as for a two-way slider; only the mode keeps the view's change from
        // reaching the view model.
        Set().Value(slider, vm => vm.Bar, BindingMode.OneWay).Build();

        slider.Value = 0.75f;

        Assert.Equal(0f, vm.Bar);
    }

    [Fact]
    public void A_member_chain_follows_a_replaced_inner_object_and_forgets_the_old_one()
    {
        var coin = new FakeText();
        Set().Text(coin, vm => vm.Account.Coin).Build();
        // Kept so that the replaced account can still be changed afterwards, to show that nobody
        // listens to it any more.
        var old = vm.Account;

        old.Coin = "10";
        Assert.Equal("10", coin.Text);
        // Replacing the account must both show the new coin and move the subscription to the new
        // object.
        vm.Account = new AccountModel { Coin = "20" };
        Assert.Equal("20", coin.Text);
        old.Coin = "99";
        Assert.Equal("20", coin.Text);
        vm.Account.Coin = "30";
        Assert.Equal("30", coin.Text);
    }

    [Fact]
    public void Clicks_call_methods_and_commands_with_their_parameter_while_they_can_execute()
    {
        var harvest = new FakeButton();
        var rows = new[] { new FakeButton(), new FakeButton() };
        var set = Set().Click(harvest, vm => vm.OnClickHarvest);
        // The row index is passed as the command's parameter, which is how one command tells the
        // rows apart.
        for (var i = 0; i < rows.Length; i++)
            set.Click(rows[i], vm => vm.ClickTouzi, i);
        set.Build();

        harvest.Press();
        Assert.Equal(["harvest"], vm.Calls);
        Assert.False(rows[1].Interactable);
        // The fake button raises its click even when not interactable, so the empty list shows
        // that the binding itself asks whether the command can execute.
        rows[1].Press();
        Assert.Empty(vm.Invested);

        vm.CanInvest = true;
        // CanInvest raises no change notice, so the button stays disabled until the command
        // announces it.
        vm.ClickTouzi.NotifyCanExecuteChanged();
        Assert.True(rows[1].Interactable);
        rows[1].Press();
        Assert.Equal([1], vm.Invested);
    }

    [Fact]
    public void A_value_change_calls_a_method_with_the_new_value()
    {
        var toggle = new FakeValue<bool>();
        Set().Changed(toggle, vm => vm.OnFarmToggle).Build();

        toggle.Value = true;
        toggle.Value = false;

        // Just two entries: Build itself does not call the method with the starting value.
        Assert.Equal(["farm True", "farm False"], vm.Calls);
    }

    [Fact]
    public void Interaction_requests_reach_the_bound_handler_at_once_with_sender_context_and_callback()
    {
        var seen = new List<string>();
        var callbackRan = false;
        Set()
            .Request(vm => vm.ReqUpdataList, (sender, e) => seen.Add($"list {sender == vm} {e.Context ?? "none"}"))
            .Request(vm => vm.CreateTab, (_, e) =>
            {
                seen.Add("tab " + e.Context);
                e.Callback?.Invoke();
            })
            .Build();

        // No frame runs between raising and checking, so the handlers must run inside Raise.
        vm.ReqUpdataList.Raise();
        vm.CreateTab.Raise("Nongchang", () => callbackRan = true);

        Assert.Equal(["list True none", "tab Nongchang"], seen);
        Assert.True(callbackRan);
    }

    sealed class DictionaryConverter(Dictionary<string, string> pictures) : IValueConverter
    {
        /// <summary>
        /// Looks the picture up at each conversion, so one added after Build is found; an unknown
        /// key gives null.
        /// </summary>
        public object? Convert(object? value) => pictures.GetValueOrDefault((string)value!);

        public object? ConvertBack(object? value) => throw new NotImplementedException();
    }

    [Fact]
    public void Named_converters_are_found_in_the_registry_when_values_convert()
    {
        var pictures = new Dictionary<string, string>();
        var image = new FakeValue<string?>();
        // The converter is named here before it is registered, which works because the name is
        // looked up only when a value converts.
        var set = Set().OneWay<string, string?>(vm => vm.Money, v => image.Value = v, "spriteConverter");
        services.Converters.Register("spriteConverter", new DictionaryConverter(pictures));

        set.Build();
        Assert.Null(image.Value);
        pictures["2k"] = "coin picture";
        vm.Money = "2k";
        Assert.Equal("coin picture", image.Value);

        // A name can be registered once; a second try throws instead of replacing the first
        // converter.
        Assert.Throws<InvalidOperationException>(() => services.Converters.Register("spriteConverter", new DictionaryConverter([])));
        // An unknown name is not noticed while declaring; it throws once Build converts the first
        // value.
        Assert.Throws<KeyNotFoundException>(() => Set().Text(new FakeText(), vm => vm.Money, "textureConverter").Build());
    }

    [Fact]
    public void Building_again_makes_live_only_the_new_bindings()
    {
        var harvest = new FakeButton();
        var set = Set().Click(harvest, vm => vm.OnClickHarvest);
        set.Build();
        set.Click(new FakeButton(), vm => vm.OnClickHarvest);
        set.Build();
        // Nothing was added since the last Build, so this one must change nothing. If earlier
        // bindings were attached again, one press would call the method more than once.
        set.Build();

        harvest.Press();

        Assert.Equal(["harvest"], vm.Calls);
        Assert.Equal(1, harvest.Listeners);
        Assert.Equal(2, set.Count);
    }

    [Fact]
    public void A_new_data_context_takes_over_every_binding_and_dispose_lets_go()
    {
        var coin = new FakeText();
        var harvest = new FakeButton();
        var set = Set().Text(coin, vm => vm.Money).Click(harvest, vm => vm.OnClickHarvest);
        set.Build();
        var other = new FarmViewModel { Money = "other" };

        // The set is already built, so the new context takes effect at once, without another
        // Build.
        set.DataContext = other;
        Assert.Equal("other", coin.Text);
        vm.Money = "stale";
        Assert.Equal("other", coin.Text);
        harvest.Press();
        Assert.Equal((0, 1), (vm.Calls.Count, other.Calls.Count));

        set.Dispose();
        // After disposal the view keeps the last text it was given; it is neither updated nor
        // cleared.
        other.Money = "gone";
        Assert.Equal("other", coin.Text);
        Assert.Equal(0, harvest.Listeners);
    }

    [Fact]
    public void Without_a_data_context_nothing_is_shown_or_called()
    {
        var coin = new FakeText();
        var harvest = new FakeButton();
        new BindingSet<FarmViewModel>(null, services).Text(coin, vm => vm.Money).Click(harvest, vm => vm.OnClickHarvest).Build();

        harvest.Press();

        // Not even an empty text is written, so the view keeps whatever it showed before.
        Assert.Equal(0, coin.Writes);
    }

    [Fact]
    public void Awaiting_a_routine_body_resumes_after_it_ends()
    {
        var frames = new FrameStepper();
        var order = new List<string>();
        IEnumerator Body()
        {
            order.Add("step 1");
            yield return null;
            order.Add("step 2");
        }

        async Task Caller()
        {
            // IEnumerator has no awaiter of its own; an extension method supplies it.
            await Body();
            order.Add("after");
        }

        var task = Task.CompletedTask;
        // Posting makes the caller start inside a frame, on the world's context. The task variable
        // holds a completed task until then, so it is the order list that proves the body ran.
        frames.World.Context.Post(_ => task = Caller(), null);
        frames.Frames(3);

        Assert.True(task.IsCompleted);
        Assert.Equal(["step 1", "step 2", "after"], order);
    }
}
