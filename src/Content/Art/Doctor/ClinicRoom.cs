/*
 * Paints the whole clinic background in one pass from back to front: water, alcove wall, wall
 * fittings, sand, bed, then kelp and bubbles at the sides. Places are mostly given relative to the
 * room's centre or its edges, so they follow the room's size. One random sequence is handed
 * through the wall, floor, kelp and bubbles in that order; an added, removed or reordered draw
 * therefore shifts the scattered details that come after it. The bed keeps a sequence of its own.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Doctor;

/// <summary>
/// The reef clinic: sunlit water over a shell-pink cave wall with a round window, the clinic's
/// heart sign, a shelf of little bottles, the sponge bed on its coral stand, kelp and bubbles at
/// the sides. Wider and taller than the canvas, so any window shape is filled.
/// </summary>
internal static class ClinicRoom
{
    /// <summary>
    /// Currently 2520 by 1440, which puts the centre at (1260, 720). Many offsets and curve points
    /// are plain numbers chosen for this size and will not scale with it.
    /// </summary>
    private const float W = DoctorArt.RoomWidth, H = DoctorArt.RoomHeight;

    /// <summary>The middle of the room, where the canvas centre lies.</summary>
    private const float Cx = W / 2f, Cy = H / 2f;

    private static readonly SKColor Wall = new(0xFF, 0xD6, 0xDF);
    private static readonly SKColor WallDeep = new(0xF7, 0xB2, 0xC4);
    private static readonly SKColor BedColor = new(0xFF, 0xE8, 0x8C);

    public static void Paint(SKCanvas c)
    {
        var rng = new Rng(21);
        Water(c);
        CaveWall(c, rng);
        Window(c, Cx - 40, Cy - 300);
        HeartSign(c, Cx + 430, Cy - 330);
        Shelf(c, Cx - 620, Cy - 250);
        // Has to come after the wall, whose open foot at the bottom edge it covers, and before the
        // bed and kelp that stand in front of the sand.
        Floor(c, rng);
        // Shares the window's x, Cx - 40, so the bed stands directly below it.
        Bed(c, Cx - 40, Cy + 300);
        Kelp(c, 120, H, 520, rng);
        Kelp(c, 260, H, 380, rng);
        Kelp(c, W - 140, H, 560, rng);
        Kelp(c, W - 300, H, 360, rng);
        for (int i = 0; i < 40; i++)
        {
            // The first draw picks a side, the second a place within the outer 480 units there, so
            // bubbles start in the two side strips and leave the middle clear.
            float x = rng.Next() < 0.5f ? rng.Range(0, 480) : rng.Range(W - 480, W);
            Shapes.Bubble(c, x, rng.Range(60, H - 300), rng.Range(6, 22));
        }
    }

    private static void Water(SKCanvas c)
    {
        using var paint = Shapes.Fill(SKColors.White);
        // The shader supplies the colour in place of the paint's white. Colours and stops pair up
        // by index, so both arrays must stay the same length.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, H),
            new[] { Palette.Lighter(Palette.WaterTop, 0.2f), Palette.WaterMid, Palette.WaterDeep },
            new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, W, H, paint);
        for (int i = 0; i < 6; i++)
        {
            // Each ray widens from 120 units at the top to 200 at the bottom: for i = 0 it runs
            // from 300–420 down to 260–460. The next one starts 380 further right.
            using var ray = Poly(300 + i * 380, 0, 420 + i * 380, 0, 260 + i * 380 + 200, H, 140 + i * 380 + 120, H);
            Fill(c, ray, Palette.White.WithAlpha(18));
        }
    }

    private static void CaveWall(SKCanvas c, Rng rng)
    {
        // One big rounded alcove, the clinic's room, with a darker rim.
        using var wall = new SKPath();
        wall.MoveTo(360, H);
        wall.LineTo(360, 420);
        wall.CubicTo(360, 80, 900, 40, Cx, 40);
        wall.CubicTo(W - 900, 40, W - 360, 80, W - 360, 420);
        wall.LineTo(W - 360, H);
        wall.Close();
        // Stroked before the fill, which then covers the inner half of the 60-wide line and leaves
        // a rim of 30 outside the wall.
        Stroke(c, wall, Palette.Darker(WallDeep, 0.1f), 60);
        using (var paint = Shapes.VerticalGradient(wall.Bounds, Palette.Lighter(Wall, 0.3f), WallDeep)) c.DrawPath(wall, paint);
        Outline(c, wall, 8);
        Inside(c, wall, () =>
        {
            // Soft shell ridges fanning up from the floor.
            for (int i = 0; i < 11; i++)
            {
                // Splits the upper half circle into 11 equal slices and takes the middle of each,
                // so i = 5 points straight up. The fan starts 200 below the picture, and its
                // length of 2200 carries it past the alcove's edge, where the clip ends it.
                float a = MathF.PI + MathF.PI * (i + 0.5f) / 11f;
                using var ridge = Segment(Cx, H + 200, Cx + MathF.Cos(a) * 2200, H + 200 + MathF.Sin(a) * 2200);
                Stroke(c, ridge, Palette.White.WithAlpha(60), 26);
            }
            for (int i = 0; i < 30; i++)
                Dot(c, rng.Range(400, W - 400), rng.Range(100, H - 420), rng.Range(3, 8), Palette.White.WithAlpha(110));
        });
    }

    private static void Window(SKCanvas c, float x, float y)
    {
        using var frame = Circle(x, y, 170);
        Shaded(c, frame, Palette.Gold, 0.1f, 8);
        using var glass = Circle(x, y, 135);
        using (var paint = Shapes.VerticalGradient(glass.Bounds, Palette.WaterTop, Palette.WaterMid)) c.DrawPath(glass, paint);
        Inside(c, glass, () =>
        {
            Hidden.ReefCritters.Fish(c, x - 40, y + 10, 34, Palette.Orange, Palette.Sun, true, 4);
            Hidden.ReefCritters.Fish(c, x + 60, y - 50, 24, Palette.Pink, Palette.Lilac, false, 4);
            Gleam(c, x - 90, y - 40, x - 80, y - 95, x - 30, y - 110, 12, 170);
        });
        Outline(c, glass, 7);
        for (int i = 0; i < 8; i++)
        {
            // Eight studs at steps of 45 degrees; 152 is about midway between the glass at 135 and
            // the frame's edge at 170.
            var p = Polar(x, y, 152, i * MathF.Tau / 8f);
            Shapes.Circle(c, p.X, p.Y, 9, Palette.GoldLight, 4);
        }
    }

    /// <summary>The clinic's sign: a white cross in a red heart on a round shell plaque.</summary>
    private static void HeartSign(SKCanvas c, float x, float y)
    {
        // Ends at y - 130, exactly the plaque's top, as the plaque's radius is 130.
        using (var cord = Segment(x, y - 200, x, y - 130)) Stroke(c, cord, Palette.Outline, 6);
        using var plaque = Circle(x, y, 130);
        Shaded(c, plaque, Palette.Cream, 0.08f, 8);
        using var heart = Shapes.Heart(x, y + 4, 190, 170);
        Shaded(c, heart, Palette.Red, 0.14f, 7);
        // Joining both bars into one path lets the outline run round the cross instead of through
        // its middle.
        using var cross = Union(Round(x - 22, y - 56, x + 22, y + 50, 10), Round(x - 58, y - 24, x + 58, y + 20, 10));
        Fill(c, cross, Palette.White);
        Outline(c, cross, 5);
        Gleam(c, x - 60, y - 40, x - 55, y - 70, x - 25, y - 78, 10);
    }

    /// <summary>
    /// The y given is a reference height, not the board: the board's top lies 60 below it, and the
    /// bottles are measured up from there.
    /// </summary>
    private static void Shelf(SKCanvas c, float x, float y)
    {
        using var board = Round(x - 190, y + 60, x + 190, y + 92, 14);
        Shaded(c, board, Palette.Wood, 0.2f, 6);
        SKColor[] colours = { Palette.Teal, Palette.Lilac, Palette.Coral, Palette.Sun };
        for (int i = 0; i < 4; i++)
        {
            // Bottles stand 92 apart and alternate between heights 90 and 120. The last is centred
            // at x + 136 and ends at x + 168, still on a board reaching x + 190. The loop count
            // must match the colour array.
            float bx = x - 140 + i * 92, h = 90 + (i % 2) * 30;
            // The body ends 2 units below the board's top so the bottle looks set down, and the
            // neck dips 10 into the body before the two are joined.
            using var bottle = Union(Round(bx - 32, y + 60 - h, bx + 32, y + 62, 20), Round(bx - 14, y + 40 - h, bx + 14, y + 70 - h, 6));
            Shaded(c, bottle, colours[i], 0.15f, 6);
            using var cap = Round(bx - 18, y + 24 - h, bx + 18, y + 46 - h, 8);
            Shaded(c, cap, Palette.White, 0.1f, 5);
            Gleam(c, bx - 18, y + 30 - h + 50, bx - 20, y - h + 60, bx - 14, y - h + 50, 7);
        }
    }

    private static void Floor(SKCanvas c, Rng rng)
    {
        using var sand = new SKPath();
        sand.MoveTo(0, H - 330);
        sand.CubicTo(600, H - 380, 1900, H - 380, W, H - 330);
        sand.LineTo(W, H);
        sand.LineTo(0, H);
        sand.Close();
        Gradient(c, sand, Palette.Sand, Palette.SandShadow, 7);
        for (int i = 0; i < 40; i++)
            Dot(c, rng.Range(0, W), rng.Range(H - 300, H - 20), rng.Range(3, 9), Palette.SandShadow);
        // Little treasures on the clinic floor.
        Starfish(c, Cx - 620, H - 190, 46, Palette.Coral, 12);
        Starfish(c, Cx + 520, H - 120, 38, Palette.Sun, -20);
        Scallop(c, Cx - 480, H - 120, 70, 56, Palette.Pink, -10);
        Scallop(c, Cx + 660, H - 230, 60, 48, Palette.Lilac, 15);
        CoralPot(c, Cx - 700, H - 330);
    }

    /// <summary>A pink coral growing in a round pot, the clinic's house plant.</summary>
    private static void CoralPot(SKCanvas c, float x, float bottom)
    {
        // Offset, height and lean of one branch. The roots are drawn together by the factor 0.4,
        // while the lean moves the tip on: the left branch starts at x - 16 and ends at x - 71.5.
        foreach (var (dx, h, lean) in new[] { (-40f, 170f, -0.35f), (0f, 220f, 0f), (42f, 160f, 0.4f) })
        {
            using var branch = new SKPath();
            branch.MoveTo(x + dx * 0.4f, bottom - 80);
            branch.QuadTo(x + dx, bottom - 80 - h * 0.6f, x + dx + lean * 90, bottom - 80 - h);
            Tube(c, branch, Palette.Coral, 22);
            Dot(c, x + dx + lean * 90, bottom - 80 - h, 16, Palette.Lighter(Palette.Coral, 0.3f));
        }
        // Drawn after the branches, since its top at bottom - 100 must hide their roots at bottom
        // - 80.
        using var pot = new SKPath();
        pot.MoveTo(x - 80, bottom - 100); pot.LineTo(x + 80, bottom - 100); pot.LineTo(x + 60, bottom); pot.LineTo(x - 60, bottom); pot.Close();
        Shaded(c, pot, Palette.Teal, 0.18f, 6);
        using var rim = Round(x - 92, bottom - 116, x + 92, bottom - 88, 12);
        Shaded(c, rim, Palette.Lighter(Palette.Teal, 0.2f), 0.15f, 6);
    }

    /// <summary>The bed the patients sit on: a soft yellow sponge cushion on a pink coral stand.</summary>
    private static void Bed(SKCanvas c, float x, float top)
    {
        Shadow(c, x, top + 330, 520, 50, 80);
        // Yields just -1 and 1, one leg per side. The legs begin at top + 120, behind the cushion
        // that reaches down to top + 170.
        for (int i = -1; i <= 1; i += 2)
        {
            using var leg = Round(x + i * 300 - 40, top + 120, x + i * 300 + 40, top + 330, 30);
            Shaded(c, leg, Palette.Coral, 0.2f, 7);
        }
        using var cushion = Round(x - 470, top, x + 470, top + 170, 80);
        Shaded(c, cushion, BedColor, 0.22f, 8);
        Inside(c, cushion, () =>
        {
            // A separate sequence keeps the sponge's pores in place whatever the rest of the room
            // draws, and leaves the kelp and bubbles after it unaffected.
            var rng = new Rng(4);
            for (int i = 0; i < 26; i++)
                Dot(c, x + rng.Range(-440, 440), top + rng.Range(30, 150), rng.Range(8, 18), Palette.Darker(BedColor, 0.12f));
        });
        Outline(c, cushion, 8);
        Gleam(c, x - 400, top + 40, x - 300, top + 18, x - 120, top + 22, 14, 180);
    }

    /// <summary>
    /// Grows from bottom upwards through seven points, the last exactly height above the first.
    /// Each point sways up to 30 units sideways and uses the shared sequence, so every plant
    /// differs.
    /// </summary>
    private static void Kelp(SKCanvas c, float x, float bottom, float height, Rng rng)
    {
        var pts = new List<SKPoint>();
        for (int i = 0; i <= 6; i++)
            pts.Add(new SKPoint(x + MathF.Sin(i * 1.3f + rng.Range(0, 1)) * 30, bottom - height * i / 6f));
        using var stem = SmoothOpen(pts);
        Tube(c, stem, Palette.Seaweed, 30);
        // Leaves out the root and the tip; odd points get a leaf on the left, even ones on the
        // right.
        for (int i = 1; i < 6; i++)
        {
            var p = pts[i];
            float side = i % 2 == 0 ? 1 : -1;
            using var leaf = Oval(p.X, p.Y - 22, p.X + side * 90, p.Y + 22);
            // Turning about the stem point keeps the leaf attached, and the sign makes the outer
            // end rise on both sides, by about 38 units for a length of 90.
            leaf.Transform(SKMatrix.CreateRotationDegrees(-side * 25, p.X, p.Y));
            Shaded(c, leaf, Palette.Leaf, 0.2f, 5);
        }
    }
}
