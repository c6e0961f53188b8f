/*
 * Holds the fixed, opaque base colours that the reef's plants, rocks and treasure pieces are
 * painted with. Drawing code lightens, darkens, mixes or fades them where they are used, so a
 * change here also moves the shades derived from it. Far blends a colour with Palette.WaterDeep by
 * the amount t.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>Colours of the reef and the wreck, all tuned to sit in the shared palette's water.</summary>
internal static class ReefColors
{
    public static readonly SKColor Stone = new(0x8C, 0x92, 0xC4);
    public static readonly SKColor StoneWarm = new(0xB8, 0xA2, 0x9A);
    public static readonly SKColor StoneDeep = new(0x6E, 0x74, 0xAE);
    public static readonly SKColor Moss = new(0x7F, 0xC9, 0x6B);
    public static readonly SKColor Kelp = new(0x9C, 0xBE, 0x3C);
    public static readonly SKColor KelpDeep = new(0x5E, 0x9C, 0x3A);
    public static readonly SKColor Hull = new(0xB0, 0x70, 0x48);
    public static readonly SKColor HullLight = new(0xC9, 0x8C, 0x5C);
    /// <summary>
    /// Serves both as a fill, for the chest's lid, and as the line colour for planks and staves on
    /// Hull and HullLight.
    /// </summary>
    public static readonly SKColor HullDark = new(0x80, 0x4E, 0x3A);
    public static readonly SKColor Sail = new(0xF3, 0xE6, 0xC8);
    public static readonly SKColor Brass = new(0xE0, 0xB0, 0x4C);
    public static readonly SKColor Hole = new(0x23, 0x3A, 0x66);
    public static readonly SKColor Gold = new(0xFF, 0xCC, 0x3A);
    public static readonly SKColor Yellowish = new(0xF2, 0xD2, 0x4B);

    /// <summary>Far things take on the water's colour.</summary>
    public static SKColor Far(SKColor c, float t) => Palette.Mix(c, Palette.WaterDeep, t);
}
