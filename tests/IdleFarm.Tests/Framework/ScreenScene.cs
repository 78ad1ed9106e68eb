/*
 * Supplies the screen tests with a canvas, screen templates and screens that record what is done
 * to them. A test builds the canvas before it first touches UiMng.Instance, because the manager
 * looks for the layers when it is created. Template registers a factory under the manager's path
 * and the class name, and the manager runs it when it loads that screen. Each probe screen then
 * adds a word to Calls for every hook that runs, so a test can compare the whole sequence.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Scene;
using Vk;

namespace IdleFarm.Tests;

/// <summary>Small screens and a canvas with the three layers, for the screen manager's tests.</summary>
public static class ScreenScene
{
    public static SceneObject Canvas(FreshWorld game)
    {
        var canvas = game.Object("Canvas");
        canvas.AddChild("Normal");
        canvas.AddChild("Popup");
        canvas.AddChild("Guide");
        return canvas;
    }

    /// <summary>Registers the template of screen <typeparamref name="T"/> on layer <paramref name="type"/>.</summary>
    public static void Template<T>(int type = 0, bool active = true)
        where T : UiBase, new() => Templates.Register(UiMng.PathUi + typeof(T).Name, () =>
        {
            var root = new SceneObject(typeof(T).Name);
            root.AddChild("Body");
            // Set before the component is added, so a screen on an inactive template does not wake
            // while it is being attached.
            root.SetActive(active);
            root.AddComponent(new T { Type = type });
            return root;
        });
}

/// <summary>A screen that writes down what the framework does to it.</summary>
public class Probed : UiBase
{
    public List<string> Calls { get; } = [];

    protected override void MyAwake()
    {
        base.MyAwake();
        Calls.Add("awake");
    }

    public override void MyAwakeForMode(params object[] objs)
    {
        base.MyAwakeForMode(objs);
        // A view model is written by its name and anything else by its text: a ProbeVm named
        // "first" gives "mode:first", and the string "x" gives "mode:x".
        Calls.Add("mode:" + string.Join(",", objs.Select(o => o is ProbeVm vm ? vm.Name : o.ToString())));
    }

    public override void Init(params object[] objs)
    {
        base.Init(objs);
        Calls.Add("init");
    }

    /// <summary>
    /// Only records the call and does not run the base method, as BindVm does too.
    /// </summary>
    public override void Hide() => Calls.Add("hide");

    public override void SetVm(UiModeBase vm)
    {
        base.SetVm(vm);
        // The cast means a probe screen can be bound only to a ProbeVm; another view model would
        // throw here.
        Calls.Add("setvm:" + ((ProbeVm)vm).Name);
    }

    public override void BindVm(UiModeBase vm) => Calls.Add("bindvm:" + ((ProbeVm)vm).Name);
}

public sealed class UiProbeA : Probed;

public sealed class UiProbeB : Probed;

public sealed class UiLayered : Probed;

public sealed class UiSleeper : Probed;

public sealed class UiPlaced : Probed;

public sealed class UiPopupPlaced : Probed;

/// <summary>
/// Shares the simple name UiTwin with the class in SecondKind, so typeof(T).Name gives both the
/// same key in the manager.
/// </summary>
public static class FirstKind
{
    public sealed class UiTwin : Probed;
}

public static class SecondKind
{
    public sealed class UiTwin : Probed;
}

/// <summary>A view model that opens <see cref="UiProbeA"/> through its show switch.</summary>
public sealed class ProbeVm : UiModeBase
{
    public string Name { get; set; } = "vm";

    public int Bindings { get; private set; }

    public override void ShowUiActive(bool active)
    {
        // The result is true only when this call did the binding, so Bindings stays at 0 for a
        // view model that came second.
        if (ShowAndBind<UiProbeA>(active))
            Bindings++;
    }
}
