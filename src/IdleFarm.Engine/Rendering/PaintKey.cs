using SkiaSharp;

namespace IdleFarm.Engine.Rendering;

/// <summary>
/// What a cached paint was made of: the drawable's version, its size, the colours it was faded to,
/// and which of its looks it shows (a cell of a sheet).
/// </summary>
internal readonly record struct PaintKey(int Version, SKSize Size, SKColor Tint, float Alpha);
