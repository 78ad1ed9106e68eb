using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>Template pieces the shell's screens share.</summary>
static class ShellBlocks
{
    /// <summary>Keeps a reference to a piece while the template goes on describing it.</summary>
    public static SceneObject Keep(this SceneObject o, out SceneObject slot)
    {
        slot = o;
        return o;
    }

    /// <summary>A row that is as tall as what it holds: pieces one under another, centred.</summary>
    public static SceneObject FitRow(string name, float spacing, params IEnumerable<SceneObject> children)
    {
        var row = Blocks.Node(name, children);
        row.AddComponent(new Column { FitHeight = true, Spacing = spacing, ChildAlignment = Alignment.Top });
        return row;
    }

    /// <summary>A text that wraps and grows to its lines.</summary>
    public static SceneObject Lines(out Text text, string content, float size, Alignment align = Alignment.Center)
    {
        var o = Blocks.Label(out text, content, size, Theme.Colors.Ink, align);
        text.FitHeight = true;
        return o;
    }

    /// <summary>Space around the children of a layout group.</summary>
    public static Thickness Pad(float horizontal, float top, float bottom) => new(horizontal, top, horizontal, bottom);
}
