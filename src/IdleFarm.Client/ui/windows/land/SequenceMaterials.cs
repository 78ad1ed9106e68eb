using System.Globalization;
using IdleFarm.Engine.Assets;

namespace IdleFarm.Client.Windows;

/// <summary>
/// The sprite-sheet material of each land position, "Materials/SequenceAnime" + position. One object per
/// resource for the run: the land list changes it, and every picture that uses it follows. A farm may
/// hold more lands than the assets have sheets: a position past them gets a material of its own made
/// from the first position's sheet.
/// </summary>
public static class SequenceMaterials
{
    public const string Prefix = "Materials/SequenceAnime";

    static readonly Dictionary<string, Material> Loaded = [];

    static SequenceMaterials() => StaticResets.Add(Loaded.Clear);

    public static string PathOf(int position) => Prefix + position.ToString(CultureInfo.InvariantCulture);

    /// <summary>The material of a land position; none when not even the first position's sheet exists.</summary>
    public static Material? Get(int position)
    {
        var path = PathOf(position);
        if (Loaded.TryGetValue(path, out var known))
            return known;
        var text = (AssetStore.LoadBytes(path) is { } own ? System.Text.Encoding.UTF8.GetString(own) : null) ?? AssetStore.LoadText(PathOf(0));
        if (text is null || JsonSetup.Read<MaterialFile>(text) is not { } file)
            return null;
        var material = new Material(path);
        material.SetFloat(Material.HorizontalAmount, file.h);
        material.SetFloat(Material.VerticalAmount, file.v);
        material.SetFloat(Material.Speed, file.speed);
        Loaded[path] = material;
        return material;
    }
}
