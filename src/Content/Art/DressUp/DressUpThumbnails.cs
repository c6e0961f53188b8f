using SkiaSharp;
using BubbleReef.Content.Art.DressUp;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>
/// Pictures for the item buttons where the worn picture alone would not read at a glance: a
/// hair style as a little portrait (the fringe alone is only a fringe) and earrings as a pair.
/// </summary>
public sealed class DressUpThumbnails : ISpriteProvider
{
    public const int HairSize = 200;
    public const int EarringsWidth = 180, EarringsHeight = 150;

    public static string HairId(int k) => $"dressup/hair-thumb-{k}";
    public static string EarringsId(int k) => $"dressup/earrings-thumb-{k}";

    public void AddSprites(List<SpriteDef> into)
    {
        for (int k = 0; k < MermaidLayout.HairCount; k++)
        {
            int item = k;
            into.Add(new SpriteDef(HairId(k), HairSize, HairSize, c => HairPortrait(c, item)));
        }
        for (int k = 0; k < MermaidLayout.EarringsCount; k++)
        {
            int item = k;
            into.Add(new SpriteDef(EarringsId(k), EarringsWidth, EarringsHeight, c => EarringPair(c, item)));
        }
    }

    /// <summary>Head and shoulders in the style: the back hair, her face, the fringe on top.</summary>
    private static void HairPortrait(SKCanvas c, int k)
    {
        const float scale = 0.3f;
        c.Save();
        c.Translate(HairSize / 2f, HairSize / 2f);
        c.Scale(scale);
        // Figure point (0, -190) at the middle: the whole head with the hair falling below it.
        c.Translate(0, 190);
        MermaidHair.PaintBack(c, k);
        MermaidFace.Paint(c);
        MermaidEyes.PaintOpen(c);
        MermaidHair.PaintFront(c, k);
        c.Restore();
    }

    private static void EarringPair(SKCanvas c, int k)
    {
        // Each earring picture is 80 × 120; two side by side, a little tilted apart.
        for (int side = -1; side <= 1; side += 2)
        {
            c.Save();
            c.Translate(EarringsWidth / 2f + side * 44f, EarringsHeight / 2f);
            c.RotateDegrees(side * 8f);
            c.Scale(1.05f);
            c.Translate(-40f, -60f);
            MermaidEarrings.Paint(c, k);
            c.Restore();
        }
    }
}
