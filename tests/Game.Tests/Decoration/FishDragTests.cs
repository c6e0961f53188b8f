/*
 * Runs the decoration scene headless and checks what a dragged fish or decoration piece does while
 * it is held and after it is let go. Each test opens its own DecorationRun, fills the tank through
 * the on-screen buttons, and then carries the item with run.Carry or moves the pointer step by
 * step through run.Host. Sounds, fish counts and animation states are kept outside the dragged
 * object, so they can still be read once a fish is destroyed. The order within a gesture matters:
 * checks made before Release see the held state, and checks made after it see the outcome.
 */
using BubbleReef.Engine.Animation;
using BubbleReef.Game.Common.Swimming;
using BubbleReef.Game.Common.Tools;
using BubbleReef.Game.Decoration;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Decoration;

public class FishDragTests
{
    [Fact]
    public void A_fish_let_go_over_the_bin_is_thrown_away_and_uncounted_and_the_bin_grows_and_shrinks()
    {
        using var run = DecorationRun.Start();
        // Two fish of one species show that a throw subtracts one: the count for species 2 goes
        // from 2 to 1, where a reset would leave 0.
        run.TapFishButton(2);
        run.TapFishButton(2);
        var fish = run.Fish()[0];
        var bin = run.Bin.GetComponent<AnimationController>()!;
        var sounds = SoundManager.Instance!;
        // The baselines are taken after the button taps, so only sounds from the drag itself make
        // up the difference.
        int pops = sounds.Source(FishDragScript.PickUpSound)!.PlayCount, chimes = sounds.Source(FishDragScript.ThrownSound)!.PlayCount;

        // The finger stays down over the bin, so the mark for destruction and the grown bin can be
        // seen before anything is thrown.
        run.Carry(fish, 1750f, 160f, release: false);
        Assert.Equal(pops + 1, sounds.Source(FishDragScript.PickUpSound)!.PlayCount);
        Assert.True(fish.destroyItem);
        Assert.Equal(FishDragScript.BinGrowState, bin.CurrentStateName);
        Assert.False(fish.GetComponent<ObjectMovementScript>()!.Enabled);
        run.Host.Release();
        run.Host.Frame();

        Assert.True(fish.Owner.IsDestroyed);
        Assert.Equal(1, GlobalVariables.fishIndexes[2]);
        Assert.Single(run.Fish());
        Assert.Equal(FishDragScript.BinShrinkState, bin.CurrentStateName);
        Assert.Equal(chimes + 1, sounds.Source(FishDragScript.ThrownSound)!.PlayCount);
    }

    [Fact]
    public void A_fish_that_passes_over_the_bin_and_is_let_go_in_the_tank_jumps_back_to_its_first_spot_and_swims_on()
    {
        using var run = DecorationRun.Start();
        run.TapFishButton(5);
        var fish = run.Fish()[0];
        var swim = fish.GetComponent<ObjectMovementScript>()!;
        // This is a position local to the tank, read before the drag, because the fish changes
        // parent while it is carried.
        var home = swim.spawnPosition;

        run.Carry(fish, 1750f, 160f, release: false);
        run.Carry(fish, 700f, 700f, release: false);
        // Moving off the bin takes back the mark that passing over it had set; otherwise the
        // release in the tank would throw the fish away.
        Assert.False(fish.destroyItem);
        Assert.Equal(FishDragScript.BinShrinkState, run.Bin.GetComponent<AnimationController>()!.CurrentStateName);
        Assert.True(fish.Owner.Parent!.Name == "Canvas");
        run.Host.Release();

        Assert.Same(run.Tank, fish.Owner.Parent);
        Assert.True(swim.Enabled);
        Assert.Equal(1, GlobalVariables.fishIndexes[5]);
        Assert.False(fish.Owner.IsDestroyed);
        // It was put back on its spot, and has swum at most a step or two since.
        Assert.InRange((fish.Owner.LocalPosition - home).Length(), 0f, 10f);
    }

    [Fact]
    public void A_carried_fish_never_rises_above_the_rim_but_still_follows_sideways()
    {
        using var run = DecorationRun.Start();
        run.TapFishButton(0);
        var fish = run.Fish()[0];
        run.Carry(fish, 500f, 1075f, release: false);
        // The fish's world position goes through the screen into canvas units, the same units the
        // carry target was given in.
        var at = run.Host.Runtime.Camera.ScreenToCanvas(run.Host.Runtime.Camera.WorldToScreen(fish.Owner.Position));
        // Adding 540 brings the limit into the coordinates that ScreenToCanvas returns, so the two
        // heights can be compared.
        float rim = DecorationData.TopLimit.Y + 540f;
        Assert.InRange(at.Y, rim - 3f, rim + 0.5f);
        Assert.InRange(at.X, 490f, 510f);
        run.Host.Release();
    }

    [Fact]
    public void Leaving_the_app_for_a_moment_sends_every_fish_home_even_the_carried_one()
    {
        using var run = DecorationRun.Start();
        for (int s = 0; s < 4; s++) run.TapFishButton(s);
        // The fish get two seconds to swim away from their first spots, so finding them there
        // later means they were sent back.
        run.Host.Run(2f);
        var fish = run.Fish();
        run.Carry(fish[0], 900f, 800f, release: false);

        // The finger is still down here. The checks come before Release, so it is the pause and
        // resume that end the carry.
        run.Host.Pause();
        run.Host.Resume();

        foreach (var f in fish)
        {
            Assert.False(f.isHoldingItem);
            Assert.Same(run.Tank, f.Owner.Parent);
            // Exact equality is possible because the test runs no frame between Resume and this
            // check, so no swimming has been added.
            Assert.Equal(f.GetComponent<ObjectMovementScript>()!.spawnPosition, f.Owner.LocalPosition);
            Assert.True(f.GetComponent<ObjectMovementScript>()!.Enabled);
        }
        run.Host.Release();
        Assert.Equal(4, run.CountedFish);
    }

    // The fish eases after the finger: flicked over the bin in a tenth of a second, it has not
    // caught up when the finger lets go there.
    [Fact]
    public void A_quick_flick_over_the_bin_throws_the_fish_away()
    {
        using var run = DecorationRun.Start();
        run.TapFishButton(4);
        run.TapFishButton(4);
        var fish = run.Fish()[0];
        var bin = run.Host.Runtime.Camera.ScreenToCanvas(run.Host.ScreenPointOf(run.Bin));
        run.Host.Press(fish.Owner);
        var from = run.Host.Runtime.Camera.ScreenToCanvas(run.Host.Runtime.Input.PointerPosition);
        // Six even steps lead from the fish to the bin: i = 3 puts the finger halfway and i = 6
        // exactly on the bin.
        for (int i = 1; i <= 6; i++)
            run.Host.MoveTo(from.X + (bin.X - from.X) * i / 6f, from.Y + (bin.Y - from.Y) * i / 6f);
        // The fish is not yet marked when the finger lifts, so the throw cannot rest on the mark
        // set during the carry.
        Assert.False(fish.destroyItem);
        run.Host.Release();
        run.Host.Frame();

        Assert.True(fish.Owner.IsDestroyed);
        Assert.Equal(1, GlobalVariables.fishIndexes[4]);
        Assert.Null(TankChecks.CountsMatchTheTank(run.Host));
    }

    // Pressed, a piece standing on its spot sounds as it lifts; an empty spot bounces and bubbles with a bloop.
    [Theory]
    [InlineData(true, ToolWiggle.PressSound)]
    [InlineData(false, DecoSpotTouch.EmptySound)]
    public void A_touch_on_a_spot_answers_at_once_with_motion_and_sound(bool piece, string sound)
    {
        using var run = DecorationRun.Start();
        // Decoration 9 belongs to spot 2, since four pieces share each spot and 9 / 4 is 2.
        if (piece) run.TapDecoButton(9);
        run.Host.Run(2f);
        var spot = run.Manager.decoPlaceHolders[2];
        var bubbles = spot.GetChild(1).GetComponent<Engine.Particles.ParticleSystem>()!;
        int before = SoundManager.Instance!.Source(sound)!.PlayCount;

        run.Host.Press(spot);
        run.Host.Frames(3);
        Assert.Equal(before + 1, SoundManager.Instance!.Source(sound)!.PlayCount);
        Assert.True(spot.LocalScale.X > 1.02f, "the spot did not move");
        // Only a piece can be held; pressing an empty spot gives the motion and sound without
        // starting a carry.
        Assert.Equal(piece, spot.GetComponent<DecorationScript>()!.isHoldingItem);
        if (!piece) Assert.True(bubbles.ParticleCount > 0);
        run.Host.Release();
        // Only tapped, a piece wiggles so the child learns it moves; an empty spot has nothing to wiggle.
        Assert.Equal(piece, spot.GetComponent<ToolWiggle>()!.IsWiggling);
        run.Host.Run(2f);
        Assert.Equal(1f, spot.LocalScale.X, 3);
        Assert.Equal(run.Manager.decoPlaceHolders[2].GetComponent<DecorationScript>()!.startPosition.X, spot.LocalPosition.X, 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_piece_let_go_glides_back_onto_its_spot_or_stays_where_it_was_put(bool returns)
    {
        using var run = DecorationRun.Start();
        run.TapDecoButton(0);
        var spot = run.Manager.decoPlaceHolders[0];
        var piece = spot.GetComponent<DecorationScript>()!;
        // The flag is set before the press, so the whole gesture runs under the chosen rule.
        piece.returnToStartPosition = returns;
        var start = piece.startPosition;

        run.Host.Press(spot);
        Assert.Equal(1.08f, spot.LocalScale.X, 3);
        run.Host.MoveTo(600f, 700f);
        run.Host.Run(0.5f);
        // The piece must really have travelled, or ending on its start position would prove
        // nothing about the glide back.
        Assert.True((spot.LocalPosition - start).Length() > 100f);
        run.Host.Release();
        // Read straight after the release, before another frame runs, so a piece that should stay
        // put can be compared exactly two seconds later.
        var letGo = spot.LocalPosition;
        Assert.Equal(1f, spot.LocalScale.X, 3);
        run.Host.Run(2f);

        if (!returns)
        {
            Assert.Equal(letGo, spot.LocalPosition);
            return;
        }
        // The returning flag has to be cleared on arrival, and the depth must be back at its
        // resting value as well as X and Y.
        Assert.False(piece.returningToStartPosition);
        Assert.Equal(start.X, spot.LocalPosition.X, 3);
        Assert.Equal(start.Y, spot.LocalPosition.Y, 3);
        Assert.Equal(DecorationScript.RestDepth, spot.LocalPosition.Z, 3);
    }
}
