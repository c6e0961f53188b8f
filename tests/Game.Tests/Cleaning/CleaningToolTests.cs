/*
 * Plays the clean-up tools through whole drags and checks the reef after each: oil fading under
 * the vacuum, trash carried by the picker, the bin's animation states, and the limits on where and
 * when a tool moves. Every test starts its own CleaningRun and drives it with a simulated finger,
 * going from Grab through CarryTo or Hold to Release. Game time is moved on by hand between the
 * asserts, so the order and length of the waits are part of what is tested.
 */
using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Cleaning;

namespace BubbleReef.Game.Tests.Cleaning;

public class CleaningToolTests
{
    [Fact]
    public void An_oil_stain_under_the_vacuum_is_clean_after_125_frames_counted_across_visits()
    {
        using var run = CleaningRun.Start();
        var stain = run.Vacuum.targets[0];
        var image = stain.GetComponent<Image>()!;
        run.Grab(run.Vacuum);
        // The carry stops as soon as the stain has begun to fade, so one step is already spent.
        // The 59 frames that follow make it 60, the number in the expected opacity.
        Assert.True(run.CarryUntil(run.Host.ScreenPointOf(stain), 0.3f, () => image.Color.W < 1f));
        // One step of opacity a frame, not a second.
        run.Host.Frames(59);
        Assert.Equal(1f - 60 * OilCleanUp.FadePerFrame, image.Color.W, 3);

        // Off the stain the fading stops; back on it, it goes on from there.
        run.CarryToCanvas(960f, 800f, 0.1f);
        // Read after the carry, because the stain keeps fading until the vacuum has left it.
        float left = image.Color.W;
        run.Hold(0.5f);
        Assert.Equal(left, image.Color.W);
        Assert.False(run.Sounds.Source("vacum")!.IsPlaying);
        run.CarryTo(stain);

        // Clean on the 125th frame of sucking, not before.
        var collider = stain.GetComponent<Collider2D>()!;
        // Stops with no more than one step of opacity left; the extra 1e-4 takes up the rounding
        // of many small subtractions. The single frame after it must then be the one that switches
        // the collider off.
        run.FramesUntil(() => image.Color.W <= OilCleanUp.FadePerFrame + 1e-4f);
        Assert.True(collider.Enabled);
        run.Host.Frame();
        Assert.False(collider.Enabled);
        Assert.False(stain.GetChild(0).ActiveSelf);
        Assert.True(stain.GetChild(1).ActiveSelf, "the clean stain shines");
        run.Release();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_piece_carried_but_not_tossed_goes_back_where_it_lay_at_the_drag_end_or_a_pause(bool pause)
    {
        using var run = CleaningRun.Start();
        var trash = run.Picker.targets[0];
        var place = trash.Parent!;
        var lay = trash.LocalPosition;
        run.Grab(run.Picker);
        run.CarryTo(trash);
        Assert.Same(trash, run.Picker.Carried);
        Assert.False(trash.GetChild(0).ActiveSelf, "the carried piece's highlight is off");
        // Shrunk on purpose: without this the check for Vector3.One below would pass even if the
        // return never reset the scale.
        trash.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        run.CarryToCanvas(960f, 700f);

        if (pause)
        {
            // The finger stays down through the pause, so the Release that follows must leave the
            // same end state as a plain drag end.
            run.Host.Pause();
            run.Host.Frame();
            run.Host.Resume();
        }
        run.Release();

        Assert.Same(place, trash.Parent);
        Assert.Equal(lay, trash.LocalPosition);
        Assert.Equal(Vector3.One, trash.LocalScale);
        Assert.True(trash.ActiveSelf);
        Assert.Null(run.Picker.Carried);
        Assert.True(run.Picker.IsHome);
        Assert.All(run.Picker.targets, t => Assert.False(t.GetChild(0).ActiveSelf));
    }

    [Fact]
    public void The_bin_comes_up_only_from_off_screen_and_goes_down_at_a_drag_end_only_when_up()
    {
        using var run = CleaningRun.Start();
        var bin = run.Bin.GetComponent<AnimationController>()!;
        Assert.True(bin.HasTag(TrashCleanUp.NotShownTag));

        // A drag with nothing picked up: the bin stays down and does not "leave" again.
        run.Grab(run.Picker);
        run.CarryToCanvas(400f, 900f);
        run.Release();
        Assert.True(bin.IsInState(CleaningClips.HiddenBinState));

        run.Grab(run.Picker);
        run.CarryTo(run.Picker.targets[0]);
        Assert.True(bin.IsInState(Bin.Arrive));
        // A tenth of a second more than the clip lasts, so the arrival has handed over to the
        // shown state.
        run.Hold(CleaningClips.BinSeconds + 0.1f);
        Assert.True(bin.IsInState(CleaningClips.ShownBinState));
        Assert.False(bin.HasTag(TrashCleanUp.NotShownTag));
        run.CarryTo(run.Bin);
        run.Hold(0.1f);
        Assert.True(bin.IsInState(Bin.Toss));
        run.Release();
        // The toss plays to its end before the bin goes.
        run.FramesUntil(() => !bin.IsInState(Bin.Toss));
        // The wait ends on the first frame out of the toss, so the departure has to follow it
        // directly.
        Assert.True(bin.IsInState(Bin.Depart));
        run.Host.Run(CleaningClips.BinSeconds + 0.1f);
        Assert.True(bin.IsInState(CleaningClips.HiddenBinState));
    }

    [Fact]
    public void A_finished_tool_ignores_drags_and_pauses_and_no_tool_goes_above_its_line()
    {
        using var run = CleaningRun.Start();
        run.TossAllTrash();
        run.Host.Run(0.6f);
        var home = run.Picker.Owner.Position;
        run.Grab(run.Picker);
        run.CarryToCanvas(960f, 500f);
        Assert.Equal(home, run.Picker.Owner.Position);
        run.Host.Pause();
        run.Host.Resume();
        run.Release();
        Assert.Equal(home, run.Picker.Owner.Position);

        run.Grab(run.Vacuum);
        // The finger is taken higher than the tool may go; the tool must stop with its height at
        // topLimit, not follow.
        run.CarryToCanvas(960f, 1075f);
        Assert.Equal(run.Vacuum.topLimit!.Position.Y, run.Vacuum.Owner.Position.Y, 4);
        run.Release();
        Assert.True(run.Vacuum.IsHome);
    }
}
