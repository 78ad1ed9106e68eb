using System.Globalization;
using IdleFarm.Client;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Startup;
using SkiaSharp;
using Vk;

namespace IdleFarm.Tests.Look;

/// <summary>
/// Draws one screen after another of a game played against the local server, at several window sizes,
/// and keeps what <see cref="ShotChecks"/> found on each. The tour goes on past a screen that fails to
/// open, so one broken screen does not hide the rest.
/// </summary>
sealed class LookTour(PlayFixture play, string folder, IReadOnlyList<SKSizeI> sizes)
{
    public static readonly SKSizeI[] AllSizes = WindowShapes.All;

    readonly Dictionary<string, List<string>> findings = [];
    readonly List<string> logs = [];

    public List<string> Shots { get; } = [];

    public List<string> Failures { get; } = [];

    public IReadOnlyDictionary<string, List<string>> Findings => findings;

    /// <summary>
    /// Runs <paramref name="open"/>, waits for its answers, lets the screen settle and draws it once
    /// <paramref name="shows"/> holds: a screen that never opened is a failure, not a clean shot. A failure
    /// is noted and the tour goes on.
    /// </summary>
    public void Shot(string name, Action open, Func<bool> shows, double settle = 0.5)
    {
        try
        {
            open();
            // Its answers first, then the time its opening moves take before it is drawn.
            play.StepUntilAnswered(name + "'s answers");
            play.Game.Driver.Step(settle);
            if (!shows())
                throw new InvalidOperationException("it does not show what it names; on screen: " + string.Join(", ", PlayFixture.ShownScreens()));
            Draw(name);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Failures.Add($"{name}: {e.GetType().Name}: {e.Message.Split('\n')[0]}");
        }
    }

    /// <summary>Whether screen <typeparamref name="T"/> is on screen and each of <paramref name="texts"/> is drawn (<see cref="ShotChecks.Shows"/>).</summary>
    public bool Shows<T>(params string[] texts)
        where T : UiBase => PlayFixture.IsShown<T>() && Shows(Ui<T>().Object, texts);

    public bool Shows(SceneObject? part, params string[] texts) => ShotChecks.Shows(play.Game.Driver, part, texts);

    void Draw(string name)
    {
        var world = play.World;
        // The default size goes last, so the layout that later taps use is the default one again.
        foreach (var size in sizes.Skip(1).Append(sizes[0]))
        {
            var file = Path.Combine(folder, $"{name}@{size.Width}x{size.Height}.png");
            // One frame at the new shape, as a resized window runs, so what follows a widget (the guide's hand) follows it.
            SceneRenderer.For(world).SetPixelSize(size);
            play.Game.Driver.Frame();
            SceneRenderer.RenderToPng(world, size.Width, size.Height, file);
            var canvas = CanvasScaler.CanvasSize(size);
            // Same canvas, same layout: check each distinct canvas shape once.
            if (sizes.Where(s => CanvasScaler.CanvasSize(s) == canvas).First() != size)
                continue;
            var found = ShotChecks.Find(world, canvas).ToList();
            if (found.Count > 0)
                findings[$"{name}@{canvas.Width:0}x{canvas.Height:0}"] = found;
        }
        Shots.Add(name);
    }

    /// <summary>The log of every game played on the tour, the one before a restart included.</summary>
    public string Log => string.Join("\n", logs.Append(play.Game.LogText()));

    /// <summary>Keeps the log of the game now running, before a restart starts a new one.</summary>
    public void KeepLog() => logs.Add(play.Game.LogText());

    public void WriteReport()
    {
        var lines = new List<string> { $"{Shots.Count} screens drawn at {string.Join(", ", sizes.Select(s => $"{s.Width}x{s.Height}"))}", "" };
        foreach (var failure in Failures)
            lines.Add("FAILED " + failure);
        foreach (var (shot, found) in findings)
        {
            lines.Add(shot);
            lines.AddRange(found.Distinct().Select(f => "  " + f));
        }
        var missing = Log.Split('\n').Where(l => l.Contains("Missing resource", StringComparison.Ordinal)).Distinct();
        lines.AddRange(missing);
        File.WriteAllLines(Path.Combine(folder, "findings.txt"), lines);
        File.WriteAllText(Path.Combine(folder, "game.log"), Log);
    }

    public static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);

    public static T Ui<T>()
        where T : UiBase => UiMng.Instance.GetUI<T>()!;

    static readonly Type[] TabScreens = [typeof(UiMain), typeof(UiNongchang), typeof(UiDiamond), typeof(UiShop), typeof(UiPigWorker), typeof(UiMine), typeof(UiHomeWater)];

    /// <summary>Hides every popup and page, leaving the tab bar and the tab's screen for the next shot.</summary>
    public static void HidePopups()
    {
        var keep = TabScreens.Select(t => t.Name).ToHashSet();
        foreach (var (name, screen) in UiMng.Instance._UIDict)
        {
            if (!keep.Contains(name) && screen.Object.ActiveSelf)
                screen.Object.SetActive(false);
        }
    }
}
