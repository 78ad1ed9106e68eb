using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>A stretch of text in one style; null style fields take the text widget's own.</summary>
public sealed record TextSpan(string Text, float? Size, SKColor? Color, bool Bold);
