/*
 * Checks how a scroll view moves its content when code sets its position, a finger drags it, a
 * linked scrollbar moves or a row is revealed. Most tests build the scene with List, act through
 * the host and then read the content's local y, which grows as the list scrolls down. Normalized
 * position runs the other way, with 1 at the top and 0 at the bottom. Movement after a drag or
 * during a reveal needs frames, so those tests run the host before they check where the content
 * rests.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Tests.UI;

public sealed class ScrollViewTests
{
    /// <summary>
    /// A vertical list 400 × 400 at the canvas centre with content 1000 high pinned to its top:
    /// the content's top (its pivot) sits at y = 200 when scrolled to the top, y = 800 at the bottom.
    /// </summary>
    private static HeadlessHost List(float contentHeight = 1000f, Action<ScrollView>? change = null) =>
        UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            var view = Ui.ScrollView(canvas, "List", 0, 0, 400, 400);
            // The distance to scroll is content height less view height: 1000 - 400 = 600, hence y
            // from 200 to 800. Content 300 high leaves nothing to scroll.
            view.Content!.SizeDelta = new Vector2(0, contentHeight);
            change?.Invoke(view);
        });

    private static ScrollView View(HeadlessHost host) => host.Get("Canvas/List").GetComponent<ScrollView>()!;

    private static float ContentY(HeadlessHost host) => View(host).Content!.Owner.LocalPosition.Y;

    /// <summary>
    /// The expected height is 200 + 600 × (1 - position), so 0.5 gives 500. Values outside 0 to 1
    /// are held to the nearer end, and reading them back gives the held value, not the one set.
    /// </summary>
    [Theory]
    [InlineData(1f, 200f, 1f)]
    [InlineData(0f, 800f, 0f)]
    [InlineData(0.5f, 500f, 0.5f)]
    [InlineData(2f, 200f, 1f)]
    [InlineData(-1f, 800f, 0f)]
    public void The_vertical_position_runs_from_the_bottom_to_the_top_and_is_clamped(float set, float contentY, float read)
    {
        using var host = List();
        Assert.Equal(1f, View(host).VerticalNormalizedPosition);

        View(host).VerticalNormalizedPosition = set;

        Assert.Equal(contentY, ContentY(host), 3);
        Assert.Equal(read, View(host).VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void Content_that_fits_cannot_scroll_and_rests_at_its_pivot()
    {
        using var host = List(contentHeight: 300f);

        View(host).VerticalNormalizedPosition = 0f;
        host.DragBy(host.Get("Canvas/List"), new Vector2(0, 150), seconds: 0.2f);
        // Gives content displaced by the drag a second to settle, so the check is on where it
        // rests.
        host.Run(1f);

        Assert.Equal(200f, ContentY(host), 2);
        Assert.Equal(1f, View(host).VerticalNormalizedPosition);
    }

    [Fact]
    public void The_content_follows_the_finger_then_coasts_slower_and_slower_inside_its_edges()
    {
        using var host = List();
        var list = host.Get("Canvas/List");

        host.Press(list);
        for (int i = 1; i <= 10; i++) host.MoveTo(960, 540 + i * 30);
        // Ten moves of 30 carry the content the full 300 from 200, so the step that starts the
        // drag is not lost.
        Assert.Equal(500f, ContentY(host), 2);
        Assert.True(View(host).IsDragging);
        host.Release();
        Assert.False(View(host).IsDragging);

        var speeds = new List<float>();
        for (int i = 0; i < 20; i++)
        {
            float before = ContentY(host);
            host.Frame();
            // Distance moved in one frame stands for speed, as the frames are compared only with
            // each other.
            speeds.Add(ContentY(host) - before);
        }
        Assert.True(speeds[0] > 0f, "coasts on after the finger lifts");
        // Pairs each frame with the next. The small allowance keeps float rounding from counting
        // as speeding up.
        Assert.True(speeds.Zip(speeds.Skip(1)).All(p => p.Second <= p.First + 1e-3f), "slows down");
        host.Run(5f);
        Assert.Equal(Vector2.Zero, View(host).Velocity);
        // The coast goes on in the direction of the drag, so it must stop between the place of
        // release and the bottom edge at 800.
        Assert.InRange(ContentY(host), 500f, 800f);
    }

    [Fact]
    public void Pulled_past_an_edge_it_gives_less_than_the_finger_and_springs_back()
    {
        using var host = List();
        host.Press(host.Get("Canvas/List"));
        host.MoveTo(960, 540 - 150);
        host.MoveTo(960, 540 - 300);

        // 300 past the top of a 400 high view shows as about 117.
        Assert.Equal(200f - 116.8f, ContentY(host), 0);
        host.Release();
        host.Run(1f);

        Assert.Equal(200f, ContentY(host), 2);
        Assert.Equal(Vector2.Zero, View(host).Velocity);
    }

    [Fact]
    public void A_clamped_list_never_leaves_its_edges()
    {
        using var host = List(change: v => v.Movement = ScrollMovement.Clamped);
        var seen = new List<float>();

        host.Press(host.Get("Canvas/List"));
        for (int i = 1; i <= 10; i++)
        {
            host.MoveTo(960, 540 - i * 30);
            seen.Add(ContentY(host));
        }
        host.Release();
        host.MoveTo(960, 540);
        // After ten pulls down against the top edge, a fast drag of 500 upward leaves only 100 of
        // the 600 range, and the coast has to stop dead at 800.
        host.DragAt(new Vector2(960, 540), new Vector2(960, 1040), seconds: 0.1f);
        for (int i = 0; i < 60; i++)
        {
            host.Frame();
            // Reads every frame of the coast, so even a one-frame overshoot would show up in the
            // range check.
            seen.Add(ContentY(host));
        }

        Assert.All(seen, y => Assert.InRange(y, 199.99f, 800.01f));
        Assert.Equal(800f, seen[^1], 2);
    }

    [Fact]
    public void A_switched_off_list_does_not_scroll()
    {
        using var host = List(change: v => v.Enabled = false);

        host.DragBy(host.Get("Canvas/List"), new Vector2(0, 300), seconds: 0.2f);
        host.Run(0.5f);

        Assert.Equal(200f, ContentY(host));
    }

    [Fact]
    public void A_linked_scrollbar_shows_the_position_and_moves_the_list()
    {
        Scrollbar? bar = null;
        using var host = List(change: v =>
        {
            // The bar hangs beside the list under the canvas, not inside it. Its centre is at x =
            // 960 + 260 = 1220, which the drag on the handle uses later.
            var barObject = Ui.Holder(v.Owner.Parent!, "Bar", 260, 0, 40, 400);
            bar = barObject.AddComponent<Scrollbar>();
            bar.Handle = Ui.Image(barObject, "Handle", null, 0, 0, 40, 40).Owner.Rect();
            v.VerticalScrollbar = bar;
        });
        var changes = new List<Vector2>();
        View(host).ValueChanged += changes.Add;

        View(host).VerticalNormalizedPosition = 0.25f;
        host.Frame();
        Assert.Equal(0.25f, bar!.Value, 4);
        // The handle's size is the visible share, 400 / 1000 = 0.4. It slides in the remaining
        // 0.6, so at 0.25 it starts at 0.25 × 0.6 = 0.15 and ends at 0.55.
        Assert.Equal(0.4f, bar.Size, 4);
        Assert.Equal(0.15f, bar.Handle!.AnchorMin.Y, 4);
        Assert.Equal(0.55f, bar.Handle.AnchorMax.Y, 4);
        // Single also fails if updating the bar makes the list report a second change.
        Assert.Equal(0.25f, changes.Single().Y, 4);

        bar.Value = 1f;
        host.Frame();
        Assert.Equal(200f, ContentY(host), 3);

        // Dragging the handle to the bar's bottom scrolls to the bottom.
        host.DragAt(new Vector2(1220, 540 + 120), new Vector2(1220, 200), seconds: 0.2f);
        // At value 1 the handle covers y 580 to 740, and the finger takes it at its middle, 660.
        // It ends at 200, below the bar's lower end at 340, and the position stops at 0.
        Assert.Equal(0f, View(host).VerticalNormalizedPosition, 3);
    }

    // A row of the list 100 high at this height in the content (its middle, from the content's middle).
    private static HeadlessHost ListWithRow(float rowY) => List(change: view => Ui.Image(view.Content!.Owner, "Row", null, 0, rowY, 400, 100));

    // Where the row's bottom and top stand in the view's units.
    private static (float Bottom, float Top) RowInView(HeadlessHost host)
    {
        var view = View(host).Owner.Rect();
        var row = host.Get("Canvas/List/Viewport/Content/Row").Rect();
        Span<Vector3> corners = stackalloc Vector3[4];
        row.GetWorldCorners(corners);
        // Goes through the screen to get from world points to the view's own units, so the result
        // includes however far the content has scrolled.
        float a = view.ScreenToLocal(host.Runtime.Camera.WorldToScreen(corners[0])).Y;
        float b = view.ScreenToLocal(host.Runtime.Camera.WorldToScreen(corners[1])).Y;
        // Sorting the two heights means the caller need not know which corner is the lower one.
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    /// <summary>
    /// Row 0 has its middle 500 below the content's top and its lower edge at 550. With 10 of room,
    /// 560 - 400 = 160 must scroll, giving 360. Row -450 would need 610, which is held to 600,
    /// giving 800.
    /// </summary>
    [Theory]
    [InlineData(400f, 200f)]        // in view already: nothing moves
    [InlineData(0f, 360f)]          // below the view: just enough to show it, with its room
    [InlineData(-450f, 800f)]       // the last row: the list stops at its bottom edge, never past it
    public void A_reveal_glides_just_far_enough_to_show_a_row_and_never_past_the_edges(float rowY, float contentY)
    {
        using var host = ListWithRow(rowY);
        host.Frame();
        View(host).Reveal(host.Get("Canvas/List/Viewport/Content/Row"), room: 10f);
        host.Run(1f);

        Assert.False(View(host).IsRevealing);
        Assert.Equal(contentY, ContentY(host), 0);
        var (bottom, top) = RowInView(host);
        // The view reaches 200 either way from its centre. The extra half unit allows for a glide
        // that ends a fraction off.
        Assert.InRange(bottom, -200.5f, 200.5f);
        Assert.InRange(top, -200.5f, 200.5f);
    }

    [Fact]
    public void A_finger_on_the_list_takes_it_from_a_reveal_at_once()
    {
        using var host = ListWithRow(-450f);
        host.Frame();
        View(host).Reveal(host.Get("Canvas/List/Viewport/Content/Row"));
        host.Frame();
        // One frame must leave the glide unfinished, or the finger would have nothing to
        // interrupt.
        Assert.True(View(host).IsRevealing);
        host.Press(host.Get("Canvas/List"));
        host.MoveTo(960, 540 - 40);
        host.MoveTo(960, 540 - 80);
        // Checked while the finger is still down: the drag itself ends the reveal, not the
        // release.
        Assert.False(View(host).IsRevealing);
        host.Release();
    }
}
