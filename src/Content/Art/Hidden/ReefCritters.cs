/*
 * Paints sea creatures straight onto the caller's canvas, scaling nearly all of their geometry
 * from one size value. Parts go down back to front, so the order of drawing calls hides joins:
 * limbs and tails first, then the body over their inner ends, then the face. School places and
 * sizes its members and calls Fish for each, while the other creatures are drawn independently. No
 * state is kept between calls, and the paths built here are disposed before each method returns.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>The reef's friendly residents: fish and schools, a sleeping octopus, a crab, jellyfish.</summary>
internal static class ReefCritters
{
    /// <summary>A round little fish centred on (x, y), size = half its body length.</summary>
    public static void Fish(SKCanvas c, float x, float y, float size, SKColor body, SKColor fin, bool facingRight, float outline = Line)
    {
        // The fish is built around the origin facing right, and a flip of the x axis turns it
        // left. Save and Restore keep the shift and flip from reaching later drawing.
        c.Save();
        c.Translate(x, y);
        if (!facingRight) c.Scale(-1, 1);
        float s = size;
        using (var tail = new SKPath())
        {
            // The tail starts at -0.75s, inside the body whose left edge is at -s, so the body
            // drawn later covers the joint. Its tips reach -1.35s, so the whole fish is longer
            // than 2 * size.
            tail.MoveTo(-s * 0.75f, 0);
            tail.LineTo(-s * 1.35f, -s * 0.55f);
            tail.QuadTo(-s * 1.15f, 0, -s * 1.35f, s * 0.55f);
            tail.Close();
            Shaded(c, tail, fin, 0.15f, outline);
        }
        using (var top = new SKPath())
        {
            top.MoveTo(-s * 0.4f, -s * 0.5f);
            top.QuadTo(-s * 0.1f, -s * 0.95f, s * 0.3f, -s * 0.55f);
            top.Close();
            Shaded(c, top, fin, 0.15f, outline);
        }
        using var fish = Oval(-s, -s * 0.62f, s, s * 0.62f);
        Shaded(c, fish, body, 0.14f, outline);
        // The stripe runs from -s to s in height but the body only reaches 0.62s, so it depends on
        // Inside to trim it to the oval.
        Inside(c, fish, () =>
        {
            using var stripe = Round(-s * 0.15f, -s, s * 0.12f, s, s * 0.1f);
            Fill(c, stripe, Palette.White.WithAlpha(200));
        });
        // The outline is drawn again because the stripe was painted over the body's edge.
        Outline(c, fish, outline);
        Dot(c, s * 0.5f, -s * 0.12f, s * 0.2f, Palette.White);
        // The pupil sits 0.05s ahead of the white's centre. 0.05 + 0.11 = 0.16 is below the
        // white's radius of 0.2, so it stays inside.
        Dot(c, s * 0.55f, -s * 0.12f, s * 0.11f, Palette.Outline);
        using (var smile = new SKPath())
        {
            smile.MoveTo(s * 0.7f, s * 0.18f);
            smile.QuadTo(s * 0.82f, s * 0.26f, s * 0.9f, s * 0.14f);
            // The floor of 1.5 keeps the mouth visible on thin-lined fish; School's outline of 4
            // gives 2.4.
            Stroke(c, smile, Palette.Outline, Math.Max(1.5f, outline * 0.6f));
        }
        c.Restore();
    }

    /// <summary>A school swimming together, in a loose arrow.</summary>
    public static void School(SKCanvas c, float x, float y, int count, float size, SKColor body, SKColor fin, bool facingRight, Rng rng)
    {
        for (int i = 0; i < count; i++)
        {
            // Integer division pairs the fish up: i = 0 gives row 0, the leader at (x, y), then 1
            // and 2 share row 1, 3 and 4 share row 2. Odd fish go above the leader and even ones
            // below.
            int row = (i + 1) / 2, side = i % 2 == 0 ? 1 : -1;
            // Rows trail behind the swimming direction. With size 20, facing right, fish 3 sits at
            // dx = -84 and dy = -48 before jitter. The jitter is in fixed units, so it loosens a
            // school of small fish more than one of large fish.
            float dx = -row * size * 2.1f * (facingRight ? 1 : -1) + rng.Range(-10f, 10f);
            float dy = side * row * size * 1.2f + rng.Range(-8f, 8f);
            float s = size * rng.Range(0.85f, 1.1f);
            Fish(c, x + dx, y + dy, s, body, fin, facingRight, 4f);
        }
    }

    /// <summary>A sleeping octopus draped over whatever is under (x, y): closed eyes and little Zs of bubbles.</summary>
    public static void SleepingOctopus(SKCanvas c, float x, float y, float size, SKColor color)
    {
        float s = size;
        var arms = new List<SKPath>();
        for (int i = 0; i < 6; i++)
        {
            // Six arms give t - 0.5 the values -0.5, -0.3, -0.1, 0.1, 0.3 and 0.5. None is zero,
            // so each arm leans to one side, and the roots spread 0.45s from the centre while the
            // ends reach 1.15s.
            float t = i / 5f;
            float sx = x + (t - 0.5f) * s * 0.9f;
            float ex = x + (t - 0.5f) * s * 2.3f;
            var p = new SKPath();
            p.MoveTo(sx, y + s * 0.15f);
            p.CubicTo(sx + (t - 0.5f) * s * 0.8f, y + s * 0.55f, ex - (t - 0.5f) * s * 0.2f, y + s * 0.3f, ex, y + s * 0.62f);
            // The end of the arm curls outward and back up, with the sign chosen by which half the
            // arm is in.
            p.QuadTo(ex + (t < 0.5f ? -1 : 1) * s * 0.2f, y + s * 0.8f, ex + (t < 0.5f ? -1 : 1) * s * 0.1f, y + s * 0.55f);
            arms.Add(p);
        }
        // All outlines go down before any colour, so overlapping arms merge into one shape instead
        // of showing dark lines across each other. The extra Line * 2 leaves one Line of rim on
        // each side. The paths are needed by both passes, so they are disposed only afterwards.
        foreach (var p in arms) Stroke(c, p, Palette.Outline, s * 0.2f + Line * 2);
        foreach (var p in arms) Stroke(c, p, Palette.Darker(color, 0.08f), s * 0.2f);
        foreach (var p in arms) p.Dispose();
        // The head comes after the arms because its lower edge, about 0.33s below y in the middle,
        // must hide the arm roots at 0.15s.
        using var head = new SKPath();
        head.MoveTo(x - s * 0.55f, y + s * 0.25f);
        head.CubicTo(x - s * 0.75f, y - s * 0.9f, x + s * 0.75f, y - s * 0.9f, x + s * 0.55f, y + s * 0.25f);
        head.QuadTo(x, y + s * 0.42f, x - s * 0.55f, y + s * 0.25f);
        head.Close();
        Shaded(c, head, color, 0.12f);
        foreach (float ex in new[] { x - s * 0.22f, x + s * 0.22f })
        {
            using var lid = new SKPath();
            lid.MoveTo(ex - s * 0.12f, y - s * 0.02f);
            // The control point lies below both ends, so the lid sags and reads as a closed eye.
            lid.QuadTo(ex, y + s * 0.08f, ex + s * 0.12f, y - s * 0.02f);
            Stroke(c, lid, Palette.Outline, Math.Max(3f, s * 0.035f));
            Dot(c, ex + (ex < x ? -s * 0.08f : s * 0.08f), y + s * 0.12f, s * 0.06f, Palette.Pink.WithAlpha(200));
        }
        Shapes.Shine(c, x - s * 0.25f, y - s * 0.45f, s * 0.14f, s * 0.08f, 150);
        // Each entry is an x offset, a y offset and a radius, in units of s. Bubbles grow as they
        // rise to the right.
        foreach (var (sx, sy, r) in new[] { (0.35f, -0.7f, 0.09f), (0.55f, -0.95f, 0.13f), (0.8f, -1.25f, 0.17f) })
        {
            float bx = x + sx * s, by = y + sy * s;
            Shapes.Bubble(c, bx, by, s * r);
            using var z = new SKPath();
            // A half-width of 0.45 of the bubble's radius puts the corners of the Z about 0.64 of
            // the radius from the centre, so it fits inside.
            float zr = s * r * 0.45f;
            z.MoveTo(bx - zr, by - zr); z.LineTo(bx + zr, by - zr); z.LineTo(bx - zr, by + zr); z.LineTo(bx + zr, by + zr);
            Stroke(c, z, Palette.White, Math.Max(2f, s * 0.025f));
        }
    }

    /// <summary>A friendly crab standing on the sand at baseY.</summary>
    public static void Crab(SKCanvas c, float x, float baseY, float size, SKColor color)
    {
        float s = size;
        using (var legs = new SKPath())
        {
            for (int i = 0; i < 3; i++)
            {
                // The three legs on each side start from off = 0.35s, 0.52s and 0.69s. Their feet
                // land 0.25s further out, at 0.60s, 0.77s and 0.94s, exactly on baseY.
                float off = s * (0.35f + i * 0.17f);
                legs.MoveTo(x - off * 0.8f, baseY - s * 0.3f); legs.QuadTo(x - off - s * 0.2f, baseY - s * 0.35f, x - off - s * 0.25f, baseY);
                legs.MoveTo(x + off * 0.8f, baseY - s * 0.3f); legs.QuadTo(x + off + s * 0.2f, baseY - s * 0.35f, x + off + s * 0.25f, baseY);
            }
            Tube(c, legs, Palette.Darker(color, 0.1f), s * 0.07f, 3.5f);
        }
        foreach (int side in new[] { -1, 1 })
        {
            using var arm = new SKPath();
            arm.MoveTo(x + side * s * 0.4f, baseY - s * 0.45f);
            arm.QuadTo(x + side * s * 0.75f, baseY - s * 0.6f, x + side * s * 0.7f, baseY - s * 0.85f);
            Tube(c, arm, color, s * 0.09f, 3.5f);
            // The claw is centred just above the arm's end, and its base at baseY - 0.83s overlaps
            // that end at baseY - 0.85s, leaving no gap. Multiplying x offsets by side mirrors the
            // shape.
            float px = x + side * s * 0.7f, py = baseY - s * 0.95f;
            using var claw = new SKPath();
            claw.MoveTo(px, py + s * 0.12f);
            claw.CubicTo(px - side * s * 0.25f, py - s * 0.05f, px - side * s * 0.05f, py - s * 0.35f, px + side * s * 0.05f, py - s * 0.25f);
            claw.LineTo(px, py - s * 0.08f);
            claw.LineTo(px + side * s * 0.15f, py - s * 0.2f);
            claw.CubicTo(px + side * s * 0.22f, py - s * 0.05f, px + side * s * 0.12f, py + s * 0.12f, px, py + s * 0.12f);
            claw.Close();
            Shaded(c, claw, color, 0.15f, 4f);
        }
        // Drawn after legs and arms so that the shell covers their inner ends.
        using var shell = new SKPath();
        shell.MoveTo(x - s * 0.55f, baseY - s * 0.3f);
        shell.CubicTo(x - s * 0.6f, baseY - s * 0.8f, x + s * 0.6f, baseY - s * 0.8f, x + s * 0.55f, baseY - s * 0.3f);
        shell.QuadTo(x, baseY - s * 0.12f, x - s * 0.55f, baseY - s * 0.3f);
        shell.Close();
        Shaded(c, shell, color, 0.15f);
        foreach (int side in new[] { -1, 1 })
        {
            // The stalk's foot, 0.6s above the sand, lies within the shell, whose top is at about
            // 0.67s. The stalks must therefore follow the shell or their feet would vanish behind
            // it.
            float ex = x + side * s * 0.16f, ey = baseY - s * 0.78f;
            using var stalk = Segment(ex, baseY - s * 0.6f, ex, ey);
            Tube(c, stalk, color, s * 0.05f, 3f);
            Shapes.Circle(c, ex, ey, s * 0.09f, Palette.White, 3f);
            Dot(c, ex + side * s * 0.02f, ey + s * 0.01f, s * 0.045f, Palette.Outline);
        }
        using var smile = new SKPath();
        smile.MoveTo(x - s * 0.12f, baseY - s * 0.45f);
        smile.QuadTo(x, baseY - s * 0.36f, x + s * 0.12f, baseY - s * 0.45f);
        Stroke(c, smile, Palette.Outline, 3.5f);
    }

    /// <summary>A see-through jellyfish drifting at (x, y).</summary>
    public static void Jelly(SKCanvas c, float x, float y, float size, SKColor color)
    {
        float s = size;
        using (var strands = new SKPath())
        {
            for (int i = 0; i < 5; i++)
            {
                float sx = x + (i - 2) * s * 0.22f;
                strands.MoveTo(sx, y + s * 0.1f);
                strands.CubicTo(sx + s * 0.15f, y + s * 0.5f, sx - s * 0.15f, y + s * 0.8f, sx + s * 0.05f, y + s * 1.2f);
            }
            // The widths 7 and 4 leave a rim of 1.5 on each side and do not grow with size.
            Stroke(c, strands, Palette.Outline.WithAlpha(150), 7);
            Stroke(c, strands, Palette.Lighter(color, 0.3f), 4);
        }
        using var bell = new SKPath();
        bell.MoveTo(x - s * 0.6f, y + s * 0.12f);
        bell.CubicTo(x - s * 0.65f, y - s * 0.75f, x + s * 0.65f, y - s * 0.75f, x + s * 0.6f, y + s * 0.12f);
        // The path has reached the right rim, so the scallops run back to the left. For i = 3 the
        // curve ends at x + 0.3s, and for i = 0 at x - 0.6s, the starting point. Counting upwards
        // would make the outline cross itself.
        for (int i = 3; i >= 0; i--)
            bell.QuadTo(x - s * 0.6f + s * 0.3f * (i + 0.5f), y + s * 0.26f, x - s * 0.6f + s * 0.3f * i, y + s * 0.12f);
        bell.Close();
        // The fill's alpha falls from 230 to 200, so the strands drawn earlier show faintly
        // through the bell. WithAlpha replaces any alpha the caller put in color.
        using (var fill = Shapes.RadialGradient(new SKPoint(x - s * 0.15f, y - s * 0.3f), s * 0.8f, Palette.Lighter(color, 0.5f).WithAlpha(230), color.WithAlpha(200)))
            c.DrawPath(bell, fill);
        Outline(c, bell, 4);
        Shapes.Shine(c, x - s * 0.25f, y - s * 0.28f, s * 0.12f, s * 0.07f, 200);
        Dot(c, x - s * 0.16f, y - s * 0.05f, s * 0.05f, Palette.Outline);
        Dot(c, x + s * 0.16f, y - s * 0.05f, s * 0.05f, Palette.Outline);
    }
}
