/*
 * Checks which collider a point query returns when several overlap, and the draw-order keys behind
 * that choice. The main test builds one overlapping scene and then changes layer, sibling order
 * and enabled state step by step, so each assertion depends on the changes before it.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.Tests.Core;

namespace BubbleReef.Engine.Tests.Physics;

public sealed class PointQueryTests
{
    private sealed class Layer : Component, ISortingLayerSource
    {
        public bool Override = true;
        public int Order;
        public bool OverridesLayer => Override;
        public int SortingLayer => Order;
    }

    private static BoxCollider2D Box(SceneObject obj, float size = 2f)
    {
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(size, size);
        return box;
    }

    [Fact]
    public void The_point_cast_finds_what_is_drawn_on_top_by_hierarchy_and_layer_never_by_z()
    {
        SceneObject back = null!, front = null!, child = null!, layered = null!;
        using var host = TestScene.Load(scene =>
        {
            // Back and Front cover x from -1 to 1, their children from 0.5 to 2.5. So x = 0 meets
            // the two parents, 2.1 the two children and 0.9 all four. Back's z of -50 must make no
            // difference.
            back = scene.CreateObject("Back");
            back.LocalPosition = new Vector3(0f, 0f, -50f);
            Box(back);
            layered = back.AddChild("Layered");
            layered.LocalPosition = new Vector3(1.5f, 0f, 0f);
            Box(layered);
            front = scene.CreateObject("Front");
            Box(front);
            child = front.AddChild("Child");
            child.LocalPosition = new Vector3(1.5f, 0f, 0f);
            Box(child);
            // An inactive collider, which must stay out of the results, including the count of
            // four below.
            child.AddChild("Hidden").AddComponent<BoxCollider2D>().Owner.SetActive(false);
        });
        host.Frame();

        Assert.Equal("Front", Physics2D.OverlapPoint(new Vector2(0f, 0f))?.Name);
        Assert.Equal("Child", Physics2D.OverlapPoint(new Vector2(0.9f, 0f))?.Name);
        Assert.Equal("Child", Physics2D.OverlapPoint(new Vector2(2.1f, 0f))?.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(10f, 0f)));

        // A nested layer draws over later siblings; without its override it falls back in line.
        var layer = layered.AddComponent<Layer>();
        layer.Order = 5;
        Assert.Equal("Layered", Physics2D.OverlapPoint(new Vector2(2.1f, 0f))?.Name);
        layer.Override = false;
        Assert.Equal("Child", Physics2D.OverlapPoint(new Vector2(2.1f, 0f))?.Name);

        back.MoveToLastSibling();
        Assert.Equal("Back", Physics2D.OverlapPoint(new Vector2(0f, 0f))?.Name);

        var all = new List<Collider2D>();
        // Results come topmost first. Back is now the last sibling, so its whole branch precedes
        // Front's, and within a branch the child comes before its parent.
        Assert.Equal(4, Physics2D.OverlapPointAll(new Vector2(0.9f, 0f), all));
        Assert.Equal(new[] { "Layered", "Back", "Child", "Front" }, all.Select(c => c.Name));

        child.GetComponent<BoxCollider2D>()!.Enabled = false;
        Assert.True(Physics2D.TryTopMost(new Vector2(2.1f, 0f), out var hit, out long key));
        Assert.Equal("Layered", hit.Name);
        Assert.Equal(DrawOrder.KeyOf(layered), key);
    }

    [Fact]
    public void Draw_order_keys_put_the_layer_above_the_hierarchy_and_keep_negative_layers_below()
    {
        // The layer decides first and the hierarchy position only within a layer. Even
        // int.MaxValue as position must not spill into the next layer, and a negative layer must
        // be readable from the key again.
        Assert.True(DrawOrder.Compose(-1, 1000) < DrawOrder.Compose(0, 0));
        Assert.True(DrawOrder.Compose(0, 5) < DrawOrder.Compose(0, 6));
        Assert.True(DrawOrder.Compose(1, 0) > DrawOrder.Compose(0, int.MaxValue));
        Assert.Equal(-3, DrawOrder.LayerOf(DrawOrder.Compose(-3, 7)));
    }

    [Fact]
    public void A_screen_point_goes_through_the_camera()
    {
        SceneObject target = null!;
        using var host = TestScene.Load(scene =>
        {
            target = scene.CreateObject("Target");
            target.LocalPosition = new Vector3(5f, 2f, 0f);
            Box(target, 1f);
        });
        // The point is off the target's centre but within its half size of 0.5, and goes to the
        // screen and back through the same camera.
        var screen = host.Runtime.Camera.WorldToScreen(new Vector3(5.2f, 2.1f, 0f));

        Assert.True(Physics2D.TryTopMostAtScreen(screen, out var hit, out _));
        Assert.Same(target, hit.Owner);
    }
}
