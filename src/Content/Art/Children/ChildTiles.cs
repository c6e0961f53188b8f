using SkiaSharp;
using BubbleReef.Content.Art.Common;
using BubbleReef.Content.Art.Decoration;

namespace BubbleReef.Content.Art.Children;

/// <summary>
/// A child's picture: a big glossy bubble in the child's colour with their sea animal in it.
/// The bubble and the animal are two pictures, so six colours and six animals make every pair.
/// </summary>
internal static class ChildTiles
{
    public const int Size = 300;
    private const float Middle = Size * 0.5f;

    /// <summary>The child colours, the same order as the game's list of them.</summary>
    public static readonly SKColor[] Colours =
    [
        new(0xFF, 0x8C, 0x6B), new(0xFF, 0xCC, 0x40), new(0x61, 0xD9, 0x8C),
        new(0x59, 0xB3, 0xFF), new(0xB8, 0x8C, 0xFF), new(0xFF, 0x85, 0xC7),
    ];

    /// <summary>The bubble: lighter in the middle, a soft rim, a shine at the top left.</summary>
    public static void Bubble(SKCanvas c, SKColor colour)
    {
        float r = Middle - 10f;
        using var path = Shapes.Circle(Middle, Middle, r);
        using var fill = Shapes.RadialGradient(new SKPoint(Middle - 30f, Middle - 40f), r * 1.3f, Palette.Lighter(colour, 0.55f), colour);
        Shapes.FillOutlined(c, path, fill, Palette.OutlineWidth + 2f);
        using var rim = Shapes.Stroke(Palette.Lighter(colour, 0.75f).WithAlpha(170), 9f);
        c.DrawCircle(Middle, Middle, r - 14f, rim);
        Shapes.Shine(c, Middle - 72f, Middle - 78f, 34f, 18f, 170, -35f);
        Shapes.Shine(c, Middle - 104f, Middle - 34f, 9f, 9f, 150);
    }

    /// <summary>The animals in the game's order of them: fish, turtle, octopus, seahorse, jellyfish, ray.</summary>
    public static readonly Action<SKCanvas>[] Animals =
    [
        c => CuteFish.Paint(c, Middle + 14f, Middle, 170f, Palette.Orange, Palette.CoralDeep, stripe: true),
        c => SeaTurtle.Paint(c, Middle, Middle + 6f, 230f),
        c => Friend(c, SeaFriends.Octopus, 1.05f, 0f, 6f),
        c => Friend(c, SeaFriends.Seahorse, 1.1f, -6f, 0f),
        c => Friend(c, SeaFriends.Jellyfish, 1.05f, 0f, 4f),
        c => Friend(c, SeaFriends.Ray, 1.0f, 12f, 0f),
    ];

    // The aquarium's swimmers are painted around (0, 0) about 200 across.
    private static void Friend(SKCanvas c, Action<SKCanvas> paint, float scale, float dx, float dy)
    {
        c.Save();
        c.Translate(Middle + dx, Middle + dy);
        c.Scale(scale, scale);
        paint(c);
        c.Restore();
    }
}
