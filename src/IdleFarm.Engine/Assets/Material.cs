using System.Numerics;
using SkiaSharp;

namespace IdleFarm.Engine.Assets;

/// <summary>
/// Named textures and numbers that change how a raw image draws. The sprite-sheet kind plays the
/// cells of "_MainTex" in rows: "_HorizontalAmount" columns, "_VerticalAmount" rows, "_Speed" cells a second.
/// </summary>
public sealed class Material
{
    public const string MainTex = "_MainTex";
    public const string HorizontalAmount = "_HorizontalAmount";
    public const string VerticalAmount = "_VerticalAmount";
    public const string Speed = "_Speed";

    readonly Dictionary<string, Texture> textures = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, Vector4> vectors = new(StringComparer.Ordinal);

    public Material(string name = "Material")
    {
        Name = name;
    }

    public string Name { get; set; }

    /// <summary>Counts changes, so a widget can tell it must redraw.</summary>
    public int Version { get; private set; }

    public Texture? MainTexture
    {
        get => GetTexture(MainTex);
        set => SetTexture(MainTex, value);
    }

    public void SetTexture(string name, Texture? texture)
    {
        if (texture == null)
            textures.Remove(name);
        else
            textures[name] = texture;
        Version++;
    }

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        floats[name] = value;
        Version++;
    }

    public float GetFloat(string name, float fallback = 0) => floats.TryGetValue(name, out var v) ? v : fallback;

    public bool HasFloat(string name) => floats.ContainsKey(name);

    public void SetVector(string name, Vector4 value)
    {
        vectors[name] = value;
        Version++;
    }

    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);

    /// <summary>A material that plays a sheet of <paramref name="columns"/> × <paramref name="rows"/> cells.</summary>
    public static Material SpriteSheet(Texture sheet, int columns, int rows, float cellsPerSecond)
    {
        var m = new Material("SpriteSheet");
        m.MainTexture = sheet;
        m.SetFloat(HorizontalAmount, columns);
        m.SetFloat(VerticalAmount, rows);
        m.SetFloat(Speed, cellsPerSecond);
        return m;
    }

    public bool IsSpriteSheet => GetFloat(HorizontalAmount) >= 1 && GetFloat(VerticalAmount) >= 1
        && GetFloat(HorizontalAmount) * GetFloat(VerticalAmount) > 1;

    /// <summary>The cell shown at <paramref name="seconds"/>, counting rows from the top.</summary>
    public int FrameAt(double seconds)
    {
        var cols = Math.Max(1, (int)GetFloat(HorizontalAmount, 1));
        var rows = Math.Max(1, (int)GetFloat(VerticalAmount, 1));
        var count = cols * rows;
        var frame = (long)Math.Floor(seconds * GetFloat(Speed));
        return (int)(((frame % count) + count) % count);
    }

    /// <summary>The part of a 0..1 uv rectangle that one cell covers.</summary>
    public SKRect FrameUv(SKRect uv, int frame)
    {
        var cols = Math.Max(1, (int)GetFloat(HorizontalAmount, 1));
        var rows = Math.Max(1, (int)GetFloat(VerticalAmount, 1));
        var col = frame % cols;
        var row = frame / cols % rows;
        var w = uv.Width / cols;
        var h = uv.Height / rows;
        return SKRect.Create(uv.Left + (col * w), uv.Top + (row * h), w, h);
    }
}
