using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

/// <summary>Pieces the pasture's screens share: a read-only progress slider, a marker and a popup panel.</summary>
public static class PastureBlocks
{
    /// <summary>A bar that shows a value from 0 to 1; the player cannot drag it.</summary>
    public static SceneObject Progress(out Slider slider, SKColor? color = null)
    {
        var groove = Box("Slider", Theme.Colors.WoodDark.WithAlpha(0xC0), Theme.Radius.Pill, null, Theme.Colors.White.WithAlpha(0xB0), 4);
        var area = new SceneObject("FillArea").Fill(6);
        var fill = Box("Fill", color ?? Theme.Colors.Green, Theme.Radius.Pill, Theme.Colors.GreenDark);
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = new Vector2(0, 1);
        // Stretched between its anchors: the slider moves the right one to the value.
        fill.Size = Vector2.Zero;
        area.Add(fill);
        groove.Add(area);
        slider = groove.AddComponent(new Slider { FillRect = fill, Interactable = false, GreyWhenDisabled = false });
        return groove;
    }

    /// <summary>A small badge that lights up when on and greys when off.</summary>
    public static SceneObject Marker(out Toggle toggle, string name, string text, SKColor on)
    {
        var o = Box(name, Theme.Colors.Grey, Theme.Radius.Pill, null, Theme.Colors.White, 3);
        var lit = Box("On", on, Theme.Radius.Pill, null, Theme.Colors.White, 3).Fill();
        o.Add(lit, Label(text, Theme.Type.Tiny, Theme.Colors.White, bold: true).Fill());
        toggle = o.AddComponent(new Toggle { Checkmark = lit.GetComponent<Shape>(), Interactable = false, GreyWhenDisabled = false });
        return o;
    }

    /// <summary>A popup: a shade that catches taps, and a titled board in the middle.</summary>
    public static SceneObject Popup(string name, string title, float width, float height, params IEnumerable<SceneObject> content) =>
        Popup(name, title, width, height, out _, content);

    /// <summary>A popup that hands back its board, for a caller that sizes the board to what it holds.</summary>
    public static SceneObject Popup(string name, string title, float width, float height, out SceneObject board, params IEnumerable<SceneObject> content)
    {
        board = TitledBoard(out _, title, content).Center(width, height, 0, 40);
        return Node(name, Shade(), board);
    }

    public static SceneObject Caption(out Text text, string content, float size = Theme.Type.Body, Alignment align = Alignment.Center)
    {
        var o = Label(out text, content, size, Theme.Colors.Ink, align);
        text.Overflow = TextOverflow.Shrink;
        text.Wrap = content.Contains('\n');
        return o;
    }
}
