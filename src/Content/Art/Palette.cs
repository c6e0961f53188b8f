using SkiaSharp;

namespace BubbleReef.Content.Art;

/// <summary>The one palette of the reef: bright, warm and soft.</summary>
public static class Palette
{
    // Water, from the sunlit top to the deep
    public static readonly SKColor WaterTop = new(0x7F, 0xE3, 0xF0);
    public static readonly SKColor WaterMid = new(0x2F, 0xB5, 0xD8);
    public static readonly SKColor WaterDeep = new(0x1B, 0x6F, 0xB5);
    public static readonly SKColor WaterAbyss = new(0x17, 0x47, 0x8C);

    public static readonly SKColor Sand = new(0xF6, 0xD9, 0x9A);
    public static readonly SKColor SandShadow = new(0xE0, 0xB8, 0x72);

    public static readonly SKColor Coral = new(0xFF, 0x7F, 0x7F);
    public static readonly SKColor CoralDeep = new(0xE8, 0x55, 0x6D);
    public static readonly SKColor Pink = new(0xFF, 0x9E, 0xC7);
    public static readonly SKColor Lilac = new(0xB9, 0x8C, 0xF0);
    public static readonly SKColor Purple = new(0x8E, 0x5B, 0xD9);
    public static readonly SKColor Sun = new(0xFF, 0xD4, 0x4F);
    public static readonly SKColor Orange = new(0xFF, 0xA4, 0x3D);
    public static readonly SKColor Leaf = new(0x5F, 0xCF, 0x80);
    public static readonly SKColor Seaweed = new(0x2E, 0xA0, 0x6A);
    public static readonly SKColor Teal = new(0x2C, 0xC9, 0xB5);
    public static readonly SKColor Sky = new(0x6F, 0xC8, 0xFF);
    public static readonly SKColor Cream = new(0xFF, 0xF6, 0xE5);
    public static readonly SKColor White = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor Skin = new(0xFF, 0xD9, 0xC2);
    public static readonly SKColor SkinShadow = new(0xF2, 0xB8, 0x9E);

    // Treasure, warnings and wood: coins, stars, the off mark, the chest
    public static readonly SKColor Gold = new(0xFF, 0xCB, 0x3D);
    public static readonly SKColor GoldDeep = new(0xF0, 0x96, 0x1E);
    public static readonly SKColor GoldLight = new(0xFF, 0xF0, 0xA8);
    public static readonly SKColor Red = new(0xFF, 0x55, 0x5E);
    public static readonly SKColor RedDeep = new(0xD9, 0x34, 0x4F);
    public static readonly SKColor Wood = new(0xD9, 0x86, 0x4A);
    public static readonly SKColor WoodDeep = new(0xA8, 0x5A, 0x34);
    public static readonly SKColor Mint = new(0xA6, 0xF2, 0xD6);
    public static readonly SKColor Silver = new(0xDD, 0xE4, 0xF2);
    public static readonly SKColor Rock = new(0x8A, 0x93, 0xC9);
    public static readonly SKColor RockDeep = new(0x5D, 0x67, 0xA6);

    /// <summary>The deepest water, for night-blue backdrops below the abyss colour.</summary>
    public static readonly SKColor WaterNight = new(0x13, 0x2E, 0x63);

    /// <summary>The soft outline used around every shape: a deep blue-violet, never black.</summary>
    public static readonly SKColor Outline = new(0x2B, 0x3A, 0x78);

    /// <summary>Standard outline width in canvas units.</summary>
    public const float OutlineWidth = 5f;

    public static SKColor WithAlpha(this SKColor c, byte alpha) => new(c.Red, c.Green, c.Blue, alpha);

    /// <summary>Mixes two colours; t = 0 gives a, t = 1 gives b.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    public static SKColor Lighter(SKColor c, float t = 0.35f) => Mix(c, White.WithAlpha(c.Alpha), t);

    public static SKColor Darker(SKColor c, float t = 0.25f) => Mix(c, Outline.WithAlpha(c.Alpha), t);
}
