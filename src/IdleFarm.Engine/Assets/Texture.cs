using IdleFarm.Engine.Diagnostics;
using SkiaSharp;
using Svg.Skia;

namespace IdleFarm.Engine.Assets;

/// <summary>
/// A picture to draw: a decoded bitmap, or a vector picture that is rasterised once per drawn size.
/// Sizes are in texture units: pixels for a bitmap, the document size for a vector picture.
/// </summary>
public sealed class Texture : IDisposable
{
    const int RasterCacheSize = 4;
    readonly SKPicture? picture;
    readonly List<(int Key, SKRect Part, SKImage Image)> rasters = [];
    SKImage? image;

    Texture(string name, SKImage? image, SKPicture? picture, SKSize size)
    {
        Name = name;
        this.image = image;
        this.picture = picture;
        Size = size;
    }

    public string Name { get; }

    public SKSize Size { get; }

    public float Width => Size.Width;

    public float Height => Size.Height;

    /// <summary>The bitmap of a raster texture; a vector texture rasterised at its own size.</summary>
    public SKImage Image => image ??= Rasterise(1);

    public static Texture FromImage(SKImage image, string name = "") =>
        new(name, image, null, new SKSize(image.Width, image.Height));

    public static Texture FromBitmap(SKBitmap bitmap, string name = "") => FromImage(SKImage.FromBitmap(bitmap), name);

    /// <summary>Decodes PNG, JPEG or any format Skia reads; null when the bytes are not a picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes, string name = "")
    {
        using var data = SKData.CreateCopy(bytes);
        using var decoded = SKImage.FromEncodedData(data);
        return decoded == null ? null : FromImage(InDrawingFormat(decoded), name);
    }

    /// <summary>
    /// The pixels in the colour type the frame surfaces use: drawing another type converts every pixel
    /// on every draw, which costs about ten times the copy itself.
    /// </summary>
    static SKImage InDrawingFormat(SKImage decoded)
    {
        var info = new SKImageInfo(decoded.Width, decoded.Height, SKImageInfo.PlatformColorType, decoded.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        if (!decoded.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0))
            return decoded.ToRasterImage();
        return SKImage.FromPixelCopy(bitmap.PeekPixels());
    }

    /// <summary>Parses an SVG document; null when it is not one.</summary>
    public static Texture? FromSvg(string svgText, string name = "")
    {
        try
        {
            var svg = new SKSvg();
            svg.Settings.TypefaceProviders = [SvgTypefaces.Shared];
            var pic = svg.FromSvg(svgText);
            if (pic == null)
                return null;
            var bounds = pic.CullRect;
            if (bounds.Width <= 0 || bounds.Height <= 0)
                return null;
            return new Texture(name, null, pic, bounds.Size);
        }
        catch (Exception e)
        {
            Log.Warning($"Bad SVG '{name}': {e.Message}");
            return null;
        }
    }

    /// <summary>Makes a solid-colour texture, for placeholders and tests.</summary>
    public static Texture Solid(int width, int height, SKColor color)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(color);
        return FromBitmap(bitmap, "solid");
    }

    /// <summary>Encodes the texture as PNG or JPEG bytes.</summary>
    public byte[] Encode(SKEncodedImageFormat format = SKEncodedImageFormat.Png, int quality = 90)
    {
        using var data = Image.Encode(format, quality);
        return data.ToArray();
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png);

    public byte[] EncodeJpeg(int quality = 85) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>
    /// Draws part of the texture (<paramref name="source"/> in texture units) into <paramref name="dest"/>
    /// on a canvas whose matrix is already set. A vector picture is rasterised at the density it is shown at.
    /// </summary>
    /// <param name="density">Local units per texture unit to rasterise a vector picture at; by default what the rectangles give.</param>
    public void Draw(SKCanvas canvas, SKRect source, SKRect dest, SKPaint paint, float? density = null)
    {
        if (dest.Width <= 0 || dest.Height <= 0 || source.Width <= 0 || source.Height <= 0)
            return;
        if (picture == null)
        {
            canvas.DrawImage(Image, source, dest, Sampling, paint);
            return;
        }
        var raster = RasterFor(KeyFor(canvas, source, dest, density), SKRect.Create(Size));
        var k = raster.Width / Size.Width;
        var src = new SKRect(source.Left * k, source.Top * k, source.Right * k, source.Bottom * k);
        canvas.DrawImage(raster, src, dest, Sampling, paint);
    }

    /// <summary>
    /// As <see cref="Draw"/>, but a vector picture is rasterised for <paramref name="source"/> alone: for a
    /// picture mostly out of view, such as a wide background in a portrait window.
    /// </summary>
    public void DrawPart(SKCanvas canvas, SKRect source, SKRect dest, SKPaint paint)
    {
        if (picture == null || dest.Width <= 0 || dest.Height <= 0 || source.Width <= 0 || source.Height <= 0)
        {
            Draw(canvas, source, dest, paint);
            return;
        }
        // Whole texture units, so a part that moves by a fraction finds the raster it had.
        var part = SKRect.Intersect(new SKRect(MathF.Floor(source.Left), MathF.Floor(source.Top), MathF.Ceiling(source.Right), MathF.Ceiling(source.Bottom)), SKRect.Create(Size));
        var raster = RasterFor(KeyFor(canvas, source, dest, null), part);
        var kx = raster.Width / part.Width;
        var ky = raster.Height / part.Height;
        var src = new SKRect((source.Left - part.Left) * kx, (source.Top - part.Top) * ky, (source.Right - part.Left) * kx, (source.Bottom - part.Top) * ky);
        canvas.DrawImage(raster, src, dest, Sampling, paint);
    }

    // No mipmaps: Skia rebuilds them on every draw of a raster image, which cost 40 ms a frame on the farm.
    // Vector pictures are rasterised near the density they are shown at, so filtering alone keeps them smooth.
    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    // The raster size that serves a picture shown at this density on this canvas's matrix.
    static int KeyFor(SKCanvas canvas, SKRect source, SKRect dest, float? density)
    {
        var m = canvas.TotalMatrix;
        var deviceScale = MathF.Sqrt(MathF.Abs((m.ScaleX * m.ScaleY) - (m.SkewX * m.SkewY)));
        return QuantiseDensity((density ?? Math.Max(dest.Width / source.Width, dest.Height / source.Height)) * deviceScale);
    }

    // Densities are rounded up to quarter steps of a doubling so a press-in or a tween does not
    // rasterise a new size every frame.
    static int QuantiseDensity(float density)
    {
        var d = Math.Clamp(density, 1f / 16, 16f);
        return (int)MathF.Ceiling(MathF.Log2(d) * 4 - 0.001f);
    }

    SKImage RasterFor(int key, SKRect part)
    {
        for (var i = 0; i < rasters.Count; i++)
        {
            if (rasters[i].Key == key && rasters[i].Part == part)
                return rasters[i].Image;
        }
        var made = Rasterise(MathF.Pow(2, key / 4f), part);
        if (rasters.Count >= RasterCacheSize)
        {
            rasters[0].Image.Dispose();
            rasters.RemoveAt(0);
        }
        rasters.Add((key, part, made));
        return made;
    }

    SKImage Rasterise(float density) => Rasterise(density, SKRect.Create(Size));

    // The part in texture units, which map onto the picture's cull rectangle.
    SKImage Rasterise(float density, SKRect part)
    {
        var w = Math.Max(1, (int)MathF.Ceiling(part.Width * density));
        var h = Math.Max(1, (int)MathF.Ceiling(part.Height * density));
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var cull = picture!.CullRect;
        canvas.Scale(w / part.Width, h / part.Height);
        canvas.Translate(-part.Left, -part.Top);
        canvas.Scale(Size.Width / cull.Width, Size.Height / cull.Height);
        canvas.Translate(-cull.Left, -cull.Top);
        canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    /// <summary>How many vector rasters are kept; for tests of the cache.</summary>
    public int CachedRasterCount => rasters.Count;

    public void Dispose()
    {
        foreach (var (_, _, r) in rasters)
            r.Dispose();
        rasters.Clear();
        image?.Dispose();
        picture?.Dispose();
    }
}
