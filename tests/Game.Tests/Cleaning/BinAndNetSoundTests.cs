/*
 * Plays the cleaning scene with a simulated finger and checks the bin's animation states against
 * the play counts of its sounds. Counts are read before the action and compared as differences, so
 * earlier plays do not matter. The bin's tests follow one path: it comes up, plays its toss, and
 * then either departs or stays shown if another piece is already being carried.
 */
using BubbleReef.Engine.Animation;
using BubbleReef.Game.Cleaning;

namespace BubbleReef.Game.Tests.Cleaning;

/// <summary>The bin's toss and the nets' pop are heard: no animation event of the level goes unanswered.</summary>
public class BinAndNetSoundTests
{
    [Fact]
    public void A_whole_level_answers_every_animation_event_and_each_cut_net_pops()
    {
        using var run = CleaningRun.Start();
        var pop = run.Sounds.Source("PoppingHook")!;
        int pops = pop.PlayCount;
        run.PlayToTheEnd();
        Assert.True(run.Done.ActiveSelf);
        // One pop is expected for each net, on top of those counted before play began.
        Assert.Equal(pops + run.Scissors.targets.Count, pop.PlayCount);
        // An animation event that nothing handles leaves this text in the log, so its absence over
        // a whole level covers the events played.
        Assert.DoesNotContain(run.Lines, l => l.Contains("has no receiver", StringComparison.Ordinal));
    }

    [Fact]
    public void The_swallowed_thing_drops_into_the_bin_with_its_bounce_and_sound_before_the_bin_goes()
    {
        using var run = CleaningRun.Start();
        run.SkipPhase();
        run.Host.Run(0.6f);
        var bin = run.Bin.GetComponent<AnimationController>()!;
        var hit = run.Sounds.Source("ObjectHit")!;
        run.Grab(run.Scanner);
        run.CarryTo(run.Scanner.targets[0]);
        run.Hold(0.1f);
        run.Release();
        run.Host.Run(2.5f);
        Assert.True(run.Swallowed.Owner.ActiveInHierarchy, "the X-ray pop-up is open");

        // Read once the pop-up is open, so that only the toss itself can add to it.
        int hits = hit.PlayCount;
        run.Grab(run.Swallowed);
        Assert.True(run.CarryUntil(run.Host.ScreenPointOf(run.Bin), 0.3f, () => !run.Swallowed.Owner.ActiveSelf));
        // The pop-up has closed and sent the bin away, yet the toss plays on.
        Assert.True(bin.IsInState(Bin.Toss));
        run.Release();
        // Fails by throwing if the toss never ends, so a stuck animation cannot hang the test.
        run.FramesUntil(() => !bin.IsInState(Bin.Toss));
        Assert.Equal(hits + 1, hit.PlayCount);
        Assert.True(bin.IsInState(Bin.Depart), "after the toss the bin goes down");
        run.Host.Run(CleaningClips.BinSeconds + 0.1f);
        Assert.True(bin.IsInState(CleaningClips.HiddenBinState));
    }

    [Fact]
    public void The_x_ray_closed_without_a_toss_sends_the_bin_down_at_once()
    {
        using var run = CleaningRun.Start();
        run.SkipPhase();
        run.Host.Run(0.6f);
        var bin = run.Bin.GetComponent<AnimationController>()!;
        run.Grab(run.Scanner);
        run.CarryTo(run.Scanner.targets[0]);
        run.Release();
        run.Host.Run(2.5f);
        // The bin must be up here, or its departure below would prove nothing.
        Assert.False(bin.HasTag(TrashCleanUp.NotShownTag));
        run.Host.KeyTap(Engine.Input.Key.Escape);
        Assert.True(bin.IsInState(Bin.Depart));
    }

    [Fact]
    public void Trash_let_go_as_it_drops_in_is_heard_and_the_next_piece_keeps_the_bin_up()
    {
        using var run = CleaningRun.Start();
        var bin = run.Bin.GetComponent<AnimationController>()!;
        var hit = run.Sounds.Source("ObjectHit")!;
        var first = run.Picker.targets[0];
        run.Grab(run.Picker);
        run.CarryTo(first);
        run.Hold(CleaningClips.BinSeconds + 0.1f);
        int hits = hit.PlayCount;
        Assert.True(run.CarryUntil(run.Host.ScreenPointOf(run.Bin), 0.3f, () => !first.ActiveSelf));
        run.Release();
        Assert.True(bin.IsInState(Bin.Toss), "the toss is not cut short by the finger's lifting");

        // Back for the next piece before the toss has ended: the bin stays for it.
        run.Grab(run.Picker);
        // The carry and the hold take 0.25 seconds together, which must stay shorter than the toss
        // for the next check to find it still playing.
        run.CarryTo(run.Picker.targets[1], 0.2f);
        run.Hold(0.05f);
        Assert.True(bin.IsInState(Bin.Toss));
        Assert.Same(run.Picker.targets[1], run.Picker.Carried);
        // A full toss length from here is sure to pass its end, wherever it had got to. One hit
        // and a shown bin mean it neither replayed nor departed.
        run.Host.Run(CleaningClips.TossSeconds);
        Assert.Equal(hits + 1, hit.PlayCount);
        Assert.True(bin.IsInState(CleaningClips.ShownBinState));
        run.Release();
        run.FramesUntil(() => bin.IsInState(CleaningClips.HiddenBinState));
    }
}
