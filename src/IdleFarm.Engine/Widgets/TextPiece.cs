using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>A run of glyphs in one font and colour at <see cref="X"/> on its line; <see cref="Start"/> is its place in the plain text.</summary>
public sealed record TextPiece(string Text, SKFont Font, SKColor? Color, int Start, float X, float Width)
{
    SKTextBlob? blob;

    // A copy made by "with" may hold other text, so it shapes its own glyphs.
    TextPiece(TextPiece original)
    {
        Text = original.Text;
        Font = original.Font;
        Color = original.Color;
        Start = original.Start;
        X = original.X;
        Width = original.Width;
    }

    public bool Equals(TextPiece? other) =>
        other is not null && Text == other.Text && Font == other.Font && Color == other.Color
        && Start == other.Start && X == other.X && Width == other.Width;

    public override int GetHashCode() => HashCode.Combine(Text, Font, Color, Start, X, Width);

    /// <summary>The glyphs shaped once and kept with the laid-out text; none for an empty piece.</summary>
    public SKTextBlob? Blob => blob ??= TextShaper.Blob(Font, Text);

    /// <summary>Whether the glyphs are coloured pictures that a shadow or an outline would only repeat.</summary>
    public bool IsColor => Fonts.IsColor(Font.Typeface);
}
