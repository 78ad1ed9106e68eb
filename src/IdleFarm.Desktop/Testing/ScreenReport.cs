using System.Text.Json;
using IdleFarm.Client;
using IdleFarm.Client.Windows;
using IdleFarm.Desktop.Window;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Vk;

namespace IdleFarm.Desktop.Testing;

/// <summary>
/// For the program's own window tests (<c>--report-file PATH</c>): keeps a small JSON file up to date with
/// the window's X id, the screens that show, where the controls a test clicks are in window units and
/// whether a click there reaches them, and the values the tests check: the consent and the coins shown. Players never get one.
/// The file is replaced whole after each frame that changed it, so a reader sees one report or the next.
/// </summary>
public sealed class ScreenReport(string path)
{
    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    static readonly (string Name, Func<World, SceneObject?> Find)[] Controls =
    [
        ("login.consent", w => w.FindFirst<UiLogin>()?.TogAgree.Object),
        ("login.wechat", w => w.FindFirst<UiLogin>()?.BtnLogin.Object),
        ("policy.accept", w => w.FindFirst<UiPolicyPopup>()?.BtnAccept.Object),
        ("guide.skip", w => w.FindFirst<UiGuide>()?.BtnPass.Object),
        ("farm.land0.coin", w => w.FindFirst<UiNongchang>()?.mLis.FirstOrDefault()?.BtnAddCoin.Object),
        ("windows.land0.coin", w => FirstWindowsRow(w)?.Find("coin_icon")),
    ];

    static readonly (string Name, Func<World, string?> Read)[] Values =
    [
        ("login.agreed", w => w.FindFirst<UiLogin>()?.TogAgree.IsOn.ToString()),
        ("farm.coins", w => Shown(w.FindFirst<UiNongchang>()?.TxtUserCoin)),
        ("farm.land0.uncollected", w => Shown(w.FindFirst<UiNongchang>()?.mLis.FirstOrDefault()?.speed_num)),
        ("windows.coins", w => Shown(w.FindFirst<NongchangWindow>()?.user_coin)),
        ("windows.land0.uncollected", w => Shown(FirstWindowsRow(w)?.GetComponent<ZuowuItemView>()?.weight_num)),
    ];

    string written = "";
    bool failed;

    static string? Shown(Text? text) => text is { Object.ActiveInHierarchy: true } ? text.Content : null;

    static SceneObject? FirstWindowsRow(World w) =>
        w.FindFirst<NongchangWindow>() is { Visible: true, zuowuListView.content: { } rows } && rows.Children.Count > 0 ? rows.Children[0] : null;

    /// <summary>Builds the report from the world as just drawn and replaces the file when it differs.</summary>
    public void Update(World world, WindowGeometry geometry, long window)
    {
        var report = new Report(
            window,
            geometry.Width,
            geometry.Height,
            [.. world.FindAll<UiBase>().Select(s => s.GetType().Name), .. world.FindAll<Engine.Windows.Window>().Where(v => v.Visible).Select(v => v.GetType().Name)],
            Controls.Select(c => (c.Name, Object: c.Find(world))).Where(c => c.Object is { ActiveInHierarchy: true }).ToDictionary(c => c.Name, c => Place(world, geometry, c.Object!)),
            Values.Select(v => (v.Name, Value: v.Read(world))).Where(v => v.Value != null).ToDictionary(v => v.Name, v => v.Value!));
        var text = JsonSerializer.Serialize(report, Json);
        if (text == written)
            return;
        try
        {
            var temp = path + ".tmp";
            File.WriteAllText(temp, text);
            File.Move(temp, path, overwrite: true);
            written = text;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The game plays on; the test reading the file will miss the report and say so.
            if (!failed)
                Log.Warning($"Cannot write the report file {path}: {e.Message}");
            failed = true;
        }
    }

    /// <summary>A report as written, or null when the text is not one.</summary>
    public static Report? Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Report>(text, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static Placed Place(World world, WindowGeometry geometry, SceneObject o)
    {
        var canvas = o.WorldMatrix.MapRect(new SKRect(0, 0, o.Width, o.Height));
        var r = geometry.ToWindow(canvas);
        // What a click at the centre would hit: the control itself or a part of it.
        var hit = InputSystem.For(world).Raycast(new SKPoint(canvas.MidX, canvas.MidY))?.Object;
        var reachable = false;
        for (var p = hit; p != null && !reachable; p = p.Parent)
            reachable = p == o;
        return new Placed(r.Left, r.Top, r.Width, r.Height, reachable);
    }

    /// <summary>A control's box in window units, and whether a click at its centre reaches it.</summary>
    public sealed record Placed(int X, int Y, int W, int H, bool Reachable);

    public sealed record Report(long Window, int Width, int Height, string[] Screens, Dictionary<string, Placed> Controls, Dictionary<string, string> Values);
}
