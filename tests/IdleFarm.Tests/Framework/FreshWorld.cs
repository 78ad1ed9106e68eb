using IdleFarm.Client;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;
using Vk;
using Xunit;

namespace IdleFarm.Tests;

/// <summary>
/// A fresh game for one test: a new world on a manual clock, made current, with every static
/// singleton of the client forgotten, and the log captured.
/// </summary>
public sealed class FreshWorld : IDisposable
{
    public static readonly TimeSpan FrameStep = TimeSpan.FromMilliseconds(20);

    readonly Action<LogEntry> sink;

    public FreshWorld()
    {
        ResetStatics();
        World = new World(Clock);
        World.MakeCurrent();
        sink = Logs.Add;
        Log.AddSink(sink);
    }

    public ManualClock Clock { get; } = new();

    public World World { get; }

    public List<LogEntry> Logs { get; } = [];

    public IEnumerable<string> Warnings => Logs.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message);

    /// <summary>The one place that knows every static singleton of the client.</summary>
    public static void ResetStatics()
    {
        StaticResets.ResetForTests();
        UiModeMng.Destroy();
        AppData.Reset();
        DataMng.Destroy();
    }

    /// <summary>One frame, <paramref name="step"/> (default one fixed tick) after the last.</summary>
    public void Frame(TimeSpan? step = null)
    {
        Clock.Advance(step ?? FrameStep);
        World.Frame();
    }

    /// <summary>Frames of one fixed tick each until <paramref name="total"/> has passed.</summary>
    public void Run(TimeSpan total)
    {
        for (var t = TimeSpan.Zero; t < total; t += FrameStep)
            Frame();
    }

    public SceneObject Object(string name, SceneObject? parent = null) => World.CreateObject(name, parent);

    public void Dispose()
    {
        Log.RemoveSink(sink);
        ResetStatics();
    }
}
