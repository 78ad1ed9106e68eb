using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>Coloured triangles: positions, one colour a vertex, three indices a triangle.</summary>
public sealed class Mesh
{
    public List<SKPoint> Positions { get; } = [];

    public List<SKColor> Colors { get; } = [];

    public List<ushort> Indices { get; } = [];

    public int VertexCount => Positions.Count;

    /// <summary>Counts the changes made through this class, so a drawing of the mesh knows when it is stale.</summary>
    public int Version { get; private set; }

    public void Clear()
    {
        Version++;
        Positions.Clear();
        Colors.Clear();
        Indices.Clear();
    }

    public int AddVertex(SKPoint position, SKColor color)
    {
        Version++;
        Positions.Add(position);
        Colors.Add(color);
        return Positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Version++;
        Indices.Add((ushort)a);
        Indices.Add((ushort)b);
        Indices.Add((ushort)c);
    }

    /// <summary>A rectangle as two triangles, one colour at the top and another at the bottom.</summary>
    public void AddQuad(SKRect rect, SKColor top, SKColor? bottom = null)
    {
        var b = bottom ?? top;
        var i = AddVertex(new SKPoint(rect.Left, rect.Top), top);
        AddVertex(new SKPoint(rect.Right, rect.Top), top);
        AddVertex(new SKPoint(rect.Right, rect.Bottom), b);
        AddVertex(new SKPoint(rect.Left, rect.Bottom), b);
        AddTriangle(i, i + 1, i + 2);
        AddTriangle(i, i + 2, i + 3);
    }

    /// <summary>Whether a point lies inside any triangle.</summary>
    public bool Contains(SKPoint p)
    {
        for (var i = 0; i + 2 < Indices.Count; i += 3)
        {
            if (InTriangle(p, Positions[Indices[i]], Positions[Indices[i + 1]], Positions[Indices[i + 2]]))
                return true;
        }
        return false;
    }

    static bool InTriangle(SKPoint p, SKPoint a, SKPoint b, SKPoint c)
    {
        var d1 = Cross(p, a, b);
        var d2 = Cross(p, b, c);
        var d3 = Cross(p, c, a);
        var hasNeg = d1 < 0 || d2 < 0 || d3 < 0;
        var hasPos = d1 > 0 || d2 > 0 || d3 > 0;
        return !(hasNeg && hasPos);
    }

    static float Cross(SKPoint p, SKPoint a, SKPoint b) => ((p.X - b.X) * (a.Y - b.Y)) - ((a.X - b.X) * (p.Y - b.Y));
}
