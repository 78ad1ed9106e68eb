using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

/// <summary>
/// Names players choose: characters outside the basic Chinese block, emoji sequences and names
/// too long for their box. Every cluster has a face that draws it, a sequence stays one glyph in
/// colour, and a long name ends with "…" at a size that can still be read.
/// </summary>
public class NameTextTests
{
    static Text Laid(string content, float width, float height, Action<Text>? setup = null)
    {
        var ui = new UiScene();
        var o = UiScene.Box(ui.Root, "T", 0, 0, width, height);
        var text = o.AddComponent(new Text { Content = content, FontSize = 58, RichText = false, Wrap = false, Overflow = TextOverflow.Shrink });
        setup?.Invoke(text);
        Ui.RebuildLayout(ui.World);
        return text;
    }

    static IEnumerable<TextPiece> Pieces(Text t) => t.Layout.Lines.SelectMany(l => l.Pieces);

    [Theory]
    [InlineData("𠮷野家")]
    [InlineData("👨‍🌾农夫")]
    [InlineData("❤️猪")]
    [InlineData("1️⃣号")]
    [InlineData("🇨🇳中国")]
    [InlineData("👍🏽好")]
    [InlineData("<b>田</b>")]
    public void Every_character_of_a_name_has_a_face_that_draws_it(string name)
    {
        var text = Laid(name, 900, 100);
        Assert.Equal(name, text.PlainText);
        foreach (var piece in Pieces(text))
        {
            var glyphs = piece.Font.GetGlyphs(piece.Text.Replace("\u200D", "").Replace("\uFE0F", "").Replace("\u20E3", ""));
            Assert.DoesNotContain((ushort)0, glyphs);
        }
    }

    [Theory]
    [InlineData("👨‍🌾")]
    [InlineData("👍🏽")]
    [InlineData("🇨🇳")]
    [InlineData("1️⃣")]
    public void An_emoji_sequence_is_one_coloured_glyph_in_one_piece(string emoji)
    {
        var text = Laid("阿" + emoji + "阿", 900, 100);
        var piece = Assert.Single(Pieces(text), p => p.Text == emoji);
        Assert.True(piece.IsColor, piece.Font.Typeface.FamilyName);
        Assert.NotNull(piece.Blob);
        // As wide as one emoji, not as its parts side by side: the face's ligature drew it.
        var single = Assert.Single(Pieces(Laid("😀", 900, 100)));
        Assert.InRange(piece.Width, single.Width * 0.8f, single.Width * 1.2f);
    }

    /// <summary>Letters a face joins by its own rules though no emoji is near: every run is shaped, not only those with emoji.</summary>
    [Theory]
    [InlineData("\u1112\u1161\u11AB", "\uD55C")] // Hangul letters written apart make one syllable
    [InlineData("\u1100\u1161", "\uAC00")]
    public void Letters_a_face_joins_take_the_room_of_the_letter_they_make(string apart, string joined)
    {
        var piece = Assert.Single(Pieces(Laid("阿" + apart, 900, 100)), p => p.Text == apart);
        // In the same face: the letters take the room of the one syllable they make, not theirs side by side.
        Assert.Equal(TextShaper.Measure(piece.Font, joined), piece.Width, 0.5f);
    }

    [Fact]
    public void A_sequence_is_never_split_across_lines()
    {
        var text = Laid(string.Concat(Enumerable.Repeat("👨‍🌾", 12)), 200, 1000, t =>
        {
            t.Wrap = true;
            t.Overflow = TextOverflow.Visible;
        });
        Assert.True(text.Layout.Lines.Count > 1);
        Assert.All(Pieces(text), p => Assert.Equal(0, p.Text.Replace("👨‍🌾", "").Length));
    }

    [Theory]
    [InlineData("农场主的名字非常非常非常非常非常非常非常长", 400, 35)]
    [InlineData("👨‍🌾👨‍🌾👨‍🌾👨‍🌾👨‍🌾👨‍🌾👨‍🌾👨‍🌾👨‍🌾👨‍🌾👨‍🌾👨‍🌾", 300, 35)]
    [InlineData("𠮷𠮷𠮷𠮷𠮷𠮷𠮷𠮷𠮷𠮷𠮷𠮷𠮷𠮷𠮷𠮷𠮷𠮷𠮷", 300, 35)]
    public void A_name_too_long_for_its_box_ends_with_dots_at_a_readable_size(string name, float width, float floor)
    {
        var text = Laid(name, width, 80, t => t.MinFontSize = floor);
        Assert.All(Pieces(text), p => Assert.True(p.Font.Size >= floor - 0.5f, $"{p.Font.Size}"));
        var shown = Drawn(text, (int)width, 80, out var bitmap);
        using (bitmap)
        {
            Assert.EndsWith("…", shown);
            Assert.True(shown.Length > 2);
        }
    }

    [Fact]
    public void A_name_that_fits_after_shrinking_has_no_dots()
    {
        var text = Laid("农场主小明", 240, 80, t => t.MinFontSize = 35);
        Assert.True(text.ShrinkFactor < 1);
        Assert.Equal("农场主小明", Drawn(text, 240, 80, out var bitmap));
        bitmap.Dispose();
    }

    [Fact]
    public void Emoji_draw_in_colour_and_repeat_no_outline_or_shadow()
    {
        var text = Laid("👨‍🌾", 200, 100, t =>
        {
            t.Color = SKColors.Black;
            t.OutlineColor = SKColors.Black;
            t.OutlineWidth = 6;
            t.ShadowColor = SKColors.Black;
        });
        Drawn(text, 200, 100, out var bitmap);
        using (bitmap)
        {
            var coloured = 0;
            for (var y = 0; y < bitmap.Height; y++)
            {
                for (var x = 0; x < bitmap.Width; x++)
                {
                    bitmap.GetPixel(x, y).ToHsv(out _, out var s, out var v);
                    if (s > 40 && v > 30)
                        coloured++;
                }
            }
            Assert.True(coloured > 400, $"{coloured} coloured pixels");
            var path = Scratch.File("idlefarm-name-emoji.png");
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, data.ToArray());
        }
    }

    /// <summary>Draws the scene with the text at its top-left, keeps the text's box as a picture, and tells what was drawn.</summary>
    static string Drawn(Text text, int width, int height, out SKBitmap bitmap)
    {
        using var image = SceneRenderer.RenderToImage(text.World, 1080, 1920);
        using var box = image.Subset(SKRectI.Create(width, height));
        bitmap = SKBitmap.FromImage(box);
        return text.ShownText;
    }
}
