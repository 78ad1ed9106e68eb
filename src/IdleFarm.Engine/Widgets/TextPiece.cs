using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>A run of glyphs in one font and colour at <see cref="X"/> on its line; <see cref="Start"/> is its place in the plain text.</summary>
public sealed record TextPiece(string Text, SKFont Font, SKColor? Color, int Start, float X, float Width);
