using System.Numerics;
using IdleFarm.Client;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;

namespace Vk;

/// <summary>
/// A round spotlight: darkens its rectangle except for a circle around one target picture, and
/// passes presses on that picture through to it (with the <see cref="EventPermeate"/> on its object).
/// The guide screen uses the rectangular <see cref="HollowOutMask"/> instead.
/// </summary>
public class GuideMask : MeshGraphic
{
    public const string CenterName = "_Center";
    public const string RadiusName = "_Silder";
    const int CircleSegments = 48;

    public Graphic? target;

    /// <summary>The spotlight's values: its middle under "_Center", its radius under "_Silder".</summary>
    public Material material = new("GuideMask");

    /// <summary>Half the target's diagonal: the circle's radius.</summary>
    public float diameter;
    public float current;
    public SKPoint[] corners = new SKPoint[4];
    public float yVelocity;

    /// <summary>The circle's middle in the mask's own space.</summary>
    public SKPoint Center { get; private set; }

    public GuideMask() => Color = new SKColor(0, 0, 0, 0xA8);

    /// <summary>The developer's "Test" button over the mask: it runs the set-up again.</summary>
    public Button? TestButton { get; private set; }

    protected override void OnCreate()
    {
        Setup();
        Blocks.RoundButton(out var test, "Test", ButtonStyle.Green, Theme.Type.Small).Named("Test")
            .At(Place.TopLeft, 20, 20, 160, Theme.Size.SmallButton).SetParent(Object);
        test.OnClick.AddListener(Setup);
        TestButton = test;
    }

    /// <summary>Measures the target and puts the circle round it; run again after the target moved.</summary>
    public void Setup()
    {
        if (target == null)
            return;
        (Object.GetComponent<EventPermeate>() ?? Object.AddComponent<EventPermeate>()).target = target.Object;
        IdleFarm.Engine.Rendering.SceneRenderer.RebuildLayout(Object.World);
        if (!Object.WorldMatrix.TryInvert(out var toLocal))
            return;
        var bounds = toLocal.MapRect(target.Object.CanvasBounds);
        // Bottom left, top left, top right, bottom right, as the corners of a rectangle are walked.
        corners = [new(bounds.Left, bounds.Bottom), new(bounds.Left, bounds.Top), new(bounds.Right, bounds.Top), new(bounds.Right, bounds.Bottom)];
        diameter = SKPoint.Distance(corners[0], corners[2]) / 2;
        Center = new SKPoint(bounds.MidX, bounds.MidY);
        var own = SKRect.Create(Object.Width, Object.Height);
        SKPoint[] ownCorners = [new(own.Left, own.Top), new(own.Right, own.Top), new(own.Right, own.Bottom), new(own.Left, own.Bottom)];
        current = ownCorners.Max(c => SKPoint.Distance(c, Center));
        // The circle opens at the target's size at once rather than closing in from the far corner.
        current = diameter;
        material.SetVector(CenterName, new Vector4(Center.X, Center.Y, 0, 0));
        material.SetFloat(RadiusName, diameter);
        Rebuild();
    }

    protected override void Build(Mesh mesh, SKSize size)
    {
        var outer = SKRect.Create(size);
        if (current <= 0 || !outer.Contains(Center))
        {
            mesh.AddQuad(outer, SKColors.White);
            return;
        }
        // Rays from the middle at even steps and through the four corners; each pair of neighbouring
        // rays spans a band piece from the circle out to the edge.
        var angles = Enumerable.Range(0, CircleSegments).Select(i => 2 * MathF.PI * i / CircleSegments)
            .Concat(new[] { new SKPoint(outer.Left, outer.Top), new(outer.Right, outer.Top), new(outer.Right, outer.Bottom), new(outer.Left, outer.Bottom) }
                .Select(c => Normalise(MathF.Atan2(c.Y - Center.Y, c.X - Center.X))))
            .Order().ToArray();
        var first = -1;
        for (var i = 0; i < angles.Length; i++)
        {
            var (dx, dy) = (MathF.Cos(angles[i]), MathF.Sin(angles[i]));
            var edge = ToEdge(outer, dx, dy);
            var inner = new SKPoint(Center.X + dx * Math.Min(current, edge), Center.Y + dy * Math.Min(current, edge));
            var a = mesh.AddVertex(inner, SKColors.White);
            mesh.AddVertex(new SKPoint(Center.X + dx * edge, Center.Y + dy * edge), SKColors.White);
            if (first < 0)
                first = a;
            else
                Band(mesh, a - 2, a);
        }
        Band(mesh, mesh.VertexCount - 2, first);
    }

    static void Band(Mesh mesh, int from, int to)
    {
        mesh.AddTriangle(from, from + 1, to + 1);
        mesh.AddTriangle(from, to + 1, to);
    }

    static float Normalise(float angle) => angle < 0 ? angle + 2 * MathF.PI : angle;

    /// <summary>How far a ray from the middle runs before it leaves the rectangle.</summary>
    float ToEdge(SKRect r, float dx, float dy)
    {
        var tx = dx > 1e-6f ? (r.Right - Center.X) / dx : dx < -1e-6f ? (r.Left - Center.X) / dx : float.MaxValue;
        var ty = dy > 1e-6f ? (r.Bottom - Center.Y) / dy : dy < -1e-6f ? (r.Top - Center.Y) / dy : float.MaxValue;
        return Math.Min(tx, ty);
    }
}
