using System.Numerics;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Client;

/// <summary>Fluent placement of template pieces, so a template reads like the screen it draws.</summary>
public static class Place
{
    public static readonly Vector2 TopLeft = new(0, 0);
    public static readonly Vector2 Top = new(0.5f, 0);
    public static readonly Vector2 TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 1);
    public static readonly Vector2 Bottom = new(0.5f, 1);
    public static readonly Vector2 BottomRight = new(1, 1);

    /// <summary>Covers the parent, inset by a margin on every side.</summary>
    public static SceneObject Fill(this SceneObject o, float margin = 0) => o.Stretch(margin, margin, margin, margin);

    public static SceneObject Fill(this SceneObject o, float left, float top, float right, float bottom) => o.Stretch(left, top, right, bottom);

    /// <summary>A fixed size at an anchor of the parent, offset from it.</summary>
    public static SceneObject At(this SceneObject o, Vector2 anchor, float x, float y, float width, float height) =>
        o.Place(anchor, new Vector2(x, y), new Vector2(width, height));

    /// <summary>A fixed size centred on the parent, offset from its centre.</summary>
    public static SceneObject Center(this SceneObject o, float width, float height, float dx = 0, float dy = 0) =>
        o.Place(Middle, new Vector2(dx, dy), new Vector2(width, height));

    /// <summary>
    /// A fixed height across the parent inset by the margins, centred between the top and bottom margins:
    /// a board sized to what it holds, which a taller window frames with more scenery instead of stretching.
    /// </summary>
    public static SceneObject Midway(this SceneObject o, float height, float left, float top, float right, float bottom)
    {
        o.AnchorMin = new Vector2(0, 0.5f);
        o.AnchorMax = new Vector2(1, 0.5f);
        o.Pivot = new Vector2(0.5f, 0.5f);
        o.Position = new Vector2((left - right) / 2, (top - bottom) / 2);
        o.Size = new Vector2(-(left + right), height);
        return o;
    }

    /// <summary>A band across the top of the parent.</summary>
    public static SceneObject AtTop(this SceneObject o, float height, float margin = 0, float sides = 0) =>
        Band(o, 0, height, margin, sides);

    /// <summary>A band across the bottom of the parent.</summary>
    public static SceneObject AtBottom(this SceneObject o, float height, float margin = 0, float sides = 0) =>
        Band(o, 1, height, margin, sides);

    /// <summary>The bottom <paramref name="share"/> of the parent's height, across its width.</summary>
    public static SceneObject Below(this SceneObject o, float share)
    {
        o.Stretch();
        o.AnchorMin = new Vector2(0, 1 - share);
        return o;
    }

    /// <summary>Keeps a stretched piece out of the bottom <paramref name="share"/> of the parent's height, its margins kept.</summary>
    public static SceneObject Above(this SceneObject o, float share)
    {
        o.AnchorMax = new Vector2(1, 1 - share);
        return o;
    }

    static SceneObject Band(SceneObject o, float edge, float height, float margin, float sides)
    {
        o.AnchorMin = new Vector2(0, edge);
        o.AnchorMax = new Vector2(1, edge);
        o.Pivot = new Vector2(0.5f, edge);
        o.Position = new Vector2(0, edge == 0 ? margin : -margin);
        o.Size = new Vector2(-2 * sides, height);
        return o;
    }

    public static SceneObject Named(this SceneObject o, string name)
    {
        o.Name = name;
        return o;
    }

    public static SceneObject Hidden(this SceneObject o)
    {
        o.SetActive(false);
        return o;
    }

    public static SceneObject With<T>(this SceneObject o, T component)
        where T : Component
    {
        o.AddComponent(component);
        return o;
    }

    public static SceneObject With<T>(this SceneObject o, out T component)
        where T : Component, new()
    {
        component = o.AddComponent<T>();
        return o;
    }

    /// <summary>Adds children in drawing order: later ones are drawn on top.</summary>
    public static SceneObject Add(this SceneObject o, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(o);
        return o;
    }

    public static SceneObject Rotated(this SceneObject o, float degrees)
    {
        o.Rotation = degrees;
        return o;
    }
}
