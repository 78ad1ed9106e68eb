/*
 * Draws pigs, faces, goods, badges and scenes with Skia calls on a canvas that the caller
 * supplies. Fill and Stroke make the paints and Keep lists them per thread, so a drawing can
 * create them inline without disposing them. Whoever calls a drawing must therefore call
 * ReleasePaints afterwards on the same thread, as PictureBook.Paint and CropSheets.Svg do in a
 * finally block. Task draws a disc and puts a Badges emblem or an Item on it; Item prefers a
 * PigArt drawing to its own shapes. Positions come from fixed numbers and arithmetic, without
 * chance, so equal arguments repeat the same drawing.
 */
using SkiaSharp;

namespace IdleFarm.Server.Pictures;

/// <summary>The drawings themselves: pigs with faces, farmers, shop goods, task badges and water scenes.</summary>
internal static class Sketches
{
    static readonly SKColor Ink = new(0x5A, 0x3A, 0x22);
    static readonly SKColor Snout = new(0xF2, 0x8F, 0xA0);

    // Paints of the picture being drawn on this thread, released together once it is done.
    [ThreadStatic]
    static List<SKPaint>? paints;

    /// <summary>
    /// The list is made on a thread's first paint, since an initialiser on a thread-static field
    /// would run for one thread only.
    /// </summary>
    static SKPaint Keep(SKPaint paint)
    {
        (paints ??= []).Add(paint);
        return paint;
    }

    public static void ReleasePaints()
    {
        foreach (var paint in paints ?? [])
            paint.Dispose();
        // Clearing keeps disposed paints from being disposed again after the next picture, while
        // the list itself stays for reuse.
        paints?.Clear();
    }

    static SKPaint Fill(SKColor colour) => Keep(new() { Color = colour, IsAntialias = true, Style = SKPaintStyle.Fill });

    static SKPaint Stroke(SKColor colour, float width) => Keep(new() { Color = colour, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round });

    /// <summary>
    /// Weighted brightness, cut to a whole number: the snout's 242, 143, 160 gives 174. Alpha is
    /// kept, so the translucent cheeks stay translucent.
    /// </summary>
    static SKColor Grey(SKColor c)
    {
        var y = (byte)(0.3 * c.Red + 0.59 * c.Green + 0.11 * c.Blue);
        return new SKColor(y, y, y, c.Alpha);
    }

    /// <summary>Frame <paramref name="frame"/> of <paramref name="frames"/>: the pig bobs, wags its tail and blinks once a round.</summary>
    public static void Pig(SKCanvas c, int size, uint colour, int frame, int frames, bool grey)
    {
        SKColor Tone(SKColor x) => grey ? Grey(x) : x;
        // All coordinates below are in a 128 unit square; a size of 256 doubles them.
        var s = size / 128f;
        c.Save();
        c.Scale(s);
        // With 8 frames each step is an eighth of a turn: frame 2 puts the pig 4 units down, frame
        // 6 puts it 4 up, and frame 7 leads back into frame 0.
        var phase = 2 * Math.PI * frame / frames;
        var bob = (float)Math.Sin(phase) * 4;
        var body = new SKColor(colour);
        var dark = body.WithRed((byte)(body.Red * 0.8)).WithGreen((byte)(body.Green * 0.8)).WithBlue((byte)(body.Blue * 0.8));
        var ink = Stroke(Tone(Ink), 3);
        var inkFill = Fill(Tone(Ink));
        // The shadow ignores the bob, so it stays on the ground while the pig moves.
        c.DrawOval(64, 112, 40, 6, Fill(new SKColor(0, 0, 0, 40)));
        // Legs take only 0.3 of the bob, 1.2 units at most, so the feet seem planted. They are
        // drawn before the body, which hides their tops.
        foreach (var x in new[] { 40f, 56f, 74f, 90f })
            c.DrawRoundRect(x - 5, 90 + bob * 0.3f, 10, 20, 4, 4, Fill(Tone(dark)));
        // Doubling the phase makes the tail wag twice in each round of the bob.
        var tail = (float)Math.Sin(phase * 2) * 6;
        using (var tailPath = TailPath(tail, bob))
            c.DrawPath(tailPath, Stroke(Tone(dark), 4));
        c.DrawOval(64, 72 + bob, 44, 30, Fill(Tone(body)));
        c.DrawOval(64, 72 + bob, 44, 30, ink);
        // Ears go before the head circle so that it overlaps their bases.
        using (var left = Ear(38, 40 + bob, -1))
            c.DrawPath(left, Fill(Tone(dark)));
        using (var right = Ear(90, 40 + bob, 1))
            c.DrawPath(right, Fill(Tone(dark)));
        c.DrawCircle(64, 58 + bob, 26, Fill(Tone(body)));
        c.DrawCircle(64, 58 + bob, 26, ink);
        // Only the last frame has closed eyes, frame 7 of 8.
        var blink = frame == frames - 1;
        foreach (var x in new[] { 54f, 74f })
        {
            if (blink)
                c.DrawLine(x - 4, 52 + bob, x + 4, 52 + bob, ink);
            else
                c.DrawCircle(x, 52 + bob, 3.5f, inkFill);
        }
        c.DrawOval(64, 66 + bob, 11, 8, Fill(Tone(Snout)));
        c.DrawCircle(60, 66 + bob, 2, inkFill);
        c.DrawCircle(68, 66 + bob, 2, inkFill);
        c.DrawCircle(46, 62 + bob, 4, Fill(Tone(new SKColor(0xFF, 0x9E, 0xAE, 0x90))));
        c.DrawCircle(82, 62 + bob, 4, Fill(Tone(new SKColor(0xFF, 0x9E, 0xAE, 0x90))));
        // A locked pig gets a padlock over everything else. The arc starts at the left and sweeps
        // 180 degrees clockwise, forming the shackle's upper half.
        if (grey)
        {
            c.DrawRoundRect(48, 90, 32, 24, 4, 4, Fill(new SKColor(0x70, 0x70, 0x70)));
            c.DrawArc(new SKRect(54, 76, 74, 98), 180, 180, false, Stroke(new SKColor(0x70, 0x70, 0x70), 5));
        }
        c.Restore();
    }

    /// <summary>
    /// The wag moves the two control points in opposite directions while both ends keep their place
    /// on the body. The caller owns the returned path and disposes it.
    /// </summary>
    static SKPath TailPath(float wag, float bob)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(106, 66 + bob);
        path.CubicTo(118, 58 + bob + wag, 120, 74 + bob - wag, 112, 72 + bob);
        return path.Detach();
    }

    /// <summary>
    /// The side, -1 or 1, leans the tip outwards: Ear(38, 40, -1) has its tip at (32, 26), between
    /// base corners at x 28 and 48.
    /// </summary>
    static SKPath Ear(float x, float y, int side) => Polygon(new(x - 10, y + 8), new(x + side * 6, y - 14), new(x + 10, y + 6));

    /// <summary>
    /// Needs at least one point, as the first is read unchecked.
    /// </summary>
    static SKPath Polygon(params SKPoint[] points)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(points[0]);
        foreach (var point in points[1..])
            path.LineTo(point);
        path.Close();
        return path.Detach();
    }

    static readonly SKColor[] Hats =
    [
        new(0xE2, 0x58, 0x4C), new(0x4C, 0x9A, 0xE2), new(0x6B, 0xBF, 0x59), new(0xF5, 0xC5, 0x42),
        new(0x8E, 0x6B, 0xD6), new(0xE8, 0xA8, 0x7C), new(0x3F, 0xB8, 0xAF), new(0xD9, 0x6B, 0xA8),
    ];

    /// <summary>A farmer's face in a straw hat; the number chooses hat band, skin and mouth.</summary>
    public static void Avatar(SKCanvas c, int n)
    {
        // Numbers start at 1, and 0 would give index -1. Hat bands repeat after eight: 1 and 9
        // share a band, but 9 has the darker skin because it divides by three.
        var band = Hats[(n - 1) % Hats.Length];
        c.DrawCircle(64, 64, 62, Fill(new SKColor(0xFF, 0xF4, 0xDC)));
        var skin = n % 3 == 0 ? new SKColor(0xE0, 0xAC, 0x7E) : new SKColor(0xF7, 0xD2, 0xB0);
        c.DrawCircle(64, 72, 34, Fill(skin));
        c.DrawOval(64, 44, 52, 12, Fill(new SKColor(0xE9, 0xC4, 0x6A)));
        c.DrawRoundRect(38, 20, 52, 26, 12, 12, Fill(new SKColor(0xE9, 0xC4, 0x6A)));
        c.DrawRect(38, 36, 52, 7, Fill(band));
        var ink = Fill(Ink);
        c.DrawCircle(52, 70, 4, ink);
        c.DrawCircle(76, 70, 4, ink);
        // Angles run clockwise from the right, so 20 to 160 degrees is an even smile, and stopping
        // at 140 makes it lopsided.
        c.DrawArc(new SKRect(52, 76, 76, 92), 20, n % 2 == 0 ? 140 : 120, false, Stroke(Ink, 3));
        c.DrawCircle(44, 80, 5, Fill(new SKColor(0xFF, 0x9E, 0xAE, 0x90)));
        c.DrawCircle(84, 80, 5, Fill(new SKColor(0xFF, 0x9E, 0xAE, 0x90)));
    }

    /// <summary>Goods and prizes by what they give; a pig kind is the game's own drawing of it.</summary>
    public static void Item(SKCanvas c, string sign)
    {
        // A sign with a pig drawing never reaches the switch below.
        if (PigArt.TryDraw(c, sign, 128))
            return;
        switch (sign)
        {
            case "fodder":
                Badges.Fodder(c);
                break;
            case "add_speed":
                Clock(c, 64, 64, 48);
                break;
            case "score":
                using (var gem = Polygon(new(64, 112), new(16, 52), new(36, 24), new(92, 24), new(112, 52)))
                {
                    c.DrawPath(gem, Fill(new SKColor(0x5C, 0xC8, 0xF0)));
                    c.DrawPath(gem, Stroke(new SKColor(0x2B, 0x8C, 0xC4), 4));
                }
                break;
            // Any other sign shows four coins, stacked from y 100 up to 52; they are drawn bottom
            // first so each overlaps the one beneath.
            default:
                for (var i = 0; i < 4; i++)
                {
                    c.DrawOval(64, 100 - i * 16, 40, 12, Fill(new SKColor(0xF5, 0xB9, 0x2E)));
                    c.DrawOval(64, 100 - i * 16, 40, 12, Stroke(new SKColor(0xC8, 0x86, 0x10), 3));
                }
                break;
        }
    }

    /// <summary>
    /// The hands show three o'clock, and all parts scale with r: at 48 the rim is 8 thick and the
    /// hands 6.
    /// </summary>
    static void Clock(SKCanvas c, float x, float y, float r)
    {
        c.DrawCircle(x, y, r, Fill(SKColors.White));
        c.DrawCircle(x, y, r, Stroke(new SKColor(0xE2, 0x58, 0x4C), r / 6));
        c.DrawLine(x, y, x, y - r * 0.6f, Stroke(Ink, r / 8));
        c.DrawLine(x, y, x + r * 0.45f, y, Stroke(Ink, r / 8));
    }

    /// <summary>A round badge per daily target.</summary>
    public static void Task(SKCanvas c, string sign)
    {
        // The farm's own button colours where the farm has a button for the target.
        var colour = sign switch
        {
            "feed_crops" => 0xFFFFE3A8,
            "get_courier" => 0xFFA6E27A,
            "harvest_crops" => 0xFFFFB648,
            "invest" => 0xFFFFD54A,
            "question" => 0xFFFF9FC0,
            "watering" or "steal" => 0xFFD6F3FF,
            _ => (uint)(sign.Aggregate(17, (h, ch) => h * 31 + ch) & 0x7F7F7F) | 0xFF808080,
        };
        // An unlisted sign's colour is computed from its characters, so it is the same in every
        // run, and each channel is at least 0x80, which keeps the disc light.
        c.DrawCircle(48, 48, 44, Fill(new SKColor(colour)));
        c.DrawCircle(48, 48, 44, Stroke(SKColors.White, 5));
        c.Save();
        // The 128 unit emblem shrinks to 76 and starts at 10, so its centre lands on the disc's
        // centre: 10 + 38 = 48.
        c.Translate(10, 10);
        c.Scale(76 / 128f);
        Action<SKCanvas>? badge = sign switch
        {
            "feed_crops" => Badges.Fodder,
            "get_courier" => Badges.Courier,
            "harvest_crops" => Badges.Harvest,
            "invest" => Badges.Invest,
            "question" => Badges.Quiz,
            "watering" or "steal" => Badges.Water,
            _ => null,
        };
        // Signs without an emblem borrow an Item drawing: the clock for add_income_time, and for
        // the rest a pig if PigArt has that kind, otherwise the coins.
        if (badge != null)
            badge(c);
        else
            Item(c, sign == "add_income_time" ? "add_speed" : sign == "draw_lottery" ? "bonus" : "danmark");
        c.Restore();
    }

    /// <summary>How wide a water scene is: three gardens' width, so a wide window shows it running on past its column.</summary>
    public const int SceneWidth = 2160;

    /// <summary>
    /// A water scene: sky with clouds, hills, a meadow with a fence, a pond and flowers; the number shifts the
    /// season's colours. The garden a portrait window shows is the middle third; the sky, meadow and fence run on
    /// across both outer thirds.
    /// </summary>
    public static void Scene(SKCanvas c, int n)
    {
        var skies = new[] { (0xFF8FD3FFu, 0xFFE6F7FFu), (0xFFFFC9A3u, 0xFFFFF0D9u), (0xFF9ED6C0u, 0xFFE8FFF4u), (0xFFB8B2FFu, 0xFFF0EEFFu), (0xFFFFE08Au, 0xFFFFF8E0u) };
        var (top, bottom) = skies[(n - 1) % skies.Length];
        const float horizon = 400;
        const float side = 720;
        c.Save();
        // After this shift the middle garden spans x 0 to 720, and the outer ones lie at negative
        // x and beyond 720. SceneWidth must stay three times side.
        c.Translate(side, 0);
        // Fill takes one flat colour, so this gradient paint is built here and passed to Keep for
        // release. Clamp continues the lower colour below the horizon.
        var sky = Keep(new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, horizon), [new SKColor(top), new SKColor(bottom)], SKShaderTileMode.Clamp) });
        c.DrawRect(-side, 0, SceneWidth, 1080, sky);
        c.DrawCircle(590, 120, 56, Fill(new SKColor(0xFF, 0xE5, 0x6B)));
        var cloud = Fill(new SKColor(0xFF, 0xFF, 0xFF, 0xE8));
        foreach (var (x, y, r) in new[] { (130f, 110f, 30f), (330f, 200f, 24f), (520f, 290f, 20f), (-560f, 150f, 28f), (-260f, 260f, 22f), (900f, 130f, 30f), (1200f, 240f, 24f) })
        {
            c.DrawCircle(x, y, r, cloud);
            c.DrawCircle(x + r * 1.1f, y - r * 0.4f, r * 1.2f, cloud);
            c.DrawCircle(x + r * 2.2f, y, r, cloud);
            // The rectangle fills the gaps between the three circles and gives the cloud a flat
            // base at y + r.
            c.DrawRect(x, y, r * 2.2f, r, cloud);
        }
        var nearHill = Fill(new SKColor(0x8C, 0xC8, 0x5A));
        var farHill = Fill(new SKColor(0x7A, 0xB8, 0x4C));
        c.DrawOval(160, horizon + 10, 320, 110, nearHill);
        c.DrawOval(580, horizon + 20, 300, 100, farHill);
        c.DrawOval(-420, horizon + 15, 330, 105, farHill);
        c.DrawOval(1180, horizon + 10, 300, 110, nearHill);
        // The meadow is painted after the hills to hide their lower halves. It ends at 1100, past
        // the canvas edge, which clips it.
        c.DrawRect(-side, horizon + 20, SceneWidth, 1080 - horizon, Fill(new SKColor(0x9E, 0xD3, 0x66)));
        var wood = Fill(new SKColor(0xB5, 0x7A, 0x45));
        // Posts run from -700 to 1400. The step of 60 divides 720 evenly, so each garden has its
        // posts in the same places.
        for (var x = 20 - side; x < SceneWidth - side; x += 60)
            c.DrawRoundRect(x, horizon + 30, 16, 70, 6, 6, wood);
        c.DrawRect(-side, horizon + 46, SceneWidth, 10, wood);
        c.DrawRect(-side, horizon + 76, SceneWidth, 10, wood);
        c.DrawOval(360, 880, 220, 80, Fill(new SKColor(0x5C, 0xB8, 0xE6)));
        c.DrawOval(330, 866, 90, 18, Fill(new SKColor(0xB5, 0xE4, 0xFA)));
        var tuft = Stroke(new SKColor(0x6B, 0xB0, 0x45), 4);
        var petals = new[] { new SKColor(0xFF, 0x8F, 0xB1), new SKColor(0xFF, 0xE0, 0x6B), new SKColor(0xFF, 0xFF, 0xFF) };
        foreach (var dx in new[] { -side, 0, side })
        {
            for (var i = 0; i < 14; i++)
            {
                // Multiplying and wrapping scatters the tufts without chance. For i = 8, 776 % 680
                // is 96 and 424 % 420 is 4, giving (126, 564) in the middle garden; the three
                // gardens repeat one pattern.
                float x = dx + 30 + i * 97 % 680, y = 560 + i * 53 % 420;
                c.DrawLine(x, y, x - 6, y - 14, tuft);
                c.DrawLine(x, y, x + 6, y - 14, tuft);
            }
            for (var i = 0; i < 12; i++)
                c.DrawCircle(dx + 50 + i * 151 % 640, 540 + i * 83 % 480, 12, Fill(petals[i % petals.Length]));
        }
        c.Restore();
    }
}
