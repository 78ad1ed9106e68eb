using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Look;

/// <summary>
/// The window shapes the game is looked at and played in: phones from the smallest to 9:20, a tablet, a
/// landscape laptop and a desktop monitor. The default window first: taps between shots use its layout.
/// </summary>
public static class WindowShapes
{
    public static readonly SKSizeI[] All =
    [
        new(540, 960), new(360, 640), new(1080, 1920), new(720, 1600), new(1280, 960), new(720, 1440), new(1080, 2400),
        new(768, 1024), new(1920, 1080),
    ];

    /// <summary>The shapes whose window is wider than the canvas column, so the scenery shows beside it.</summary>
    public static readonly SKSizeI[] WithSides = [new(1280, 960), new(1920, 1080), new(768, 1024)];

    /// <summary>Each screen at each shape with sides.</summary>
    public static TheoryData<string, int, int> WideCases(params string[] screens)
    {
        var data = new TheoryData<string, int, int>();
        foreach (var screen in screens)
        {
            foreach (var s in WithSides)
                data.Add(screen, s.Width, s.Height);
        }
        return data;
    }

    public static TheoryData<int, int> Pairs
    {
        get
        {
            var data = new TheoryData<int, int>();
            foreach (var s in All)
                data.Add(s.Width, s.Height);
            return data;
        }
    }
}
