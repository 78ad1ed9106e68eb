using IdleFarm.Client;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Host;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Platform;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Faults;
using Vk;
using EngineClock = IdleFarm.Engine.Scene.ManualClock;

namespace IdleFarm.Tests;

/// <summary>
/// A fresh game for one test: its own data folder and key store, every static of the client reset,
/// a world on a virtual clock with the canvas layers and the screen manager, and a driver that taps
/// through hit-testing. Dispose resets everything again, and fails the test when the game logged an
/// exception, unless the test makes it throw on purpose (<see cref="InjectsExceptions"/>).
/// </summary>
public sealed class GameFixture : IDisposable
{
    readonly Action<LogEntry> sink;

    readonly bool ownsFolder;

    /// <param name="scene">Builds the scene instead of the bare canvas and screen manager; returns the canvas.</param>
    /// <param name="folder">The data folder of an earlier run to play on; it outlives this fixture.</param>
    /// <param name="keys">That run's key store.</param>
    public GameFixture(Func<World, SceneObject>? scene = null, string? folder = null, MemoryKeyStore? keys = null)
    {
        ResetStatics();
        ownsFolder = folder == null;
        Folder = folder ?? Scratch.Folder("idlefarm-game-");
        Keys = keys ?? new MemoryKeyStore();
        AppPaths.PersistentDataPath = Folder;
        KeyStore.Current = Keys;
        VkMath.Clock = Clock;
        VkMath.TimeZone = TimeZoneInfo.Utc;
        // The game's own chances (the random gift after a collection) must repeat from run to run.
        VkMath.Random = new Random(7);
        sink = e =>
        {
            lock (Logs)
                Logs.Add(e);
        };
        Log.AddSink(sink);
        World = new World(Clock, new SeededRandom(7));
        World.MakeCurrent();
        Ui.Install(World);
        Driver = new UiDriver(World, Clock);
        ClientTemplates.RegisterAll();
        if (scene != null)
        {
            Canvas = scene(World);
        }
        else
        {
            Canvas = GameScene.BuildCanvas(World);
            _ = UiMng.Instance;
        }
    }

    public string Folder { get; }

    public MemoryKeyStore Keys { get; }

    public EngineClock Clock { get; } = new(DateTimeOffset.FromUnixTimeSeconds(1_767_000_000));

    public World World { get; }

    public UiDriver Driver { get; }

    public SceneObject Canvas { get; }

    public List<LogEntry> Logs { get; } = [];

    /// <summary>
    /// The test makes the game throw on purpose (a handler that fails, a broken picture); without it, an
    /// exception the game logs fails the test when the fixture is disposed.
    /// </summary>
    public bool InjectsExceptions { get; set; }

    bool disposed;

    public string LogText()
    {
        lock (Logs)
            return string.Join("\n", Logs.Select(e => e.Message));
    }

    /// <summary>The most frames a wait runs; a routine that never ends fails its test instead of hanging the run.</summary>
    public const int MaxFrames = 3000;

    /// <summary>How many frames running nothing may be in flight before the game counts as settled.</summary>
    const int QuietFrames = 3;

    /// <summary>Background work the test holds back on purpose (an answer kept until it is released); waits do not wait for it.</summary>
    public Func<int> HeldBack { get; set; } = static () => 0;

    /// <summary>
    /// Steps frames until <paramref name="done"/> holds, and fails naming <paramref name="what"/> after
    /// <paramref name="maxFrames"/>. Network and disk work is waited for before each look, so the virtual
    /// clock never runs on while an answer is on its way and moves the same way on every run.
    /// </summary>
    /// <param name="stillClock">Runs the frames without moving the clock, for tests that time every second themselves.</param>
    public void StepUntil(Func<bool> done, string what, int maxFrames = MaxFrames, bool stillClock = false)
    {
        WaitForBackground();
        for (var frames = 0; !done(); frames++)
        {
            if (frames == maxFrames)
                throw new TimeoutException($"Still waiting for {what} after {maxFrames} frames. Screens: {string.Join(", ", ShownScreens())}\n{LogText()}");
            if (stillClock)
                World.Frame();
            else
                Driver.Frame();
            WaitForBackground();
        }
    }

    /// <summary>
    /// Steps until every request the game has sent is answered and its answer handled, and what that
    /// started has ended: no routine, no background work and nothing <paramref name="busy"/> for three
    /// frames running. A tap that acts on an answer comes after this, never after a fixed number of frames.
    /// </summary>
    public void Settle(Func<bool>? busy = null, bool stillClock = false, string what = "the answers", int maxFrames = MaxFrames)
    {
        // The look before the first frame is no quiet frame.
        var quiet = -1;
        StepUntil(() =>
        {
            var idle = World.Routines.Count == 0 && Background.Pending <= HeldBack() && !(busy?.Invoke() ?? false);
            quiet = idle ? quiet + 1 : 0;
            return quiet >= QuietFrames;
        }, what, maxFrames, stillClock);
    }

    /// <summary>
    /// Taps the widget where it is drawn, as <see cref="UiDriver.Tap"/> does (failing where no player could
    /// reach it), and settles on what the tap started.
    /// </summary>
    public void Tap(SceneObject target, Func<bool>? busy = null, bool stillClock = false)
    {
        if (stillClock)
            World.Frame();
        else
            Driver.Frame();
        Driver.Tap(target);
        Settle(busy, stillClock, "what a tap on " + target.Name + " started");
    }

    void WaitForBackground()
    {
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        var spin = new SpinWait();
        while (Background.Pending > HeldBack() && DateTime.UtcNow < until)
            spin.SpinOnce();
    }

    /// <summary>The screens of the screen manager now on screen.</summary>
    public static IEnumerable<string> ShownScreens() =>
        UiMng.Instance._UIDict.Where(s => s.Value.Object.ActiveInHierarchy).Select(s => s.Key);

    /// <summary>Renders what the player sees now to a PNG under the temp folder and returns its path.</summary>
    public string Screenshot(string name, int width = 540, int height = 960)
    {
        var path = Scratch.File($"idlefarm-{name}.png");
        SceneRenderer.RenderToPng(World, width, height, path);
        return path;
    }

    /// <summary>The one place that knows every static of the client.</summary>
    public static void ResetStatics()
    {
        StaticResets.ResetForTests();
        UiModeMng.Destroy();
        AppData.Reset();
        DataMng.Destroy();
        GameSettings.Current = new GameSettings();
        IdleFarm.Engine.Binding.BindingServices.Reset();
        IdleFarm.Engine.Windows.ApplicationContext.Reset();
        ExtensionsHelper.ToastSink = null;
        HttpMgr.Destroy();
        JavaBridge.Current = new DesktopJavaBridge();
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Log.RemoveSink(sink);
        ResetStatics();
        AppPaths.Reset();
        KeyStore.Reset();
        VkMath.Clock = TimeProvider.System;
        VkMath.TimeZone = TimeZoneInfo.Local;
        VkMath.Random = Random.Shared;
        if (ownsFolder)
        {
            try
            {
                Directory.Delete(Folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
        string[] thrown;
        lock (Logs)
            thrown = ExceptionLog.In(Logs);
        if (thrown.Length > 0 && !InjectsExceptions)
            throw new InvalidOperationException($"The game logged {thrown.Length} exception(s):\n" + string.Join("\n", thrown));
    }
}
