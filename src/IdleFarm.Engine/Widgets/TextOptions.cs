namespace IdleFarm.Engine.Widgets;

/// <summary>Everything that decides where a text's glyphs go; two equal options give the same layout.</summary>
public sealed record TextOptions(
    float FontSize,
    float MarkupScale,
    bool Bold,
    bool Wrap,
    float LineSpacing,
    bool KeepPhrases = false);
