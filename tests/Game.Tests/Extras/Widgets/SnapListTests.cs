/*
 * Drives a snapping list through taps, drags and single frames, with the SnapList fixture building
 * it as a row or a column. The controller glides the content to the snap point of the current
 * item, which is then shown at full size, and greys the button that leads past an end. Going
 * forward lowers the content's position in a row and raises it in a column. Settle has to come
 * before a final position is checked, as a step takes several frames. The last test covers
 * DynamicContentSize, which fits a holder to its children.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Extras.Widgets;

namespace BubbleReef.Game.Tests.Extras.Widgets;

/// <summary>
/// xUnit runs the tests of one collection one after another, which keeps these apart from the
/// others under this name while allocations are counted.
/// </summary>
[Collection(BubbleReef.Game.Tests.AllocationMeasurements.Name)]
public class SnapListTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_list_rests_on_the_first_item_with_one_item_visible_and_the_backward_button_greyed(bool horizontal)
    {
        using var list = new SnapList(horizontal);
        var c = list.Controller;
        // Four items: 860 long, the first centred at 330 along a row (-330 up a column).
        Assert.Equal(new[] { 330f, 110f, -110f, -330f }, c.snapPositions);
        // Items of 200 with gaps of 20 make 4 × 200 + 3 × 20 = 860, so the first centre is 430 -
        // 100 = 330 from the middle. A column uses the same numbers with the sign turned.
        Assert.Equal(horizontal ? 330f : -330f, list.Position);
        Assert.Equal(new Vector2(200f, 200f), list.Content.Parent!.Rect().Size);
        Assert.Equal(new[] { 1f, 0.6f, 0.6f, 0.6f }, Enumerable.Range(0, 4).Select(list.Scale));

        Assert.False(list.Button("Back").Interactable);
        Assert.Equal(0.3f, list.Host.Component<Image>("Back").Color.W);
        Assert.True(list.Button("Forward").Interactable);
        Assert.Equal(1f, list.Host.Component<Image>("Forward").Color.W);
    }

    [Fact]
    public void A_column_has_its_first_item_on_top_and_stepping_forward_moves_down_the_list()
    {
        using var list = new SnapList(horizontal: false);
        Assert.True(list.Host.Get("Item0").Position.Y > list.Host.Get("Item1").Position.Y);
        float before = list.Position;

        list.Host.Tap("Forward");
        list.Settle();

        Assert.Equal(1, list.Controller.currentCharacter);
        Assert.True(list.Position > before);
        Assert.Equal(-110f, list.Position);
        // The item in the middle of the view is the second one.
        Assert.Equal(0f, list.Host.Get("Item1").Position.Y, 3);
    }

    /// <summary>
    /// The second tap lands during the first glide and is dropped, so two quick taps move the list
    /// by one item.
    /// </summary>
    [Fact]
    public void Stepping_glides_one_item_at_a_time_and_greys_the_forward_button_at_the_end()
    {
        using var list = new SnapList(horizontal: true);
        list.Host.Tap("Forward");
        list.Host.Tap("Forward");
        list.Settle();
        Assert.Equal(1, list.Controller.currentCharacter);
        Assert.Equal(110f, list.Position);
        Assert.True(list.Button("Back").Interactable);

        list.Host.Tap("Forward");
        list.Settle();
        list.Host.Tap("Forward");
        list.Settle();
        Assert.Equal(3, list.Controller.currentCharacter);
        Assert.False(list.Button("Forward").Interactable);
        Assert.Equal(0.3f, list.Host.Component<Image>("Forward").Color.W);

        // Calls the handler directly, past the greyed button, to show that the controller itself
        // also holds the index at 3.
        list.Controller.ForwardButtonPressed();
        list.Settle();
        Assert.Equal(3, list.Controller.currentCharacter);
        Assert.Equal(-330f, list.Position);
    }

    [Fact]
    public void While_gliding_the_middle_item_grows_and_at_rest_every_other_item_is_exactly_small()
    {
        using var list = new SnapList(horizontal: true);
        list.Host.Tap("Forward");
        var grow = new List<float>();
        var shrink = new List<float>();
        list.Host.RunUntil(() =>
        {
            grow.Add(list.Scale(1));
            shrink.Add(list.Scale(0));
            return !list.Controller.IsGliding;
        });

        // The middle item takes its full size on the frame after the glide.
        list.Host.Frame();
        // The order checks need several samples to mean something: a list equal to its own sorted
        // copy has never turned back.
        Assert.True(grow.Count > 3);
        Assert.Equal(grow.OrderBy(s => s), grow);
        Assert.Equal(shrink.OrderByDescending(s => s), shrink);
        Assert.Equal(SnapList.Focused, list.Scale(1), 3);
        // Compared without tolerance: a small item must land on 0.6 itself and not stop just short
        // of it.
        Assert.Equal(new[] { 0.6f, 0.6f, 0.6f }, new[] { list.Scale(0), list.Scale(2), list.Scale(3) });
    }

    [Theory]
    [InlineData(false, true)]  // a finger down elsewhere on the screen: the list still settles
    [InlineData(true, false)]  // a finger down on the list holds it where it is
    public void Only_a_finger_that_went_down_on_the_list_holds_it_between_items(bool onList, bool settles)
    {
        using var list = new SnapList(horizontal: true);
        list.Host.Run(0.5f);
        var input = list.Host.Runtime.Input;
        input.SetPointer(onList ? list.Host.ScreenPointOf(list.Host.Get("Item0")) : list.Host.ScreenPointAt(100f, 1000f));
        input.SetPrimary(true);
        list.Host.Frame();
        // The point is 330 - 90 = 240, inside the first item's window from 219 to 440, so a free
        // list goes back to 330. The finger goes down a frame earlier, while Item0 is still at
        // rest under it.
        var between = list.Content.LocalPosition with { X = list.Controller.SnapPoint(0) - 90f };
        list.Content.LocalPosition = between;
        list.Host.Run(1.5f);

        if (settles) Assert.Equal(list.Controller.SnapPoint(list.Controller.currentCharacter), list.Position, 1);
        else Assert.Equal(between.X, list.Position, 1);
        list.Host.Release();
        list.Settle();
    }

    [Fact]
    public void A_resting_list_allocates_nothing_frame_after_frame()
    {
        using var list = new SnapList(horizontal: true);
        list.Host.Run(1f);
        // The second before this lets one-time allocations pass. The counter covers the current
        // thread only.
        long before = GC.GetAllocatedBytesForCurrentThread();
        list.Host.Run(5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // Windows are (P(i) - 111, P(i) + 110]; neighbours overlap by one unit.
    [Theory]
    [InlineData(true, 200f, 1)]
    [InlineData(true, 221f, 0)]
    [InlineData(true, -0.5f, 1)]
    [InlineData(true, -400f, 3)]
    [InlineData(false, -0.5f, 2)]
    [InlineData(false, -200f, 1)]
    [InlineData(false, 300f, 3)]
    public void A_list_let_go_between_items_glides_to_the_item_whose_window_holds_it(bool horizontal, float position, int expected)
    {
        // At -0.5 two windows overlap, (-1, 220] around 110 and (-221, 0] around -110. Both
        // directions expect the one around 110, which is item 1 in a row and item 2 in a column.
        using var list = new SnapList(horizontal);
        list.Content.LocalPosition = horizontal ? new Vector3(position, 0f, 0f) : new Vector3(0f, position, 0f);
        list.Host.Frame();
        list.Settle();

        Assert.Equal(expected, list.Controller.currentCharacter);
        Assert.Equal(list.Controller.SnapPoint(expected), list.Position);
    }

    /// <summary>
    /// From 330 the slow drag leads to about 80, in the window of item 1. The quick one goes from
    /// 110 to about -140, which is still item 2's window, so ending on 3 shows the coasting.
    /// </summary>
    [Fact]
    public void A_slow_drag_ends_on_the_nearest_item_and_a_flick_coasts_on_first()
    {
        using var list = new SnapList(horizontal: true);
        list.Host.DragBy(list.Host.Get("Item0"), new Vector2(-250f, 0f), 3f);
        list.Settle();
        Assert.Equal(1, list.Controller.currentCharacter);
        Assert.Equal(110f, list.Position);
        Assert.Equal(Vector2.Zero, list.Host.Component<ScrollView>("List").Velocity);

        list.Host.DragBy(list.Host.Get("Item1"), new Vector2(-250f, 0f), 0.2f);
        list.Settle();
        Assert.Equal(3, list.Controller.currentCharacter);
    }

    /// <summary>
    /// Three children of 100 with gaps of 20 need 340, with centres at 110, 0 and -110. They start
    /// at scale 2 and must end at 1, each counted as 100 and not 200. The holder's other side keeps
    /// its 300.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Content_size_fits_three_items_spaced_evenly(bool vertical)
    {
        using var host = ExtrasFixture.Host((_, popUps) =>
        {
            var content = Ui.Holder(popUps.Parent!, "Content", 0f, 0f, 300f, 300f);
            for (int i = 0; i < 3; i++) Ui.Holder(content, "Child" + i, 40f * i, 40f * i, 100f, 100f).LocalScale = new Vector3(2f, 2f, 1f);
            content.AddComponent<DynamicContentSize>().isVertical = vertical;
        });
        var sizer = host.Component<DynamicContentSize>("Content");
        sizer.SetSizeAndChildern();
        host.Frame();

        var size = host.Get("Content").Rect().Size;
        Assert.Equal(vertical ? new Vector2(300f, 340f) : new Vector2(340f, 300f), size);
        var along = Enumerable.Range(0, 3).Select(i => host.Get("Child" + i).LocalPosition).Select(p => vertical ? p.Y : p.X);
        Assert.Equal(new[] { 110f, 0f, -110f }, along);
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(Vector3.One, host.Get("Child" + i).LocalScale));
    }
}
