using SkiaSharp;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>The neck, torso and arms: one arm resting by her side, the other waving hello.</summary>
internal static class MermaidBody
{
    /// <summary>The torso's outline, shared by the swimsuits so that they follow the body exactly.</summary>
    public static SKPath TorsoPath() => Shapes.P(
        "M -30 -170 L -32 -126 C -44 -116 -72 -116 -90 -106 C -108 -96 -110 -72 -102 -52 " +
        "C -92 -28 -82 -8 -84 16 C -86 34 -94 46 -98 58 Q 0 80 98 58 " +
        "C 94 46 86 34 84 16 C 82 -8 92 -28 102 -52 C 110 -72 108 -96 90 -106 " +
        "C 72 -116 44 -116 32 -126 L 30 -170 Z");

    public static void Paint(SKCanvas c)
    {
        // Resting arm (screen left): shoulder, elbow, hand by the hip.
        using (var arm = Shapes.P("M -88 -86 Q -132 -40 -138 8 Q -142 36 -136 50"))
            Shapes.Tube(c, arm, Palette.Skin, 40, Shapes.FigureLine);
        PaintHand(c, -134, 60, 200, false);

        // Waving arm (screen right): out to the elbow and up to an open hand.
        using (var arm = Shapes.P("M 88 -86 Q 150 -62 172 -86 Q 190 -108 206 -150"))
            Shapes.Tube(c, arm, Palette.Skin, 40, Shapes.FigureLine);
        PaintHand(c, 214, -176, -20, true);

        using var torso = TorsoPath();
        using (var skin = Shapes.Radial(-10, -60, 150, Palette.Lighter(Palette.Skin, 0.2f), Palette.Skin))
            Shapes.FillOutlined(c, torso, skin, Shapes.FigureLine);
        // Soft shade under the chin and a little belly button.
        using (var shade = Shapes.Fill(Palette.SkinShadow.WithAlpha(160)))
        {
            shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
            c.DrawOval(new SKRect(-30, -140, 30, -118), shade);
        }
        Shapes.Stroke(c, "M -6 22 Q 0 30 6 22", Palette.SkinShadow, 5);
    }

    /// <summary>A round mitten hand; open (waving, with fingers) or resting.</summary>
    private static void PaintHand(SKCanvas c, float x, float y, float degrees, bool open)
    {
        c.Save();
        c.RotateDegrees(degrees, x, y);
        using var hand = new SKPath();
        hand.AddOval(new SKRect(x - 25, y - 27, x + 25, y + 25));
        if (open)
        {
            for (int i = 0; i < 4; i++)
            {
                float fx = x - 17 + i * 11.5f;
                hand.AddRoundRect(new SKRect(fx - 6.5f, y - 50 + MathF.Abs(i - 1.5f) * 5, fx + 6.5f, y - 8), 6.5f, 6.5f);
            }
            hand.AddRoundRect(new SKRect(x - 42, y - 8, x - 14, y + 6), 7, 7);
        }
        else
        {
            hand.AddRoundRect(new SKRect(x + 10, y - 22, x + 30, y - 8), 7, 7);
        }
        using var one = hand.Simplify() ?? hand;
        Shapes.FillOutlined(c, one, Palette.Skin, Shapes.FigureLine - 1);
        c.Restore();
    }
}
