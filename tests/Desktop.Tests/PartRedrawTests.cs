/*
 * Tests the two steps behind drawing only what changed. DrawListSnapshot keeps one frame's draw
 * list and tells a sink which commands of the next list were removed or added; WindowDamage
 * gathers boxes of the window and joins them where that costs fewer pixels. The snapshot tests
 * build lists with List and record the answers as text in Told. The damage tests first call Clear
 * with the window's size, which later boxes are cut to, and then check Boxes, Count and Area.
 */
using System.Numerics;
using BubbleReef.Desktop.Rendering;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Desktop.Tests;

/// <summary>What changed between the frame on screen and the next, and the boxes of the window that holds.</summary>
public class PartRedrawTests
{
    /// <summary>
    /// Pictures differ only in id and x, so a reported difference can come from nothing else. Add
    /// returns a reference, and the fields are written straight into the list's own command.
    /// </summary>
    private static DrawList List(params (string Id, float X)[] pictures)
    {
        var list = new DrawList();
        foreach (var (id, x) in pictures)
        {
            ref var c = ref list.Add();
            c.Kind = DrawKind.Sprite;
            c.SpriteId = id;
            c.World = Matrix3x2.CreateTranslation(x, 0f);
            c.Rect = new Vector4(-0.5f, -0.5f, 1f, 1f);
            c.Color = Vector4.One;
        }
        return list;
    }

    /// <summary>
    /// Items must be set before the sink is used, since a default struct leaves it null. The text
    /// keeps the order of the calls, and the tests compare that order too.
    /// </summary>
    private struct Told : IDrawListChanges
    {
        public List<string> Items;

        public void Removed(in DrawCommand command) => Items.Add($"-{command.SpriteId}@{command.World.M31}");

        public void Added(in DrawCommand command) => Items.Add($"+{command.SpriteId}@{command.World.M31}");
    }

    /// <summary>
    /// Each row holds a name, the next list and the text expected against the kept list bg, a, b, c
    /// at 0 to 3. For the swap, a stays matched and b alone is told: added at its new place ahead
    /// of a, then removed from its old place behind it.
    /// </summary>
    public static TheoryData<string, (string, float)[], string> Changes => new()
    {
        { "nothing", [("bg", 0), ("a", 1), ("b", 2), ("c", 3)], "" },
        { "one moved", [("bg", 0), ("a", 1), ("b", 2.5f), ("c", 3)], "-b@2 +b@2.5" },
        { "one born", [("bg", 0), ("a", 1), ("new", 9), ("b", 2), ("c", 3)], "+new@9" },
        { "one gone", [("bg", 0), ("a", 1), ("c", 3)], "-b@2" },
        { "two swapped", [("bg", 0), ("b", 2), ("a", 1), ("c", 3)], "+b@2 -b@2" },
        { "last gone", [("bg", 0), ("a", 1), ("b", 2)], "-c@3" },
        { "all new", [("x", 5)], "-bg@0 +x@5 -a@1 -b@2 -c@3" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_the_commands_that_differ_are_told_and_a_shift_in_the_list_is_not_a_change(string what, (string, float)[] next, string told)
    {
        var shown = new DrawListSnapshot();
        shown.Keep(List(("bg", 0), ("a", 1), ("b", 2), ("c", 3)));
        var sink = new Told { Items = new List<string>() };
        // True means the lists could be compared, not that something changed: the "nothing" row
        // also expects true, with no text.
        Assert.True(shown.Differences(List(next), ref sink), what);
        Assert.Equal(told, string.Join(" ", sink.Items));
    }

    [Fact]
    public void Nothing_kept_or_other_clip_shapes_cannot_be_compared()
    {
        var shown = new DrawListSnapshot();
        var sink = new Told { Items = new List<string>() };
        Assert.False(shown.Differences(List(("a", 1)), ref sink));

        shown.Keep(List(("a", 1)));
        var lensed = List(("a", 1));
        // The commands are still equal here; the extra clip shape alone makes the lists
        // incomparable. The sink serves both refused calls, so its being empty at the end shows
        // that neither told a command before giving up.
        lensed.AddClipShape(new ClipShape(Matrix3x2.Identity, new Vector4(0, 0, 1, 1), "lens"));
        Assert.False(shown.Differences(lensed, ref sink));
        Assert.Empty(sink.Items);
    }

    [Fact]
    public void Overlapping_boxes_become_one_and_apart_ones_stay_apart_inside_the_window()
    {
        var damage = new WindowDamage();
        damage.Clear(1000, 500);
        // A picture's old and new place: the box around both is smaller than the two together.
        damage.Add(10.5f, 10f, 50f, 40.2f);
        // Edges round outwards, so the first box is 10, 10 to 50, 41 and covers 1240 pixels. With
        // this one's 1200 that makes 2440, while the box around both covers 50 x 35 = 1750, so
        // they join.
        damage.Add(20f, 15f, 60f, 45f);
        // The right and bottom edges lie past the window and are cut to 1000 and 500.
        damage.Add(900f, 400f, 1200f, 700f);
        Assert.Equal(
            new[] { new WindowDamage.Box(10, 10, 60, 45), new WindowDamage.Box(900, 400, 1000, 500) }.OrderBy(b => b.Left),
            damage.Boxes.ToArray().OrderBy(b => b.Left));
        Assert.Equal(50 * 35 + 100 * 100, damage.Area);

        // This box ends left of the window and adds nothing; the next lies inside the joined box,
        // so the count stays at two.
        damage.Add(-50f, -50f, -1f, 20f);
        damage.Add(12f, 12f, 30f, 30f);
        Assert.Equal(2, damage.Count);
    }

    [Fact]
    public void Boxes_that_only_cross_stay_two_and_each_crossing_is_counted_as_drawn()
    {
        var damage = new WindowDamage();
        damage.Clear(1920, 1080);
        // A tall light ray across the wide title: the box around both would be half the window.
        damage.Add(600f, 0f, 1000f, 1080f);
        // The box around both would be 900 x 1080 = 972,000 pixels, against 432,000 + 270,000 =
        // 702,000 apart, so they stay two. The 400 x 300 crossing is counted in both.
        damage.Add(500f, 150f, 1400f, 450f);
        Assert.Equal(
            new[] { new WindowDamage.Box(500, 150, 1400, 450), new WindowDamage.Box(600, 0, 1000, 1080) },
            damage.Boxes.ToArray().OrderBy(b => b.Left));
        Assert.Equal(400L * 1080 + 900L * 300, damage.Area);

        // A third box over their crossing is cheaper as part of either: it joins one of them.
        damage.Add(650f, 200f, 950f, 400f);
        Assert.Equal(2, damage.Count);
    }

    [Fact]
    public void More_boxes_than_kept_join_where_that_adds_the_fewest_pixels_and_nothing_is_lost()
    {
        var damage = new WindowDamage();
        damage.Clear(4000, 100);
        // The loop adds one box more than the limit, which forces a join. Joining two neighbours
        // gives 310 x 10 = 3100 pixels instead of 200, so it adds 2900; boxes further apart would
        // add more.
        for (int i = 0; i <= WindowDamage.MaxBoxes; i++) damage.Add(i * 300f, 0f, i * 300f + 10f, 10f);
        // The two 10x10 boxes 290 pixels apart on the same row join first; nothing joins what it need not.
        Assert.Equal(WindowDamage.MaxBoxes, damage.Count);
        // Every box added must still lie wholly inside one of the kept boxes, whichever were
        // joined.
        for (int i = 0; i <= WindowDamage.MaxBoxes; i++)
        {
            var mine = new WindowDamage.Box(i * 300, 0, i * 300 + 10, 10);
            Assert.Contains(damage.Boxes.ToArray(), b => b.Left <= mine.Left && b.Right >= mine.Right && b.Top <= mine.Top && b.Bottom >= mine.Bottom);
        }
        for (int i = 0; i < damage.Count; i++)
            for (int j = i + 1; j < damage.Count; j++)
                Assert.False(damage.Boxes[i].Meets(damage.Boxes[j]));
    }
}
