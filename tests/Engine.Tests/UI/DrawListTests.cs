/*
 * Checks the draw list built from a UI scene: the order and layers of its commands, their opacity,
 * fill and rectangles, and the effect of masks and dimmers. Each test describes a scene in the
 * callback given to UiScene.Start, calls BuildDrawList on the host and compares the commands by
 * position. Names, sizes and order of creation in the scene therefore matter to the expected
 * values. World values are canvas units divided by 100, with the origin at the canvas centre.
 */
using System.Numerics;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Rendering;
using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Tests.UI;

public sealed class DrawListTests
{
    [Fact]
    public void Drawing_follows_the_hierarchy_within_a_layer_and_nested_canvases_draw_in_their_own()
    {
        using var host = UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            Ui.Image(canvas, "Back", "back", 0, 0, 1920, 1080);
            var popup = Ui.Image(canvas, "PopUp", "popup", 0, 0, 800, 600).Owner;
            Ui.DrawingOrder(popup, 2);
            Ui.Text(popup, "Title", "Hello", 0, 200, 600, 100);
            var piece = Ui.Image(canvas, "Piece", "piece", 0, 0, 100, 100).Owner;
            Ui.DrawingOrder(piece, 1);
            var plain = Ui.Holder(piece, "Plain");
            plain.AddComponent<Canvas>().SortingOrder = 9;       // nested without its own order: inherits 1
            Ui.Image(plain, "Shadow", "shadow", 0, 0, 50, 50);
            Ui.Image(canvas, "Front", "front", 0, 0, 100, 100);
            Ui.Image(canvas, "Hidden", "hidden", 0, 0, 100, 100).Owner.SetActive(false);
            Ui.Image(canvas, "Off", "off", 0, 0, 100, 100).Enabled = false;
            var kept = Ui.CreateCanvas(scene, "Kept");
            Ui.Image(kept, "KeptImage", "kept", 0, 0, 10, 10);
            // A canvas handed to Keep must still be drawn; its image comes after the scene's own
            // images of layer 0.
            scene.Runtime.Scenes.Keep(kept);
        });

        var items = host.BuildDrawList().Items.ToArray();

        // Layer decides first and place in the tree second: the popup is created second, but its
        // layer 2 puts it after the shadow. Hidden has an inactive object and Off a disabled
        // image, so neither leaves a command. The title has no sprite and is listed by its text.
        Assert.Equal(new[] { "back", "front", "kept", "piece", "shadow", "popup", "Hello" },
            items.Select(c => c.SpriteId ?? c.Text));
        Assert.Equal(new[] { 0, 0, 0, 1, 1, 2, 2 }, items.Select(c => c.Layer));
    }

    [Fact]
    public void Canvas_group_opacity_multiplies_down_the_tree_and_a_zero_hides_everything_below()
    {
        using var host = UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            var outer = Ui.Holder(canvas, "Outer");
            Ui.Group(outer, 0.5f);
            var inner = Ui.Holder(outer, "Inner");
            Ui.Group(inner, 0.5f);
            Ui.Image(inner, "Star", "star", 0, 0, 100, 100).Color = new Vector4(1, 0, 0, 0.8f);
            var gone = Ui.Holder(canvas, "Gone");
            Ui.Group(gone, 0f);
            Ui.Image(gone, "Ghost", "ghost", 0, 0, 100, 100);
            Ui.Image(canvas, "Clear", "clear", 0, 0, 100, 100).Color = new Vector4(1, 1, 1, 0);
        });

        var items = host.BuildDrawList().Items.ToArray();

        // Ghost sits under a group of opacity 0 and Clear has an alpha of 0 itself; neither may
        // produce a command.
        var star = Assert.Single(items);
        // The star's own 0.8 × 0.5 × 0.5 gives 0.2. Groups change only the alpha, so red stays 1.
        Assert.Equal(new Vector4(1, 0, 0, 0.2f), star.Color);
    }

    [Fact]
    public void An_image_without_a_picture_is_a_plain_rectangle_and_fill_settings_go_along()
    {
        using var host = UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            var bar = Ui.Image(canvas, "Bar", null, 0, 0, 400, 40);
            bar.FillMethod = FillMethod.Horizontal;
            bar.FillAmount = 1.7f;
            var empty = Ui.Image(canvas, "Empty", "bar", 0, 0, 400, 40);
            empty.FillMethod = FillMethod.Horizontal;
            empty.FillAmount = 0f;
        });

        // Only one command is expected, because an image filled to 0 is left out altogether.
        var bar = Assert.Single(host.BuildDrawList().Items.ToArray());
        Assert.Equal(DrawKind.Rect, bar.Kind);
        Assert.Equal(FillMethod.Horizontal, bar.Fill);
        // The 1.7 set above is capped at 1 on its way to the command.
        Assert.Equal(1f, bar.FillAmount);
    }

    [Fact]
    public void Commands_map_local_rectangles_to_world_units_and_kept_aspect_fits_inside()
    {
        using var host = UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            var fish = Ui.Image(canvas, "Fish", "fish", 100, 50, 400, 100);
            fish.PreserveAspect = true;
            fish.SpriteSize = new Vector2(200, 200);
        });

        var fish = Assert.Single(host.BuildDrawList().Items.ToArray());
        // A square sprite in a 400 × 100 box is scaled by the smaller ratio, min(400 / 200, 100 /
        // 200) = 0.5. That gives 100 × 100, centred on the pivot, as x, y, width and height.
        Assert.Equal(new Vector4(-50, -50, 100, 100), fish.Rect);
        var corner = Vector2.Transform(new Vector2(fish.Rect.X, fish.Rect.Y), fish.World);
        // The fish is centred at (100, 50), so its lower left corner lies at (50, 0) in canvas
        // units, which is (0.5, 0) in the world.
        Assert.Equal(0.5f, corner.X, 5);
        Assert.Equal(0f, corner.Y, 5);
    }

    [Fact]
    public void A_mask_clips_what_is_below_it_but_not_its_own_picture()
    {
        using var host = UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            var lens = Ui.Image(canvas, "Lens", "lens", 100, 0, 200, 100);
            lens.Owner.AddComponent<Mask>();
            Ui.Image(lens.Owner, "Bones", "bones", 0, 0, 600, 600);
            var window = Ui.Holder(lens.Owner, "Window", 0, 0, 50, 50);
            window.AddComponent<Mask>();
            Ui.Image(window, "Deeper", "deeper", 0, 0, 600, 600);
            // A mask of zero width leaves no visible area, so Unseen must get no command.
            var shut = Ui.Holder(canvas, "Shut", 0, 0, 0, 100);
            shut.AddComponent<Mask>();
            Ui.Image(shut, "Unseen", "unseen", 0, 0, 100, 100);
        });

        var list = host.BuildDrawList();
        var items = list.Items.ToArray();

        Assert.Equal(new[] { "lens", "bones", "deeper" }, items.Select(c => c.SpriteId));
        // A clip of zero and a shape number of 0 mean that the command is not clipped.
        Assert.Equal(Vector4.Zero, items[0].Clip);
        Assert.Equal(0, items[0].ClipShape);
        // The lens spans 0 to 200 across and -50 to 50 upwards, hence x 0, y -0.5, width 2 and
        // height 1.
        AssertClose(new Vector4(0f, -0.5f, 2f, 1f), items[1].Clip);
        // The window is 50 × 50 about the lens centre at (100, 0), so it spans 75 to 125 and -25
        // to 25. It lies inside the lens, so the overlap is the window itself.
        AssertClose(new Vector4(0.75f, -0.25f, 0.5f, 0.5f), items[2].Clip);
        // ClipShape counts from 1 because 0 is taken for "no shape", so one is subtracted to index
        // ClipShapes.
        Assert.Equal("lens", list.ClipShapes[items[1].ClipShape - 1].SpriteId);
        // The inner mask has no picture: the lens stays the shape.
        Assert.Equal(items[1].ClipShape, items[2].ClipShape);
    }

    [Fact]
    public void A_mask_can_take_its_shape_from_another_picture_which_then_shapes_its_own_picture_too()
    {
        using var host = UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            var lens = Ui.Image(canvas, "Lens", "film", 0, 0, 200, 200);
            lens.Owner.AddComponent<Mask>().ShapeSprite = "round";
            Ui.Image(lens.Owner, "Bones", "bones", 0, 0, 600, 600);
        });

        var list = host.BuildDrawList();
        var bones = list.Items.ToArray()[1];

        Assert.Equal("film", list.Items[0].SpriteId);
        // With a separate shape the film is clipped as well, unlike a mask that uses its own
        // picture.
        Assert.Equal(bones.ClipShape, list.Items[0].ClipShape);
        var shape = list.ClipShapes[bones.ClipShape - 1];
        Assert.Equal("round", shape.SpriteId);
        // The shape covers the 200 × 200 rectangle of the lens, not the 600 × 600 one of the bones
        // it cuts.
        AssertClose(new Vector4(-100f, -100f, 200f, 200f), shape.Rect);
    }

    [Fact]
    public void A_dimmer_darkens_what_ends_up_below_it_in_drawing_order_and_draws_nothing_itself()
    {
        using var host = UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            Ui.Image(canvas, "Back", "back", 0, 0, 1920, 1080).Color = new Vector4(1, 1, 1, 0.8f);
            Ui.DrawingOrder(Ui.Image(canvas, "Raised", "raised", 0, 0, 100, 100).Owner, 2);
            var popUp = Ui.Holder(canvas, "PopUp", 0, 0, 1920, 1080);
            Ui.DrawingOrder(popUp, 1);
            Ui.Group(popUp, 0.5f);
            Ui.Dimmer(popUp, "Shade", new Vector4(0f, 0.5f, 1f, 0.5f));
            Ui.Image(popUp, "Card", "card", 0, 0, 300, 400);
            Ui.Image(canvas, "Later", "later", 0, 0, 100, 100);           // layer 0: below the pop-up
            var off = Ui.Holder(canvas, "Off", 0, 0, 1920, 1080);
            Ui.DrawingOrder(off, 3);
            Ui.Dimmer(off, "Faded", new Vector4(0f, 0f, 0f, 0f));          // no strength: no tint
        });

        var items = host.BuildDrawList().Items.ToArray();

        // Strength 0.5 × the group's 0.5: the colour laid over white at a quarter.
        var dimmed = new Vector3(0.75f, 0.875f, 1f);
        // Neither dimmer appears here. Back and Later share layer 0, although Later comes after
        // the pop-up in the tree.
        Assert.Equal(new[] { "back", "later", "card", "raised" }, items.Select(c => c.SpriteId));
        // Each channel is 1 - 0.25 × (1 - shade): 0.75 for 0, 0.875 for 0.5 and 1 for 1. The
        // image's alpha of 0.8 is left alone.
        AssertClose(new Vector4(dimmed, 0.8f), items[0].Color);
        AssertClose(new Vector4(dimmed, 1f), items[1].Color);
        // Card follows Shade within layer 1, so it escapes the tint and takes only the group's
        // opacity.
        AssertClose(new Vector4(1f, 1f, 1f, 0.5f), items[2].Color);
        AssertClose(Vector4.One, items[3].Color);

        // Each still takes the touches meant for what lies below it, as an image would.
        var hits = new List<RaycastHit>();
        // This point is 540 units right of the centre, beyond the small images and the card, so
        // only the full-size elements can be hit. The hits are listed front to back.
        host.Events.RaycastAll(host.ScreenPointAt(1500, 540), hits);
        Assert.Equal(new[] { "Faded", "Shade", "Back" }, hits.Select(h => h.Object.Name));
    }

    [Fact]
    public void Two_dimmers_multiply_and_the_tint_is_worked_out_afresh_every_frame()
    {
        Dimmer? upper = null;
        using var host = UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            Ui.Image(canvas, "Back", "back", 0, 0, 1920, 1080);
            Ui.Dimmer(canvas, "Lower", new Vector4(0f, 0f, 0f, 0.5f));
            Ui.Image(canvas, "Middle", "middle", 0, 0, 100, 100);
            upper = Ui.Dimmer(canvas, "Upper", new Vector4(0f, 0f, 0f, 0.5f));
        });

        var items = host.BuildDrawList().Items.ToArray();
        // Back lies under both dimmers, 0.5 × 0.5 = 0.25; Middle lies under Upper alone and gets
        // 0.5.
        AssertClose(new Vector4(0.25f, 0.25f, 0.25f, 1f), items[0].Color);
        AssertClose(new Vector4(0.5f, 0.5f, 0.5f, 1f), items[1].Color);

        upper!.Owner.SetActive(false);
        items = host.BuildDrawList().Items.ToArray();
        // With Upper off, only Lower still darkens Back. A tint carried over from the first list
        // would have left it darker than 0.5.
        AssertClose(new Vector4(0.5f, 0.5f, 0.5f, 1f), items[0].Color);
        AssertClose(Vector4.One, items[1].Color);
    }

    /// <summary>
    /// Compares by distance over all four components, so small rounding errors in clips and tints
    /// do not fail a test.
    /// </summary>
    private static void AssertClose(Vector4 expected, Vector4 actual)
    {
        Assert.True(Vector4.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
