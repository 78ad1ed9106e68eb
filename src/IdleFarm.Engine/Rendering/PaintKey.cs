using SkiaSharp;

namespace IdleFarm.Engine.Rendering;

/// <summary>
/// What a cached paint was made of: the drawable's version, its size, the colours it was faded to,
/// and which of its looks it shows (a cell of a sheet). A drawable that can describe its look in full
/// gives <paramref name="Look"/> instead of a version, and then shares its pictures with every drawable
/// of the same look, as the rows of a long list do.
/// </summary>
internal readonly record struct PaintKey(int Version, SKSize Size, SKColor Tint, float Alpha, object? Look = null);
