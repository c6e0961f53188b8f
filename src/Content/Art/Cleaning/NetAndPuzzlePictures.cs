using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Cleaning;

/// <summary>The fishing net, the reef puzzle with its slots and frame, and the feeding place with its bar.</summary>
public static class NetAndPuzzlePictures
{
    private static readonly SKColor Rope = new(0xC8, 0x9A, 0x5E);

    /// <summary>A tangle of net, 280 × 240, with two floats at the top.</summary>
    public static void Net(SKCanvas c)
    {
        using var bag = new SKPath();
        bag.MoveTo(30, 40);
        bag.QuadTo(140, 10, 250, 40);
        bag.QuadTo(276, 140, 200, 220);
        bag.QuadTo(140, 240, 80, 220);
        bag.QuadTo(4, 140, 30, 40);
        bag.Close();
        using (var shade = Shapes.Fill(Rope.WithAlpha(50))) c.DrawPath(bag, shade);
        c.Save();
        c.ClipPath(bag, SKClipOperation.Intersect, true);
        using var edge = Shapes.Stroke(Palette.Outline, 9);
        using var rope = Shapes.Stroke(Rope, 5);
        foreach (var paint in new[] { edge, rope })
        {
            for (float d = -260; d < 300; d += 34)
            {
                c.DrawLine(d, 0, d + 260, 240, paint);
                c.DrawLine(d + 260, 0, d, 240, paint);
            }
        }
        c.Restore();
        using (var rim = Shapes.Stroke(Palette.Outline, 12)) c.DrawPath(bag, rim);
        using (var rim = Shapes.Stroke(Rope, 7)) c.DrawPath(bag, rim);
        Shapes.Circle(c, 70, 34, 18, Palette.Red);
        Shapes.Circle(c, 210, 34, 18, Palette.Red);
        Shapes.Shine(c, 64, 28, 6, 4);
        Shapes.Shine(c, 204, 28, 6, 4);
    }

    /// <summary>The finished puzzle: the healthy reef with its fish, 560 × 560.</summary>
    public static void Picture(SKCanvas c)
    {
        float s = CleaningArt.PuzzleSize;
        Scenery.Water(c, s, s, [Palette.WaterTop, Palette.WaterMid, Palette.WaterDeep]);
        Scenery.LightRays(c, s, s, 4, 3, 60);
        Scenery.Dune(c, s, s, s * 0.78f, 14, 2, Palette.Sand, Palette.SandShadow, Palette.OutlineWidth);
        Scenery.BranchCoral(c, 110, s * 0.86f, 150, 4, Palette.Coral);
        Scenery.Seaweed(c, 470, s * 0.9f, 230, 30, 22, 0.5f, Palette.Leaf);
        Scenery.TubeSponges(c, 380, s * 0.9f, 110, Palette.Lilac);
        Scenery.Starfish(c, 260, s * 0.9f, 30, 10, Palette.Orange);
        CuteFish.Paint(c, 200, 190, 150, Palette.Orange, Palette.Sun, stripe: true);
        CuteFish.Paint(c, 400, 320, 110, Palette.Pink, Palette.Lilac, facingRight: false);
        SeaTurtle.Paint(c, 300, 420, 150);
        Scenery.Bubbles(c, new SKRect(0, 0, s, s * 0.7f), 10, 8, 5, 12);
    }

    /// <summary>One piece of the puzzle: its part of the picture with a rounded outline.</summary>
    public static Action<SKCanvas> Piece(int index) => c =>
    {
        float p = CleaningArt.PuzzleSize / (float)CleaningArt.PuzzleColumns;
        int col = index % CleaningArt.PuzzleColumns, row = index / CleaningArt.PuzzleColumns;
        var rect = new SKRect(4, 4, p - 4, p - 4);
        using var shape = new SKPath();
        shape.AddRoundRect(rect, 22, 22);
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        c.Translate(-col * p, -row * p);
        Picture(c);
        c.Restore();
        using var edge = Shapes.Stroke(Palette.White, 6);
        c.DrawPath(shape, edge);
    };

    /// <summary>An empty slot of the puzzle board: a dashed rounded square.</summary>
    public static void Slot(SKCanvas c)
    {
        float p = CleaningArt.PuzzleSize / (float)CleaningArt.PuzzleColumns;
        var rect = new SKRect(8, 8, p - 8, p - 8);
        using (var fill = Shapes.Fill(Palette.White.WithAlpha(70))) c.DrawRoundRect(rect, 22, 22, fill);
        using var dash = Shapes.Stroke(Palette.White.WithAlpha(220), 6);
        dash.PathEffect = SKPathEffect.CreateDash([22, 14], 0);
        c.DrawRoundRect(rect, 22, 22, dash);
    }

    /// <summary>The wooden frame the finished picture hangs in on the reef, 620 × 620.</summary>
    public static void Frame(SKCanvas c)
    {
        using var outer = new SKPath();
        outer.AddRoundRect(new SKRect(6, 6, 614, 614), 40, 40);
        using var inner = new SKPath();
        inner.AddRoundRect(new SKRect(32, 32, 588, 588), 18, 18);
        using var frame = IconStyle.Cut(outer, inner);
        using var fill = Shapes.LinearGradient(new SKPoint(0, 0), new SKPoint(620, 620), Palette.Lighter(Palette.Wood, 0.2f), Palette.Wood, Palette.WoodDeep);
        Shapes.FillOutlined(c, frame, fill, Palette.OutlineWidth + 1);
        foreach (var (x, y) in new[] { (20f, 20f), (600f, 20f), (20f, 600f), (600f, 600f) })
            Shapes.Circle(c, x, y, 16, Palette.Gold);
    }

    /// <summary>The feeding place: a ring of pebbles on the sand where the fish gather, 320 × 130.</summary>
    public static void FeedingPlace(SKCanvas c)
    {
        using (var patch = Shapes.Fill(Palette.SandShadow.WithAlpha(160))) c.DrawOval(new SKRect(10, 20, 310, 120), patch);
        var rng = new Random(6);
        SKColor[] colors = [Palette.Pink, Palette.Sky, Palette.Sun, Palette.Lilac, Palette.Mint];
        for (int i = 0; i < 14; i++)
        {
            float a = i * MathF.PI * 2 / 14;
            float x = 160 + MathF.Cos(a) * 138, y = 70 + MathF.Sin(a) * 42;
            Shapes.Circle(c, x, y, 9 + 4 * (float)rng.NextDouble(), colors[i % colors.Length], 3);
        }
        Scenery.Scallop(c, 160, 72, 40, 0, Palette.Pink);
    }

    /// <summary>The feeding bar's back, 540 × 90, with a little fish at its start.</summary>
    public static void ProgressBack(SKCanvas c)
    {
        Shapes.RoundRect(c, new SKRect(6, 14, 534, 84), 35, Palette.Cream);
        CuteFish.Paint(c, 46, 46, 70, Palette.Orange, Palette.Sun);
    }

    /// <summary>The feeding bar's fill, 440 × 50.</summary>
    public static void ProgressFill(SKCanvas c)
    {
        var rect = new SKRect(0, 0, 440, 50);
        using var p = Shapes.Fill(SKColors.White);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(440, 0), [Palette.Leaf, Palette.Sun], null, SKShaderTileMode.Clamp);
        c.DrawRoundRect(rect, 25, 25, p);
        Shapes.Shine(c, 220, 14, 200, 6, 110);
    }

    /// <summary>A flake of fish food, 28 × 28.</summary>
    public static void Food(SKCanvas c)
    {
        Shapes.Circle(c, 14, 14, 10, Palette.Orange, 2.5f);
    }

    /// <summary>A snipped bit of rope, 40 × 14.</summary>
    public static void Thread(SKCanvas c)
    {
        Shapes.RoundRect(c, new SKRect(3, 3, 37, 11), 4, Rope, 2);
    }
}
