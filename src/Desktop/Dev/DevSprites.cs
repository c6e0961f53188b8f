/*
 * Describes each development picture as an id, a size and a drawing callback, held in one table
 * shared by all instances. Creating the table draws nothing; the callbacks run when a definition
 * is painted. DevScenes refers to the pictures by these ids.
 */
using BubbleReef.Content.Art;
using BubbleReef.Desktop.Rendering;
using SkiaSharp;

namespace BubbleReef.Desktop.Dev;

/// <summary>Development scenes only: a handful of pictures to see the renderer at work.</summary>
internal sealed class DevSprites : ISpriteSource
{
    /// <summary>
    /// Ids are case-sensitive and must be unique: ToDictionary throws on a repeat, which would make
    /// the class fail to initialise.
    /// </summary>
    private static readonly Dictionary<string, SpriteDef> s_defs = Build().ToDictionary(d => d.Id, StringComparer.Ordinal);

    public static IReadOnlyCollection<SpriteDef> All => s_defs.Values;

    /// <summary>
    /// On false, def is null in spite of its type, so check the result first.
    /// </summary>
    public bool TryGet(string id, out SpriteDef def) => s_defs.TryGetValue(id, out def!);

    private static IEnumerable<SpriteDef> Build()
    {
        yield return new SpriteDef("dev/water", 1920, 1080, c =>
        {
            var r = new SKRect(0, 0, 1920, 1080);
            using var p = Shapes.VerticalGradient(r, Palette.WaterTop, Palette.WaterDeep);
            c.DrawRect(r, p);
            using var sand = Shapes.Fill(Palette.Sand);
            // The oval reaches past both sides and the bottom, so only its upper curve shows as
            // the sea floor.
            c.DrawOval(new SKRect(-200, 930, 2120, 1300), sand);
        });
        yield return new SpriteDef("dev/bubble", 120, 120, c => Shapes.Bubble(c, 60, 60, 54));
        // Tail on the left and eye on the right: the fish faces right, as DevMotion expects when
        // it mirrors it for swimming left.
        yield return new SpriteDef("dev/fish", 260, 160, c =>
        {
            using var tail = new SKPath();
            tail.MoveTo(70, 80);
            tail.LineTo(10, 30);
            tail.LineTo(10, 130);
            tail.Close();
            Shapes.FillOutlined(c, tail, Palette.Orange);
            Shapes.Oval(c, new SKRect(50, 25, 250, 135), Palette.Sun);
            Shapes.Circle(c, 200, 65, 14, Palette.White, 3);
            Shapes.Circle(c, 204, 65, 7, Palette.Outline, 0);
        });
        // Slices of 70 on each side leave a middle of 60 by 60 in the 200 by 200 picture.
        yield return new SpriteDef("dev/panel", 200, 200, c => Shapes.RoundRect(c, new SKRect(6, 6, 194, 194), 60, Palette.Cream, 8),
            new SpriteSlice(70, 70, 70, 70));
        yield return new SpriteDef("dev/button", 200, 200, c =>
        {
            Shapes.RoundRect(c, new SKRect(6, 6, 194, 194), 60, Palette.Leaf, 8);
            Shapes.Shine(c, 70, 45, 40, 16);
        }, new SpriteSlice(70, 70, 70, 70));
        yield return new SpriteDef("dev/star", 200, 200, c =>
        {
            using var star = Shapes.Star(100, 104, 5, 92, 42);
            Shapes.FillOutlined(c, star, Palette.Sun, 7);
        });
        yield return new SpriteDef("dev/seaweed", 120, 420, c =>
        {
            using var path = new SKPath();
            // Runs from the base up to a tip at y = 10 and back down to a base 20 units wide.
            path.MoveTo(60, 415);
            path.CubicTo(10, 300, 110, 200, 50, 10);
            path.CubicTo(100, 120, 40, 260, 80, 415);
            path.Close();
            Shapes.FillOutlined(c, path, Palette.Seaweed);
        });
    }
}
