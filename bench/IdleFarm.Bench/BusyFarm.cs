using System.Diagnostics;
using IdleFarm.Client;
using IdleFarm.Desktop.Hosting;
using IdleFarm.Engine.Rendering;
using SkiaSharp;
using Vk;

namespace IdleFarm.Bench;

/// <summary>
/// The farm at its busiest: every land planted, a collection every third of a second so coins fly, and the
/// land list gliding up and down; each frame is updated and drawn at 540×960 into a raster surface kept between
/// frames, painting only what changed, as the window does.
/// </summary>
sealed class BusyFarm(BenchGame game)
{
    public const int Width = 540;
    public const int Height = 960;
    const int CollectEvery = 30;
    const double ScrollPeriod = 4;

    readonly SceneFrameRenderer renderer = new();
    int frame;

    public Samples Update { get; } = new();

    public Samples Draw { get; } = new();

    public Samples Total { get; } = new();

    /// <summary>The frame in the thread's processor time, which the load of other programs does not stretch.</summary>
    public Samples Processor { get; } = new();

    public Samples Allocated { get; } = new();

    public Samples AllocatedUpdating { get; } = new();

    public Samples AllocatedDrawing { get; } = new();

    /// <summary>Share of the frame's pixels painted again, in percent.</summary>
    public Samples Repainted { get; } = new();

    /// <summary>Share of the frame's pixels in the changed rectangle a window uploads, in percent.</summary>
    public Samples Uploaded { get; } = new();

    /// <summary>Coins in the air at each measured frame, to show that the frames were busy.</summary>
    public Samples CoinsFlying { get; } = new();

    /// <summary>How far the list can scroll, in design units.</summary>
    public float ScrollRange => Farm.mScrollRect.MaxOffset.Y;

    static UiNongchang Farm => UiMng.Instance.GetUI<UiNongchang>()!;

    /// <summary>Gives the player coins and levels enough, then unlocks and plants every land through the server's routes.</summary>
    public async Task PlantEveryLand()
    {
        await game.EditServerState(state =>
        {
            foreach (var (_, player) in state["players"]!.AsObject())
            {
                player!["coins"] = 1_000_000_000_000m;
                player["level"] = 20;
                player["achievement"] = 10;
                // A player past the first-play guide, so its mask does not cover the farm.
                player["hobby"] = 1;
            }
        });
        var lands = AppData.Instance.landsInfo!.data.farmLand_info;
        foreach (var land in lands.Where(static l => l.status != LandStatus.Planted).OrderBy(static l => l.land_id))
        {
            var answer = game.Send(AppData.API.ActionJiefeng, $"land_id={land.land_id}&crop_id={1 + (land.land_id % 6)}");
            if (!answer.Contains("\"code\":1", StringComparison.Ordinal))
                throw new InvalidOperationException($"Land {land.land_id} was not planted: {answer}");
        }
        GameMng.Instance.AsyncInfoLand();
        game.StepUntil(() => AppData.Instance.landsInfo!.data.farmLand_info.All(static l => l.status == LandStatus.Planted)
            && Farm.mLis.Count(static r => r.Object.ActiveSelf) == AppData.Instance.landsInfo.data.farmLand_info.Count, "every land planted");
        game.SkipGuide();
        game.Driver.Step(2);
    }

    public int PlantedLands => AppData.Instance.landsInfo!.data.farmLand_info.Count(static l => l.status == LandStatus.Planted);

    /// <summary>One frame of play: time moves, a land is collected now and then, the list scrolls; then it is drawn.</summary>
    /// <returns>The frame's update and draw, in milliseconds.</returns>
    public double Frame(SKSurface surface, bool measure, double step = 1.0 / 60, Samples? processor = null)
    {
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var cpu = ThreadClock.Milliseconds();
        var start = Stopwatch.GetTimestamp();
        game.Clock.Advance(TimeSpan.FromSeconds(step));
        Play();
        game.World.Frame();
        var allocatedUpdating = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var updated = Stopwatch.GetTimestamp();
        // As the window does: the surface is kept, and each frame paints only what changed on it.
        var changed = FrameDrawing.DrawChanges(renderer, game.World, surface, new SKSizeI(Width, Height));
        var drawn = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var total = Stopwatch.GetElapsedTime(start, drawn).TotalMilliseconds;
        (measure ? Processor : processor)?.Add(ThreadClock.Milliseconds() - cpu);
        if (!measure)
            return total;
        Update.Add(Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds);
        Draw.Add(Stopwatch.GetElapsedTime(updated, drawn).TotalMilliseconds);
        Total.Add(total);
        Allocated.Add(allocated);
        AllocatedUpdating.Add(allocatedUpdating);
        AllocatedDrawing.Add(allocated - allocatedUpdating);
        CoinsFlying.Add(Farm.PoolWorkCoin.Children.Count);
        Repainted.Add(100.0 * SceneRenderer.For(game.World).LastDamage.Area / (Width * Height));
        Uploaded.Add(100.0 * changed.Width * changed.Height / (Width * Height));
        return total;
    }

    /// <summary>The first-play guide over the busy farm: its dimming mask with a hole on the first land's weight.</summary>
    /// <returns>The frames by the wall clock and in processor time.</returns>
    public (Samples Wall, Samples Processor) UnderTheGuide(SKSurface surface, int frames)
    {
        UiMng.Instance.ShowUi<UiGuide>();
        game.Driver.Step(0.5);
        UiMng.Instance.GetUI<UiGuide>()!.SetStep(2);
        for (var i = 0; i < 100; i++)
            Frame(surface, measure: false);
        if (!BenchGame.IsShown<UiGuide>() || UiMng.Instance.GetUI<UiGuide>()!.OutMask.RebuildCount == 0)
            throw new InvalidOperationException("The guide's mask does not show.");
        var samples = new Samples(frames);
        var processor = new Samples(frames);
        for (var i = 0; i < frames; i++)
            samples.Add(Frame(surface, measure: false, processor: processor));
        UiMng.Instance.HideUi<UiGuide>();
        game.Driver.Step(0.5);
        return (samples, processor);
    }

    void Play()
    {
        frame++;
        var farm = Farm;
        // A collection now and then offers a gift in a popup over the farm; the player closes it.
        if (BenchGame.IsShown<UiTipsBigGift>())
            UiModeMng.Instance.GetVm<VmTipsBig>()!.UiTipsGift = false;
        if (frame % CollectEvery == 0)
        {
            var rows = farm.mLis.Where(static r => r.Object.ActiveSelf).ToArray();
            rows[(frame / CollectEvery) % rows.Length].BtnAddCoin.OnClick.Invoke();
        }
        var t = frame / 60.0;
        var scroll = farm.mScrollRect;
        scroll.VerticalPosition = (float)(0.5 - (0.5 * Math.Cos(2 * Math.PI * t / ScrollPeriod)));
    }

    /// <summary>Clearing one frame and copying its pixels out, as the window does before it uploads them.</summary>
    public static Samples ClearAndCopy(SKSurface surface, int frames)
    {
        var samples = new Samples(frames);
        var info = FrameDrawing.SurfaceInfo(new SKSizeI(Width, Height));
        var pixels = System.Runtime.InteropServices.Marshal.AllocHGlobal(info.BytesSize);
        try
        {
            for (var i = 0; i < frames + 100; i++)
            {
                var start = Stopwatch.GetTimestamp();
                surface.Canvas.Clear(new SKColor(0x8E, 0xD4, (byte)(0xF2 - (i & 1))));
                surface.Canvas.Flush();
                surface.ReadPixels(info, pixels, info.RowBytes, 0, 0);
                if (i >= 100)
                    samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }
        finally
        {
            System.Runtime.InteropServices.Marshal.FreeHGlobal(pixels);
        }
        return samples;
    }
}
