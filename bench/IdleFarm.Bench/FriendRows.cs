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
/// in a scroll view over most of the screen, scrolled at the same speed whatever the number of rows, each
/// length in a world of its own. Frames are timed in the thread's processor time, the two lengths taking
/// turns in short rounds after a round of each left out, so that warming up and busy moments weigh on both.
/// </summary>
sealed class FriendRows : IDisposable
{
    const float ScrollPerFrame = 14;

    readonly ManualClock clock = new();
    readonly World world;
    readonly ScrollView scroll;
    readonly SKSurface surface = SKSurface.Create(FrameDrawing.SurfaceInfo(new SKSizeI(BusyFarm.Width, BusyFarm.Height)))!;
    readonly SceneFrameRenderer renderer = new();
    float direction = 1;

    FriendRows(int rows)
    {
        world = new World(clock);
        world.MakeCurrent();
        Ui.Install(world);
        var canvas = world.CreateObject("Canvas");
        var list = ScrollList(out var content, out scroll, new Column { Spacing = 16, StretchChildren = true, FitHeight = true, Padding = new(10, 10, 10, 10) }, name: "FriendList")
            .Fill(40, 300, 40, 200);
        for (var i = 0; i < rows; i++)
            Row(i).SetParent(content);
        list.SetParent(canvas);
    }

    /// <summary>Frames of a list of <paramref name="few"/> cards and of one of <paramref name="many"/>.</summary>
    public static (Samples Few, Samples Many) Measure(int few, int many, int frames)
    {
        // Each world installs its context on this thread; left there, it would swallow the continuations
        // of whatever the caller awaits next, since nobody runs these worlds' frames any more.
        var caller = SynchronizationContext.Current;
        try
        {
            using var shortList = new FriendRows(few);
            using var longList = new FriendRows(many);
            return ListTurns.Measure(shortList.Run, longList.Run, frames);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(caller);
        }
    }

    void Run(int frames, Samples samples)
    {
        world.MakeCurrent();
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

    public void Dispose() => surface.Dispose();
}
