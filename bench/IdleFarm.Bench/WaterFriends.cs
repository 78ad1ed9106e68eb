using IdleFarm.Client;
using IdleFarm.Desktop.Hosting;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Vk;

namespace IdleFarm.Bench;

/// <summary>
/// The water scene's friend list with 10 and with 500 friends, scrolled at one speed whatever its length;
/// each frame is updated and drawn as the busy farm's are, on a kept surface, and timed in the thread's
/// processor time. The two lengths take turns in short rounds after a round of each left out, so warming
/// up and busy moments weigh on both.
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

    /// <summary>Frames of the list showing <paramref name="few"/> friends and showing <paramref name="many"/>.</summary>
    public static (Samples Few, Samples Many) Measure(BenchGame game, SKSurface surface, int few, int many, int frames)
    {
        var info = new InfoWaterFriend { code = 1, bInit = true };
        for (var i = 0; i < many; i++)
            info.data.friends_list.Add(new ItemFriend { user_id = 20_000 + i, user_nickname = $"好友{i + 1:000}号" });
        info.data.friends_total = many;
        var water = UiModeMng.Instance.mHomeWater;
        water.UpdataVm(info);
        var all = water.ListFriendList;
        // The list view shows a row for each view model it is given and puts the rest away.
        List<UiModeBase> firstFew = [.. all.Take(few)];
        var renderer = new SceneFrameRenderer();
        return ListTurns.Measure(
            (n, samples) => Run(game, surface, renderer, firstFew, n, samples),
            (n, samples) => Run(game, surface, renderer, all, n, samples),
            frames);
    }

    static void Run(BenchGame game, SKSurface surface, SceneFrameRenderer renderer, List<UiModeBase> rows, int frames, Samples samples)
    {
        Scene.mlisFriendLis.ListVm = rows;
        var content = Scene.TranRootItemFriendList;
        // The list view puts surplus rows away but never takes them out again: the longer turn does.
        for (var i = 0; i < rows.Count; i++)
            content.Children[i].SetActive(true);
        game.Driver.Step(0.5);
        var shown = content.Children.Count(static c => c.ActiveSelf);
        if (shown != rows.Count)
            throw new InvalidOperationException($"The friend list shows {shown} rows, not {rows.Count}.");
        var scroll = content.Parent!.GetComponent<ScrollView>()!;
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
    }
}
