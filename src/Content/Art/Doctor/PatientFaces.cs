/*
 * Paints a patient's face for one mood, apart from the body. For wraps the patient index and mood
 * in a delegate, and Paint does the work when that delegate runs: first cheek and eye on each
 * side, then the mouth. All positions follow from the face size in DoctorArt and the patient's row
 * in s_shape, so the eyes can differ while the mouth keeps one size.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Doctor;

/// <summary>
/// A patient's face as a part of its own: big shiny eyes, rosy cheeks and a mouth that shows how it
/// feels. Poorly: worried brows, a wobbly frown and a tear; calm: a small smile; healed: happy
/// closed eyes and a wide open smile.
/// </summary>
internal static class PatientFaces
{
    private const float W = DoctorArt.FaceWidth, H = DoctorArt.FaceHeight;

    // Per patient: half the distance between the eyes and the eye size.
    private static readonly (float Spread, float Eye)[] s_shape =
    [
        (62, 30), (70, 34), (48, 28), (58, 28), (78, 38),
    ];

    public static Action<SKCanvas> For(int patient, Mood mood) => c => Paint(c, patient, mood);

    private static void Paint(SKCanvas c, int patient, Mood mood)
    {
        // The index must have a row in s_shape. A bad one throws only here, when the picture is
        // painted, and not when For is called.
        var (spread, eye) = s_shape[patient];
        float cx = W / 2f, ey = H * 0.4f;
        foreach (int side in new[] { -1, 1 })
        {
            float x = cx + side * spread;
            using (var blush = Shapes.Fill(Palette.Pink.WithAlpha(150)))
                c.DrawOval(new SKRect(x + side * 18 - 26, ey + eye + 2, x + side * 18 + 26, ey + eye + 24), blush);
            if (mood == Mood.Happy)
            {
                using var arc = new SKPath();
                arc.MoveTo(x - eye * 0.8f, ey + 6);
                arc.QuadTo(x, ey - eye * 0.9f, x + eye * 0.8f, ey + 6);
                Stroke(c, arc, Palette.Outline, 9);
                // Happy eyes are closed arcs, so the whites, pupils and brows below are skipped.
                continue;
            }
            using var white = Oval(x - eye * 0.8f, ey - eye, x + eye * 0.8f, ey + eye);
            Fill(c, white, Palette.White);
            Outline(c, white, 5);
            // Sad eyes look down: pupil and highlights all move 6 lower.
            float look = mood == Mood.Sad ? 6 : 0;
            Dot(c, x, ey + look + 2, eye * 0.58f, Palette.Outline);
            Dot(c, x - eye * 0.2f, ey + look - eye * 0.22f, eye * 0.22f, Palette.White);
            Dot(c, x + eye * 0.22f, ey + look + eye * 0.22f, eye * 0.1f, Palette.White);
            if (mood == Mood.Sad)
            {
                // Multiplying by side mirrors the brow so that its inner end is the higher one, by
                // 18. With spread 62 and eye 30, the right brow runs from cx + 35 up high to cx +
                // 80 lower down.
                using var brow = Segment(x - side * eye * 0.9f, ey - eye - 26, x + side * eye * 0.6f, ey - eye - 8);
                Stroke(c, brow, Palette.Outline, 7);
            }
        }
        float my = ey + 78;
        using var mouth = new SKPath();
        switch (mood)
        {
            case Mood.Sad:
                mouth.MoveTo(cx - 26, my + 10);
                mouth.CubicTo(cx - 14, my - 10, cx + 14, my - 10, cx + 26, my + 10);
                Stroke(c, mouth, Palette.Outline, 7);
                using (var tear = new SKPath())
                {
                    // The tear hangs under the right-hand eye only, starting 6 below it.
                    float tx = cx + spread + 6, ty = ey + s_shape[patient].Eye + 6;
                    tear.MoveTo(tx, ty);
                    tear.CubicTo(tx + 16, ty + 22, tx + 12, ty + 38, tx, ty + 38);
                    tear.CubicTo(tx - 12, ty + 38, tx - 16, ty + 22, tx, ty);
                    Fill(c, tear, Palette.Sky);
                    Outline(c, tear, 4);
                }
                break;
            case Mood.Idle:
                mouth.MoveTo(cx - 22, my - 4);
                mouth.QuadTo(cx, my + 14, cx + 22, my - 4);
                Stroke(c, mouth, Palette.Outline, 7);
                break;
            // Happy ends up here, as would a mood without a case of its own; that one would keep
            // the open eyes from above.
            default:
                mouth.MoveTo(cx - 38, my - 12);
                mouth.CubicTo(cx - 30, my + 40, cx + 30, my + 40, cx + 38, my - 12);
                mouth.Close();
                Fill(c, mouth, Palette.CoralDeep);
                // The tongue reaches down to my + 52 but the mouth only to about my + 27, so it
                // has to be clipped. The outline comes afterwards to cover the cut edge.
                Inside(c, mouth, () => Dot(c, cx, my + 30, 22, Palette.Pink));
                Outline(c, mouth, 6);
                break;
        }
    }
}
