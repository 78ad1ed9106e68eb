using IdleFarm.Client;
using IdleFarm.Desktop.Hosting;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Vk;

namespace IdleFarm.Bench;

/// <summary>
/// The water scene's friend list with a given number of friends, scrolled at one speed whatever its
/// length; each frame is updated and drawn as the busy farm's are, on a kept surface, and timed in the
/// thread's processor time.
/// </summary>
static class WaterFriends
{
    const float ScrollPerFrame = 14;

    static UiHomeWater Scene => UiMng.Instance.GetUI<UiHomeWater>()!;

    public static void Open(BenchGame game)
    {
        UiCenter.Instance.ShowPasture();
        game.StepUntil(BenchGame.IsShown<UiHomeWater>, "the water scene");
        // Its three answers come over real HTTP: frames with short waits between let them land.
        for (var i = 0; i < 120; i++)
        {
            game.Driver.Frame();
            Thread.Sleep(2);
        }
    }

    /// <summary>Shows <paramref name="friends"/> friends (a list only grows) and measures frames while it scrolls.</summary>
    public static Samples Measure(BenchGame game, SKSurface surface, int friends, int frames)
    {
        var info = new InfoWaterFriend { code = 1, bInit = true };
        for (var i = 0; i < friends; i++)
            info.data.friends_list.Add(new ItemFriend { user_id = 20_000 + i, user_nickname = $"好友{i + 1:000}号" });
        info.data.friends_total = friends;
        var water = UiModeMng.Instance.mHomeWater;
        water.UpdataVm(info);
        // The binding passes the list on only when it is a new list; this one grew in place.
        Scene.mlisFriendLis.ListVm = water.ListFriendList;
        game.Driver.Step(0.5);
        var content = Scene.TranRootItemFriendList;
        var shown = content.Children.Count(static c => c.ActiveSelf);
        if (shown != friends)
            throw new InvalidOperationException($"The friend list shows {shown} rows, not {friends}.");
        var scroll = content.Parent!.GetComponent<ScrollView>()!;
        var renderer = new SceneFrameRenderer();
        var samples = new Samples(frames);
        var direction = 1f;
        for (var i = 0; i < frames + 100; i++)
        {
            var start = ThreadClock.Milliseconds();
            game.Clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
            var max = scroll.MaxOffset.Y;
            var next = scroll.Offset.Y + (direction * ScrollPerFrame);
            if (next > max || next < 0)
                direction = -direction;
            scroll.Offset = new SKPoint(0, Math.Clamp(next, 0, max));
            game.World.Frame();
            FrameDrawing.DrawChanges(renderer, game.World, surface, new SKSizeI(BusyFarm.Width, BusyFarm.Height));
            if (i >= 100)
                samples.Add(ThreadClock.Milliseconds() - start);
        }
        return samples;
    }
}
