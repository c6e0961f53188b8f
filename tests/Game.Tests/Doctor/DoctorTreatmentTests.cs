/*
 * Exercises the tools that treat a spot by being held or rubbed over it, mostly by carrying one to
 * its first spot and watching progressTimeByItem. That value is the treatment time left for each
 * spot: it starts at progressTime and counts down while the treatment goes on. The lists of a tool
 * run in parallel, so index 0 means the same spot in targetItems, fadeoutImages,
 * progressTimeByItem and itemsDone. Other tests cover how spots are drawn at random from a seed,
 * and how a follower such as the needle depends on its leader, the spray.
 */
using System.Numerics;
using BubbleReef.Game.Doctor;

namespace BubbleReef.Game.Tests.Doctor;

/// <summary>The hold-over treatment: spots drawn, rubbing, fading and shrinking, letting go, the follower's blinking.</summary>
public sealed class DoctorTreatmentTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(8)]
    public void Spots_are_drawn_between_the_bounds_and_the_leftover_candidates_go(int seed)
    {
        using var run = DoctorRun.Start(seed, patient: 1);
        var sponge = run.Hold("Sponge");        // bounds 2 and 4: two or three of three
        var creme = run.Hold("Creme");          // equal bounds: exactly two
        run.Host.Frame();

        Assert.InRange(sponge.targetItems.Count, 2, 3);
        Assert.Equal(sponge.targetItems.Count, sponge.targetIndices.Count);
        Assert.Equal(sponge.targetItems.Count, sponge.fadeoutImages.Count);
        Assert.Equal(2, creme.targetItems.Count);
        var mud = run.Manager.injuriesHolder!.GetChild(0);
        // Candidates that were not drawn are removed from the scene, so the children left under
        // the holder are exactly the chosen spots.
        Assert.Equal(sponge.targetItems.Count, mud.ChildCount);
        Assert.All(sponge.progressTimeByItem, p => Assert.Equal(sponge.progressTime, p));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    public void A_follower_gets_the_counterparts_of_its_leaders_spots_in_the_same_order(int seed)
    {
        using var run = DoctorRun.Start(seed, patient: 3);
        var spray = run.Hold("Spray");
        var needle = run.Hold("Needle");
        run.Host.Frame();

        Assert.Contains($"Targets count: {spray.targetIndices.Count}", run.Lines);
        // The spots of the two tools differ only by the tool's name within their own. With that
        // removed, the sequences must match item by item, because the follower looks up its
        // leader's progress by position.
        Assert.Equal(spray.targetItems.Select(t => t.Name.Replace("Spray", "")), needle.targetItems.Select(t => t.Name.Replace("Needle", "")));
        Assert.Equal(spray.targetItems.Count, needle.itemsDone.Count);
        Assert.Empty(needle.allTargetItems);
        // The candidates left over are gone for both.
        Assert.Equal(2 * spray.targetItems.Count, run.Manager.injuriesHolder!.GetChild(6).ChildCount);
    }

    [Theory]
    [InlineData(1, 1, true)]     // right and up: counts
    [InlineData(1, 0, true)]     // right only
    [InlineData(0, 1, true)]     // up only
    [InlineData(-1, -1, false)]  // left and down: never
    [InlineData(-1, 0, false)]
    [InlineData(0, -1, false)]
    public void Rubbing_counts_only_strokes_to_the_right_or_up(int dx, int dy, bool progresses)
    {
        using var run = DoctorRun.Start(patient: 1);
        var sponge = run.Hold("Sponge");
        var spot = sponge.targetItems[0];
        run.CarryTo(sponge.Owner, spot);
        // Read after the carry, because the strokes that brought the sponge here may already have
        // counted.
        float before = sponge.progressTimeByItem[0];
        // 3 pixels a frame is 0.3 on the "Mouse" axes, well past the threshold.
        for (int i = 0; i < 20; i++)
        {
            // Each step starts from the pointer's present position, so the strokes add up: 20
            // frames of 3 pixels move it 60 pixels.
            var p = run.Host.Runtime.Input.PointerPosition;
            run.Host.Runtime.Input.SetPointer(p + new Vector2(dx * 3f, dy * 3f));
            run.Host.Frame();
        }
        float after = sponge.progressTimeByItem[0];

        // Twenty counted frames must take off 0.2 to 0.4 seconds, which is 0.01 to 0.02 a frame.
        // Strokes that do not count must leave the value exactly as it was.
        if (progresses) Assert.InRange(before - after, 0.2f, 0.4f);
        else Assert.Equal(before, after);
    }

    [Fact]
    public void A_fading_spot_stops_just_under_half_and_is_cleared_when_treated_after_its_time()
    {
        using var run = DoctorRun.Start(patient: 4);
        var fan = run.Hold("Fan");          // speed 1, time 2
        var image = fan.fadeoutImages[0];
        run.CarryTo(fan.Owner, fan.targetItems[0]);
        // With 0.95 of 2 seconds left, a fade that simply followed the time would stand at 0.475.
        // The range below starts at 0.48, so it shows that the fade has stopped.
        run.Host.RunUntil(() => fan.progressTimeByItem[0] < 0.95f, 2f);
        Assert.InRange(image.Color.W, 0.48f, 0.5f);
        // Another 0.8 seconds leaves roughly 0.15 of treatment: the image must not have moved on,
        // and the spot must not be done yet.
        run.HoldFor(0.8f);
        Assert.InRange(image.Color.W, 0.48f, 0.5f);
        Assert.False(fan.itemsDone[0]);
        run.Host.RunUntil(() => fan.itemsDone[0], 0.5f);

        Assert.True(fan.itemsDone[0]);
        Assert.Equal(0f, image.Color.W);
        Assert.Equal(1, run.Manager.itemsUsedCounter);
        // Finishing a spot takes the tool out of the hand even though the test has not lifted the
        // finger.
        Assert.False(fan.Drag!.isHoldingItem);
    }

    [Fact]
    public void A_shrinking_spot_stops_near_a_third_and_is_reset_whole_and_clear_when_treated()
    {
        using var run = DoctorRun.Start(patient: 1);
        var creme = run.Hold("Creme");      // time 1.5
        var image = creme.fadeoutImages[0];
        run.CarryTo(creme.Owner, creme.targetItems[0]);
        // With less than 0.3 of 1.5 seconds left, a size in step with the time would be below 0.2,
        // so a value near 0.3 shows the lower stop.
        run.Host.RunUntil(() => creme.progressTimeByItem[0] < 0.3f, 3f);
        Assert.InRange(image.Owner.LocalScale.X, 0.28f, 0.3f);
        Assert.Equal(image.Owner.LocalScale.X, image.Owner.LocalScale.Y);
        run.Host.RunUntil(() => creme.itemsDone[0], 1f);

        // The size returns to full only together with an alpha of zero, so the restored spot is
        // not seen.
        Assert.Equal(Vector3.One, image.Owner.LocalScale);
        Assert.Equal(0f, image.Color.W);
    }

    [Fact]
    public void Letting_go_stops_the_treatment_and_the_spot_keeps_what_was_done()
    {
        using var run = DoctorRun.Start(patient: 4);
        var fan = run.Hold("Fan");
        run.CarryTo(fan.Owner, fan.targetItems[0]);
        run.HoldFor(0.6f);
        run.Release();
        float kept = fan.progressTimeByItem[0];
        // The carry already treats for a moment once the tool touches the spot, so the time left
        // is checked as a range and not as 2 - 0.6.
        Assert.InRange(kept, 0.6f, 1.9f);
        run.Host.Run(2f);
        Assert.Equal(kept, fan.progressTimeByItem[0]);
        Assert.All(fan.indicatorImagesObjects, mark => Assert.False(mark.ActiveSelf));

        run.CarryTo(fan.Owner, fan.targetItems[0]);
        // The limit is the time that was left plus a small margin, so the second hold has to go on
        // from the kept progress.
        run.Host.RunUntil(() => fan.itemsDone[0], kept + 0.2f);
        Assert.True(fan.itemsDone[0]);
    }

    [Fact]
    public void A_holding_follower_on_a_spot_its_leader_has_not_treated_says_so_every_step_but_starts_the_blink_once()
    {
        using var run = DoctorRun.Start(patient: 3);
        var needle = run.Hold("Needle");
        var spray = run.Hold("Spray");
        // Held over the spot like a holding tool, so the rule runs on every physics step.
        needle.justDragToAppropriatePlace = false;
        run.CarryTo(needle.Owner, needle.targetItems[0]);
        run.HoldFor(0.5f);

        // The message comes on every physics step of contact, so half a second must give more than
        // ten. The long text is shown only on failure, to tell a lost grip from a missed spot.
        Assert.True(run.Lines.Count(l => l == "Item trepka") > 10, $"{run.Lines.Count(l => l == "Item trepka")} {needle.Drag!.isHoldingItem} {needle.Owner.LocalPosition} {needle.targetItems[0].LocalPosition} {needle.targetItems.Count}");
        Assert.True(spray.anim!.IsInState(HoldItemOverItem.BlinkingState), spray.anim.CurrentStateName);
        // Started once: the blink has been running since the first contact, not restarted each step.
        Assert.True(spray.anim.StateSeconds > 0.4f);
        // The refused needle must neither finish its spot nor open the sewing panel.
        Assert.False(needle.itemsDone[0]);
        Assert.False(run.Host.Get(DoctorData.SewingPanel).ActiveSelf);

        run.Release();
        run.Host.Run(0.5f);
        Assert.True(spray.anim.IsInState(spray.IdleState));
    }

    [Fact]
    public void A_tool_switched_off_on_its_spot_ends_the_contact_there_and_treats_no_more()
    {
        using var run = DoctorRun.Start(patient: 1);
        var creme = run.Hold("Creme");
        run.CarryTo(creme.Owner, creme.targetItems[0]);
        run.HoldFor(0.3f);
        Assert.Same(creme.targetItems[0], creme.activeGameobject);
        Assert.True(creme.anim!.IsInState("CremeWork"));

        // Only the collider goes; the tool stays over the spot with the finger down. The contact
        // must still be ended, or the time would go on running.
        creme.Owner.GetComponent<Engine.Physics.Collider2D>()!.Enabled = false;
        run.Host.Frames(3);

        Assert.Null(creme.activeGameobject);
        Assert.True(creme.anim.IsInState(creme.IdleState));
        float kept = creme.progressTimeByItem[0];
        run.HoldFor(0.5f);
        Assert.Equal(kept, creme.progressTimeByItem[0]);
    }
}
