using System.Numerics;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;

namespace IdleFarm.Tests.Engine.Widgets;

/// <summary>A fresh world with a full-canvas root, a virtual clock and a driver that taps through hit-testing.</summary>
public sealed class UiScene
{
    public UiScene()
    {
        Clock = new ManualClock();
        World = new World(Clock);
        Driver = new UiDriver(World, Clock);
        Root = World.CreateObject("Canvas");
    }

    public ManualClock Clock { get; }

    public World World { get; }

    public UiDriver Driver { get; }

    public SceneObject Root { get; }

    /// <summary>A child at a fixed place: <paramref name="x"/>, <paramref name="y"/> is its top-left on the parent.</summary>
    public static SceneObject Box(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var o = parent.AddChild(name);
        o.Place(Vector2.Zero, new Vector2(x, y), new Vector2(w, h));
        return o;
    }

    /// <summary>A scrolling list placed as <see cref="Box"/> places, its rows stacked by <paramref name="layout"/>.</summary>
    public static ScrollView List(SceneObject parent, float x, float y, float w, float h, LayoutGroup layout, out SceneObject content)
    {
        var list = ScrollView.List(out content, out var scroll, layout, world: parent.World);
        list.SetParent(parent);
        list.Place(Vector2.Zero, new Vector2(x, y), new Vector2(w, h));
        return scroll;
    }

    public Button AddButton(SceneObject parent, string name, float x, float y, float w, float h, Action? onClick = null)
    {
        var o = Box(parent, name, x, y, w, h);
        o.AddComponent(new Shape { Color = SKColors.Orange });
        var b = o.AddComponent<Button>();
        if (onClick != null)
            b.OnClick.AddListener(onClick);
        return b;
    }
}
