using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client.Windows;

/// <summary>Pieces that several templates of the window layer are made of.</summary>
public static class WindowPieces
{
    /// <summary>A scrolling list: the view on the object, a clipping "view_port" and a content object that grows with its rows.</summary>
    public static SceneObject ScrollList<TView>(string name, string contentName, LayoutGroup layout, out TView view)
        where TView : Component, new()
    {
        var o = new SceneObject(name);
        view = o.AddComponent(new TView());
        var port = Node("view_port").Fill();
        port.AddComponent(new RectMask { CornerRadius = Theme.Radius.Medium });
        var content = new SceneObject(contentName);
        content.AnchorMin = new(0, 0);
        content.AnchorMax = new(1, 0);
        content.Pivot = new(0, 0);
        content.Size = new(0, 10);
        layout.FitHeight = true;
        content.AddComponent(layout);
        port.Add(content);
        var scroll = o.AddComponent(new ScrollView { Viewport = port });
        scroll.Content = content;
        return o.Add(port);
    }

    /// <summary>
    /// A slider drawn as a groove with a filled part, "Slider" by name. With a knob the player drags it;
    /// without one it is a figure (a level or weight bar) that only follows its value and lets a drag reach the list under it.
    /// </summary>
    public static SceneObject Slider(out Slider slider, SKColor? fill = null, bool knob = true)
    {
        var o = Box("Slider", Theme.Colors.WoodDark.WithAlpha(0xC0), Theme.Radius.Pill, null, Theme.Colors.White.WithAlpha(0xB0), 4);
        o.GetComponent<Shape>()!.RaycastTarget = knob;
        var area = Node("Fill Area").Fill(6);
        var bar = new SceneObject("Fill");
        bar.AddComponent(new Image { SpritePath = "Sprites/ui/bar_fill", Color = fill ?? SKColors.White, RaycastTarget = false });
        area.Add(bar.Fill());
        o.Add(area);
        slider = o.AddComponent(new Slider { FillRect = bar, Interactable = knob, GreyWhenDisabled = false });
        if (knob)
        {
            var handle = Circle("Handle", Theme.Colors.Gold, Theme.Colors.White, 4).At(Place.Left, -20, 0, 40, 40);
            handle.Pivot = new(0.5f, 0.5f);
            o.Add(handle);
            slider.Handle = handle;
        }
        return o;
    }

    /// <summary>A text with a white face and a dark outline, readable on any picture.</summary>
    public static SceneObject Outlined(out Text text, string name, string content, float size, Alignment align = Alignment.Center)
    {
        var o = Label(out text, content, size, Theme.Colors.White, align, bold: true).Named(name);
        text.OutlineColor = Theme.Colors.WoodDark;
        text.OutlineWidth = 6;
        text.Wrap = false;
        text.Overflow = TextOverflow.Shrink;
        text.MinFontSize = Theme.Type.Tiny;
        return o;
    }

    /// <summary>A raw image that a material animates; its picture comes later.</summary>
    public static SceneObject Animated(string name, out RawImage image)
    {
        var o = new SceneObject(name);
        image = o.AddComponent(new RawImage { RaycastTarget = false });
        return o;
    }
}
