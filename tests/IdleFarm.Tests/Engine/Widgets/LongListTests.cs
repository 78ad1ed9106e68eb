using System.Numerics;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

/// <summary>
/// A long clipped list walks only the rows near its view while it scrolls; the rows it stepped over must
/// come back into view where they belong, on a surface painted only where it changed as on a fresh one.
/// </summary>
public class LongListTests
{
    const int Width = 540;
    const int Height = 960;

    sealed class List
    {
        public List(float offset = 0)
        {
            Ui = new UiScene();
            Scroll = UiScene.List(Ui.Root, 60, 300, 900, 800, new Column { Spacing = 16, StretchChildren = true, FitHeight = true }, out var content);
            for (var i = 0; i < 60; i++)
            {
                var row = content.AddChild("Row" + i);
                // Rows of two heights, so a search by a fixed pitch would miss.
                row.Size = new Vector2(0, i % 3 == 0 ? 220 : 140);
                row.AddComponent(new Shape { Color = i % 2 == 0 ? SKColors.Orange : SKColors.Gold, ShadowColor = SKColors.Black.WithAlpha(90) });
                UiScene.Box(row, "Badge", 700, 20, 100, 100).AddComponent(new Shape { Kind = ShapeKind.Ellipse, Color = new SKColor((byte)(i * 4), 80, 160) });
            }
            Rows = [.. content.Children];
            Ui.Driver.Frame();
            Scroll.Offset = new SKPoint(0, offset);
            // Laid out whole at that offset: every row placed afresh, none slid there.
            Ui.World.MarkLayoutDirty();
            Ui.Driver.Frame();
        }

        public UiScene Ui { get; }

        public ScrollView Scroll { get; }

        public SceneObject[] Rows { get; }
    }

    [Fact]
    public void A_list_scrolled_to_its_end_and_back_shows_what_a_list_opened_there_shows()
    {
        var list = new List();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul))!;
        var renderer = SceneRenderer.For(list.Ui.World);
        renderer.RenderChanges(surface, new SKSizeI(Width, Height));
        var max = list.Scroll.MaxOffset.Y;
        var steps = new List<float>();
        for (var y = 0f; y < max; y += 97.3f)
            steps.Add(y);
        steps.AddRange([max, 1612.4f, 230]);
        foreach (var y in steps)
        {
            list.Scroll.Offset = new SKPoint(0, y);
            list.Ui.Driver.Frame();
            renderer.RenderChanges(surface, new SKSizeI(Width, Height));
        }

        var opened = new List(230);
        using var expected = SceneRenderer.RenderToImage(opened.Ui.World, Width, Height);
        using var kept = surface.Snapshot();
        using var fresh = SceneRenderer.RenderToImage(list.Ui.World, Width, Height);
        AssertSamePixels(expected, kept, "the kept surface");
        AssertSamePixels(expected, fresh, "a fresh picture");
        // Slid there in many steps rather than placed at once: the same place, up to rounding.
        for (var i = 0; i < list.Rows.Length; i++)
            Assert.Equal(opened.Rows[i].WorldMatrix.TransY, list.Rows[i].WorldMatrix.TransY, 0.01f);
    }

    sealed class DrawCount : Component, IDrawable
    {
        public int Draws { get; set; }

        public bool IsVisible => true;

        public void Draw(DrawContext context) => Draws++;
    }

    /// <summary>The walk draws exactly the rows within their own size of the view, whatever the offset and the row's height.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(455.5f)]
    [InlineData(2011f)]
    [InlineData(5000f)]
    public void The_walk_draws_the_rows_near_the_view_and_no_others(float offset)
    {
        var list = new List(offset);
        var counts = list.Rows.Select(static r => r.AddComponent(new DrawCount())).ToArray();
        list.Ui.Driver.Frame();
        using var _ = SceneRenderer.RenderToImage(list.Ui.World, Width, Height);

        var view = list.Scroll.ClippedView!.Value;
        for (var i = 0; i < list.Rows.Length; i++)
        {
            var near = !ScrollView.HidesRow(view, list.Rows[i]);
            Assert.True(near == (counts[i].Draws > 0), $"row {i} at {list.Rows[i].CanvasBounds} near {near}, drawn {counts[i].Draws} times");
        }
    }

    static void AssertSamePixels(SKImage expected, SKImage actual, string what)
    {
        using var a = SKBitmap.FromImage(expected);
        using var b = SKBitmap.FromImage(actual);
        var differing = 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (a.GetPixel(x, y) != b.GetPixel(x, y))
                    differing++;
            }
        }
        Assert.True(differing == 0, $"{what}: {differing} pixels differ");
    }
}
