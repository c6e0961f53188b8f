/*
 * Checks the timing and the results of a tool's contact with its spot, on a headless room whose
 * clock moves as the test runs frames. A test grabs a tool, brings it to a spot, runs the room for
 * a set time and reads the spot's done flag, the room's count and whether the other tools can be
 * dragged. Those are three separate things: a spot can be done before its tool is counted, and the
 * tools can stay frozen after both. Times are checked from both sides, just before and just after
 * the expected moment. CarryTo spends frames after arriving, so tests that need the moment of
 * contact use Press and MoveTo instead.
 */
using System.Numerics;
using BubbleReef.Game.Doctor;

namespace BubbleReef.Game.Tests.Doctor;

/// <summary>What tools do the moment they reach a spot: finish it, open a pop-up or a panel, travel, or wait.</summary>
public sealed class DoctorPlacementTests
{
    /// <summary>
    /// The sewing and washing panels sit under PopUps with the pop-ups, so one path pattern serves
    /// for the close button.
    /// </summary>
    private static string Exit(string popUp) => "Canvas/PopUps/" + popUp + "/AnimationHolder/Body/ButtonExit";

    /// <summary>
    /// Not the opposite of AllDragsOff: with one tool on and another off, both are false. A test
    /// that expects a full freeze must therefore ask for AllDragsOff.
    /// </summary>
    private static bool AllDragsOn(DoctorRun run, params string[] tools) => tools.All(t => run.Drag(t).Enabled);

    private static bool AllDragsOff(DoctorRun run, params string[] tools) => tools.All(t => !run.Drag(t).Enabled);

    [Fact]
    public void A_plain_placement_finishes_each_spot_on_arrival_and_is_counted_on_its_last()
    {
        using var run = DoctorRun.Start(7, patient: 2);
        var plaster = run.Hold("Plaster");
        for (int k = 0; k < plaster.targetItems.Count; k++)
        {
            // The finger stays down until Release below, so the checks in between show that
            // arriving finishes the spot, not letting go.
            run.CarryTo(plaster.Owner, plaster.targetItems[k]);
            Assert.True(plaster.itemsDone[k]);
            var applied = plaster.targetItems[k].GetComponent<TargetItem>()!.imageHolderForAnimatedSprite!;
            Assert.Equal(plaster.spriteThatNeedsToBeSet, applied.Sprite);
            // Passing over another cut on the way plasters that one too.
            Assert.Equal(plaster.CheckIfAllItemsAreFinished() ? 1 : 0, run.Manager.itemsUsedCounter);
            // The tool needs time to get home before the next round grabs it there.
            run.Release();
            run.Host.Run(1.5f);
        }
        Assert.True(AllDragsOn(run, "Tweezers", "Pump", "Plaster"));
    }

    [Theory]
    [InlineData("Aspirator", 4, DoctorData.NosePopUp, 0.05f)]   // a leader's pop-up: it glides for a moment only
    [InlineData("Needle", 3, DoctorData.SewingPanel, 0.4f)]     // a follower's panel, opened as a menu
    [InlineData("Basin", 5, DoctorData.WashPanel, 0.4f)]        // a leader's panel, opened as a pop-up
    public void A_tool_that_opens_something_is_let_go_and_every_tool_freezes_after_its_moment(string tool, int patient, string opened, float glide)
    {
        using var run = DoctorRun.Start(3, patient);
        // The needle follows the spray and does not work before it. Marking the spray's spots done
        // by hand is enough to free it, without playing the whole treatment.
        if (tool == "Needle")
        {
            var spray = run.Hold("Spray");
            foreach (int k in Enumerable.Range(0, spray.itemsDone.Count)) spray.itemsDone[k] = true;
        }
        var hold = run.Hold(tool);
        // Three tools for each patient, in patient order: patient 4 gets entries 9, 10 and 11.
        string[] patientTools = Enumerable.Range((patient - 1) * 3, 3).Select(i => DoctorData.Tools[i].Name).ToArray();
        run.CarryTo(hold.Owner, hold.targetItems[0], 10);
        // CarryTo lets the tool catch up for 20 frames after arriving: the lock may have fired already.
        var menus = run.Manager.menuManager!;
        Assert.True(run.Host.Get(opened).ActiveSelf);
        // The finger is still down here, as Release comes later, so it is the opening that makes
        // the tool let go.
        Assert.False(hold.Drag!.isHoldingItem);
        Assert.True(DoctorTutorial.tutorialPaused);
        // A panel opened as a menu and one opened as a pop-up are kept in different fields of the
        // menu manager. Looking in the wrong one would miss an open panel.
        if (opened == DoctorData.SewingPanel) Assert.Same(run.Host.Get(opened).GetComponent<BubbleReef.Game.Shell.Menu>(), menus.currentMenu);
        else Assert.Same(run.Host.Get(opened).GetComponent<BubbleReef.Game.Shell.Menu>(), menus.currentPopUpMenu);
        // The extra 0.05 s puts the check just past the lock: 0.1 s for the aspirator, 0.45 s for
        // the needle and the basin.
        run.Host.Run(glide + 0.05f);
        Assert.True(AllDragsOff(run, patientTools));

        run.Release();
        // Every one of them can be left before its work is done, with its close button or the back key.
        if (opened == DoctorData.SewingPanel) run.Host.KeyTap(Engine.Input.Key.Escape);
        else run.Host.Tap(Exit(opened));
        // The tools are free as soon as the closing starts; the panel itself may take up to the
        // half second below to disappear.
        Assert.True(AllDragsOn(run, patientTools));
        Assert.False(DoctorTutorial.tutorialPaused);
        run.Host.Run(0.5f);
        Assert.False(run.Host.Get(opened).ActiveSelf);
        // Leaving early must not count the tool, or the patient could be healed without the
        // treatment.
        Assert.False(run.Manager.IsCounted(hold));
    }

    [Fact]
    public void The_lock_of_a_pop_up_is_timed_from_arrival_a_leader_glides_for_0_05_s_and_a_wait_for_0_4_s()
    {
        using var run = DoctorRun.Start(1, patient: 4);
        var aspirator = run.Hold("Aspirator");
        var spot = aspirator.targetItems[0];
        // Press and jump the finger onto the spot: the contact begins within a few frames.
        run.Host.Press(aspirator.Owner);
        run.Host.MoveTo(spot);
        run.Host.RunUntil(() => run.Host.Get(DoctorData.NosePopUp).ActiveSelf, 1f);
        // Still free as the pop-up shows, which proves that the lock comes after a delay and not
        // with the opening.
        Assert.True(run.Drag("Fan").Enabled);
        // 0.07 s is past the short delay of 0.05 s but far from 0.4 s, so a lock found now can
        // have come just from the short one.
        run.Host.Run(0.07f);
        // The pop-up's own lock has fired; the aspirator waits only once a plaster is chosen.
        Assert.False(run.Drag("Fan").Enabled);
        Assert.False(aspirator.alreadyWaiting);
        run.Release();
    }

    [Fact]
    public void A_tool_that_only_opens_its_pop_up_opens_it_again_on_a_treated_spot_unless_it_opens_a_game()
    {
        using var run = DoctorRun.Start(2, patient: 4);
        var aspirator = run.Hold("Aspirator");
        run.CarryTo(aspirator.Owner, aspirator.targetItems[0]);
        run.Release();
        run.Host.Tap(run.Host.Get("Canvas/PopUps/" + DoctorData.NosePopUp + "/AnimationHolder/Body/ContentHolder/Choices/Choice1"));
        // The tool cannot be grabbed again until its dragging is back on, so the wait covers that
        // as well as the closed pop-up.
        run.Host.RunUntil(() => aspirator.itemsDone[0] && !run.Host.Get(DoctorData.NosePopUp).ActiveSelf && aspirator.Drag!.Enabled, 4f);
        Assert.True(aspirator.itemsDone[0]);
        Assert.Equal(1, run.Manager.itemsUsedCounter);

        // Second visit to a spot already done: the pop-up opens once more, but the count must stay
        // at 1.
        run.CarryTo(aspirator.Owner, aspirator.targetItems[0]);
        Assert.True(run.Host.Get(DoctorData.NosePopUp).ActiveSelf);
        Assert.Equal(1, run.Manager.itemsUsedCounter);
        run.Release();
    }

    [Fact]
    public void The_torch_opens_the_throat_pop_up_of_its_spot_and_not_again_once_the_spot_is_treated()
    {
        using var run = DoctorRun.Start(2, patient: 5);
        var torch = run.Hold("Torch");
        // The torch has no pop-up of its own, so the one that opens has to come from the spot it
        // reaches.
        Assert.Null(torch.itemPopup);
        // A torch that is not charged opens its charging game instead of looking into the throat.
        run.ChargeTorch();
        run.CarryTo(torch.Owner, torch.targetItems[0]);
        run.Release();
        Assert.True(run.Host.Get(DoctorData.ThroatPopUp).ActiveSelf);
        run.Host.Tap(run.Host.Get("Canvas/PopUps/" + DoctorData.ThroatPopUp + "/AnimationHolder/Body/ContentHolder/Choices/Choice1"));
        run.Host.RunUntil(() => torch.itemsDone[0] && !run.Host.Get(DoctorData.ThroatPopUp).ActiveSelf && torch.Drag!.Enabled, 4f);

        run.CarryTo(torch.Owner, torch.targetItems[0]);
        Assert.False(run.Host.Get(DoctorData.ThroatPopUp).ActiveSelf);
        run.Release();
    }

    /// <summary>
    /// The steps below add up to 1.5, 1.7, 5.4 and 5.7 s after contact. They stand on either side
    /// of 1.6 s, when the clock starts, and of 5.5 s, when the tools come free (1.6 + 3.9).
    /// </summary>
    [Fact]
    public void A_wait_with_the_clock_lasts_its_time_and_3_9_s_more_with_the_tool_out_of_sight()
    {
        using var run = DoctorRun.Start(1, patient: 4);
        var bandage = run.Hold("Bandage");     // wait 1.6 s, then the clock
        var group = bandage.Owner.GetComponent<Engine.UI.CanvasGroup>()!;
        run.Host.Press(bandage.Owner);
        run.Host.MoveTo(bandage.targetItems[0]);
        run.Host.RunUntil(() => bandage.alreadyWaiting, 1f);
        run.Release();
        // The bandage is hidden through its group's alpha and its way home is switched off, so
        // letting go does not send it back while it works.
        Assert.Equal(0f, group.Alpha);
        Assert.False(bandage.Drag!.returnToStartPosition);

        run.Host.Run(1.5f);
        Assert.DoesNotContain("Sat otkucava...", run.Lines);
        run.Host.Run(0.2f);
        Assert.Contains("Sat otkucava...", run.Lines);
        // The spot is done as the clock starts, but the tool is counted when the clock is over.
        // Until then the room must not see the treatment as finished.
        Assert.True(bandage.itemsDone[0]);
        Assert.Equal(0, run.Manager.itemsUsedCounter);
        Assert.False(run.Drag("Fan").Enabled);

        run.Host.Run(3.7f);
        Assert.False(run.Drag("Fan").Enabled);
        run.Host.Run(0.3f);
        // No closing pause for a tool that was out of sight: the tools are free at once.
        Assert.Equal(1f, group.Alpha);
        Assert.Equal(1, run.Manager.itemsUsedCounter);
        Assert.True(run.Drag("Fan").Enabled);
        Assert.True(bandage.Drag.returnToStartPosition);
    }

    /// <summary>
    /// The wait ends at 2.4 s and the freeze at 3.1 s. The checks fall at 2.45 s (spot done, tools
    /// frozen), 3.05 s (still frozen) and 3.25 s (free).
    /// </summary>
    [Fact]
    public void A_visible_waiting_tool_used_up_keeps_the_tools_frozen_0_7_s_longer()
    {
        using var run = DoctorRun.Start(1, patient: 1);
        var thermometer = run.Hold("Thermometer");     // wait 2.4 s, stays held and climbs
        run.Host.Press(thermometer.Owner);
        run.Host.MoveTo(thermometer.targetItems[0]);
        run.Host.RunUntil(() => thermometer.alreadyWaiting, 1f);
        // Unlike a tool that opens a pop-up, this one is not let go on contact: it stays held
        // while it waits.
        Assert.True(thermometer.Drag!.isHoldingItem);
        Assert.True(thermometer.anim!.IsInState(HoldItemOverItem.JustDragState));
        run.Release();

        run.Host.Run(2.45f);
        Assert.True(thermometer.itemsDone[0]);
        Assert.False(run.Drag("Sponge").Enabled);
        run.Host.Run(0.6f);
        Assert.False(run.Drag("Sponge").Enabled);
        run.Host.Run(0.2f);
        Assert.True(run.Drag("Sponge").Enabled);
        run.Host.RunUntil(() => !thermometer.Drag.IsAwayFromHome, 3f);
        Assert.False(thermometer.Drag.IsAwayFromHome);
    }

    [Fact]
    public void The_spoon_travels_onto_the_tummy_by_itself_and_opens_its_pop_up_two_seconds_after_arriving()
    {
        using var run = DoctorRun.Start(1, patient: 3);
        var spoon = run.Hold("Spoon");
        var tummy = spoon.targetItems[0];
        run.Host.Press(spoon.Owner);
        run.Host.MoveTo(tummy);
        run.Host.RunUntil(() => spoon.IsBusy, 1f);
        run.Release();
        // Arrived exactly on the spot, whatever the finger does.
        run.Host.RunUntil(() => spoon.Owner.LocalPosition == new Vector3(tummy.LocalPosition.X, tummy.LocalPosition.Y, 0f), 1f);
        Assert.Equal(new Vector3(tummy.LocalPosition.X, tummy.LocalPosition.Y, 0f), spoon.Owner.LocalPosition);
        // It works there from the step after it arrives, for two seconds.
        run.Host.Run(0.05f);
        Assert.True(spoon.anim!.IsInState("SpoonWork"));
        Assert.False(run.Host.Get(DoctorData.SyrupPopUp).ActiveSelf);
        // Together with the 0.05 s above this makes 1.9 s, just short of the two seconds; the next
        // 0.2 s goes past them.
        run.Host.Run(1.85f);
        Assert.False(run.Host.Get(DoctorData.SyrupPopUp).ActiveSelf);
        run.Host.Run(0.2f);
        // Always the tool's own pop-up, even though it names one per spot too.
        Assert.True(spoon.opensAppropriatePanel);
        Assert.True(run.Host.Get(DoctorData.SyrupPopUp).ActiveSelf);
        // Counted with the opening itself, before any choice is made in the pop-up, whereas the
        // aspirator is counted after its choice.
        Assert.Equal(1, run.Manager.itemsUsedCounter);
    }

    [Fact]
    public void The_washing_panel_counts_its_tool_when_both_little_tools_are_used_up_and_opens_again_if_closed_early()
    {
        using var run = DoctorRun.Start(1, patient: 5);
        var basin = run.Hold("Basin");
        run.CarryTo(basin.Owner, basin.targetItems[0]);
        run.Release();
        Assert.True(run.Host.Get(DoctorData.WashPanel).ActiveSelf);
        // Reaching the spot marks it done at once, while the count waits for the washing. That is
        // why a done spot must still open the panel again below.
        Assert.True(basin.itemsDone[0]);
        Assert.Equal(0, run.Manager.itemsUsedCounter);

        // Closed before the washing is done: the basin brought back opens it again.
        run.Host.Tap(Exit(DoctorData.WashPanel));
        run.Host.Run(1.5f);
        Assert.False(run.Host.Get(DoctorData.WashPanel).ActiveSelf);
        run.CarryTo(basin.Owner, basin.targetItems[0]);
        run.Release();
        Assert.True(run.Host.Get(DoctorData.WashPanel).ActiveSelf);
        // The panel grows as it opens, so it gets time to settle before its little tools are
        // grabbed.
        run.Host.Run(1.3f);

        var soap = run.Hold("Soap");
        var shower = run.Hold("Shower");
        // The soap alone leaves the count at 0. When the shower is used up too, the count goes to
        // 1 and not 2, because the room counts the basin and not its little tools.
        run.TreatAll(soap, 3.5f, rub: true);
        Assert.Equal(0, run.Manager.itemsUsedCounter);
        run.TreatAll(shower, 1.6f);
        Assert.Equal(1, run.Manager.itemsUsedCounter);
        Assert.True(run.Host.Get("ButtonDone").ActiveSelf);
    }
}
