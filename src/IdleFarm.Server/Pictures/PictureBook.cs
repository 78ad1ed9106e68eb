/*
 * Turns a picture path into PNG bytes, drawing it on the first request and answering later ones
 * from PictureCache. Get tries the cache, then Draw, which splits the path and chooses a QR code,
 * a crop or another Sketches drawing. Paint gives those drawings a surface, releases their paints
 * and encodes the result. Links come through a delegate because the server builds this object
 * before it knows its bound address. No lock spans the lookup and the drawing, so two threads may
 * draw the same picture, and the cache keeps the first one added.
 */
using IdleFarm.Server.Game;
using IdleFarm.Server.Hosting;
using QRCoder;
using SkiaSharp;

namespace IdleFarm.Server.Pictures;

/// <summary>Every picture that the answers name, drawn here on request and kept while there is room; the same path always gives the same bytes.</summary>
internal sealed class PictureBook(Func<Links> links)
{
    /// <summary>
    /// CropSheets uses these two for its SVG sheets as well, and their product is the number of
    /// animation frames.
    /// </summary>
    public const int SheetColumns = 4;
    public const int SheetRows = 2;
    const int Frame = 128;

    /// <summary>Room for every picture the game names (about 1.5 MB) and then some.</summary>
    public const long Budget = 4 * 1024 * 1024;

    /// <summary>The customer-service QR code that the configuration names; scanned, it reads this note.</summary>
    public const string ServicePicture = "wechat";
    const string ServiceNote = "本地游戏服务器：钱包里只有游戏币，没有真实资金。有问题请在QQ群" + Catalogue.QqGroup + "里留言。";

    /// <summary>Misses are not kept: telling one costs less than keeping it.</summary>
    public PictureCache Cache { get; } = new(Budget);

    /// <summary>PNG bytes of a picture path such as "crop/3" or "avatar/2"; null when there is no such picture.</summary>
    public byte[]? Get(string path)
    {
        if (path.Length > 80)
            return null;
        if (Cache.Get(path) is { } kept)
            return kept;
        var png = Draw(path);
        if (png is not null)
            Cache.Add(path, png);
        // This is the same array the cache holds, so callers must not write to it.
        return png;
    }

    byte[]? Draw(string path)
    {
        var parts = path.Split('/');
        // "qr/invite/abc" gives three parts and "abc" goes to the link builder; a further slash
        // gives four parts and no picture.
        if (parts.Length == 3 && parts[0] == "qr")
            return parts[1] switch
            {
                "invite" => Qr(links().InvitePage(parts[2])),
                "oauth" => Qr(links().OauthPage(parts[2])),
                "service" when parts[2] == ServicePicture => Qr(ServiceNote),
                _ => null,
            };
        if (parts.Length != 2)
            return null;
        var (kind, name) = (parts[0], parts[1]);
        // Avatar and scene numbers are parsed, so "avatar/02" draws the same face as "avatar/2"
        // under its own cache key. Shop, prize and gift ids are compared as text, so "shop/02"
        // finds nothing.
        return kind switch
        {
            "crop" => Crop(name),
            "avatar" when int.TryParse(name, out var n) && n is >= 1 and <= 16 => Paint(128, 128, c => Sketches.Avatar(c, n)),
            "shop" when Array.Find(Catalogue.Shop, s => s.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) == name) is { } item => Paint(128, 128, c => Sketches.Item(c, item.Sign)),
            "prize" when Array.Find(Catalogue.Prizes, s => s.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) == name) is { } prize => Paint(128, 128, c => Sketches.Item(c, prize.Sign)),
            "gift" when Array.Find(Catalogue.Gifts, s => s.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) == name) is { } gift => Paint(128, 128, c => Sketches.Item(c, gift.Sign)),
            "task" when Array.Exists(Catalogue.Tasks, t => t.Sign == name) => Paint(96, 96, c => Sketches.Task(c, name)),
            "scene" when int.TryParse(name, out var s) && s is >= 1 and <= 5 => Paint(Sketches.SceneWidth, 1080, c => Sketches.Scene(c, s)),
            _ => null,
        };
    }

    byte[]? Crop(string name)
    {
        // "3-unlock" does not end in "-lock", as the character before "lock" is "n", so the order
        // of the two tests does not matter.
        var look = name.EndsWith("-lock", StringComparison.Ordinal) ? "lock" : name.EndsWith("-unlock", StringComparison.Ordinal) ? "unlock" : "sheet";
        var idText = look == "sheet" ? name : name[..name.LastIndexOf('-')];
        if (!int.TryParse(idText, out var id) || Catalogue.Crop(id) is not { } crop)
            return null;
        // Frame 0 has no bob and open eyes, which suits a still picture.
        if (look != "sheet")
            return Paint(Frame, Frame, c => Sketches.Pig(c, Frame, crop.Colour, 0, SheetColumns * SheetRows, look == "lock"));
        return Paint(Frame * SheetColumns, Frame * SheetRows, c => CropSheets.Draw(c, Frame, crop.Colour));
    }

    static byte[] Qr(string text)
    {
        using var generator = new QRCodeGenerator();
        using var data = generator.CreateQrCode(text, QRCodeGenerator.ECCLevel.M);
        return new PngByteQRCode(data).GetGraphic(10);
    }

    /// <summary>
    /// The draw action must finish on this thread, because the paints it makes are listed per
    /// thread and released here even when it throws.
    /// </summary>
    static byte[] Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        try
        {
            draw(surface.Canvas);
        }
        finally
        {
            Sketches.ReleasePaints();
        }
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
