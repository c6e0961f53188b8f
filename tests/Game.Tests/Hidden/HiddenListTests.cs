/*
 * Checks the list of objects to find: its layout, its answers to taps, and its scrolling when it
 * is too long. Positions are compared in canvas units through OnCanvas, with y growing upwards.
 * Entries are the children of itemsToFindHolder, each named after its object's index in the run's
 * Holder. A tap on the viewport makes the list log its scroll position and state, so the scrolling
 * test uses such taps to read where the list stands.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Common;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Hidden;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Hidden;

public class HiddenListTests
{
    private const string Viewport = "Canvas/ItemsToFind/List/Viewport";

    /// <summary>The entry's rectangle on the canvas, in canvas units (min x, min y, max x, max y).</summary>
    private static Vector4 OnCanvas(HiddenRun run, SceneObject obj)
    {
        // The rectangle holds x, y, width and height, so the opposite corner is X + Z, Y + W. Both
        // corners go from local to world to screen to canvas. Min and Max keep the result in order
        // if a transform swaps them. Two corners are enough only while the object isn't turned at
        // an angle.
        var r = obj.Rect().Rect;
        var camera = run.Host.Runtime.Camera;
        var a = camera.ScreenToCanvas(camera.WorldToScreen(obj.TransformPoint(new Vector3(r.X, r.Y, 0f))));
        var b = camera.ScreenToCanvas(camera.WorldToScreen(obj.TransformPoint(new Vector3(r.X + r.Z, r.Y + r.W, 0f))));
        return new Vector4(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void The_whole_list_shows_at_once_with_no_arrows_and_every_entry_a_finger_wide(int seed)
    {
        using var run = HiddenRun.Start(seed);
        run.Host.Frame();
        var content = run.Manager.itemsToFindHolder!;
        var window = OnCanvas(run, run.Host.Get(Viewport));
        var panel = OnCanvas(run, run.Host.Get(HiddenLevelManager.ListColliderName));
        // The window must stay more than 10 units inside the panel at the bottom (Y) and at the
        // top (W).
        Assert.True(window.Y > panel.Y + 10f && window.W < panel.W - 10f, "the list's window runs over its panel's frame");

        Assert.False(run.Host.Get(HiddenListBuilder.ArrowUpName).ActiveInHierarchy);
        Assert.False(run.Host.Get(HiddenListBuilder.ArrowDownName).ActiveInHierarchy);
        Assert.Equal(HiddenData.ItemsToFind, content.ChildCount);
        foreach (var entry in content.Children)
        {
            var box = OnCanvas(run, entry);
            Assert.True(box.Z - box.X >= 100f && box.W - box.Y >= 100f, $"entry {entry.Name} is {box.Z - box.X} x {box.W - box.Y}");
            // The entry's bottom and top must both lie in the window, with half a unit allowed for
            // rounding in the conversions.
            Assert.InRange(box.Y, window.Y - 0.5f, window.W + 0.5f);
            Assert.InRange(box.W, window.Y - 0.5f, window.W + 0.5f);
            Assert.Equal(1f, entry.GetComponent<CanvasGroup>()!.Alpha, 3);
        }
    }

    [Fact]
    public void A_tap_on_the_list_around_its_entries_clicks_and_sends_a_wave_down_them_and_blinks_as_at_the_top()
    {
        using var run = HiddenRun.Start();
        var arrows = run.Manager.arrows!;
        // ToList fetches the components once, so the same hops are checked during the wave and
        // after it.
        var entries = run.Manager.itemsToFindHolder!.Children.Select(e => e.GetComponent<TouchHop>()!).ToList();
        int clicks = run.Sounds.Source("buttonClick")!.PlayCount;

        // The panel's frame, below the window.
        var panel = run.Host.Get(HiddenLevelManager.ListColliderName);
        var at = run.Host.Runtime.Camera.ScreenToCanvas(run.Host.ScreenPointOf(panel));
        // From the panel's centre, half its height down reaches the lower edge and 8 units back up
        // lands on the frame, clear of the entries.
        run.Host.TapAt(at.X, at.Y - HiddenScreen.ListSize.Y * 0.5f + 8f);

        Assert.Equal(clicks + 1, run.Sounds.Source("buttonClick")!.PlayCount);
        // A normalized position of 1 is the top of the list. It goes with State 0 and with the
        // lower arrow blinking, since the rest could only lie below.
        Assert.Contains("Scroll vertical normalized: 1", run.NewLines);
        Assert.Equal("State 0", run.Lines[^1]);
        Assert.Equal("BotBlinking", arrows.CurrentStateName);
        Assert.All(entries, e => Assert.True(e.IsHopping));
        run.Host.Run(0.1f);
        // All entries count as hopping at once, but after 0.1 s the first has grown more than the
        // last, which shows the delay running down the list.
        Assert.True(entries[0].Owner.LocalScale.X > entries[^1].Owner.LocalScale.X, "the wave starts at the top");
        run.Host.Run(1f);
        Assert.All(entries, e => Assert.Equal(Vector3.One, e.Owner.LocalScale));
        Assert.False(GlobalVariables.paused);
    }

    [Fact]
    public void A_tap_on_an_entry_hops_it_and_says_its_name_without_a_click()
    {
        using var run = HiddenRun.Start();
        var entry = run.Manager.itemsToFindHolder!.GetChild(2);
        int clicks = run.Sounds.Source("buttonClick")!.PlayCount;

        run.Host.Press(entry);
        // The finger stays down for these frames, so the growth is measured during the press,
        // before the release.
        run.Host.Frames(3);
        Assert.True(entry.LocalScale.X > 1.02f);
        run.Host.Release();

        Assert.Equal(clicks, run.Sounds.Source("buttonClick")!.PlayCount);
        // The entry's name is an index into Holder. The object found there supplies the name that
        // the spoken line is built from.
        Assert.Equal(HostLines.NameOf(run.Holder.GetChild(int.Parse(entry.Name)).Name), entry.GetComponent<SaysItsName>()!.line);
        Assert.Contains("Hit: " + HiddenLevelManager.ListColliderName, run.NewLines);
        Assert.False(run.Host.Get("MissX").ActiveSelf);
    }

    // A round with more to find than the window holds: the arrows come and scroll it.
    [Fact]
    public void A_list_longer_than_its_window_shows_arrows_that_scroll_it_and_blink_towards_the_rest()
    {
        // Three entries more than the usual number, which just fits the window, are enough to make
        // the list scroll and bring the arrows up.
        using var run = HiddenRun.Start(setUp: m => m.itemsToFind = HiddenData.ItemsToFind + 3);
        var arrows = run.Manager.arrows!;
        Assert.True(run.Host.Get(HiddenListBuilder.ArrowDownName).ActiveInHierarchy);

        run.Host.Tap(Viewport);
        Assert.Equal("State 0", run.Lines[^1]);
        int clicks = run.Sounds.Source("buttonClick")!.PlayCount;
        run.Host.Tap(HiddenListBuilder.ArrowDownName);
        Assert.Equal(clicks + 1, run.Sounds.Source("buttonClick")!.PlayCount);
        // One press of the arrow leaves the top without reaching the end, so there is more both
        // ways: State 1, and both arrows blink.
        run.Host.Tap(Viewport);
        Assert.Equal("State 1", run.Lines[^1]);
        Assert.Equal("BothBlinking", arrows.CurrentStateName);
        // With the earlier press this makes four, enough to reach the end, where the position is 0
        // and the upper arrow blinks.
        for (int i = 0; i < 3; i++) run.Host.Tap(HiddenListBuilder.ArrowDownName);
        run.Host.Tap(Viewport);
        Assert.Contains("Scroll vertical normalized: 0", run.NewLines);
        Assert.Equal("TopBlinking", arrows.CurrentStateName);
        run.Host.Tap(HiddenListBuilder.ArrowUpName);
        run.Host.Tap(Viewport);
        Assert.Equal("State 1", run.Lines[^1]);
    }
}
