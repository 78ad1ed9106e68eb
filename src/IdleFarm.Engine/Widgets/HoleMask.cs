using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// A dimming cover with a hole, for guiding the player to one widget: taps inside the hole go through
/// to what is under it, taps elsewhere stop at the cover. The hole follows <see cref="Target"/> when set.
/// </summary>
public sealed class HoleMask : MeshGraphic
{
    SKRect hole;

    public HoleMask()
    {
        Color = SKColors.Black.WithAlpha(160);
        HitOnlyTriangles = true;
    }

    /// <summary>The hole in this object's local units.</summary>
    public SKRect Hole
    {
        get => hole;
        set
        {
            if (hole == value)
                return;
            hole = value;
            Rebuild();
        }
    }

    /// <summary>An object whose rectangle, grown by <see cref="HoleMargin"/>, is the hole.</summary>
    public SceneObject? Target { get; set; }

    public float HoleMargin { get; set; } = 12;

    protected internal override void OnLateTick()
    {
        if (Target == null || Target.IsDestroyed)
            return;
        // The target may move under a tween or a scroll; follow it on the canvas.
        var bounds = Target.CanvasBounds;
        if (!Object.WorldMatrix.TryInvert(out var toLocal))
            return;
        var r = toLocal.MapRect(bounds);
        r.Inflate(HoleMargin, HoleMargin);
        Hole = r;
    }

    protected override void Build(Mesh mesh, SKSize size)
    {
        var outer = SKRect.Create(size);
        var h = SKRect.Intersect(hole, outer);
        if (h.IsEmpty)
        {
            mesh.AddQuad(outer, SKColors.White);
            return;
        }
        // Four bands around the hole.
        mesh.AddQuad(new SKRect(outer.Left, outer.Top, outer.Right, h.Top), SKColors.White);
        mesh.AddQuad(new SKRect(outer.Left, h.Bottom, outer.Right, outer.Bottom), SKColors.White);
        mesh.AddQuad(new SKRect(outer.Left, h.Top, h.Left, h.Bottom), SKColors.White);
        mesh.AddQuad(new SKRect(h.Right, h.Top, outer.Right, h.Bottom), SKColors.White);
    }
}
