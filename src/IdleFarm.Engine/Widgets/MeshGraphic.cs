using IdleFarm.Engine.Input;
using IdleFarm.Engine.Rendering;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// Draws a mesh of coloured triangles in local units, tinted by <see cref="Graphic.Color"/>. A subclass
/// fills the mesh in <see cref="Build"/>, which runs again after <see cref="Rebuild"/> or a size change.
/// With <see cref="HitOnlyTriangles"/> the pointer passes wherever no triangle is.
/// </summary>
public class MeshGraphic : Graphic, IRaycastFilter
{
    SKSize builtFor = new(-1, -1);
    bool dirty = true;
    SKVertices? vertices;
    int verticesVersion = -1;
    SKColor verticesTint;
    SKColor uniform;
    SKPaint? paint;

    public Mesh Mesh { get; } = new();

    public bool HitOnlyTriangles { get; set; }

    /// <summary>Fills <paramref name="mesh"/> for a rectangle of <paramref name="size"/>; the default keeps what was set.</summary>
    protected virtual void Build(Mesh mesh, SKSize size)
    {
    }

    /// <summary>Asks for <see cref="Build"/> before the next draw.</summary>
    public void Rebuild()
    {
        dirty = true;
        Redraw();
    }

    void EnsureBuilt()
    {
        var size = new SKSize(Object.Width, Object.Height);
        if (!dirty && size == builtFor)
            return;
        dirty = false;
        builtFor = size;
        if (GetType() != typeof(MeshGraphic))
        {
            Mesh.Clear();
            Build(Mesh, size);
        }
    }

    /// <summary>The triangles' extent.</summary>
    public override SKRect LocalDrawBounds
    {
        get
        {
            EnsureBuilt();
            var positions = Mesh.Positions;
            if (positions.Count == 0)
                return SKRect.Empty;
            var bounds = new SKRect(positions[0].X, positions[0].Y, positions[0].X, positions[0].Y);
            foreach (var p in positions)
            {
                bounds.Left = Math.Min(bounds.Left, p.X);
                bounds.Top = Math.Min(bounds.Top, p.Y);
                bounds.Right = Math.Max(bounds.Right, p.X);
                bounds.Bottom = Math.Max(bounds.Bottom, p.Y);
            }
            return bounds;
        }
    }

    protected override void OnDraw(DrawContext context, SKRect rect, SKColor tint)
    {
        EnsureBuilt();
        if (Mesh.Indices.Count < 3)
            return;
        // The vertices are kept until the mesh or the tint changes: a still mask then draws without making any.
        if (vertices == null || verticesVersion != Mesh.Version || verticesTint != tint)
            MakeVertices(tint);
        paint ??= new SKPaint();
        paint.Color = uniform;
        context.Canvas.DrawVertices(vertices!, SKBlendMode.Dst, paint);
    }

    void MakeVertices(SKColor tint)
    {
        vertices?.Dispose();
        verticesVersion = Mesh.Version;
        verticesTint = tint;
        var colors = Mesh.Colors;
        var one = colors.Count == 0 || colors.TrueForAll(c => c == colors[0]);
        uniform = one ? (colors.Count == 0 ? tint : Multiply(colors[0], tint)) : SKColors.Black;
        // One colour for every vertex is filled straight from the paint; blending colours across each
        // triangle cost some 13 ms for a mask over the whole window.
        SKColor[]? perVertex = one ? null : colors.Count == Mesh.Positions.Count
            ? [.. colors.Select(c => Multiply(c, tint))]
            : [.. Enumerable.Repeat(tint, Mesh.Positions.Count)];
        vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, [.. Mesh.Positions], null, perVertex, [.. Mesh.Indices]);
    }

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        vertices?.Dispose();
        vertices = null;
        paint?.Dispose();
        paint = null;
    }

    public bool IsRaycastValid(SKPoint canvasPoint, Graphic graphic)
    {
        if (!HitOnlyTriangles || !ReferenceEquals(graphic, this))
            return true;
        EnsureBuilt();
        return Object.TryCanvasToLocal(canvasPoint, out var local) && Mesh.Contains(local);
    }
}
