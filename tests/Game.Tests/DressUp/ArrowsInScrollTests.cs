/*
 * Exercises the dress-up lists and the arrows beside them in a headless room. A normalized
 * position of 1 is the top of a list and 0 its bottom; UpdateArrows stores that position in
 * tempScrollValue, picks the blinking state from it and logs a "State" line. The tests scroll by
 * code, by drag, by flick and by arrow, then compare the stored value with the live one to tell
 * when the arrows were last chosen. Room opens the hair list, and its host belongs to the caller,
 * who disposes it.
 */
using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.UI;
using BubbleReef.Game.DressUp;
using BubbleReef.Game.Shell;
using static BubbleReef.Game.Tests.DressUp.DressUpFixture;

namespace BubbleReef.Game.Tests.DressUp;

/// <summary>
/// Drives real scroll views, so the checks cover both the choice of arrows and the moment at which
/// it is made.
/// </summary>
public sealed class ArrowsInScrollTests
{
    private static HeadlessHost Room(out ArrowsInScroll arrows, out ScrollView view, out AnimationController blink)
    {
        var host = Host();
        Open(host, SceneNames.DressUp);
        // Waits until the room's arrival is over, so that the lists stand still before a test
        // touches them.
        host.Run(DressUpData.AriveSeconds + 0.1f);
        var scroll = host.Get("HairList").FindChild("Scroll")!;
        arrows = scroll.GetComponent<ArrowsInScroll>()!;
        view = scroll.GetComponent<ScrollView>()!;
        blink = arrows.arrowsAnimator!;
        return host;
    }

    /// <summary>
    /// The middle state includes both bounds: exactly 0.8 and 0.2 blink both arrows, while 0.81
    /// leaves only the lower one and 0.19 only the upper one.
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
        // A thousand units to scroll: every position of the table reads back exactly as it was set.
        var window = view.Viewport ?? view.Owner.Rect();
        // With 1000 units hidden, a position p lies (1 - p) * 1000 units below the top: 0.81 is
        // 190 units down.
        view.Content!.SizeDelta = new Vector2(view.Content.SizeDelta.X, window.Height + 1000f);
        view.VerticalNormalizedPosition = position;
        // Drops the lines logged while the room opened, so that exactly one line, from the call
        // below, may remain.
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
        // One line per category shows that each list chose its arrows exactly once while the room
        // opened.
        Assert.Equal(DressUpData.Categories.Length, host.LogLines.Count("State 0"));
    }

    [Fact]
    public void Dragging_the_list_changes_the_arrows_when_the_finger_lets_go_and_does_not_dress_her()
    {
        using var host = Room(out var arrows, out var view, out var blink);
        // Whatever item lies under the middle of the list: the drag starts on it.
        var middle = host.Get("HairList").FindChild("Scroll")!;
        // The chime count and the hair number are compared at the end, since a drag that starts on
        // an item must not count as a tap on it.
        int chimes = SoundManager.Instance!.Source("inAppBought")!.PlayCount;

        // Half way down the list, slowly so it barely glides on.
        host.DragBy(middle, new Vector2(0f, 800f), seconds: 1.2f);
        // The range is wide because the exact stop depends on the list's height; it only has to
        // stay within the middle state.
        Assert.InRange(arrows.tempScrollValue, 0.3f, 0.7f);
        Assert.Equal(ArrowsInScroll.BothBlinking, blink.CurrentStateName);
        Assert.Contains("State 1", host.LogLines.Lines);

        // Right to the end.
        host.DragBy(middle, new Vector2(0f, 1400f), seconds: 1.2f);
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

        // 160 units in 0.08 seconds is 2000 units a second, fast enough for the list to keep
        // moving after release.
        host.DragBy(host.Get("HairItem0"), new Vector2(0f, 160f), seconds: 0.08f);
        float atRelease = arrows.tempScrollValue;
        string chosen = blink.CurrentStateName;
        host.Run(1f);

        // A smaller value lies further down, so the list must have moved on by more than 0.05
        // while the stored value stayed put.
        Assert.True(view.VerticalNormalizedPosition < atRelease - 0.05f, "the flick glides on");
        Assert.Equal(atRelease, arrows.tempScrollValue);
        Assert.Equal(chosen, blink.CurrentStateName);
    }

    /// <summary>
    /// Maps two opposite corners of the object's rectangle through world and screen to the canvas,
    /// so that scaling on the way is included. X and Y of the rectangle are its corner, Z and W its
    /// width and height.
    /// </summary>
    private static Vector2 SizeOnCanvas(HeadlessHost host, SceneObject obj)
    {
        var r = obj.Rect().Rect;
        var camera = host.Runtime.Camera;
        var a = camera.ScreenToCanvas(camera.WorldToScreen(obj.TransformPoint(new Vector3(r.X, r.Y, 0f))));
        var b = camera.ScreenToCanvas(camera.WorldToScreen(obj.TransformPoint(new Vector3(r.X + r.Z, r.Y + r.W, 0f))));
        // An axis may flip on the way, which would make a difference negative; the size must not
        // be.
        return Vector2.Abs(b - a);
    }

    // Each arrow is a button a finger finds: pressed it shrinks at once, its tap clicks and
    // glides the list one item its way, and the arrows are chosen again once the list rests.
    [Theory]
    [InlineData(DressUpClips.ArrowDown, 1f)]
    [InlineData(DressUpClips.ArrowUp, 0f)]
    public void An_arrow_answers_a_press_and_its_tap_glides_the_list_one_item_its_way(string arrowName, float startAt)
    {
        using var host = Room(out var arrows, out var view, out var blink);
        // Each arrow starts from the end it leads away from, so there is a full item's way to
        // glide.
        view.VerticalNormalizedPosition = startAt;
        // Choosing the arrows before the log is cleared makes sure that the one "State" line found
        // later comes from the glide.
        arrows.UpdateArrows();
        var arrow = host.Get("HairList").FindChild("Arrows")!.FindChild(arrowName)!;
        var button = arrow.GetComponent<Button>()!;
        var size = SizeOnCanvas(host, arrow);
        Assert.True(size.X >= 100f && size.Y >= 100f, $"the arrow is {size.X} x {size.Y}");
        int clicks = SoundManager.Instance!.Source("buttonClick")!.PlayCount;
        float before = view.Content!.AnchoredPosition.Y;
        host.LogLines.Clear();

        host.Press(arrow);
        Assert.True(button.IsPressed);
        Assert.Equal(DressUpData.ArrowPressedScale, ((Engine.Rendering.IDrawScale)button).DrawScale);
        host.Release();
        Assert.Equal(clicks + 1, SoundManager.Instance!.Source("buttonClick")!.PlayCount);
        host.Run(3f);

        float moved = view.Content!.AnchoredPosition.Y - before;
        float step = DressUpData.ItemSize + DressUpData.ItemSpacing;
        // A fifth of a step is allowed either way, as the check is for one item's glide and not
        // for an exact distance.
        Assert.InRange(MathF.Abs(moved), step * 0.8f, step * 1.2f);
        // Down must lower the position below its start of 1; up starts at 0 and must not fall
        // below it, so both sides of the comparison are false.
        Assert.Equal(arrowName == DressUpClips.ArrowDown, view.VerticalNormalizedPosition < startAt);
        // Chosen again once, when the glide came to rest.
        Assert.Single(host.LogLines.Lines, l => l.StartsWith("State ", StringComparison.Ordinal));
        // Unlike after a flick, the stored value matches the resting position.
        Assert.Equal(view.VerticalNormalizedPosition, arrows.tempScrollValue);
    }

    [Fact]
    public void The_faint_arrow_at_the_top_still_clicks_and_the_list_bumps_and_springs_back()
    {
        using var host = Room(out var arrows, out var view, out var blink);
        var arrow = host.Get("HairList").FindChild("Arrows")!.FindChild(DressUpClips.ArrowUp)!;
        host.Run(0.1f);
        Assert.Equal(DressUpData.ArrowQuietAlpha, arrow.GetComponent<Image>()!.Color.W, 3);
        int clicks = SoundManager.Instance!.Source("buttonClick")!.PlayCount;
        float top = view.Content!.AnchoredPosition.Y;

        host.Tap(arrow);
        // One frame is enough to catch the bump; a longer wait would let the list spring back
        // before it is seen.
        host.Frame();
        Assert.Equal(clicks + 1, SoundManager.Instance!.Source("buttonClick")!.PlayCount);
        Assert.NotEqual(top, view.Content!.AnchoredPosition.Y);
        host.Run(1f);
        Assert.Equal(top, view.Content!.AnchoredPosition.Y, 1);
        Assert.Equal(ArrowsInScroll.BotBlinking, blink.CurrentStateName);
    }

    // Let go between two items, a list would leave a sliver of one too thin for a finger.
    [Theory]
    [InlineData(100f)]   // back to the top
    [InlineData(350f)]
    [InlineData(1400f)]  // to the bottom
    public void A_list_let_go_settles_on_whole_items(float dragBy)
    {
        using var host = Room(out var arrows, out var view, out _);
        host.DragBy(host.Get("HairList").FindChild("Scroll")!, new Vector2(0f, dragBy), seconds: 1.2f);
        host.Run(3f);

        var window = view.Viewport ?? view.Owner.Rect();
        float hidden = view.Content!.Height - window.Height;
        // Turns the position into units from the top: at 0.75 with 800 units hidden, the list is
        // 200 units down.
        float fromTop = (1f - view.VerticalNormalizedPosition) * hidden;
        float step = DressUpData.ItemSize + DressUpData.ItemSpacing;
        float off = fromTop % step;
        // The remainder is tested at both ends because a list resting a hair short of an item
        // leaves almost a whole step: with a step of 200, 399.8 leaves 199.8 and passes. The
        // bottom is accepted as it is, since the hidden height need not be a multiple of the step.
        Assert.True(off < 0.5f || off > step - 0.5f || MathF.Abs(fromTop - hidden) < 0.5f, $"the list rests {off} into an item");
    }
}
