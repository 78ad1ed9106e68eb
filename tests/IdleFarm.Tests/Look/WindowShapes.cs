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
