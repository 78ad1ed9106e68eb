using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>Pieces the farm's pages share: the rows of their lists.</summary>
public static class PageBlocks
{
    /// <summary>The root of a list row: a fixed height, the width of the list.</summary>
    public static T Row<T>(float height, Func<T, IEnumerable<SceneObject>> build)
        where T : Component, new()
    {
        var row = Blocks.Item(build);
        row.Object.Size = new Vector2(0, height);
        return row;
    }
}
