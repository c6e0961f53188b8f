using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Shell;

/// <summary>
/// The main menu's sunlit reef: hazy hills far away, rocks with coral and seaweed on both sides,
/// sand dunes with shells in front, and calm open water in the middle where the buttons sit.
/// </summary>
public static class MenuBackdrop
{
    public const int Width = 1920, Height = 1080;

    /// <summary>The evening wash laid over the reef on the resting screen.</summary>
    public static readonly SKColor Dusk = new(8, 18, 51, 158);

    /// <summary>
    /// The same reef at dusk, the wash painted in: the resting screen shows it as one solid
    /// picture instead of a see-through layer filling the window again on every frame.
    /// </summary>
    public static void DrawAtDusk(SKCanvas c)
    {
        Draw(c);
        using var wash = new SKPaint { Color = Dusk, BlendMode = SKBlendMode.SrcOver };
        c.DrawRect(0, 0, Width, Height, wash);
    }

    public static void Draw(SKCanvas c)
    {
        Scenery.Water(c, Width, Height,
            [Palette.WaterTop, Palette.Mix(Palette.WaterTop, Palette.WaterMid, 0.55f), Palette.WaterMid, Palette.Mix(Palette.WaterMid, Palette.WaterDeep, 0.45f)],
            [0f, 0.35f, 0.7f, 1f]);
        Shapes.Glow(c, Width / 2f, -160, 1050, Palette.White.WithAlpha(120));
        Scenery.LightRays(c, Width, Height, 7, 11, 50);
        Scenery.Plankton(c, new SKRect(0, 0, Width, 850), 70, 5, 70);

        FarReef(c);
        Scenery.Dune(c, Width, Height, 885, 40, 3, Palette.Mix(Palette.Sand, Palette.WaterTop, 0.3f), Palette.Mix(Palette.SandShadow, Palette.WaterMid, 0.3f));

        LeftCluster(c);
        RightCluster(c);

        Scenery.Dune(c, Width, Height, 968, 26, 8, Palette.Sand, Palette.SandShadow, Palette.OutlineWidth);
        Scenery.SandRipples(c, new SKRect(260, 1000, 1660, 1065), 16, 4, Palette.SandShadow);
        SeaFloorTreasures(c);

        Scenery.BubbleColumn(c, 430, 930, 330, 7, 1, 20);
        Scenery.BubbleColumn(c, 1492, 900, 420, 6, 2, 17);
        Scenery.Bubbles(c, new SKRect(120, 120, 420, 600), 6, 9, 6, 16);
        Scenery.Bubbles(c, new SKRect(1500, 100, 1820, 560), 6, 10, 6, 16);
    }

    private static void FarReef(SKCanvas c)
    {
        var haze = Palette.Mix(Palette.WaterMid, Palette.WaterDeep, 0.22f);
        Scenery.Dune(c, Width, Height, 790, 70, 21, haze, Palette.Mix(Palette.WaterMid, Palette.WaterDeep, 0.4f));
        var weed = Palette.Mix(Palette.WaterMid, Palette.Seaweed, 0.3f).WithAlpha(230);
        var coral = Palette.Mix(Palette.WaterMid, Palette.Purple, 0.25f);
        (float x, float h, float phase)[] weeds = [(90, 330, 0.3f), (250, 260, 1.9f), (520, 210, 1.1f), (1380, 230, 2.4f), (1640, 300, 0.8f), (1800, 250, 2.0f)];
        foreach (var (x, h, phase) in weeds)
            Scenery.Seaweed(c, x, 830, h, 46, 30, phase, weed, 0);
        Scenery.BranchCoral(c, 640, 800, 170, 31, coral, 0);
        Scenery.BranchCoral(c, 1270, 800, 190, 32, coral, 0);
    }

    private static void LeftCluster(SKCanvas c)
    {
        Scenery.Seaweed(c, 40, 1010, 560, 92, 40, 0.6f, Palette.Seaweed);
        Scenery.Rock(c, new SKRect(-60, 740, 340, 990), 41, Palette.Rock);
        Scenery.BranchCoral(c, 200, 790, 320, 5, Palette.Coral);
        Scenery.TubeSponges(c, 60, 830, 170, Palette.Lilac);
        Scenery.Seaweed(c, 372, 1010, 440, 84, 36, 2.2f, Palette.Leaf);
        Scenery.Rock(c, new SKRect(300, 910, 470, 1000), 43, Palette.RockDeep);
    }

    private static void RightCluster(SKCanvas c)
    {
        Scenery.Seaweed(c, 1880, 1010, 600, 94, 44, 1.4f, Palette.Seaweed);
        Scenery.Rock(c, new SKRect(1560, 720, 1990, 990), 42, Palette.Rock);
        Scenery.BranchCoral(c, 1720, 770, 350, 7, Palette.Pink);
        Scenery.TubeSponges(c, 1862, 820, 160, Palette.Orange);
        Scenery.Seaweed(c, 1545, 1010, 400, 84, 34, 0.2f, Palette.Leaf);
        Scenery.Rock(c, new SKRect(1440, 930, 1580, 1005), 44, Palette.RockDeep);
    }

    private static void SeaFloorTreasures(SKCanvas c)
    {
        Scenery.Scallop(c, 600, 1012, 78, -14, Palette.Pink);
        Scenery.Starfish(c, 1290, 1014, 42, 12, Palette.Orange);
        Scenery.Scallop(c, 1130, 1038, 54, 10, Palette.Coral);
        Scenery.Rock(c, new SKRect(760, 1010, 830, 1046), 45, Palette.Rock, 4);
        Scenery.Rock(c, new SKRect(820, 1024, 860, 1050), 46, Palette.RockDeep, 4);
    }

    /// <summary>One soft sunbeam, tall and narrow at the top; the menu sways a few of them.</summary>
    public static void LightRay(SKCanvas c, float width, float height)
    {
        using var ray = new SKPath();
        ray.MoveTo(width * 0.36f, 0);
        ray.LineTo(width * 0.64f, 0);
        ray.LineTo(width * 0.9f, height - 40);
        ray.LineTo(width * 0.1f, height - 40);
        ray.Close();
        using var p = Shapes.Fill(SKColors.White);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 20);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
            [Palette.White.WithAlpha(150), Palette.White.WithAlpha(70), Palette.White.WithAlpha(0)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        c.DrawPath(ray, p);
    }
}
