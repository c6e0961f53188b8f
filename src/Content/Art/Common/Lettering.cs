using SkiaSharp;

namespace BubbleReef.Content.Art.Common;

/// <summary>Top and bottom colour of one painted letter.</summary>
public readonly record struct LetterColors(SKColor Top, SKColor Bottom);

/// <summary>
/// Big bubbly lettering for the title and the ad cards: bold letters from the system font,
/// rounded off, bouncing and tilting a little, with a thick soft outline, a white rim and a gloss.
/// </summary>
public static class Lettering
{
    private static Func<SKTypeface?> s_find = () => SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold);

    private static readonly Lazy<SKTypeface> s_typeface = new(
        () => s_find() ?? SKTypeface.Default,
        LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Where the letters' font comes from: the program names the system's own bold font before anything is painted.</summary>
    public static void UseFont(Func<SKTypeface?> find) => s_find = find;

    public static SKTypeface Typeface => s_typeface.Value;

    /// <summary>The width the text takes at the given size (letters side by side, no bounce).</summary>
    public static float Measure(string text, float size, float spacing = 0)
    {
        using var font = new SKFont(Typeface, size);
        float width = 0;
        foreach (char ch in text)
            width += Advance(font, ch) + spacing * size;
        return width - spacing * size;
    }

    /// <summary>The size at which the text fills the given width.</summary>
    public static float SizeToFit(string text, float width, float spacing = 0) =>
        width / Math.Max(1f, Measure(text, 100, spacing)) * 100;

    /// <summary>
    /// Letter outlines centred on cx, standing on baselineY. Every other letter hops up by
    /// <paramref name="bounce"/> and they lean alternately by <paramref name="tiltDegrees"/>.
    /// </summary>
    public static List<SKPath> Layout(string text, float cx, float baselineY, float size, float bounce, float tiltDegrees, float spacing = 0)
    {
        using var font = new SKFont(Typeface, size);
        var letters = new List<SKPath>(text.Length);
        float x = cx - Measure(text, size, spacing) / 2;
        int visible = 0;
        foreach (char ch in text)
        {
            float advance = Advance(font, ch);
            if (!char.IsWhiteSpace(ch))
            {
                var path = font.GetGlyphPath(font.GetGlyph(ch)) ?? new SKPath();
                float hop = (visible % 2 == 0 ? -1 : 0.2f) * bounce;
                float tilt = (visible % 2 == 0 ? -1 : 1) * tiltDegrees;
                var move = SKMatrix.CreateTranslation(x, baselineY + hop);
                var lean = SKMatrix.CreateRotationDegrees(tilt, advance / 2, -size * 0.35f);
                path.Transform(SKMatrix.Concat(move, lean));
                letters.Add(path);
                visible++;
            }
            x += advance + spacing * size;
        }
        return letters;
    }

    /// <summary>Paints laid-out letters as a logo; outlines of neighbours merge into one.</summary>
    public static void Paint(SKCanvas c, IReadOnlyList<SKPath> letters, Func<int, LetterColors> colors, float size, float outline)
    {
        float fatten = size * 0.028f, rim = outline * 0.7f;
        using (var shadow = Shapes.Stroke(Palette.Outline.WithAlpha(110), fatten + (outline + rim) * 2))
        {
            shadow.Style = SKPaintStyle.StrokeAndFill;
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, outline * 0.5f);
            c.Save();
            c.Translate(0, outline * 0.9f);
            foreach (var letter in letters)
                c.DrawPath(letter, shadow);
            c.Restore();
        }
        using (var dark = Shapes.Stroke(Palette.Outline, fatten + (outline + rim) * 2))
        {
            dark.Style = SKPaintStyle.StrokeAndFill;
            foreach (var letter in letters)
                c.DrawPath(letter, dark);
        }
        using (var white = Shapes.Stroke(Palette.White, fatten + rim * 2))
        {
            white.Style = SKPaintStyle.StrokeAndFill;
            foreach (var letter in letters)
                c.DrawPath(letter, white);
        }
        for (int i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            var b = letter.Bounds;
            var (top, bottom) = colors(i);
            using var fill = Shapes.Stroke(SKColors.White, fatten);
            fill.Style = SKPaintStyle.StrokeAndFill;
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
                [Palette.Lighter(top, 0.35f), top, bottom], [0f, 0.4f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(letter, fill);

            // A glossy cap on the upper part of each letter, and a small bright dot.
            c.Save();
            c.ClipPath(letter, SKClipOperation.Intersect, true);
            using var gloss = Shapes.VerticalGradient(new SKRect(0, b.Top, 0, b.MidY), Palette.White.WithAlpha(150), Palette.White.WithAlpha(20));
            c.DrawRect(new SKRect(b.Left - fatten, b.Top - fatten, b.Right + fatten, b.Top + b.Height * 0.42f), gloss);
            c.Restore();
            Shapes.Shine(c, b.Left + b.Width * 0.22f, b.Top + b.Height * 0.14f, size * 0.035f, size * 0.022f, 230);
        }
    }

    /// <summary>Lays out and paints a line of lettering in one go.</summary>
    public static void Line(SKCanvas c, string text, float cx, float baselineY, float size, float outline, Func<int, LetterColors> colors,
        float bounce = 0, float tiltDegrees = 0)
    {
        var letters = Layout(text, cx, baselineY, size, bounce, tiltDegrees);
        Paint(c, letters, colors, size, outline);
        foreach (var letter in letters)
            letter.Dispose();
    }

    private static float Advance(SKFont font, char ch)
    {
        Span<ushort> glyph = [font.GetGlyph(ch)];
        Span<float> width = stackalloc float[1];
        font.GetGlyphWidths(glyph, width, Span<SKRect>.Empty, null);
        return width[0];
    }
}
