/*
 * Keeps one surface between frames, lets the renderer repaint only the damaged parts, and compares
 * the result pixel by pixel with a picture drawn from nothing. Scene builds the widgets and
 * Changes lists named steps that alter them; ApplyEachStep runs a step, a driver frame, a partial
 * painting and the comparison, in that order. The surface must first be painted whole, since later
 * paintings build on the pixels it already holds. Other tests look at the damage itself, checking
 * that it is neither too small nor far larger than the change.
 */
using System.Numerics;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

/// <summary>
/// A surface kept between frames and painted only where something changed must end up with the pixels a
/// fresh picture of the same scene has, whatever changed: the widgets overlap, cast shadows and overflow
/// their rectangles, so a missed or too small damage leaves stale pixels that the comparison finds.
/// </summary>
public class PartialRedrawTests
{
    /// <summary>
    /// Half the 1080 × 1920 canvas in both directions, so two canvas units make one pixel and odd
    /// positions fall between pixels.
    /// </summary>
    const int Width = 540;
    const int Height = 960;

    sealed class Scene
    {
        public Scene()
        {
            Ui = new UiScene();
            var root = Ui.Root;
            var board = UiScene.Box(root, "Board", 60, 100, 960, 1500);
            board.AddComponent(new Shape { Color = new SKColor(0xFF, 0xF3, 0xD6), GradientBottom = new SKColor(0xF5, 0xDE, 0xA8), CornerRadius = 40 });
            Card = UiScene.Box(board, "Card", 80, 80, 300, 200);
            // The shadow falls 30 units lower and is blurred, so the damage of a moved card has to
            // reach past its 300 × 200 rectangle.
            CardShape = Card.AddComponent(new Shape { Color = SKColors.SeaGreen, ShadowColor = SKColors.Black.WithAlpha(120), ShadowBlur = 24, ShadowOffset = new SKPoint(0, 30) });
            Fade = Card.AddComponent<CanvasGroup>();
            // Hangs 30 units over the card's top and right edges (250 + 80 against 300), and as
            // its child it moves, fades and hides with it.
            var badge = UiScene.Box(Card, "Badge", 250, -30, 80, 80);
            badge.AddComponent(new Shape { Kind = ShapeKind.Ellipse, Color = SKColors.Crimson });
            var label = UiScene.Box(board, "Label", 500, 120, 120, 60);
            // Far wider than its rectangle and not wrapped: it paints well outside it.
            Label = label.AddComponent(new Text { Content = "金币一千二百八十枚", FontSize = 48, Wrap = false, OutlineColor = SKColors.Black, OutlineWidth = 3, ShadowColor = SKColors.Gray });
            Button = Ui.AddButton(board, "Button", 560, 400, 300, 120);
            // Four cells of 10 × 10 pixels in plain, different colours, so a crop left on the
            // wrong cell differs over its whole area.
            var sheet = new SKBitmap(40, 10);
            using (var c = new SKCanvas(sheet))
            {
                SKColor[] cells = [SKColors.Red, SKColors.Blue, SKColors.Yellow, SKColors.Purple];
                for (var i = 0; i < 4; i++)
                    c.DrawRect(SKRect.Create(i * 10, 0, 10, 10), new SKPaint { Color = cells[i] });
            }
            UiScene.Box(board, "Crop", 100, 420, 200, 200).AddComponent(new RawImage { Material = Material.SpriteSheet(Texture.FromBitmap(sheet), 4, 1, 10) });
            UiScene.Box(board, "FarCrop", 740, 20, 160, 160).AddComponent(new RawImage { Material = Material.SpriteSheet(Texture.FromBitmap(sheet), 4, 1, 10) });
            Scroll = UiScene.List(board, 60, 700, 840, 600, new Column { Spacing = 20, StretchChildren = true, FitHeight = true }, out var content);
            Scroll.Object.AddComponent(new Shape { Color = SKColors.Beige, CornerRadius = 0 });
            // Twelve rows of 130 with 20 between them are 12 × 130 + 11 × 20 = 1780 units high in
            // a 600-unit view, so the offsets the changes use, up to 420, stay within the
            // scrolling range.
            for (var i = 0; i < 12; i++)
            {
                var row = content.AddChild("Row" + i);
                row.Size = new Vector2(840, 130);
                row.AddComponent(new Shape { Color = i % 2 == 0 ? SKColors.Orange : SKColors.Gold, ShadowColor = SKColors.Black.WithAlpha(90) });
                UiScene.Box(row, "Name", 30, 30, 600, 70).AddComponent(new Text { Content = $"第{i + 1}行", FontSize = 50 });
            }
            Rows = [.. content.Children];
            // Added after the board and before the popup, so it darkens the one and lies under the
            // other.
            var veil = root.AddChild("Mask");
            veil.Stretch();
            Mask = veil.AddComponent<HollowOutMask>();
            veil.SetActive(false);
            // Slightly see-through, so what lies beneath must be painted again under it when its
            // area is damaged.
            Popup = UiScene.Box(root, "Popup", 200, 900, 680, 400);
            Popup.AddComponent(new Shape { Color = SKColors.White.WithAlpha(220), ShadowColor = SKColors.Black.WithAlpha(100), ShadowBlur = 30 });
            Popup.SetActive(false);
            Ui.Driver.Frame();
        }

        public UiScene Ui { get; }

        public SceneObject Card { get; }

        public Shape CardShape { get; }

        public CanvasGroup Fade { get; }

        public Text Label { get; }

        public Button Button { get; }

        public ScrollView Scroll { get; }

        public SceneObject Popup { get; }

        public SceneObject[] Rows { get; }

        public HollowOutMask Mask { get; }

        /// <summary>Darkens the screen but for a hole over <paramref name="target"/>, as the first-play guide does.</summary>
        public void Guide(SceneObject? target)
        {
            // The mask starts switched off, so it is switched on here; calling again just moves
            // the hole to another target.
            Mask.Object.SetActive(true);
            Mask.SetTarget(target);
        }

        public World World => Ui.World;
    }

    // Each change is followed by a frame; some are undone again in a second step to show the way back too.
    static readonly Dictionary<string, Action<Scene>[]> Changes = new()
    {
        ["move a card with a shadow"] = [s => s.Card.Position += new Vector2(37.5f, 91.25f), s => s.Card.Position -= new Vector2(37.5f, 91.25f)],
        ["hide and show"] = [s => s.Card.SetActive(false), s => s.Card.SetActive(true)],
        ["recolour"] = [s => s.CardShape.Color = SKColors.SteelBlue],
        ["grow a shadow"] = [s => s.CardShape.ShadowBlur = 60, s => s.CardShape.ShadowOffset = new SKPoint(40, 80)],
        ["destroy"] = [s => s.World.Destroy(s.Card)],
        ["scroll a clipped list"] = [s => s.Scroll.Offset = new SKPoint(0, 173.3f), s => s.Scroll.Offset = new SKPoint(0, 420)],
        ["fade a group"] = [s => s.Fade.Alpha = 0.5f, s => s.Fade.Alpha = 0, s => s.Fade.Alpha = 1],
        ["longer text past its rectangle"] = [s => s.Label.Content = "金币一千二百八十枚又三百枚", s => s.Label.Content = "少"],
        ["press a button"] = [s => s.Button.OnPointerDown(default!), s => s.Button.OnPointerUp(default!)],
        ["grey a button"] = [s => s.Button.Interactable = false],
        ["bring a sibling to the front"] = [s => s.Card.SetAsLastSibling()],
        ["open a popup over everything"] = [s => s.Popup.SetActive(true), s => s.Popup.Position += new Vector2(0, -300), s => s.Popup.SetActive(false)],
        ["a sprite sheet plays its next cell"] = [s => s.Ui.Clock.Advance(TimeSpan.FromSeconds(0.1)), s => s.Ui.Clock.Advance(TimeSpan.FromSeconds(0.25))],
        ["the guide's hole follows a scrolling row"] =
        [
            s => s.Guide(s.Rows[1]), s => s.Scroll.Offset = new SKPoint(0, 61.7f), s => s.Scroll.Offset = new SKPoint(0, 130),
            s => s.Guide(s.Button.Object), s => s.Guide(null), s => s.Guide(s.Rows[2]),
        ],
        ["the guide's hole moves while its colour changes"] =
        [
            s => s.Guide(s.Card), s => { s.Card.Position += new Vector2(25.5f, 40); s.Mask.Color = new SKColor(0, 0, 0x30, 0x90); },
            s => s.Mask.Object.SetActive(false),
        ],
        ["scale and turn"] = [s => s.Card.Scale = new Vector2(1.3f, 0.8f), s => s.Card.Rotation = 17],
    };

    public static TheoryData<string> ChangeNames() => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_surface_painted_only_where_it_changed_matches_a_fresh_picture(string change)
    {
        // The first painting fills the blank surface; without it the steps would have no older
        // pixels to go stale.
        var scene = new Scene();
        using var surface = RetainedSurface();
        RenderChanges(scene, surface);
        ApplyEachStep(scene, surface, change);
    }

    [Fact]
    public void Every_change_in_turn_on_one_surface_matches_a_fresh_picture_after_each()
    {
        // One scene and one surface serve all the changes, so each starts from what the earlier
        // ones left, such as a recoloured card or a greyed button. The sort key is false for all
        // but the destroy change, and false sorts first.
        var scene = new Scene();
        using var surface = RetainedSurface();
        RenderChanges(scene, surface);
        // Destroying the card ends the other card changes, so it comes last.
        foreach (var change in Changes.Keys.OrderBy(static c => c == "destroy"))
            ApplyEachStep(scene, surface, change);
    }

    /// <summary>Each step of a change, then a frame painted on the kept surface and compared with a fresh one.</summary>
    static void ApplyEachStep(Scene scene, SKSurface surface, string change)
    {
        var step = 0;
        foreach (var apply in Changes[change])
        {
            // The driver's frame comes between the change and the painting, so the kept surface
            // and the fresh picture show the same settled scene.
            apply(scene);
            scene.Ui.Driver.Frame();
            RenderChanges(scene, surface);
            AssertSameAsFresh(scene, surface, $"{change}, step {++step}");
        }
    }

    [Fact]
    public void A_small_move_repaints_only_around_the_old_and_new_place_and_a_still_frame_nothing()
    {
        var scene = new Scene();
        using var surface = RetainedSurface();
        Assert.Equal(SKRectI.Create(Width, Height), RenderChanges(scene, surface));
        // Taken before the move, because the damage must cover the place the card leaves as well
        // as the new one.
        var before = scene.Card.CanvasBounds;

        scene.Card.Position += new Vector2(10, 0);
        scene.Ui.Driver.Frame();
        var damage = RenderChanges(scene, surface);

        // The card is 150×100 pixels with a shadow below it; the frame is 540×960.
        var after = scene.Card.CanvasBounds;
        Assert.True(damage.Contains(SKRectI.Ceiling(Scaled(SKRect.Union(before, after)))), $"damage {damage} misses the card");
        // The limit is 51,840 pixels, over three times the 155 × 100 that the card's two places
        // cover together, which leaves room for the shadow and the badge.
        Assert.True((long)damage.Width * damage.Height < Width * Height / 10, $"damage {damage} is most of the frame");

        scene.Ui.Driver.Frame();
        Assert.True(RenderChanges(scene, surface).IsEmpty);
    }

    [Fact]
    public void A_hole_that_follows_a_scrolling_row_repaints_the_list_and_not_the_darkened_screen()
    {
        var scene = new Scene();
        using var surface = RetainedSurface();
        // Row 1 lies inside the list's view, and so does its hole, before and after the scroll of
        // 40 units: its top goes from 150 to 110 below the view's top.
        scene.Guide(scene.Rows[1]);
        scene.Ui.Driver.Frame();
        RenderChanges(scene, surface);

        scene.Scroll.Offset = new SKPoint(0, 40);
        scene.Ui.Driver.Frame();
        var damage = RenderChanges(scene, surface);

        // Two pixels are added on each side for edges that fall between pixels.
        var list = SKRectI.Ceiling(Scaled(scene.Scroll.Object.CanvasBounds));
        list.Inflate(2, 2);
        Assert.True(list.Contains(damage), $"damage {damage} reaches past the list {list}");
        AssertSameAsFresh(scene, surface, "the hole after a scroll");
    }

    [Fact]
    public void Crops_playing_far_apart_repaint_each_its_own_rectangle()
    {
        var scene = new Scene();
        using var surface = RetainedSurface();
        RenderChanges(scene, surface);

        scene.Ui.Clock.Advance(TimeSpan.FromSeconds(0.1));
        scene.Ui.Driver.Frame();
        RenderChanges(scene, surface);

        // The window uploads these rectangles, not the box around both crops.
        var rects = SceneRenderer.For(scene.World).LastDamage.Rects;
        // The crops cover 100 × 100 and 80 × 80 pixels, far below the limit of 25,920, while one
        // box around both would be 400 × 300 = 120,000.
        Assert.Equal(2, rects.Count);
        Assert.All(rects, r => Assert.True((long)r.Width * r.Height < Width * Height / 20, $"{r} is far more than a crop"));
        AssertSameAsFresh(scene, surface, "two crops on their next cell");
    }

    [Fact]
    public void A_new_surface_or_size_is_painted_whole()
    {
        // Painting on the first surface leaves the scene with no pending change, so a renderer
        // that tracked only the scene would leave the second one blank.
        var scene = new Scene();
        using var first = RetainedSurface();
        RenderChanges(scene, first);
        using var second = RetainedSurface();

        Assert.Equal(SKRectI.Create(Width, Height), RenderChanges(scene, second));
        AssertSameAsFresh(scene, second, "a second surface");
        using var wide = SKSurface.Create(new SKImageInfo(Height, Width, SKColorType.Rgba8888, SKAlphaType.Premul))!;
        Assert.Equal(SKRectI.Create(Height, Width), SceneRenderer.For(scene.World).RenderChanges(wide, new SKSizeI(Height, Width)));
    }

    /// <summary>
    /// Turns canvas units into pixels of the test frame: at a scale of 0.5 the card's 300 × 200
    /// units become 150 × 100.
    /// </summary>
    static SKRect Scaled(SKRect canvas)
    {
        var s = CanvasScaler.Scale(new SKSizeI(Width, Height));
        return new SKRect(canvas.Left * s, canvas.Top * s, canvas.Right * s, canvas.Bottom * s);
    }

    static SKSurface RetainedSurface() =>
        SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul))!;

    /// <summary>
    /// Returns the box around the repainted parts, in pixels, empty when nothing changed. For finds
    /// the renderer by its world, so a later call can read LastDamage from the same one.
    /// </summary>
    static SKRectI RenderChanges(Scene scene, SKSurface surface) =>
        SceneRenderer.For(scene.World).RenderChanges(surface, new SKSizeI(Width, Height));

    /// <summary>
    /// Counts all differing pixels instead of stopping at the first, so a failure tells how large,
    /// how strong and where the stale area is.
    /// </summary>
    static void AssertSameAsFresh(Scene scene, SKSurface surface, string what)
    {
        using var fresh = SceneRenderer.RenderToImage(scene.World, Width, Height);
        using var kept = surface.Snapshot();
        using var a = SKBitmap.FromImage(fresh);
        using var b = SKBitmap.FromImage(kept);
        var worst = 0;
        var differing = 0;
        // An X of -1 means no difference found yet; the scan goes row by row, so what is kept is
        // the topmost one, leftmost in its row.
        var first = (X: -1, Y: -1);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                // The largest difference of the four channels: (10, 20, 30, 255) against (12, 20,
                // 25, 255) gives 5. Bytes subtract as ints, so the result cannot wrap around.
                var d = Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)), Math.Max(Math.Abs(p.Blue - q.Blue), Math.Abs(p.Alpha - q.Alpha)));
                if (d == 0)
                    continue;
                differing++;
                worst = Math.Max(worst, d);
                if (first.X < 0)
                    first = (x, y);
            }
        }
        // Shapes and pictures are copies, exact under any clip; so is text: the pixels match exactly.
        Assert.True(worst == 0, $"{what}: {differing} pixels differ, by up to {worst}, the first at {first}");
    }
}
