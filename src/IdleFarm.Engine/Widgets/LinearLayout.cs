/*
 * Stacks children along a main axis, vertical or horizontal as the subclass's IsVertical says,
 * with one body of code for both. Measure adds up the preferred sizes to tell how much room the
 * group needs, while Arrange turns a given size into a rectangle for each child. Both take their
 * children from Placed, whose list is refilled by each call. A column also records its arranged
 * rows in a RowIndex.
 */
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>Children one after another along one axis; a row or a column.</summary>
public abstract class LinearLayout : LayoutGroup
{
    bool controlMain;
    bool controlCross;
    /// <summary>
    /// Scratch lists, refilled by each Arrange and parallel to the children by index; keeping them
    /// avoids allocating on every layout.
    /// </summary>
    readonly List<SKSize> sizes = [];
    readonly List<float> mains = [];
    readonly RowIndex rows = new();

    protected abstract bool IsVertical { get; }

    /// <summary>Shares the free room along the axis out among the children, instead of their own sizes.</summary>
    public bool ExpandChildren { get => controlMain; set => Change(ref controlMain, value); }

    /// <summary>Stretches each child across the group (its width in a column, its height in a row).</summary>
    public bool StretchChildren { get => controlCross; set => Change(ref controlCross, value); }

    /// <summary>
    /// Lengths and gaps add up along the axis, and the largest child decides across it. Three rows
    /// 40 high with spacing 10 need 140 plus the vertical padding.
    /// </summary>
    protected override SKSize Measure(SceneObject owner, SKSize current, LayoutPass pass)
    {
        var children = Placed(owner);
        var innerWidth = current.Width - Padding.Horizontal;
        var main = 0f;
        var cross = 0f;
        foreach (var c in children)
        {
            var s = pass.PreferredSize(c, IsVertical && StretchChildren ? innerWidth : 0);
            main += IsVertical ? s.Height : s.Width;
            cross = Math.Max(cross, IsVertical ? s.Width : s.Height);
        }
        main += Math.Max(0, children.Count - 1) * Spacing;
        return IsVertical
            ? new SKSize(cross + Padding.Horizontal, main + Padding.Vertical)
            : new SKSize(main + Padding.Horizontal, cross + Padding.Vertical);
    }

    public override void Arrange(SceneObject owner, SKSize size, LayoutPass pass, Dictionary<SceneObject, SKRect> placed)
    {
        var children = Placed(owner);
        // Leaves before the division by the child count below.
        if (children.Count == 0)
            return;
        var inner = new SKRect(Padding.Left, Padding.Top, size.Width - Padding.Right, size.Height - Padding.Bottom);
        var mainRoom = IsVertical ? inner.Height : inner.Width;
        var crossRoom = IsVertical ? inner.Width : inner.Height;
        sizes.Clear();
        mains.Clear();
        foreach (var c in children)
            sizes.Add(pass.PreferredSize(c, IsVertical && StretchChildren ? inner.Width : 0));
        var gaps = (children.Count - 1) * Spacing;
        // With room 320, three children and spacing 10, the gaps take 20 and each child gets 100;
        // gaps wider than the room give 0, not a negative size.
        var each = Math.Max(0, (mainRoom - gaps) / children.Count);
        var total = gaps;
        foreach (var s in sizes)
        {
            var main = ExpandChildren ? each : IsVertical ? s.Height : s.Width;
            mains.Add(main);
            total += main;
        }
        var mainAlign = IsVertical ? ChildAlignment.Vertical() : ChildAlignment.Horizontal();
        var crossAlign = IsVertical ? ChildAlignment.Horizontal() : ChildAlignment.Vertical();
        // The alignment factor shares out the leftover room: 0 starts at the near edge, 0.5
        // centres the block.
        var pos = (IsVertical ? inner.Top : inner.Left) + ((mainRoom - total) * mainAlign);
        for (var i = 0; i < children.Count; i++)
        {
            var crossSize = StretchChildren ? crossRoom : IsVertical ? sizes[i].Width : sizes[i].Height;
            var crossPos = (IsVertical ? inner.Left : inner.Top) + ((crossRoom - crossSize) * crossAlign);
            placed[children[i]] = IsVertical
                ? SKRect.Create(crossPos, pos, crossSize, mains[i])
                : SKRect.Create(pos, crossPos, mains[i], crossSize);
            pos += mains[i] + Spacing;
        }
        // Comes after the loop, because the index is built from the rectangles just placed.
        if (IsVertical)
            rows.Note(owner, children, placed);
    }

    /// <summary>The rows in order as the last arrangement stacked them, for a walk that wants those in view.</summary>
    internal RowIndex Rows => rows;
}
