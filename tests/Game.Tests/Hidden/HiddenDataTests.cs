/*
 * Checks the layouts of the hidden picture as data, and their tap areas once more in the built
 * scene. Boxes turns each object of a layout into a TapBox in picture coordinates, and the tests
 * hold those boxes against the picture's edges, the control areas, the scenery and each other.
 * Upright rectangles are compared by Overlap, turned ones by Contains or Overlaps. Items are
 * matched to names by index, so a layout's items and HiddenData.ItemNames must keep the same
 * order.
 */
using System.Numerics;
using BubbleReef.Content.Art.Hidden;
using BubbleReef.Content.Art;
using BubbleReef.Game.Hidden;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Hidden;

public class HiddenDataTests
{
    /// <summary>
    /// Written out by hand: a fourth layout would reach the tests that take an index only once its
    /// number is added here.
    /// </summary>
    public static TheoryData<int> Layouts() => new() { 0, 1, 2 };

    /// <summary>The part of an object that takes taps, as the picture shows it: centre, half sizes and turn.</summary>
    private readonly record struct TapBox(Vector2 Centre, Vector2 Half, float Radians, int Order, int Index)
    {
        /// <summary>
        /// The angle comes from the quaternion's Z and W, which holds for turns in the picture
        /// plane only: a quarter turn has Z = W = 0.707, so 2 × 45° = 90°. Item positions count
        /// from the picture's centre, hence the added PictureCentre.
        /// </summary>
        public static TapBox Of(ItemData item, int index)
        {
            var size = HiddenArt.ItemSize(HiddenData.ItemNames[index]);
            var half = new Vector2(size.Width * item.scale.X, size.Height * item.scale.Y) * (HiddenPictureBuilder.TouchShare * 0.5f);
            float angle = 2f * MathF.Atan2(item.rotation.Z, item.rotation.W);
            var centre = new Vector2(item.itemPosition.X, item.itemPosition.Y) + HiddenData.PictureCentre;
            return new TapBox(centre, half, angle, item.orderInLayer, index);
        }

        /// <summary>
        /// Turns the point back by the box's angle and compares it with the upright half sizes,
        /// edges included. With half sizes 50 and 20 and a quarter turn, a point 40 above the
        /// centre becomes (40, 0) and is inside.
        /// </summary>
        public bool Contains(Vector2 p)
        {
            var d = p - Centre;
            float c = MathF.Cos(-Radians), s = MathF.Sin(-Radians);
            var local = new Vector2(d.X * c - d.Y * s, d.X * s + d.Y * c);
            return MathF.Abs(local.X) <= Half.X && MathF.Abs(local.Y) <= Half.Y;
        }

        /// <summary>The upright rectangle around the turned box: min x, min y, max x, max y.</summary>
        public Vector4 Bounds
        {
            get
            {
                // Each half side adds its share along both axes: half sizes 50 and 20 at a quarter
                // turn give 20 across and 50 up.
                float c = MathF.Abs(MathF.Cos(Radians)), s = MathF.Abs(MathF.Sin(Radians));
                float hx = Half.X * c + Half.Y * s, hy = Half.X * s + Half.Y * c;
                return new Vector4(Centre.X - hx, Centre.Y - hy, Centre.X + hx, Centre.Y + hy);
            }
        }

        /// <summary>Drawn over the other one: a higher order, or the same order later in the holder.</summary>
        public bool DrawsOver(in TapBox other) => Order > other.Order || (Order == other.Order && Index > other.Index);
    }

    private static TapBox[] Boxes(int layout)
    {
        var level = HiddenData.CreateLevels()[layout];
        return level.items.Select(TapBox.Of).ToArray();
    }

    /// <summary>
    /// Gives the shared area. Each side is cut off at 0, since two negative sides would multiply to
    /// a false positive area. For (0, 0, 10, 10) and (6, 8, 20, 20) it is 4 × 2 = 8.
    /// </summary>
    private static float Overlap(Vector4 a, Vector4 b) =>
        MathF.Max(0f, MathF.Min(a.Z, b.Z) - MathF.Max(a.X, b.X)) * MathF.Max(0f, MathF.Min(a.W, b.W) - MathF.Max(a.Y, b.Y));

    [Fact]
    public void The_scene_values_and_tables_fit_together()
    {
        Assert.True(HiddenData.ItemNames.Count >= 20);
        Assert.InRange(HiddenData.ItemsToFind, 1, HiddenData.ItemsDisplayed);
        Assert.InRange(HiddenData.ItemsDisplayed, HiddenData.ItemsToFind, HiddenData.ItemNames.Count);
        Assert.InRange(HiddenData.StartingHints, 0, HiddenArt.MaxHintsPictured);
        Assert.True(HostLines.For(SceneNames.Hidden).Length >= 5);
        Assert.All(HostLines.For(SceneNames.Hidden), line => Assert.InRange(line.Length, 10, 60));

        var levels = HiddenData.CreateLevels();
        Assert.Equal(HiddenArt.LayoutCount, levels.Count);
        for (int k = 0; k < levels.Count; k++)
        {
            Assert.Equal(HiddenArt.Background, levels[k].bgSprite);
            Assert.Equal(HiddenData.ItemNames.Count, levels[k].items.Count);
            var named = HiddenData.Spots(k).Select(s => s.Name).ToArray();
            // Sorting both lists leaves the order of the spots free, while a missing, doubled or
            // misspelt name still breaks the match.
            Assert.Equal(HiddenData.ItemNames.OrderBy(n => n, StringComparer.Ordinal), named.OrderBy(n => n, StringComparer.Ordinal));
            Assert.All(HiddenData.Covers(k), c => Assert.Contains(c.Sprite, HiddenArt.CoverIds));
        }
    }

    // Scenery that is one of the things to find (a decorative shell beside the shell on the list)
    // turns a child's right answer into a miss.
    [Fact]
    public void No_scenery_piece_is_one_of_the_objects_to_find()
    {
        // Compares whole words of the id, split at slashes and hyphens, so a name inside a longer
        // word does not count.
        foreach (var id in HiddenArt.CoverIds)
            Assert.DoesNotContain(HiddenData.ItemNames, name => id.Split('/', '-').Contains(name));
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_object_lies_in_the_picture_clear_of_the_controls_and_the_open_water(int layout)
    {
        foreach (var box in Boxes(layout))
        {
            // The upright bounds are never smaller than the turned box, so the check errs on the
            // strict side. Touching the edge of an area gives an overlap of 0 and passes.
            var b = box.Bounds;
            string name = HiddenData.ItemNames[box.Index];
            Assert.True(b.X >= 0f && b.Y >= 0f && b.Z <= 1920f && b.W <= 1080f, $"{name} leaves the picture in layout {layout}");
            foreach (var area in HiddenScreen.KeepOut)
                Assert.True(Overlap(b, area) == 0f, $"{name} reaches into {area} in layout {layout}");
        }
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_object_is_partly_tucked_behind_a_scenery_piece(int layout)
    {
        var covers = HiddenData.Covers(layout).Select(c =>
        {
            var def = SpriteCatalog.Get(c.Sprite);
            float s = MathF.Abs(c.Scale);
            // X is the middle of the scenery piece and Y its bottom edge. The scale's sign is
            // dropped above, because a negative one would swap min and max.
            return new Vector4(c.X - def.Width * s * 0.5f, c.Y, c.X + def.Width * s * 0.5f, c.Y + def.Height * s);
        }).ToArray();
        foreach (var box in Boxes(layout))
        {
            string name = HiddenData.ItemNames[box.Index];
            Assert.True(box.Order < HiddenData.CoverOrder, $"{name} is drawn over the scenery in layout {layout}");
            var b = box.Bounds;
            float area = (b.Z - b.X) * (b.W - b.Y);
            // Only the best single piece counts: 15 % and 10 % from two pieces give 15 % and fail.
            // Summing would count the area twice where pieces overlap.
            float covered = covers.Max(c => Overlap(b, c)) / area;
            Assert.True(covered >= 0.2f, $"{name} is only {covered:P0} behind scenery in layout {layout}");
        }
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_object_takes_a_tap_on_its_middle_whatever_else_is_shown(int layout)
    {
        var boxes = Boxes(layout);
        foreach (var box in boxes)
        {
            // Only boxes drawn above this one matter, and they may reach over its edges as long as
            // the middle stays free.
            var over = boxes.Where(o => o.Index != box.Index && o.DrawsOver(box) && o.Contains(box.Centre)).ToArray();
            Assert.True(over.Length == 0,
                $"{HiddenData.ItemNames[box.Index]} is covered at its middle by {string.Join(", ", over.Select(o => HiddenData.ItemNames[o.Index]))} in layout {layout}");
        }
    }

    /// <summary>
    /// Every object of every layout, as the real scene builds it, takes taps on an area at least
    /// 100 × 100 canvas units (larger than a small picture), and no two objects' areas overlap,
    /// so a small finger always hits one object, the right one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_object_has_a_tap_area_for_a_small_finger_apart_from_the_others(int layout)
    {
        using var run = HiddenRun.StartInLayout(layout);
        var areas = new List<(string Name, Vector2 Centre, Vector2 Half, float Radians)>();
        for (int i = 0; i < run.Holder.ChildCount; i++)
        {
            var picture = run.Picture(i);
            var collider = picture.GetComponent<Engine.Physics.BoxCollider2D>()!;
            var side = collider.Size * new Vector2(MathF.Abs(picture.LocalScale.X), MathF.Abs(picture.LocalScale.Y));
            string name = HiddenData.ItemNames[i];
            Assert.True(side.X >= HiddenPictureBuilder.MinTouchSide - 0.01f && side.Y >= HiddenPictureBuilder.MinTouchSide - 0.01f,
                $"the {name} takes taps on only {side.X:F0} × {side.Y:F0} in layout {layout}");
            // Dividing by the canvas's root scale brings positions to the units of the side
            // lengths, so that distances and sizes can be compared.
            var world = picture.Position / Engine.UI.Canvas.RootScale;
            float radians = 2f * MathF.Atan2(picture.LocalRotation.Z, picture.LocalRotation.W);
            areas.Add((name, new Vector2(world.X, world.Y), side * 0.5f, radians));
        }
        for (int a = 0; a < areas.Count; a++)
            for (int b = a + 1; b < areas.Count; b++)
                Assert.False(Overlaps(areas[a].Centre, areas[a].Half, areas[a].Radians, areas[b].Centre, areas[b].Half, areas[b].Radians),
                    $"the {areas[a].Name} and the {areas[b].Name} share tap area in layout {layout}");
    }

    // Two turned rectangles overlap unless one of their four side directions separates them.
    private static bool Overlaps(Vector2 ca, Vector2 ha, float ra, Vector2 cb, Vector2 hb, float rb)
    {
        // The first two axes are the side directions of a, the last two those of b; the reaches
        // below depend on that order.
        Span<Vector2> axes = [new(MathF.Cos(ra), MathF.Sin(ra)), new(-MathF.Sin(ra), MathF.Cos(ra)), new(MathF.Cos(rb), MathF.Sin(rb)), new(-MathF.Sin(rb), MathF.Cos(rb))];
        var d = cb - ca;
        foreach (var axis in axes)
        {
            float reachA = ha.X * MathF.Abs(Vector2.Dot(axes[0], axis)) + ha.Y * MathF.Abs(Vector2.Dot(axes[1], axis));
            float reachB = hb.X * MathF.Abs(Vector2.Dot(axes[2], axis)) + hb.Y * MathF.Abs(Vector2.Dot(axes[3], axis));
            // Strictly greater, so rectangles that just touch count as overlapping: two upright
            // ones with half sides of 50 need centres more than 100 apart along one axis.
            if (MathF.Abs(Vector2.Dot(d, axis)) > reachA + reachB) return false;
        }
        return true;
    }
}
