/*
 * Holds fixed colours for the object painters, which pass them to drawing helpers directly or
 * derive lighter, darker and translucent variants at the point of use. The three-byte constructor
 * takes red, green and blue and leaves the colour fully opaque, so a painter that needs
 * transparency calls WithAlpha on it.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>Colours of the hidden objects beyond the shared palette: each object has its own main colour.</summary>
internal static class ItemColors
{
    public static readonly SKColor Slate = new(0x6C, 0x7A, 0x99);
    public static readonly SKColor Silver = new(0xD5, 0xDE, 0xEA);
    /// <summary>
    /// Follows Palette.Sun instead of having its own bytes, so changing the palette also recolours
    /// the crown.
    /// </summary>
    public static readonly SKColor Gold = Palette.Sun;
    public static readonly SKColor Amber = new(0xF5, 0xB0, 0x2E);
    public static readonly SKColor Brass = new(0xC8, 0x92, 0x3C);
    public static readonly SKColor Leather = new(0xA0, 0x64, 0x3A);
    public static readonly SKColor Wood = new(0xE3, 0xA9, 0x65);
    public static readonly SKColor GlassGreen = new(0x4C, 0xC0, 0x7A);
    public static readonly SKColor Red = new(0xE5, 0x39, 0x35);
    public static readonly SKColor LanternRed = new(0xE0, 0x47, 0x5B);
    public static readonly SKColor Lime = new(0x7C, 0xD6, 0x5A);
    public static readonly SKColor Royal = new(0x3D, 0x7B, 0xE0);
    public static readonly SKColor Magenta = new(0xE0, 0x4F, 0xB8);
    public static readonly SKColor Duck = new(0xFF, 0xE0, 0x3D);
    public static readonly SKColor Pearl = new(0xF4, 0xEE, 0xFF);
    public static readonly SKColor Tan = new(0xE8, 0xC2, 0x85);
    public static readonly SKColor Emerald = new(0x3C, 0xC2, 0x7A);
}
