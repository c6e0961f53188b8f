/*
 * Checks the tools whose work takes time: the scanner's glide and X-ray pop-up, the scissors' cut
 * and the feeder's progress bar. Each test skips to the phase its tool belongs to, waits 0.6 s and
 * then grabs the tool through CleaningRun. The cut starts over when it is broken off, while the
 * feeding time is kept between drags, so the tests measure elapsed time on both sides of an
 * interruption.
 */
using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Physics;
using BubbleReef.Game.Cleaning;

namespace BubbleReef.Game.Tests.Cleaning;

public class TimedToolTests
{
    /// <summary>
    /// Distance in the plane only; Z is dropped so that a difference in depth does not count
    /// towards arrival.
    /// </summary>
    private static float Apart(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));

    [Fact]
    public void The_scanner_glides_a_twentieth_of_the_way_each_frame_stops_within_a_tenth_and_stays_when_let_go()
    {
        using var run = CleaningRun.Start();
        run.SkipPhase();
        run.Host.Run(0.6f);
        var turtle = run.Scanner.targets[0];
        run.Grab(run.Scanner);
        // Stop at the creature's edge, where the contact begins.
        Assert.True(run.CarryUntil(run.Host.ScreenPointOf(turtle), 0.4f, () => run.Scanner.Target != null));
        // Contact takes the scanner out of the finger's hands, which is why the release further
        // down does not send it home.
        Assert.False(run.Scanner.isDragable);
        Assert.False(run.Scissors.isDragable, "the scissors wait while a creature is scanned");
        Assert.All(run.Scanner.targets, t => Assert.False(t.GetChild(1).ActiveSelf));

        // Let go while gliding: it stays on its way.
        run.Release();
        // Each frame takes the same share of what is left, so with a twentieth a gap of 10 becomes
        // 9.5 and then 9.025. Such a glide never quite reaches its goal, hence the loop ends at
        // ArriveDistance.
        float before = Apart(run.Scanner.Owner.Position, turtle.Position);
        var anim = run.Scanner.GetComponent<AnimationController>()!;
        int frames = 0;
        while (Apart(run.Scanner.Owner.Position, turtle.Position) > Rentgen.ArriveDistance)
        {
            run.Host.Frame();
            float now = Apart(run.Scanner.Owner.Position, turtle.Position);
            Assert.Equal(before * (1f - Rentgen.GlideShare), now, 3);
            before = now;
            Assert.False(anim.IsInState(Rentgen.ScanState));
            Assert.True(++frames < 200, "the glide never ends");
        }
        var stop = run.Scanner.Owner.Position;
        run.Host.Frames(3);
        Assert.Equal(stop, run.Scanner.Owner.Position);
        // After three frames the scan may still be playing or may already have opened its pop-up,
        // so either is accepted.
        Assert.True(anim.IsInState(Rentgen.ScanState) || run.Host.Get(CleaningPopUpBuilder.RentgenName).ActiveSelf);
    }

    [Fact]
    public void The_x_ray_pop_up_closed_without_a_toss_sends_the_scanner_home_for_another_try()
    {
        using var run = CleaningRun.Start();
        run.SkipPhase();
        run.Host.Run(0.6f);
        var turtle = run.Scanner.targets[0];
        run.Grab(run.Scanner);
        run.CarryTo(turtle);
        run.Release();
        // Long enough for the rest of the glide, the scan and the opening of the pop-up.
        run.Host.Run(2.5f);
        var popUp = run.Host.Get(CleaningPopUpBuilder.RentgenName);
        Assert.True(popUp.ActiveSelf);

        run.Host.Tap(popUp.FindChild("AnimationHolder/Body/ButtonExit")!);
        run.Host.Run(1.6f);
        Assert.False(popUp.ActiveSelf);
        Assert.True(run.Scanner.IsHome);
        Assert.True(run.Scanner.isDragable);
        Assert.True(run.Scissors.isDragable);
        Assert.True(turtle.GetComponent<Collider2D>()!.Enabled, "the turtle is still sick and can be scanned again");

        // The same turtle is now healed in full; its disabled collider is the sign that it can't
        // be scanned again, in contrast to the check just above.
        run.HealCreature(turtle);
        Assert.False(turtle.GetComponent<Collider2D>()!.Enabled);
        Assert.True(turtle.GetComponent<BubbleReef.Game.Common.Swimming.ObjectMovementScript>()!.Enabled, "the turtle swims off, well again");
        Assert.False(turtle.GetChild(0).GetComponent<AnimationController>()!.GetBool(CleanUpLevelManager.IsHoldingParameter));
    }

    [Fact]
    public void A_cut_broken_off_stops_the_sound_and_a_new_touch_of_the_net_starts_the_full_time_again()
    {
        using var run = CleaningRun.Start();
        run.SkipPhase();
        run.Host.Run(0.6f);
        var net = run.Scissors.targets[0];
        var sound = run.Sounds.scissors!;
        run.Grab(run.Scissors);
        run.CarryTo(net);
        // Shorter than the cutting time, so the net must still be whole when the scissors leave
        // it.
        run.Hold(1.5f);
        Assert.True(sound.IsPlaying && sound.Loop);
        Assert.Contains("Cutting net", run.Lines);

        run.CarryToCanvas(960f, 800f, 0.1f);
        run.Hold(0.2f);
        Assert.Contains("Cutting Stopped", run.Lines);
        // Asserting the joined condition false requires both the playing and the looping to have
        // ended.
        Assert.False(sound.IsPlaying || sound.Loop);
        Assert.Equal(0, run.Manager.NetsCut);

        run.CarryTo(net, 0.1f);
        // Had the earlier 1.5 s been kept, the net would be cut by now. The next 0.4 s take the
        // hold 0.1 s past the full time, and only then does the count rise.
        run.Hold(run.Scissors.cuttingTime - 0.3f);
        Assert.Equal(0, run.Manager.NetsCut);
        run.Hold(0.4f);
        Assert.Equal(1, run.Manager.NetsCut);
        Assert.False(sound.IsPlaying);
        run.Release();
    }

    [Fact]
    public void The_feeding_bar_grows_only_while_the_feeder_moves_over_the_place_and_keeps_its_time_between_drags()
    {
        using var run = CleaningRun.Start();
        run.SkipPhase();
        run.SkipPhase();
        run.Host.Run(0.6f);
        run.SolvePuzzle();
        var feeder = run.Feeder;
        var fill = feeder.progressFill!;
        var place = run.Host.Get(Feader.FeadingPlaceName);

        // Moving elsewhere and holding still over the place add nothing.
        run.Grab(feeder);
        Assert.Contains("Rotirano za 160", run.Lines);
        run.CarryToCanvas(500f, 800f, 0.5f);
        Assert.Equal(0f, feeder.FedSeconds);
        run.CarryTo(place);
        // The carry itself moves over the place and may feed a little, so the later checks count
        // from this value and not from zero.
        float arrived = feeder.FedSeconds;
        run.Hold(1f);
        Assert.Equal(arrived, feeder.FedSeconds);

        run.Wiggle(1f);
        float first = feeder.FedSeconds;
        // A second of movement should add about a second; the tenth either way leaves room for
        // single frames.
        Assert.InRange(first - arrived, 0.9f, 1.1f);
        Assert.Equal(first / feeder.feadingTime, fill.FillAmount, 3);
        run.Release();
        Assert.Contains("Rotirano na identity", run.Lines);
        Assert.Equal(Quaternion.Identity, feeder.Owner.GetChild(0).Rotation);

        run.Grab(feeder);
        run.CarryTo(place);
        run.Wiggle(1f);
        // Counted from the first drag's total, so a feeder that started again from zero would fall
        // below the range.
        Assert.InRange(feeder.FedSeconds, first + 0.9f, first + 1.1f);
        Assert.False(run.Done.ActiveSelf);

        // Full: the next few moves report feeding, and the last report brings the done button.
        run.Wiggle(feeder.feadingTime - feeder.FedSeconds + 0.3f);
        Assert.Equal(1f, fill.FillAmount);
        Assert.True(run.Done.ActiveSelf);
        Assert.False(feeder.isDragable);
        Assert.False(run.Manager.feaderProgressHolder!.ActiveSelf);
        run.Release();
    }
}
