using SkiaSharp;

namespace IdleFarm.Client;

/// <summary>The game's look in one place: colours, type sizes, spacing and corner radii, in design units.</summary>
public static class Theme
{
    public static class Colors
    {
        public static readonly SKColor Sky = new(0x8E, 0xD8, 0xF8);
        public static readonly SKColor SkyLight = new(0xD6, 0xF3, 0xFF);
        public static readonly SKColor Grass = new(0x7C, 0xC8, 0x4A);
        public static readonly SKColor GrassDark = new(0x4E, 0x9A, 0x2C);
        public static readonly SKColor Soil = new(0xA8, 0x6E, 0x3C);
        public static readonly SKColor SoilDark = new(0x7A, 0x4A, 0x24);
        public static readonly SKColor Wood = new(0xC9, 0x8A, 0x4B);
        public static readonly SKColor WoodLight = new(0xE3, 0xAE, 0x6A);
        public static readonly SKColor WoodDark = new(0x8A, 0x55, 0x28);
        public static readonly SKColor Cream = new(0xFF, 0xF6, 0xE0);
        public static readonly SKColor CreamDark = new(0xF1, 0xDF, 0xB8);
        public static readonly SKColor Ink = new(0x5A, 0x3A, 0x1E);
        public static readonly SKColor InkSoft = new(0x8C, 0x6A, 0x48);
        public static readonly SKColor White = SKColors.White;
        public static readonly SKColor Gold = new(0xFF, 0xC8, 0x2E);
        public static readonly SKColor GoldDark = new(0xD9, 0x8E, 0x04);
        public static readonly SKColor Green = new(0x6C, 0xC9, 0x3C);
        public static readonly SKColor GreenDark = new(0x3F, 0x8F, 0x1E);
        public static readonly SKColor Orange = new(0xFF, 0x9F, 0x2E);
        public static readonly SKColor OrangeDark = new(0xD0, 0x6A, 0x0C);
        public static readonly SKColor Red = new(0xF2, 0x5A, 0x4A);
        public static readonly SKColor RedDark = new(0xB8, 0x2E, 0x22);
        public static readonly SKColor Blue = new(0x4A, 0xA8, 0xF2);
        public static readonly SKColor BlueDark = new(0x1E, 0x6C, 0xB8);
        public static readonly SKColor Grey = new(0xB5, 0xAD, 0xA2);
        public static readonly SKColor Shade = new(0x1E, 0x12, 0x06, 0xA0);
    }

    public static class Type
    {
        public const float Huge = 72;
        public const float Title = 58;
        public const float Large = 48;
        public const float Body = 40;
        public const float Small = 34;

        /// <summary>The smallest type: 11 px on the smallest window the game is played in (360×640), where a unit is a third of a pixel.</summary>
        public const float Tiny = 33;

        /// <summary>The smallest a text set at <paramref name="size"/> may shrink to and still be read.</summary>
        public static float Readable(float size) => Math.Max(Tiny, size * 0.6f);
    }

    public static class Gap
    {
        public const float Tiny = 6;
        public const float Small = 14;
        public const float Medium = 28;
        public const float Large = 48;
    }

    public static class Radius
    {
        public const float Small = 16;
        public const float Medium = 28;
        public const float Large = 44;

        /// <summary>More than half of any height: the ends are full half circles.</summary>
        public const float Pill = 999;
    }

    /// <summary>Heights of the common pieces.</summary>
    public static class Size
    {
        public const float Button = 110;
        public const float SmallButton = 84;
        public const float Row = 180;
        public const float Bar = 44;
        public const float TitleBar = 140;
        public const float TabBar = 190;
        public const float Close = 96;

        /// <summary>The share of a page's height that its meadow foot takes, so a taller window shows more farm.</summary>
        public const float MeadowShare = 0.18f;

        /// <summary>The picture that heads a text page.</summary>
        public const float DocumentPicture = 300;

        /// <summary>A pig grazing in the meadow.</summary>
        public const float MeadowPig = 200;
    }
}
