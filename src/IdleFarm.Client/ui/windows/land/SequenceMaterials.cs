using System.Globalization;
using IdleFarm.Engine.Assets;

namespace IdleFarm.Client.Windows;

/// <summary>
/// The sprite-sheet material of each land position, "Materials/SequenceAnime" + position. One object per
/// resource for the run: the land list changes it, and every picture that uses it follows.
/// </summary>
public static class SequenceMaterials
{
    public const string Prefix = "Materials/SequenceAnime";

    static readonly Dictionary<string, Material> Loaded = [];

    static SequenceMaterials() => StaticResets.Add(Loaded.Clear);

    public static string PathOf(int position) => Prefix + position.ToString(CultureInfo.InvariantCulture);

    /// <summary>The material of a land position; none when the resource does not exist.</summary>
    public static Material? Get(int position)
    {
        var path = PathOf(position);
        if (Loaded.TryGetValue(path, out var known))
            return known;
        if (AssetStore.LoadText(path) is not { } text || JsonSetup.Read<MaterialFile>(text) is not { } file)
            return null;
        var material = new Material(path);
        material.SetFloat(Material.HorizontalAmount, file.h);
        material.SetFloat(Material.VerticalAmount, file.v);
        material.SetFloat(Material.Speed, file.speed);
        Loaded[path] = material;
        return material;
    }
}
