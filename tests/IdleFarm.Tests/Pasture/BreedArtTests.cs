using IdleFarm.Client;
using IdleFarm.Server;
using SkiaSharp;
using Svg.Skia;
using Xunit;

namespace IdleFarm.Tests.Pasture;

/// <summary>
/// A pig kind looks the same wherever it shows: the lottery's prizes and the shop's goods, which are the
/// server's pictures, are the pasture's own drawing of that kind.
/// </summary>
public sealed class BreedArtTests
{
    // The server's prize and shop numbers of each pig kind.
    public static TheoryData<string, string> PigPictures => new()
    {
        { "img/prize/1.png", "china" },
        { "img/prize/2.png", "danmark" },
        { "img/prize/3.png", "america" },
        { "img/prize/4.png", "bama" },
        { "img/prize/5.png", "england" },
        { "img/prize/6.png", "bonus" },
        { "img/prize/7.png", "bonus_time" },
        { "img/shop/4.png", "bonus_time" },
    };

    [Theory]
    [MemberData(nameof(PigPictures))]
    public async Task The_server_shows_a_pig_kind_with_the_pastures_drawing_of_it(string address, string sign)
    {
        var folder = Scratch.Folder("idlefarm-art-");
        await using var server = await LocalGameServer.StartAsync(new LocalServerOptions { DataDir = folder, Port = 0 });
        using var http = new HttpClient { BaseAddress = server.BaseAddress };
        using var served = SKBitmap.Decode(await http.GetByteArrayAsync(address));

        using var own = Draw(PastureArt.PigPicture(sign), served.Width);

        Assert.True(Difference(served, own) < 4, $"{address} is not the pasture's {sign}: mean difference {Difference(served, own):0.0}");
    }

    static SKBitmap Draw(string sprite, int size)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Path.Combine(AppContext.BaseDirectory, "assets", sprite + ".svg"))!;
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size / Math.Max(picture.CullRect.Width, picture.CullRect.Height));
        canvas.DrawPicture(picture);
        return bitmap;
    }

    // Mean difference per channel, 0 to 255, over the whole square.
    static double Difference(SKBitmap a, SKBitmap b)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        double sum = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                sum += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) + Math.Abs(p.Alpha - q.Alpha);
            }
        }
        return sum / (4.0 * a.Width * a.Height);
    }
}
