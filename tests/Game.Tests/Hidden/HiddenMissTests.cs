/*
 * Checks which taps count as misses and how a burst of misses pauses the round. A miss shows in
 * the "miss" sound's play count and in the MissX mark, so tests read the count before tapping and
 * compare afterwards. The pause lives in GlobalVariables.paused and goes with the continue pop-up,
 * whose closing clears it. The second class covers presses that move before the finger lifts.
 */
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Hosting;
using BubbleReef.Game.Hidden;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Tests.Hidden;

public class HiddenMissTests
{
    /// <summary>Taps the open water <paramref name="count"/> times, the taps landing <paramref name="apartSeconds"/> apart.</summary>
    private static void MissRepeatedly(HiddenRun run, int count, float apartSeconds)
    {
        for (int i = 0; i < count; i++)
        {
            // The first tap needs no wait. Two frames are taken off each later wait because the
            // tap itself uses up that time, which keeps the spacing at apartSeconds.
            if (i > 0) run.Host.Run(apartSeconds - 2 * HeadlessHost.DefaultFrameSeconds);
            run.TapOpenWater();
        }
    }

    /// <summary>
    /// Five taps have four gaps between them: 0.7 s apart they span 2.8 s and pause, 0.8 s apart
    /// they span 3.2 s and don't. Eight taps at 0.8 s don't pause either, as any five in a row
    /// still span 3.2 s. Four taps are too few at any spacing.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f, true)]
    [InlineData(5, 0.7f, true)]
    [InlineData(4, 0.5f, false)]
    [InlineData(5, 0.8f, false)]
    [InlineData(8, 0.8f, false)]
    public void Five_misses_within_three_seconds_pause_the_round_behind_the_continue_pop_up(int misses, float apartSeconds, bool pauses)
    {
        using var run = HiddenRun.Start();
        int sounds = run.Sounds.Source("miss")!.PlayCount;

        MissRepeatedly(run, misses, apartSeconds);

        Assert.Equal(sounds + misses, run.Sounds.Source("miss")!.PlayCount);
        Assert.Equal(pauses, GlobalVariables.paused);
        Assert.Equal(pauses, run.IsOpen(HiddenPopUpBuilder.ContinueName));
    }

    [Fact]
    public void The_continue_button_closes_the_pop_up_whose_closing_clears_the_pause_and_misses_count_afresh()
    {
        using var run = HiddenRun.Start();
        MissRepeatedly(run, 5, 0.2f);
        run.Host.Run(0.5f);

        // Paused: a tap on a listed object finds nothing.
        int listed = run.Manager.ChosenItems[0];
        run.TapItem(listed);
        Assert.Contains(listed, run.Manager.ChosenItems);

        run.Host.Tap("ContinueButton");
        // The tap on the button starts the closing but leaves the pause in place. It is gone only
        // once the closing has had time to run.
        Assert.True(GlobalVariables.paused);
        run.Host.Run(0.35f);
        Assert.False(GlobalVariables.paused);
        Assert.False(run.IsOpen(HiddenPopUpBuilder.ContinueName));

        // These four come well within three seconds of the earlier five, so a count that had not
        // been cleared would pause the round again.
        MissRepeatedly(run, 4, 0.2f);
        Assert.False(GlobalVariables.paused);
        // The same tap that found nothing during the pause now finds the object, so the round
        // really goes on.
        run.TapItem(listed);
        Assert.DoesNotContain(listed, run.Manager.ChosenItems);
    }

    /// <summary>
    /// The first row's tap lands on the viewport but is logged under the panel's collider,
    /// ItemsToFind. The buttons are logged under their own names.
    /// </summary>
    [Theory]
    [InlineData("Canvas/ItemsToFind/List/Viewport", "ItemsToFind")]
    [InlineData("Canvas/Controls/HintButton", "HintButton")]
    [InlineData("Canvas/Controls/HomeButton", "HomeButton")]
    public void A_tap_on_the_list_or_on_another_collider_is_neither_a_find_nor_a_miss(string path, string collider)
    {
        using var run = HiddenRun.Start();
        int sounds = run.Sounds.Source("miss")!.PlayCount;

        run.Host.Tap(path);

        Assert.Contains("Hit: " + collider, run.NewLines);
        Assert.Equal(sounds, run.Sounds.Source("miss")!.PlayCount);
        Assert.False(run.Host.Get("MissX").ActiveSelf);
        // This is the start of the line logged when a tapped object is checked against the list,
        // so its absence shows that no object was tried.
        Assert.DoesNotContain(run.NewLines, l => l.StartsWith("Proveravamo", StringComparison.Ordinal));
        Assert.Equal(HiddenData.ItemsToFind, run.Manager.ChosenItems.Count);
    }

    [Fact]
    public void While_the_host_is_there_a_tap_anywhere_is_hers_and_neither_a_find_nor_a_miss()
    {
        using var run = HiddenRun.Start(keepHost: true);
        // Past the curtain that opens the scene; the host is on her way.
        run.Host.Run(TransitionScreen.Seconds + 0.1f);
        int listed = run.Manager.ChosenItems[0];

        run.TapItem(listed);
        run.TapOpenWater();

        // One line for each tap: she takes the one on the listed object and the one on open water
        // alike.
        Assert.Equal(2, run.Host.LogLines.Count("Hit: MermaidHost"));
        Assert.Contains(listed, run.Manager.ChosenItems);
        Assert.False(run.Host.Get("MissX").ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_open_water_at_the_top_is_a_miss_in_every_layout(int layout)
    {
        using var run = HiddenRun.StartInLayout(layout);
        run.TapOpenWater();
        // Open water has no collider, so the miss comes without a "Hit: " line. The other tests
        // rely on this spot being free of objects in whichever layout the round drew.
        Assert.DoesNotContain(run.NewLines, l => l.StartsWith("Hit: ", StringComparison.Ordinal));
        Assert.True(run.Host.Get("MissX").ActiveSelf);
        Assert.Equal("Show", run.Host.Get("MissX").GetComponent<AnimationController>()!.CurrentStateName);
    }
}

/// <summary>
/// Covers presses that end somewhere other than where they began: the place where the finger lifts
/// decides the result. The "miss" sound's play count stands for the number of misses.
/// </summary>
public class HiddenLiftTests
{
    private static int Misses(HiddenRun run) => run.Sounds.Source("miss")!.PlayCount;

    [Fact]
    public void A_tap_counts_where_the_finger_lifts_whatever_it_went_down_on()
    {
        using var run = HiddenRun.Start();
        int listed = run.Manager.ChosenItems[0];
        int misses = Misses(run);

        // Down on a listed object, slid off into the open water: a miss there, and the object is still to find.
        run.Host.Press(run.Picture(listed));
        run.Host.MoveTo(960f, 1020f);
        run.Host.Release();
        Assert.Equal(misses + 1, Misses(run));
        Assert.Contains(listed, run.Manager.ChosenItems);

        // Down on open water, slid onto the object: found.
        run.Host.PressAt(960f, 1020f);
        run.Host.MoveTo(run.Picture(listed));
        run.Host.Release();
        Assert.DoesNotContain(listed, run.Manager.ChosenItems);
        // Still one more than at the start: going down on open water counted for nothing, since
        // the finger lifted on the object.
        Assert.Equal(misses + 1, Misses(run));
    }

    [Fact]
    public void Scrolling_the_list_and_lifting_over_the_picture_is_no_miss()
    {
        using var run = HiddenRun.Start();
        int misses = Misses(run);
        var viewport = run.Host.Get("Canvas/ItemsToFind/List/Viewport");

        // The drag starts in the list and is released over the open picture, where a plain tap
        // would be judged as a find or a miss.
        run.Host.Drag(viewport, run.Host.Get(HiddenPictureBuilder.OpenPictureName));

        Assert.Equal(misses, Misses(run));
        Assert.False(run.Host.Get("MissX").ActiveSelf);
    }
}
