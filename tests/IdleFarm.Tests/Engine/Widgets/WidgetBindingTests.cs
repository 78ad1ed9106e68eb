/*
 * Checks a binding set end to end: a small view model is bound to a label, two buttons and a
 * toggle in a hand-built scene, then its properties are changed and the widgets are tapped through
 * the scene's driver. Changes to the model must show on the widgets, and taps must reach a method,
 * a command and a property.
 */
using CommunityToolkit.Mvvm.ComponentModel;
using CommunityToolkit.Mvvm.Input;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

public partial class WidgetBindingTests
{
    sealed partial class Farm : ObservableObject
    {
        [ObservableProperty]
        private string coins = "0";

        [ObservableProperty]
        private bool music = true;

        [ObservableProperty]
        private bool canHarvest;

        public int Collected { get; private set; }

        public RelayCommand Harvest { get; }

        /// <summary>
        /// Harvest adds 10 and Collect adds 1, so the total tells which tap got through: 1 after
        /// Collect alone, 11 once Harvest has run too.
        /// </summary>
        public Farm() => Harvest = new RelayCommand(() => Collected += 10, () => CanHarvest);

        /// <summary>
        /// A RelayCommand does not watch the property its condition reads; without this notice the
        /// bound button would stay disabled after CanHarvest turns true.
        /// </summary>
        partial void OnCanHarvestChanged(bool value) => Harvest.NotifyCanExecuteChanged();

        public void Collect() => Collected++;
    }

    [Fact]
    public void WidgetsFollowTheViewModelAndTapsReachIt()
    {
        var scene = new UiScene();
        var label = UiScene.Box(scene.Root, "Coins", 0, 0, 400, 80).AddComponent<Text>();
        var collect = scene.AddButton(scene.Root, "Collect", 0, 100, 200, 100);
        var harvest = scene.AddButton(scene.Root, "Harvest", 0, 300, 200, 100);
        var toggleObject = UiScene.Box(scene.Root, "Music", 0, 500, 100, 100);
        toggleObject.AddComponent(new Shape());
        var music = toggleObject.AddComponent<Toggle>();
        var vm = new Farm();

        var set = new BindingSet<Farm>(vm);
        set.Text(label, v => v.Coins)
            .Click(collect, v => v.Collect)
            .Click(harvest, v => v.Harvest)
            .IsOn(music, v => v.Music);
        set.Build();
        scene.Driver.Frame();

        vm.Coins = "1.500AA";
        Assert.Equal("1.500AA", label.Content);
        Assert.True(music.IsOn);

        scene.Driver.Tap(collect.Object);
        scene.Driver.Tap(harvest.Object);
        Assert.Equal(1, vm.Collected);
        Assert.False(harvest.Interactable);

        vm.CanHarvest = true;
        scene.Driver.Tap(harvest.Object);
        Assert.Equal(11, vm.Collected);

        scene.Driver.Tap(music.Object);
        Assert.False(vm.Music);
    }
}
