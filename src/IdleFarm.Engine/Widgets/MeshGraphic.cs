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
    SKColor verticesTint;
    int verticesVersion;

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

    void DropVertices()
    {
        vertices?.Dispose();
        vertices = null;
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

    protected override void OnDraw(DrawContext context, SKRect rect, SKColor tint)
    {
        EnsureBuilt();
        if (Mesh.Indices.Count < 3)
            return;
        // The vertices are kept until the mesh or the tint changes: a still mask then draws without making any.
        if (vertices == null || verticesTint != tint || verticesVersion != Mesh.Version)
        {
            DropVertices();
            verticesTint = tint;
            verticesVersion = Mesh.Version;
            var colors = Mesh.Colors.Count == Mesh.Positions.Count
                ? Mesh.Colors.Select(c => Multiply(c, tint)).ToArray()
                : [.. Enumerable.Repeat(tint, Mesh.Positions.Count)];
            vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, [.. Mesh.Positions], null, colors, [.. Mesh.Indices]);
        }
        context.Canvas.DrawVertices(vertices, SKBlendMode.Dst, FreshPaint());
    }

    protected internal override void OnDestroy()
    {
        DropVertices();
        base.OnDestroy();
    }

    public bool IsRaycastValid(SKPoint canvasPoint, Graphic graphic)
    {
        if (!HitOnlyTriangles || !ReferenceEquals(graphic, this))
            return true;
        EnsureBuilt();
        return Object.TryCanvasToLocal(canvasPoint, out var local) && Mesh.Contains(local);
    }
}
