using SkiaSharp;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>
/// The dress-up mode's buttons: one pictorial badge per category (each shows a real item of that
/// category), the slot behind each item button and the panel behind an item list.
/// </summary>
internal static class DressUpButtons
{
    public const int IconSize = 140;
    public const int SlotSize = 200;
    public const int ListWidth = 320, ListHeight = 480;

    /// <summary>The panel's nine-slice border: the corners carry the pearls, the middle is flat.</summary>
    public static readonly SpriteSlice ListSlice = new(90, 90, 90, 90);

    /// <summary>The panel's milky glass, laid over the water.</summary>
    public static readonly SKColor ListGlass = new SKColor(0xF4, 0xE8, 0xFF).WithAlpha(225);

    public static void Badge(SKCanvas c, SKColor tint, Action<SKCanvas> picture)
    {
        const float m = IconSize / 2f;
        using (var glow = Shapes.RadialGradient(new SKPoint(m - 14, m - 18), 80, Palette.White, Palette.Mix(Palette.Cream, tint, 0.45f)))
            c.DrawCircle(m, m, 62, glow);
        using (var ring = Shapes.Stroke(Palette.Outline, Shapes.FigureLine)) c.DrawCircle(m, m, 62, ring);
        using (var inner = Shapes.Stroke(Palette.White.WithAlpha(200), 4)) c.DrawCircle(m, m, 54, inner);
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(m, m, 57);
            c.ClipPath(clip, antialias: true);
        }
        picture(c);
        c.Restore();
        Shapes.Shine(c, m - 30, m - 36, 14, 8, 170, -35);
    }

    /// <summary>Paints a piece of figure space into the badge, centred on the given figure point.</summary>
    public static Action<SKCanvas> Piece(float cx, float cy, float scale, params Action<SKCanvas>[] layers) => c =>
    {
        c.Save();
        c.Translate(IconSize / 2f, IconSize / 2f);
        c.Scale(scale);
        c.Translate(-cx, -cy);
        foreach (var layer in layers) layer(c);
        c.Restore();
    };

    public static void Earrings(SKCanvas c)
    {
        foreach (int side in new[] { -1, 1 })
        {
            c.Save();
            c.Translate(IconSize / 2f + side * 27 - 40 * 0.8f, 22);
            c.Scale(0.8f);
            MermaidEarrings.Paint(c, 1);
            c.Restore();
        }
    }

    public static void Slot(SKCanvas c)
    {
        var rect = new SKRect(8, 8, SlotSize - 8, SlotSize - 8);
        using (var fill = Shapes.RadialGradient(new SKPoint(SlotSize * 0.4f, SlotSize * 0.35f), SlotSize * 0.8f, Palette.White, new SKColor(0xE6, 0xD8, 0xFF)))
            c.DrawRoundRect(rect, 44, 44, fill);
        using (var s = Shapes.Stroke(Palette.Outline, Shapes.FigureLine)) c.DrawRoundRect(rect, 44, 44, s);
        var inner = new SKRect(20, 20, SlotSize - 20, SlotSize - 20);
        using (var s = Shapes.Stroke(new SKColor(0xC9, 0xB0, 0xF5).WithAlpha(200), 4)) c.DrawRoundRect(inner, 34, 34, s);
        Shapes.Shine(c, 52, 40, 26, 10, 170, -20);
    }

    /// <summary>
    /// A milky glass panel. It is solid, so the grotto need not be drawn under it: the glass is
    /// laid over the grotto's own water as it shows where the list rests, and looks see-through.
    /// </summary>
    public static void ListBack(SKCanvas c)
    {
        var rect = new SKRect(8, 8, ListWidth - 8, ListHeight - 8);
        using (var water = Shapes.Fill(SKColors.White))
        {
            water.Shader = ListWater();
            c.DrawRoundRect(rect, 60, 60, water);
        }
        using (var fill = Shapes.Fill(ListGlass)) c.DrawRoundRect(rect, 60, 60, fill);
        using (var s = Shapes.Stroke(Palette.Outline, Shapes.FigureLine)) c.DrawRoundRect(rect, 60, 60, s);
        var inner = new SKRect(22, 22, ListWidth - 22, ListHeight - 22);
        using (var s = Shapes.Stroke(Palette.White, 7)) c.DrawRoundRect(inner, 48, 48, s);
        using (var s = Shapes.Stroke(Palette.Lilac.WithAlpha(160), 3)) c.DrawRoundRect(new SKRect(30, 30, ListWidth - 30, ListHeight - 30), 42, 42, s);
        // A pearl trio in each corner.
        foreach (var (x, y) in new[] { (40f, 40f), (ListWidth - 40f, 40f), (40f, ListHeight - 40f), (ListWidth - 40f, ListHeight - 40f) })
        {
            Shapes.Pearl(c, x, y, 12, Palette.Pink);
            Shapes.Pearl(c, x + (x < ListWidth / 2f ? 24 : -24), y, 7);
            Shapes.Pearl(c, x, y + (y < ListHeight / 2f ? 24 : -24), 7);
        }
    }

    /// <summary>The grotto's water down the panel's picture, row for row as the resting list covers it.</summary>
    private static SKShader ListWater()
    {
        // The slice's borders and the middle's stretch fall on these rows: the gradient is exact between them.
        const int stops = ListHeight / 30 + 1;
        var colours = new SKColor[stops];
        var at = new float[stops];
        for (int i = 0; i < stops; i++)
        {
            at[i] = i / (float)(stops - 1);
            colours[i] = DressUpRoom.WaterAt(CanvasRow(at[i] * ListHeight));
        }
        return SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, ListHeight), colours, at, SKShaderTileMode.Clamp);
    }

    /// <summary>The grotto row a row of the panel's picture lands on when the list rests: the borders keep their size, the middle stretches.</summary>
    private static float CanvasRow(float y)
    {
        float top = DressUpListPlace.Top, height = DressUpListPlace.Height;
        if (y <= ListSlice.Top) return top + y;
        if (y >= ListHeight - ListSlice.Bottom) return top + height - (ListHeight - y);
        float middle = ListHeight - ListSlice.Top - ListSlice.Bottom;
        return top + ListSlice.Top + (y - ListSlice.Top) * (height - ListSlice.Top - ListSlice.Bottom) / middle;
    }
}
