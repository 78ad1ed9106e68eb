using System.Numerics;
using IdleFarm.Client;
using IdleFarm.Desktop.Hosting;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Bench;

/// <summary>
/// A friend list as the water screen shows one: cards with an avatar, a name, a line of text and a button,
/// in a scroll view over most of the screen, scrolled at the same speed whatever the number of rows.
/// Frames are timed in the thread's processor time.
/// </summary>
static class FriendRows
{
    const float ScrollPerFrame = 14;

    public static Samples Measure(int rows, int frames)
    {
        var clock = new ManualClock();
        var world = new World(clock);
        world.MakeCurrent();
        Ui.Install(world);
        var canvas = world.CreateObject("Canvas");
        var list = Node("FriendList").Fill(40, 300, 40, 200);
        list.AddComponent<RectMask>();
        var content = Node("Content");
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(1, 0);
        content.Size = Vector2.Zero;
        content.AddComponent(new Column { Spacing = 16, StretchChildren = true, FitHeight = true, Padding = new(10, 10, 10, 10) });
        for (var i = 0; i < rows; i++)
            Row(i).SetParent(content);
        list.Add(content);
        var scroll = list.AddComponent(new ScrollView { Content = content });
        list.SetParent(canvas);

        var samples = new Samples(frames);
        using var surface = SKSurface.Create(FrameDrawing.SurfaceInfo(new SKSizeI(BusyFarm.Width, BusyFarm.Height)))!;
        var renderer = new SceneFrameRenderer();
        var direction = 1f;
        for (var i = 0; i < frames + 200; i++)
        {
            var start = ThreadClock.Milliseconds();
            clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
            var max = scroll.MaxOffset.Y;
            var next = scroll.Offset.Y + (direction * ScrollPerFrame);
            if (next > max || next < 0)
                direction = -direction;
            scroll.Offset = new SKPoint(0, Math.Clamp(next, 0, max));
            world.Frame();
            FrameDrawing.Draw(renderer, world, surface, new SKSizeI(BusyFarm.Width, BusyFarm.Height));
            if (i >= 200)
                samples.Add(ThreadClock.Milliseconds() - start);
        }
        return samples;
    }

    static SceneObject Row(int i)
    {
        var card = Card(
            Picture("Sprites/farm/avatar", keepAspect: true).At(Place.Left, 24, 0, 110, 110),
            Label($"好友{i + 1:000}号农场", Theme.Type.Body, Theme.Colors.Ink, Alignment.Left, bold: true).Fill(160, 20, 260, 90),
            Label($"可偷水滴 {(i * 7 % 13) + 1} 滴", Theme.Type.Small, Theme.Colors.InkSoft, Alignment.Left).Fill(160, 90, 260, 20),
            RoundButton(out _, "偷水", ButtonStyle.Blue, Theme.Type.Small).At(Place.Right, -24, 0, 200, 90))
            .Named($"Friend{i}");
        card.Size = new Vector2(0, 170);
        return card;
    }
}
