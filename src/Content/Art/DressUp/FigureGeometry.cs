using SkiaSharp;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>
/// The mermaid's anatomy in figure space: canvas units, origin at the figure point, y down.
/// Every part paints against these landmarks, which is what keeps the parts lined up.
/// </summary>
internal static class FigureGeometry
{
    public static readonly SKPoint HeadCentre = new(0, -292);
    public const float HeadRadiusX = 150f;
    public const float HeadRadiusY = 152f;

    /// <summary>Top of the skull (under the hair): where the hair hangs from.</summary>
    public static readonly SKPoint HeadTop = new(0, -444);

    /// <summary>Centre of the right-hand (screen) eye; the other mirrors it.</summary>
    public static readonly SKPoint Eye = new(60, -282);

    /// <summary>Centre of the right-hand (screen) ear; the other mirrors it.</summary>
    public static readonly SKPoint Ear = new(148, -286);

    /// <summary>The bottom of the right-hand earlobe, where an earring hooks on.</summary>
    public static readonly SKPoint EarLobe = new(150, -258);

    public const float NeckHalfWidth = 32f;
    public const float ShoulderY = -112f;

    /// <summary>Where the tail joins the body.</summary>
    public static readonly SKPoint Waist = new(0, 30);

    public static readonly SKRect HairBackFrame = new(-316, -504, 316, 400);
    public static readonly SKRect TailFrame = new(-156, -8, 236, 516);
    public static readonly SKRect BodyFrame = new(-178, -232, 248, 96);
    public static readonly SKRect SwimsuitFrame = new(-120, -138, 120, 4);
    public static readonly SKRect NecklaceFrame = new(-64, -152, 64, -40);
    public static readonly SKRect FaceFrame = new(-180, -452, 180, -134);

    /// <summary>The talking mouth covers the smile of the face (figure space, y down).</summary>
    public static readonly SKRect MouthFrame = new(-34, -216, 34, -162);
    public static readonly SKRect EyesFrame = new(-122, -360, 122, -234);
    public static readonly SKRect HairFrontFrame = new(-196, -520, 196, -312);
    public static readonly SKRect TiaraFrame = new(-146, -526, 146, -384);

    public const int EarringWidth = 80;
    public const int EarringHeight = 120;

    /// <summary>Where the hook sits inside the earring picture (top centre).</summary>
    public static readonly SKPoint EarringHook = new(EarringWidth / 2f, 12);

    /// <summary>The earring picture's rectangle at one ear: side -1 is the screen-left ear.</summary>
    public static SKRect EarringFrame(int side)
    {
        float x = side * EarLobe.X - EarringHook.X;
        float y = EarLobe.Y - EarringHook.Y;
        return new SKRect(x, y, x + EarringWidth, y + EarringHeight);
    }
}
