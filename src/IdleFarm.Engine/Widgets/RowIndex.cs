using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// The children a column stacked, in order, with the top of each in the column's space: a search finds
/// the few near a band (the view of a scrolled list) without looking at the others.
/// </summary>
internal sealed class RowIndex
{
    readonly List<SceneObject> rows = [];
    readonly List<float> tops = [];
    SceneObject? owner;
    int childCount = -1;
    float tallest;
    bool ordered;

    public IReadOnlyList<SceneObject> Rows => rows;

    public void Note(SceneObject owner, List<SceneObject> stacked, Dictionary<SceneObject, SKRect> placed)
    {
        this.owner = owner;
        rows.Clear();
        tops.Clear();
        tallest = 0;
        ordered = true;
        var active = 0;
        foreach (var c in owner.Children)
        {
            if (c.ActiveSelf && !c.IsDestroyed)
                active++;
        }
        // Only when the column places every child it has can its rows stand for them all.
        childCount = active == stacked.Count ? owner.Children.Count : -1;
        foreach (var c in stacked)
        {
            var r = placed[c];
            if (tops.Count > 0 && r.Top < tops[^1])
                ordered = false;
            rows.Add(c);
            tops.Add(r.Top);
            tallest = Math.Max(tallest, r.Height);
        }
    }

    /// <summary>
    /// The rows from <paramref name="first"/> up to <paramref name="end"/> that may be near the band from
    /// <paramref name="top"/> to <paramref name="bottom"/> by the rule of <see cref="ScrollView.HidesRow(SKRect, SceneObject)"/>
    /// (within <see cref="ScrollView.Reach"/> of their own size), none being taller than the tallest; false
    /// when the rows cannot say, and every child must be looked at.
    /// </summary>
    public bool Near(SceneObject of, float top, float bottom, out int first, out int end)
    {
        first = end = 0;
        if (!ordered || of != owner || of.Children.Count != childCount)
            return false;
        // A row near the top ends within its reach above it, so starts its own height further up.
        first = FirstBelow(top - ((1 + ScrollView.Reach) * tallest), orAt: true);
        end = FirstBelow(bottom + (ScrollView.Reach * tallest), orAt: false);
        return true;
    }

    // The first row whose top is below y (or at it); the count when none is.
    int FirstBelow(float y, bool orAt)
    {
        var (lo, hi) = (0, tops.Count);
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (tops[mid] < y || (!orAt && tops[mid] == y))
                lo = mid + 1;
            else
                hi = mid;
        }
        return lo;
    }
}
