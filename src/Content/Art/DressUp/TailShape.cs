using SkiaSharp;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>
/// The tail's silhouette, shared by every tail: it starts hidden under the waist, swells at the
/// hips, tapers down and bends a little to the side into the fin.
/// </summary>
internal static class TailShape
{
    public const float Length = 405f;
    private const float Bend = 40f;
    private const int Samples = 48;

    public static SKPoint Centre(float t)
    {
        float s = Math.Clamp((t - 0.3f) / 0.7f, 0f, 1f);
        s = s * s * (3 - 2 * s);
        return new SKPoint(Bend * s, FigureGeometry.Waist.Y - 30 + t * Length);
    }

    public static float HalfWidth(float t)
    {
        float hips = 38f * MathF.Exp(-MathF.Pow((t - 0.24f) / 0.16f, 2));
        return 76f - 52f * MathF.Pow(t, 1.5f) + hips;
    }

    public static SKPoint Normal(float t)
    {
        var a = Centre(Math.Max(0, t - 0.01f));
        var b = Centre(Math.Min(1, t + 0.01f));
        float dx = b.X - a.X, dy = b.Y - a.Y, len = MathF.Sqrt(dx * dx + dy * dy);
        return new SKPoint(dy / len, -dx / len);
    }

    /// <summary>The tail body as one smooth closed path.</summary>
    public static SKPath Body()
    {
        var left = new SKPoint[Samples + 1];
        var right = new SKPoint[Samples + 1];
        for (int i = 0; i <= Samples; i++)
        {
            float t = i / (float)Samples;
            var c = Centre(t);
            var n = Normal(t);
            float w = HalfWidth(t);
            // Normal points to the left of travel (travel is downwards), so +n is screen-right.
            right[i] = new SKPoint(c.X + n.X * w, c.Y + n.Y * w);
            left[i] = new SKPoint(c.X - n.X * w, c.Y - n.Y * w);
        }
        var path = new SKPath();
        path.MoveTo(left[0]);
        for (int i = 1; i <= Samples; i++) path.LineTo(left[i]);
        // Round off the end where the fin joins.
        var end = Centre(1);
        var tip = new SKPoint(end.X + 0, end.Y + HalfWidth(1) * 0.6f);
        path.QuadTo(tip, right[Samples]);
        for (int i = Samples - 1; i >= 0; i--) path.LineTo(right[i]);
        path.Close();
        return path;
    }

    /// <summary>The fin's root and the direction the tail points there, in degrees from straight down.</summary>
    public static (SKPoint Root, float Degrees) FinRoot()
    {
        var a = Centre(0.97f);
        var b = Centre(1f);
        float deg = MathF.Atan2(-(b.X - a.X), b.Y - a.Y) * 180f / MathF.PI;
        return (b, deg);
    }
}
