using SkiaSharp;

namespace Vk;

/// <summary>One move of a guide mask's hole: the draw versions around it and the holes before and after.</summary>
internal readonly record struct HoleMove(int Before, int After, SKRect From, SKRect To);
