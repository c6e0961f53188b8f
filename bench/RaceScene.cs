/*
 * Builds a fixed list of things once, then serves both contestants: each calls Advance before its
 * frame, the game's renderer gets the things through Fill, and the plain loop reads Things
 * directly. Both move the same instance, so the motion carries on from one contestant's turn to
 * the next. List order is drawing order, from the water at the back to the labels in front.
 */
using System.Numerics;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Bench;

/// <summary>
/// What both contestants of the renderer race draw: a background, fish swimming and turning,
/// sliced panels, rising bubble particles and labels. Positions are canvas units from the centre.
/// </summary>
internal sealed class RaceScene
{
    public const int Fish = 150;
    public const int Panels = 12;
    public const int Particles = 400;
    public const int Labels = 30;

    public readonly List<Thing> Things = new();

    public RaceScene()
    {
        // The fixed seed gives the same layout on each run with the same runtime. All the loops
        // share this generator, so adding or removing one call shifts every value drawn after it.
        var rng = new Random(5);
        Things.Add(new Thing { Kind = DrawKind.Sprite, Sprite = "bench/water", Rect = new Vector4(-960, -540, 1920, 1080), Scale = Vector2.One, Color = Vector4.One });
        for (int i = 0; i < Panels; i++)
            Things.Add(new Thing
            {
                Kind = DrawKind.Sprite, Sprite = "bench/panel", Sliced = true, Position = new Vector2(rng.Next(-800, 800), rng.Next(-450, 450)),
                Rect = new Vector4(-180, -60, 360, 120), Scale = Vector2.One, Color = Vector4.One,
            });
        for (int i = 0; i < Fish; i++)
            Things.Add(new Thing
            {
                Kind = DrawKind.Sprite, Sprite = "bench/fish", Position = new Vector2(rng.Next(-900, 900), rng.Next(-500, 500)),
                Rect = new Vector4(-100, -60, 200, 120), Scale = new Vector2(rng.Next(2) == 0 ? 0.6f : -0.6f, 0.6f),
                Color = new Vector4(1, 1, 1, 1), Velocity = new Vector2(rng.Next(-120, 120), 0), Spin = rng.Next(-30, 30),
            });
        for (int i = 0; i < Particles; i++)
            Things.Add(new Thing
            {
                Kind = DrawKind.Sprite, Sprite = "bench/bubble", Position = new Vector2(rng.Next(-960, 960), rng.Next(-540, 540)),
                Rect = new Vector4(-32, -32, 64, 64), Scale = new Vector2(0.3f + (float)rng.NextDouble() * 0.5f),
                Color = new Vector4(1, 1, 1, 0.7f), Velocity = new Vector2(0, rng.Next(40, 160)),
            });
        for (int i = 0; i < Labels; i++)
            Things.Add(new Thing
            {
                Kind = DrawKind.Text, Text = $"Bubble {i:00} Reef!", FontSize = 48, Position = new Vector2(rng.Next(-700, 700), rng.Next(-500, 500)),
                Rect = new Vector4(-200, -30, 400, 60), Scale = Vector2.One, Color = new Vector4(0.17f, 0.23f, 0.47f, 1f),
            });
    }

    public void Advance(float dt)
    {
        // Thing is a struct, so t is a copy and must be written back at the end of the loop or the
        // movement is lost.
        for (int i = 0; i < Things.Count; i++)
        {
            var t = Things[i];
            t.Position += t.Velocity * dt;
            // Wraps by the full width of 2000, keeping the overshoot: 1010 becomes -990. Upward
            // there is a matching wrap at 580, and none downward because no thing has a negative Y
            // velocity.
            if (t.Position.X > 1000) t.Position.X -= 2000;
            if (t.Position.X < -1000) t.Position.X += 2000;
            if (t.Position.Y > 580) t.Position.Y -= 1160;
            t.Degrees += t.Spin * dt;
            Things[i] = t;
        }
    }

    /// <summary>The scene as the game's draw list would hold it.</summary>
    public void Fill(DrawList list)
    {
        list.Clear();
        // Turns canvas units into the units of the draw list, 100 to 1.
        var canvas = Matrix3x2.CreateScale(0.01f);
        foreach (var t in Things)
        {
            ref var c = ref list.Add();
            c.Kind = t.Kind;
            // System.Numerics applies the leftmost matrix first: scale, turn, move, then shrink to
            // list units. For an unturned fish at x = 300 with scale -0.6, the point x = 100 goes
            // to -60, then 240, then 2.4. Moving before turning would swing the fish around the
            // canvas centre.
            c.World = Matrix3x2.CreateScale(t.Scale) * Matrix3x2.CreateRotation(t.Degrees * MathF.PI / 180f) * Matrix3x2.CreateTranslation(t.Position) * canvas;
            c.Rect = t.Rect;
            c.Color = t.Color;
            c.SpriteId = t.Sprite;
            c.Sliced = t.Sliced;
            c.SliceScale = 1f;
            c.Text = t.Text;
            c.FontSize = t.FontSize;
            c.Align = TextAlign.Center;
        }
    }

    /// <summary>
    /// Velocity is in canvas units per second and Spin in degrees per second. Rect is x, y, width
    /// and height relative to Position, and in this scene it is centred on it, which the plain loop
    /// relies on.
    /// </summary>
    public struct Thing
    {
        public DrawKind Kind;
        public string? Sprite;
        public string? Text;
        public float FontSize;
        public bool Sliced;
        public Vector2 Position;
        public Vector2 Velocity;
        public Vector2 Scale;
        public float Degrees;
        public float Spin;
        public Vector4 Rect;
        public Vector4 Color;
    }
}
