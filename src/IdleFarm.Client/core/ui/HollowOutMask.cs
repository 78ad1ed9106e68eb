using IdleFarm.Engine.Input;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;

namespace Vk;

/// <summary>
/// Darkens its rectangle except for a hole over one target widget, and catches every press outside
/// that hole, so only the target can be pressed. The hole follows the target every frame, so a popup
/// that scales in or a window that changes size keeps it over the target.
/// </summary>
public class HollowOutMask : MeshGraphic, IRaycastFilter
{
    public SceneObject? _target;
    public SKPoint _targetMin;
    public SKPoint _targetMax;
    public bool _canRefresh;
    public SceneObject? _cacheTrans;

    const int KeptMoves = 8;
    readonly List<HoleMove> moves = [];
    SKPaint? paint;

    /// <summary>How many times the mesh was marked for rebuilding; a hole that did not move marks nothing.</summary>
    public int RebuildCount { get; private set; }

    public HollowOutMask() => Color = new SKColor(0, 0, 0, 0xA8);

    protected override void OnCreate() => _cacheTrans = Object;

    public void SetTarget(SceneObject? target)
    {
        _target = target;
        _canRefresh = true;
        RefreshView();
    }

    protected override void OnLateTick() => Follow(relayout: true);

    // Drawn after the layout of this very frame, so the hole matches what is on the screen now.
    protected override void OnDraw(DrawContext context, SKRect rect, SKColor tint)
    {
        Follow(relayout: false);
        // The band the mesh describes, filled as the rectangle less the hole: triangles that meet on a
        // diagonal blend their shared edge a little differently as the hole moves, a fill does not, so a
        // moved hole repaints the old and new hole only.
        var canvas = context.Canvas;
        paint ??= new SKPaint();
        paint.Color = tint;
        canvas.Save();
        if (!Hole.IsEmpty)
            canvas.ClipRect(Hole, SKClipOperation.Difference, antialias: false);
        canvas.DrawRect(rect, paint);
        canvas.Restore();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        paint?.Dispose();
        paint = null;
    }

    void Follow(bool relayout)
    {
        if (_target == null || _target.IsDestroyed)
            return;
        _canRefresh = true;
        RefreshView(relayout);
    }

    void RefreshView(bool relayout = true)
    {
        if (!_canRefresh)
            return;
        _canRefresh = false;
        _cacheTrans ??= Object;
        if (_target == null)
        {
            SetHole(default, default);
            return;
        }
        // The layout may be stale right after a screen opened; measure what the player will see.
        if (relayout)
            SceneRenderer.RebuildLayout(Object.World);
        if (!_cacheTrans.WorldMatrix.TryInvert(out var toLocal))
            return;
        var bounds = toLocal.MapRect(_target.CanvasBounds);
        SetHole(new SKPoint(bounds.Left, bounds.Top), new SKPoint(bounds.Right, bounds.Bottom));
    }

    void SetHole(SKPoint min, SKPoint max)
    {
        if (min == _targetMin && max == _targetMax)
            return;
        var move = new HoleMove(DrawVersion, 0, Hole, new SKRect(min.X, min.Y, max.X, max.Y));
        _targetMin = min;
        _targetMax = max;
        RebuildCount++;
        Rebuild();
        if (moves.Count == KeptMoves)
            moves.RemoveAt(0);
        moves.Add(move with { After = DrawVersion });
    }

    SKRect Hole => _targetMin == default && _targetMax == default ? SKRect.Empty : new SKRect(_targetMin.X, _targetMin.Y, _targetMax.X, _targetMax.Y);

    /// <summary>
    /// Outside the holes it had, the band paints the same wherever the hole goes: a hole that follows a
    /// scrolling target repaints the old and the new hole, not the whole darkened screen.
    /// </summary>
    public override bool ChangedOnlyIn(int version, List<SKRect> parts)
    {
        var at = DrawVersion;
        for (var i = moves.Count - 1; i >= 0 && at != version; i--)
        {
            // Anything else changed in between (a colour, a size): the caller repaints it whole.
            if (moves[i].After != at)
                return false;
            AddHole(parts, moves[i].From);
            AddHole(parts, moves[i].To);
            at = moves[i].Before;
        }
        return at == version;
    }

    static void AddHole(List<SKRect> parts, SKRect hole)
    {
        if (!hole.IsEmpty)
            parts.Add(hole);
    }

    protected override void Build(Mesh mesh, SKSize size)
    {
        var outer = SKRect.Create(size);
        if (_targetMin == default && _targetMax == default)
        {
            mesh.AddQuad(outer, SKColors.White);
            return;
        }
        // Outer corners then hole corners, each top left, top right, bottom right, bottom left; the band between is drawn.
        SKPoint[] corners =
        [
            new(outer.Left, outer.Top), new(outer.Right, outer.Top), new(outer.Right, outer.Bottom), new(outer.Left, outer.Bottom),
            new(_targetMin.X, _targetMin.Y), new(_targetMax.X, _targetMin.Y), new(_targetMax.X, _targetMax.Y), new(_targetMin.X, _targetMax.Y),
        ];
        foreach (var c in corners)
            mesh.AddVertex(c, SKColors.White);
        int[] triangles = [4, 0, 1, 4, 1, 5, 5, 1, 2, 5, 2, 6, 6, 2, 3, 6, 3, 7, 7, 3, 0, 7, 0, 4];
        for (var i = 0; i < triangles.Length; i += 3)
            mesh.AddTriangle(triangles[i], triangles[i + 1], triangles[i + 2]);
    }

    /// <summary>With a target, a press inside the target's rectangle on screen passes to what lies below.</summary>
    public new bool IsRaycastValid(SKPoint canvasPoint, Graphic graphic)
    {
        if (_target == null || _target.IsDestroyed)
            return true;
        return !_target.CanvasBounds.Contains(canvasPoint);
    }
}
