using SkiaSharp;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>One hair colour: its main tone, the shine and the strand shade; rainbow hair streaks from the crown.</summary>
internal sealed record HairColour(SKColor Base, SKColor Light, SKColor Dark, bool Rainbow = false)
{
    private static readonly SKColor[] Streaks =
    [
        new(0xFF, 0x9E, 0xC7), new(0xFF, 0xB8, 0x6B), new(0xFF, 0xE0, 0x66), new(0x7E, 0xE0, 0x8F),
        new(0x6F, 0xC8, 0xFF), new(0xB9, 0x8C, 0xF0),
    ];

    /// <summary>The fill of the hair over the given height range.</summary>
    public SKShader Shader(float top, float bottom)
    {
        if (!Rainbow)
            return Shapes.Vertical(top, bottom, Palette.Mix(Base, Light, 0.35f), Base, Palette.Mix(Base, Dark, 0.35f));
        // Streaks fan out from the crown, so every lock carries its own colour.
        // The centre sits far above the head so the streaks run down nearly straight.
        return SKShader.CreateSweepGradient(new SKPoint(0, -1400), Streaks, null, SKShaderTileMode.Mirror, 82f, 98f);
    }
}
