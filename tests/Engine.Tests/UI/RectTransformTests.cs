/*
 * Checks how a RectTransform turns anchors, pivot, size and anchored position into a local
 * position and a rectangle. Most tests build bare SceneObjects without a host, set the values, and
 * compare with numbers worked out by hand; the last one uses a headless scene to tie canvas units
 * to world units and pixels. The size is the span between the anchors plus SizeDelta. The local
 * position is the pivot's place within that anchor span plus AnchoredPosition, measured from the
 * parent's pivot, and Rect is x, y, width and height measured from the element's own pivot.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Tests.UI;

public sealed class RectTransformTests
{
    /// <summary>A 400 × 200 parent with a centred pivot: its rectangle runs from (-200, -100) to (200, 100).</summary>
    private static (SceneObject Parent, RectTransform Child) Pair()
    {
        var parent = new SceneObject("Parent");
        parent.AddComponent<RectTransform>().SizeDelta = new Vector2(400, 200);
        var child = parent.AddChild("Child").AddComponent<RectTransform>();
        return (parent, child);
    }

    /// <summary>
    /// Worked example, "top-left corner": anchor (0, 1) is the point (-200, 100) in the parent, and
    /// adding (5, -5) gives (-195, 95). With the pivot at its own top-left, the rectangle starts at
    /// x = 0 and y = -50. For "stretched, inset", the anchors span 400 × 200, so a SizeDelta of
    /// (-20, -10) leaves 380 × 190.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2, Vector2, Vector3, Vector4> Placements => new()
    {
        // name, anchorMin, anchorMax, pivot, sizeDelta, anchored → local position, rect
        { "centre", new(0.5f), new(0.5f), new(0.5f), new(100, 50), new(10, 20), new(10, 20, 0), new(-50, -25, 100, 50) },
        { "top-left corner", new(0, 1), new(0, 1), new(0, 1), new(100, 50), new(5, -5), new(-195, 95, 0), new(0, -50, 100, 50) },
        { "bottom-right corner", new(1, 0), new(1, 0), new(1, 0), new(100, 50), Vector2.Zero, new(200, -100, 0), new(-100, 0, 100, 50) },
        { "stretched, inset", Vector2.Zero, Vector2.One, new(0.5f), new(-20, -10), Vector2.Zero, Vector3.Zero, new(-190, -95, 380, 190) },
        { "top strip", new(0, 1), new(1, 1), new(0.5f, 1), new(0, 80), Vector2.Zero, new(0, 100, 0), new(-200, -80, 400, 80) },
        { "right half, pivot left", new(0.5f, 0), new(1, 1), new(0, 0.5f), Vector2.Zero, new(10, 0), new(10, 0, 0), new(0, -100, 200, 200) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_pivot_and_size_place_the_rectangle_in_the_parent(
        string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta, Vector2 anchored, Vector3 local, Vector4 rect)
    {
        var (_, child) = Pair();
        child.SetAnchors(anchorMin, anchorMax);
        child.Pivot = pivot;
        child.SizeDelta = sizeDelta;
        child.AnchoredPosition = anchored;

        // The vectors are compared exactly, and the message names the failing row and the value it
        // got.
        Assert.True(local == child.Owner.LocalPosition, $"{name}: local {child.Owner.LocalPosition}");
        Assert.True(rect == child.Rect, $"{name}: rect {child.Rect}");
        Assert.Equal(anchored, child.AnchoredPosition);
    }

    [Fact]
    public void Resizing_a_parent_stretches_and_moves_what_is_anchored_to_it_down_the_tree()
    {
        var (parent, panel) = Pair();
        // An inset of 10 on each side makes the panel 380 × 180, which puts its upper-right corner
        // at (190, 90).
        panel.Stretch(10, 10, 10, 10);
        var corner = panel.Owner.AddChild("Corner").AddComponent<RectTransform>();
        corner.SetAnchors(Vector2.One);
        corner.Pivot = Vector2.One;
        corner.SizeDelta = new Vector2(20, 20);
        corner.AnchoredPosition = Vector2.Zero;
        var centred = panel.Owner.AddChild("Centred").AddComponent<RectTransform>();
        centred.AnchoredPosition = new Vector2(7, 3);
        Assert.Equal(new Vector3(190, 90, 0), corner.Owner.LocalPosition);

        // Only the root is changed. The panel must grow to 580 × 280 first, and then carry its
        // corner child to (290, 140); the centred child depends on the middle alone and stays put.
        parent.Rect().SizeDelta = new Vector2(600, 300);

        Assert.Equal(new Vector2(580, 280), panel.Size);
        Assert.Equal(new Vector3(290, 140, 0), corner.Owner.LocalPosition);
        Assert.Equal(new Vector3(7, 3, 0), centred.Owner.LocalPosition);
    }

    [Fact]
    public void Moving_the_object_directly_is_the_anchored_position_and_survives_a_parent_resize()
    {
        var (parent, child) = Pair();
        child.SetAnchors(new Vector2(1, 0.5f));
        child.Owner.LocalPosition = new Vector3(150, 0, 10);

        // The anchor sits on the parent's right edge at x = 200, so a local x of 150 reads back as
        // -50.
        Assert.Equal(new Vector2(-50, 0), child.AnchoredPosition);
        parent.Rect().Width = 600;
        // At width 600 the right edge is at 300, and 300 - 50 = 250. The depth of 10 is not part
        // of the layout and must be kept.
        Assert.Equal(new Vector3(250, 0, 10), child.Owner.LocalPosition);
    }

    [Fact]
    public void Changing_the_pivot_keeps_the_anchored_position_and_shifts_the_children()
    {
        var (_, child) = Pair();
        child.SizeDelta = new Vector2(100, 100);
        var inner = child.Owner.AddChild("Inner").AddComponent<RectTransform>();
        inner.SetAnchors(Vector2.Zero);
        inner.AnchoredPosition = Vector2.Zero;
        Assert.Equal(new Vector3(-50, -50, 0), inner.Owner.LocalPosition);

        child.Pivot = Vector2.Zero;

        // The pivot stays where it was, so the rectangle itself moves from (-50, -50) to start at
        // the origin.
        Assert.Equal(Vector3.Zero, child.Owner.LocalPosition);
        Assert.Equal(new Vector4(0, 0, 100, 100), child.Rect);
        // The inner one stays on the rectangle's lower-left corner, which is now the pivot.
        Assert.Equal(Vector3.Zero, inner.Owner.LocalPosition);
    }

    [Fact]
    public void Offsets_are_the_corners_relative_to_the_anchors()
    {
        var (_, child) = Pair();
        child.Stretch(left: 10, bottom: 20, right: 30, top: 40);

        // Offsets point from the anchors to the corners, so insets from the right and top read as
        // negative.
        Assert.Equal(new Vector2(10, 20), child.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), child.OffsetMax);
        Assert.Equal(new Vector2(360, 140), child.Size);
        // The rectangle runs from (-190, -80) to (170, 60), and its centred pivot lies halfway, at
        // (-10, -10).
        Assert.Equal(new Vector3(-10, -10, 0), child.Owner.LocalPosition);

        // Setting one corner must leave the other in place: the size becomes 400 - 10 by 200 - 20.
        child.OffsetMax = Vector2.Zero;
        Assert.Equal(new Vector2(10, 20), child.OffsetMin);
        Assert.Equal(new Vector2(390, 180), child.Size);
    }

    [Fact]
    public void A_parent_without_a_rectangle_counts_as_an_empty_one_at_its_origin()
    {
        var holder = new SceneObject("World");
        var child = holder.AddChild("Child").AddComponent<RectTransform>();
        // Stretching over an empty parent adds nothing, so the size is SizeDelta alone and the
        // position is AnchoredPosition alone.
        child.SetAnchors(Vector2.Zero, Vector2.One);
        child.SizeDelta = new Vector2(50, 30);
        child.AnchoredPosition = new Vector2(4, 5);

        Assert.Equal(new Vector3(4, 5, 0), child.Owner.LocalPosition);
        Assert.Equal(new Vector2(50, 30), child.Size);
    }

    [Fact]
    public void The_root_canvas_spans_nineteen_by_ten_world_units_and_canvas_units_are_headless_pixels()
    {
        using var host = UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            var image = Ui.Image(canvas, "Corner", null, 0, 0, 200, 100);
            image.Owner.Rect().SetAnchors(Vector2.Zero);
            image.Owner.Rect().AnchoredPosition = new Vector2(200, 100);
        });
        Span<Vector3> corners = stackalloc Vector3[4];
        host.Get("Canvas").Rect().GetWorldCorners(corners);
        // Corner 0 is the lower left and corner 2 the upper right. The canvas is 1920 × 1080 units
        // and 19.2 × 10.8 world units, so 100 canvas units make one world unit.
        Assert.Equal(-9.6f, corners[0].X, 4);
        Assert.Equal(-5.4f, corners[0].Y, 4);
        Assert.Equal(9.6f, corners[2].X, 4);
        Assert.Equal(5.4f, corners[2].Y, 4);

        var point = host.ScreenPointOf(host.Get("Canvas/Corner"));
        // Anchored to the lower-left corner, the image's position in canvas units is also its
        // pixel position, with y counted upwards.
        Assert.Equal(200f, point.X, 3);
        Assert.Equal(100f, point.Y, 3);
    }
}
