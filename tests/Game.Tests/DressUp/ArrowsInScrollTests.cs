/*
 * Checks the blinking arrows beside the scrolling lists of the dress-up room, which show where
 * more items can be found. Room opens the scene and hands out the parts of the hair list; the
 * tests then set the scroll position directly, drag slowly or flick. A position of 1 is the top of
 * a list and 0 its end. ArrowsInScroll keeps the position it last judged in tempScrollValue, and
 * does so when the finger lets go, so that value can differ from the live position in the
 * ScrollView.
 */
using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.UI;
using BubbleReef.Game.DressUp;
using BubbleReef.Game.Shell;
using static BubbleReef.Game.Tests.DressUp.DressUpFixture;

namespace BubbleReef.Game.Tests.DressUp;

public sealed class ArrowsInScrollTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose it; the three parts belong to that host's
    /// scene.
    /// </summary>
    private static HeadlessHost Room(out ArrowsInScroll arrows, out ScrollView view, out AnimationController blink)
    {
        var host = Host();
        Open(host, SceneNames.DressUp);
        // Waits until just after the arrival time, so the tests start from a settled room.
        host.Run(DressUpData.AriveSeconds + 0.1f);
        var scroll = host.Get("HairList").FindChild("Scroll")!;
        arrows = scroll.GetComponent<ArrowsInScroll>()!;
        view = scroll.GetComponent<ScrollView>()!;
        blink = arrows.arrowsAnimator!;
        return host;
    }

    /// <summary>
    /// Above 0.8 only the lower arrow blinks, below 0.2 only the upper one, and from 0.2 to 0.8
    /// inclusive both do. The rows at 0.81 and 0.19 sit just outside the two bounds.
    /// </summary>
    [Theory]
    [InlineData(1f, ArrowsInScroll.BotBlinking, "State 0")]
    [InlineData(0.81f, ArrowsInScroll.BotBlinking, "State 0")]
    [InlineData(0.8f, ArrowsInScroll.BothBlinking, "State 1")]
    [InlineData(0.5f, ArrowsInScroll.BothBlinking, "State 1")]
    [InlineData(0.2f, ArrowsInScroll.BothBlinking, "State 1")]
    [InlineData(0.19f, ArrowsInScroll.TopBlinking, "State 2")]
    [InlineData(0f, ArrowsInScroll.TopBlinking, "State 2")]
    public void The_arrows_point_where_there_is_more_to_see_with_strict_bounds(float position, string state, string line)
    {
        using var host = Room(out var arrows, out var view, out var blink);
        view.VerticalNormalizedPosition = position;
        // Opening the room has already logged states; clearing them lets the test demand exactly
        // one line from this call.
        host.LogLines.Clear();

        arrows.UpdateArrows();

        // The boundary rows only mean something if the list really sits exactly there.
        Assert.Equal(position, arrows.tempScrollValue);
        Assert.Equal(state, blink.CurrentStateName);
        Assert.Equal([line], host.LogLines.Lines);
    }

    [Fact]
    public void Every_list_starts_at_its_top_with_the_lower_arrow_blinking()
    {
        using var host = Room(out _, out _, out _);
        foreach (var category in DressUpData.Categories)
        {
            var scroll = host.Get(category.ListName).FindChild("Scroll")!;
            Assert.Equal(1f, scroll.GetComponent<ScrollView>()!.VerticalNormalizedPosition);
            Assert.Equal(ArrowsInScroll.BotBlinking, scroll.GetComponent<ArrowsInScroll>()!.arrowsAnimator!.CurrentStateName);
        }
        // Each list logs its state once on opening, so the count equals the number of categories.
        Assert.Equal(DressUpData.Categories.Length, host.LogLines.Count("State 0"));
    }

    [Fact]
    public void Dragging_the_list_changes_the_arrows_when_the_finger_lets_go_and_does_not_dress_her()
    {
        using var host = Room(out var arrows, out var view, out var blink);
        // Whatever item lies under the middle of the list: the drag starts on it.
        var middle = host.Get("HairList").FindChild("Scroll")!;
        // Taken before the drags, so the comparison at the end can show that none of them was
        // taken for a tap on an item.
        int chimes = SoundManager.Instance!.Source("inAppBought")!.PlayCount;

        // Half way down the list, slowly so it barely glides on.
        host.DragBy(middle, new Vector2(0f, 800f), seconds: 1.2f);
        Assert.InRange(arrows.tempScrollValue, 0.3f, 0.7f);
        Assert.Equal(ArrowsInScroll.BothBlinking, blink.CurrentStateName);
        Assert.Contains("State 1", host.LogLines.Lines);

        // Right to the end.
        host.DragBy(middle, new Vector2(0f, 1400f), seconds: 1.2f);
        // The second drag reaches beyond the end, and the list must come to rest at exactly 0, not
        // merely near it.
        Assert.Equal(0f, arrows.tempScrollValue);
        Assert.Equal(ArrowsInScroll.TopBlinking, blink.CurrentStateName);
        Assert.Contains("State 2", host.LogLines.Lines);

        Assert.Equal(chimes, SoundManager.Instance.Source("inAppBought")!.PlayCount);
        Assert.Equal(5, GlobalVariables.currentHair);
    }

    [Fact]
    public void A_list_that_glides_on_after_a_flick_keeps_the_arrows_chosen_when_the_finger_let_go()
    {
        using var host = Room(out var arrows, out var view, out var blink);

        // 160 pixels in 0.08 seconds is 2000 a second, against about 667 for the slow drag of 800
        // in 1.2, so the list still has speed when the finger lifts.
        host.DragBy(host.Get("HairItem0"), new Vector2(0f, 160f), seconds: 0.08f);
        float atRelease = arrows.tempScrollValue;
        string chosen = blink.CurrentStateName;
        host.Run(1f);

        // The list must really have moved on, or the two comparisons below would hold without
        // showing anything.
        Assert.True(view.VerticalNormalizedPosition < atRelease - 0.05f, "the flick glides on");
        Assert.Equal(atRelease, arrows.tempScrollValue);
        Assert.Equal(chosen, blink.CurrentStateName);
    }
}
