/*
 * Checks visible details of built UI screens: how long amounts shrink, which labels and icons
 * appear, the outline of the tip text and the pixel size of small figures. Each test instantiates
 * a template under the fixture's canvas through Build, which also lays it out, then reads widget
 * properties. No image is rendered; the assertions work on what the widgets and the layout report.
 * xUnit creates a new instance of the class for each test case, so each case gets its own game
 * fixture, and the shared collection keeps these tests from running in parallel with others in it.
 */
using IdleFarm.Client;
using IdleFarm.Client.Windows;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Core;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Look;

/// <summary>Small points of the look that a player reads: header amounts, the profile's grade, the tip box.</summary>
[Collection(GameStateCollection.Name)]
public sealed class LookMendTests : IDisposable
{
    readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    SceneObject Build(string template)
    {
        var root = Templates.Instantiate(template, game.Canvas);
        root.SetActive(true);
        // Sizes and positions come from the layout pass, so it runs after activation and before a
        // caller measures anything.
        SceneRenderer.RebuildLayout(game.World);
        return root;
    }

    /// <summary>
    /// A missing object and an object without a Text both end in the same exception, which names
    /// the path.
    /// </summary>
    static Text TextAt(SceneObject root, string path) =>
        root.Find(path)?.GetComponent<Text>() ?? throw new Xunit.Sdk.XunitException($"no text at '{path}'");

    /// <summary>
    /// Each call builds a new screen. The last arm takes "window coins" and any other string.
    /// </summary>
    Text HeaderAmount(string which) => which switch
    {
        "farm coins" => Build(UiMng.PathUi + nameof(UiNongchang)).GetComponent<UiNongchang>()!.TxtUserCoin,
        "farm diamonds" => Build(UiMng.PathUi + nameof(UiNongchang)).GetComponent<UiNongchang>()!.TxtUserScore,
        _ => TextAt(Build(ShouyeWindow.NongchangPath), NongchangWindow.UserCoinPart),
    };

    [Theory]
    [InlineData("farm coins")]
    [InlineData("farm diamonds")]
    [InlineData("window coins")]
    public void A_huge_header_amount_shrinks_only_to_the_smallest_type_and_then_ends_with_an_ellipsis(string which)
    {
        var amount = HeaderAmount(which);

        amount.Content = new string('9', 34);

        // The effective size is the font size times the shrink factor; half a unit of slack
        // absorbs rounding.
        Assert.True(amount.FontSize * amount.ShrinkFactor >= Theme.Type.Tiny - 0.5f, $"shrank to {amount.FontSize * amount.ShrinkFactor}");
        Assert.EndsWith("…", amount.ShownText, StringComparison.Ordinal);
    }

    [Fact]
    public void The_profile_labels_its_grade_as_a_grade_and_not_as_a_count_of_pigs()
    {
        var profile = Build(UiMng.PathUi + nameof(UiMine));
        // The card is found as the parent of the account number's text, and only its direct
        // children are examined below.
        var card = profile.GetComponent<UiMine>()!.TxtUserAccountNum.Object.Parent!;

        // OfType drops the nulls from children that carry no Text.
        var labels = card.Children.Select(c => c.GetComponent<Text>()?.Content).OfType<string>().ToList();
        var pictures = card.Children.Select(c => c.GetComponent<Image>()?.SpritePath).OfType<string>().ToList();

        Assert.Contains("分红等级", labels);
        Assert.DoesNotContain("分红猪", labels);
        Assert.DoesNotContain(pictures, p => p.Contains("pig", StringComparison.Ordinal));
    }

    [Fact]
    public void The_tip_line_keeps_a_dark_edge_so_it_reads_while_its_pill_fades()
    {
        var box = Build(TipsUtil.BoxTemplate);
        var line = TextAt(box, TipsUtil.TextPart);

        Assert.Equal(Theme.Colors.White, line.Color);
        Assert.True(line.OutlineWidth > 0 && line.OutlineColor.Alpha == 0xFF && Luma(line.OutlineColor) < 0.2, "the tip's line has no dark edge");
    }

    [Fact]
    public void The_window_layers_farm_buttons_show_the_classic_farms_icon_for_the_same_page()
    {
        var classic = Build(UiMng.PathUi + nameof(UiNongchang)).GetComponent<UiNongchang>()!;
        var window = Build(ShouyeWindow.NongchangPath);
        var pairs = new (string Part, Button Classic)[]
        {
            (NongchangWindow.ShougeBtnPart, classic.BtnShouGe), (NongchangWindow.TouziBtnPart, classic.BtnTouZi), (NongchangWindow.MubiaoBtnPart, classic.BtnMuBiao),
            (NongchangWindow.KuaidiBtnPart, classic.BtnKuaiDi), (NongchangWindow.BaolanBtnPart, classic.BtnBaoLan),
        };

        Assert.All(pairs, p => Assert.Equal(Icon(p.Classic.Object), Icon(window.Find(p.Part)!)));
    }

    /// <summary>The farm's small figures, drawn on the smallest window: the speed, a land's coins, a feeding row's coins.</summary>
    [Theory]
    [InlineData("total speed")]
    [InlineData("land coins")]
    [InlineData("feeding coins")]
    public void The_smallest_figures_stay_readable_on_the_smallest_window(string which)
    {
        var window = new SkiaSharp.SKSizeI(360, 640);
        // The window size must be set before Build, whose layout pass then works at that size.
        SceneRenderer.For(game.World).SetPixelSize(window);
        var figure = which switch
        {
            "total speed" => Build(UiMng.PathUi + nameof(UiNongchang)).GetComponent<UiNongchang>()!.TxtTotalSpeed,
            "land coins" => Build(UiNongchang.RowTemplate).GetComponent<UiItemLand>()!.speed_num,
            _ => Build(UiAddFood.RowTemplate).GetComponent<UiItemAddFood>()!.TxtCoinSpeed,
        };
        figure.Content = "12.345";
        // The figure's content changed after Build, so the layout is run again before measuring.
        SceneRenderer.RebuildLayout(game.World);

        // Type size is in canvas units and the scale turns it into window pixels: at a scale of
        // 0.5, 21 units would give exactly the 10.5 required.
        var pixels = ShotChecks.SmallestType(figure) * CanvasScaler.Scale(window);

        Assert.True(pixels >= 10.5f, $"{which}: type {pixels:0.0} px high");
    }

    static string? Icon(SceneObject button) => button.GetComponent<Image>()?.SpritePath;

    /// <summary>
    /// Weighted brightness from 0 for black to 1 for white, ignoring alpha. A grey of 50 gives
    /// about 0.196, just under the 0.2 limit for a dark edge.
    /// </summary>
    static double Luma(SkiaSharp.SKColor c) => ((0.2126 * c.Red) + (0.7152 * c.Green) + (0.0722 * c.Blue)) / 255;
}
