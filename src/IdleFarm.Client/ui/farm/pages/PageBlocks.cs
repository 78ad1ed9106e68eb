using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>Pieces the farm's pages share: the scrolling list of cards.</summary>
public static class PageBlocks
{
    /// <summary>A clipped list that scrolls vertically; rows go under <paramref name="content"/>, top to bottom.</summary>
    public static SceneObject ScrollList(out SceneObject content, float spacing = Theme.Gap.Small)
    {
        var view = new SceneObject("List");
        view.AddComponent<RectMask>();
        content = view.AddChild("Content");
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(1, 0);
        content.Size = Vector2.Zero;
        content.AddComponent(new Column { Spacing = spacing, StretchChildren = true, FitHeight = true });
        view.AddComponent(new ScrollView { Content = content });
        return view;
    }

    /// <summary>The root of a list row: a fixed height, the width of the list.</summary>
    public static T Row<T>(float height, Func<T, IEnumerable<SceneObject>> build)
        where T : Component, new()
    {
        var row = Blocks.Item(build);
        row.Object.Size = new Vector2(0, height);
        return row;
    }
}
