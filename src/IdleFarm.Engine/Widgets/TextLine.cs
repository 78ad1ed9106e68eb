namespace IdleFarm.Engine.Widgets;

/// <summary>One laid-out line: its pieces, where it sits, and the plain-text range it covers.</summary>
public sealed record TextLine(IReadOnlyList<TextPiece> Pieces, float Top, float Height, float Baseline, float Width, int Start, int End);
