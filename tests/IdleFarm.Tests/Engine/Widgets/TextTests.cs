/*
 * Checks how text is parsed, broken into lines, sized and measured. Markup cases go straight to
 * the parser; most others lay out a Text in a box through Laid and compare its lines, widths or
 * font size. The line-breaking cases count on a font size of 40 at which a Chinese character is 40
 * units wide, so a width of 400 holds ten of them. Expected lines therefore change with the font
 * size set in Laid.
 */
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

public class TextTests
{
    /// <summary>
    /// Expected spans are written as size, then colour, then a colon and the text, with a dash for
    /// a span that has neither. Colours print with alpha first, so the markup's #11223344, whose
    /// alpha comes last, becomes #44112233. An inner tag keeps the outer size and gives its colour
    /// back when it closes. A size that is not a number leaves both of its tags in the text.
    /// </summary>
    public static TheoryData<string, bool, string> Markup() => new()
    {
        { "<size=150>标题</size>正文", true, "150:标题|-:正文" },
        { "<color=#FF0000>红</color><color=green>绿</color>", true, "#ffff0000:红|#ff008000:绿" },
        { "<color=#11223344>半</color>", true, "#44112233:半" },
        { "<size=120>大<color=red>红</color>大</size>", true, "120:大|120#ffff0000:红|120:大" },
        { "1 < 2 and <unknown> tag", true, "-:1 < 2 and <unknown> tag" },
        { "<size=abc>x</size>", true, "-:<size=abc>x</size>" },
        { "<color=red>typed</color>", false, "-:<color=red>typed</color>" },
    };

    [Theory]
    [MemberData(nameof(Markup))]
    public void Markup_becomes_styled_spans_and_unknown_tags_stay_as_written(string source, bool rich, string expected)
    {
        var spans = TextMarkup.Parse(source, rich);

        // Sizes are printed in the invariant culture so that the result does not depend on the
        // machine's number format.
        var shown = string.Join("|", spans.Select(s =>
            $"{(s.Size is { } z ? z.ToString(System.Globalization.CultureInfo.InvariantCulture) : "")}{(s.Color is { } c ? c.ToString() : "")}{(s.Size == null && s.Color == null ? "-" : "")}:{s.Text}"));
        Assert.Equal(expected, shown);
    }

    static Text Laid(string content, float width, float height = 1000, Action<Text>? setup = null)
    {
        var ui = new UiScene();
        var o = UiScene.Box(ui.Root, "T", 0, 0, width, height);
        var text = o.AddComponent(new Text { Content = content, FontSize = 40 });
        // The setup runs before the layout is built, so options such as Wrap or Overflow take part
        // in it.
        setup?.Invoke(text);
        IdleFarm.Engine.Widgets.Ui.RebuildLayout(ui.World);
        return text;
    }

    /// <summary>
    /// A line's pieces are joined to one string, and the space left at its end by a break is
    /// trimmed so that expected lines can be written without it.
    /// </summary>
    static List<string> LineTexts(Text t) =>
        t.Layout.Lines.Select(l => string.Concat(l.Pieces.Select(p => p.Text)).TrimEnd()).ToList();

    [Fact]
    public void Chinese_wraps_between_characters_and_closing_punctuation_never_starts_a_line()
    {
        // Ten characters a line at 40 units each; the comma would be the eleventh.
        var text = Laid("一二三四五六七八九十，再来一行", 400);

        var lines = LineTexts(text);
        Assert.All(lines, l => Assert.False(l.StartsWith('，')));
        Assert.All(text.Layout.Lines, l => Assert.True(l.Width <= 400.5f));
        // Joining the lines must give the source back, which shows that wrapping neither lost nor
        // doubled a character.
        Assert.Equal("一二三四五六七八九十，再来一行", string.Concat(lines));
    }

    /// <summary>
    /// At 600 the line has room for fifteen characters: both phrases up to the space take fourteen,
    /// so the break falls at the space. At 500 there is room for twelve, so the break moves back to
    /// the comma. The last case ends on two letters, which stay there when phrases are kept.
    /// </summary>
    public static TheoryData<string, float, string[]> Phrases() => new()
    {
        // Ten characters a line: without phrases "扩大生" and "产。" would part.
        { "赚了钱，要积极投资扩大生产。", 400, ["赚了钱，", "要积极投资扩大生产。"] },
        { "现在有了足够的金币，快来解锁 第二块土地。", 600, ["现在有了足够的金币，快来解锁", "第二块土地。"] },
        { "现在有了足够的金币，快来解锁 第二块土地。", 500, ["现在有了足够的金币，", "快来解锁 第二块土地。"] },
        // A phrase longer than the line still breaks where it must.
        { "一二三四五六七八九十一二", 400, ["一二三四五六七八九十", "一二"] },
    };

    [Theory]
    [MemberData(nameof(Phrases))]
    public void Kept_phrases_wrap_only_after_punctuation_and_at_spaces(string content, float width, string[] expected)
    {
        Assert.Equal(expected, LineTexts(Laid(content, width, setup: t => t.KeepPhrases = true)));
    }

    /// <summary>
    /// Letters are moved down until the last line has three, and punctuation is not counted. Eleven
    /// characters at ten a line would leave one alone, so two join it and the split is eight and
    /// three.
    /// </summary>
    public static TheoryData<string, float, string[]> LastLines() => new()
    {
        // Seventeen characters a line: "现）" alone would end it; the line before gives "续提" down.
        { "（请使用微信扫描授权二维码来继续提现）", 680, ["（请使用微信扫描授权二维码来继", "续提现）"] },
        { "一二三四五六七八九十一", 400, ["一二三四五六七八", "九十一"] },
        // A last line of three letters, a break at a space and a new paragraph stay as they are.
        { "一二三四五六七八九十一二三", 400, ["一二三四五六七八九十", "一二三"] },
        { "中国马身猪 * 1只", 220, ["中国马身猪", "* 1只"] },
        { "一二三四五\n六", 400, ["一二三四五", "六"] },
    };

    [Theory]
    [MemberData(nameof(LastLines))]
    public void A_wrapped_paragraph_does_not_end_on_one_or_two_letters(string content, float width, string[] expected)
    {
        var text = Laid(content, width);

        Assert.Equal(expected, LineTexts(text));
        // Moving letters down must not push a line past the width; the half unit allows for
        // rounding.
        Assert.All(text.Layout.Lines, l => Assert.True(l.Width <= width + 0.5f));
    }

    [Fact]
    public void Latin_words_are_kept_whole_and_overlong_ones_are_broken()
    {
        var words = LineTexts(Laid("farm pigs eat corn every day", 200));
        // Each piece between spaces must be a whole word of the source, so a word cut in two would
        // fail here.
        Assert.All(words, l => Assert.DoesNotContain(l.Split(' '), w => w.Length > 0 && !"farm pigs eat corn every day".Split(' ').Contains(w)));

        var broken = Laid("supercalifragilistic", 150);
        Assert.True(broken.Layout.Lines.Count > 1);
        Assert.All(broken.Layout.Lines, l => Assert.True(l.Width <= 150.5f));
    }

    [Fact]
    public void Newlines_start_new_lines_tabs_are_drawn_as_spaces_and_wrap_off_keeps_one_line()
    {
        Assert.Equal(["上", "下"], LineTexts(Laid("上\n下", 1000)));
        Assert.Equal(["消耗1 提升"], LineTexts(Laid("消耗1\t提升", 1000)));
        // Fifty characters need about 2000 units, ten times the width, yet stay on one line.
        Assert.Single(Laid(string.Concat(Enumerable.Repeat("猪", 50)), 200, setup: t => t.Wrap = false).Layout.Lines);
    }

    [Fact]
    public void Markup_sizes_are_scaled_to_design_units()
    {
        var text = Laid("<size=150>标题</size>", 900, setup: t => t.MarkupScale = 0.3f);

        // The size in the tag is multiplied by MarkupScale: 150 * 0.3 = 45.
        Assert.Equal(45, text.Layout.Lines[0].Pieces[0].Font.Size, 0.5f);
    }

    [Fact]
    public void Shrink_makes_the_type_smaller_until_the_text_fits()
    {
        // Sixty characters at ten a line make six lines at full size, which do not fit a height of
        // 100, so the factor has to drop below 1.
        var text = Laid(string.Concat(Enumerable.Repeat("金币", 30)), 400, 100, t => t.Overflow = TextOverflow.Shrink);

        Assert.True(text.ShrinkFactor < 1);
        Assert.True(text.Layout.Height <= 100.5f);
    }

    [Fact]
    public void Caret_moves_right_with_each_character_and_index_at_finds_it_back()
    {
        var text = Laid("小猪abc", 1000);

        // Five characters have six caret places, the last one after the final character. Sorting
        // the positions must change nothing, so the caret never steps back.
        var xs = Enumerable.Range(0, 6).Select(i => text.CaretRect(i).Left).ToList();
        Assert.Equal(xs.OrderBy(x => x), xs);
        Assert.Equal(0, xs[0]);
        // A point one unit right of caret place 3 is still nearest to it, so the index comes back
        // as 3.
        Assert.Equal(3, text.IndexAt(new SKPoint(xs[3] + 1, 10)));
    }

    [Fact]
    public void Text_renders_with_the_system_face_that_has_chinese()
    {
        // The widths expected in the Chinese cases rest on a face that has these glyphs; this
        // check names the cause when the machine has none.
        Assert.True(Fonts.Font(Fonts.Main, 40, false).ContainsGlyph('猪'), "no Chinese font installed");
    }
}
