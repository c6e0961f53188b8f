/*
 * Plays the needle's sewing game through simulated input: Open treats the wounds with the spray
 * and opens the panel, and the tests lead the needle over the ends of three lines. Progress is
 * read from the panel's threadsPatched and thread pictures, the lasting result from the needle's
 * itemsDone and the wound's pictures. Stitches belong to one opening of the panel, while a
 * finished wound stays marked on the needle. The remaining tests cover leaving the panel,
 * reopening it and moving on to the second wound before it has closed.
 */
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Doctor;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Tests.Doctor;

/// <summary>The seahorse's wounds sewn in the sewing panel: passes, their order, the top line and a needle left behind.</summary>
public sealed class SewingTests
{
    /// <summary>The seahorse with its wounds cleaned and the sewing panel open on the first.</summary>
    private static (DoctorRun Run, NeedleControls Panel) Open()
    {
        var run = DoctorRun.Start(patient: 3);
        // The needle waits for the spray, so the spraying has to be finished before the panel can
        // be opened.
        run.TreatAll(run.Hold("Spray"), 1.5f);
        // The run is handed over undisposed; the calling test has to dispose it.
        return (run, run.OpenSewing(0));
    }

    private static SceneObject Point(NeedleControls panel, string name) => panel.Owner.FindDescendant("Collider" + name)!;

    /// <summary>
    /// A line's second child holds the sewn picture, so its enabled and active image is what marks
    /// the stitch.
    /// </summary>
    private static bool Sewn(SceneObject line) => line.GetChild(1).GetComponent<Image>()!.IsActiveAndEnabled;

    [Theory]
    [InlineData("11 12", "1")]              // start to end sews the line
    [InlineData("12 11", "")]               // the wrong way sews nothing…
    [InlineData("12 11 12", "1")]           // …but from there on to the end it does
    [InlineData("11 22 12", "1")]           // another line's end on the way does not break the pass
    [InlineData("11 12 11 12", "1")]        // a second pass over a sewn line counts nothing
    [InlineData("31 32 21 22", "3 2")]
    public void A_stitch_is_sewn_by_a_pass_from_a_lines_start_to_its_end(string path, string sewn)
    {
        var (run, panel) = Open();
        using var _ = run;
        var points = Array.ConvertAll(path.Split(' '), p => Point(panel, p));
        run.Sew(panel, points);
        run.Host.Frames(3);

        // Split would turn a text of no length into one blank entry, and the final count would
        // then expect one stitch instead of none.
        var expected = sewn.Length == 0 ? [] : sewn.Split(' ');
        for (int k = 1; k <= 3; k++)
            Assert.Equal(Array.IndexOf(expected, k.ToString()) >= 0, Sewn(panel.threads[k - 1]));
        Assert.Equal(expected.Length, panel.threadsPatched);
    }

    [Fact]
    public void Three_stitches_in_any_order_close_the_wound_and_the_second_wound_gets_a_fresh_game()
    {
        var (run, panel) = Open();
        using var _ = run;
        var wound = panel.woundAnimationHolder!.GetComponent<AnimationController>()!;
        var needle = run.Hold("Needle");
        string[] seen = new string[3];
        int n = 0;
        // The lines are sewn as 3, 1, 2, yet the recorded states must follow WoundStates in order:
        // the wound's look depends on how many stitches are in, not on which.
        foreach (int k in new[] { 3, 1, 2 })
        {
            run.Sew(panel, Point(panel, $"{k}1"), Point(panel, $"{k}2"));
            seen[n++] = wound.CurrentStateName;
        }
        Assert.Equal(NeedleControls.WoundStates, seen);
        run.Host.Run(0.3f);
        Assert.True(panel.closeButtonFinishedAnimationHolder!.ActiveInHierarchy);
        Assert.Equal([true, false], needle.itemsDone);
        // One of two wounds is done, so the tool does not count for the room yet; it does only
        // after the second wound at the end.
        Assert.False(run.Manager.IsCounted(needle));
        var spot = needle.targetItems[0].GetChild(0);
        Assert.False(spot.GetChild(0).GetComponent<Image>()!.Enabled);
        Assert.True(spot.GetChild(1).GetComponent<Image>()!.Enabled);
        run.Host.Run(2.5f);
        Assert.Contains(DoctorLog.SewingFinished, run.Lines);

        // Closed and straight on to the other wound, before the panel has quite gone.
        run.Host.Tap(panel.closeButtonFinishedAnimationHolder);
        Assert.False(DoctorTutorial.tutorialPaused);
        // Short on purpose, so that the second wound is opened while the first panel may still be
        // leaving.
        run.Host.Run(0.3f);
        panel = run.OpenSewing(1);
        Assert.Equal(0, panel.threadsPatched);
        Assert.All(panel.threads, line => Assert.False(Sewn(line)));
        foreach (int k in new[] { 1, 2, 3 }) run.Sew(panel, Point(panel, $"{k}1"), Point(panel, $"{k}2"));
        run.Host.Run(1.5f);
        Assert.True(run.Manager.IsCounted(needle));
    }

    [Fact]
    public void Every_stitch_end_takes_a_whole_finger()
    {
        var (run, panel) = Open();
        using var _ = run;
        foreach (var name in new[] { "11", "12", "21", "22", "31", "32" })
        {
            var end = Point(panel, name);
            var rect = end.GetComponent<RectTransform>()!.Size;
            var box = end.GetComponent<BoxCollider2D>()!.Size;
            // Both axes must pass, for the visible rectangle and for the collider: an end of 300
            // by 60 would fail.
            Assert.True(rect.X >= 100f && rect.Y >= 100f, name + " " + rect);
            Assert.True(box.X >= 100f && box.Y >= 100f, name + " " + box);
        }
    }

    [Fact]
    public void The_needle_stays_below_the_top_line_and_cannot_sew_far_behind_the_finger()
    {
        var (run, panel) = Open();
        using var _ = run;
        var input = run.Host.Runtime.Input;
        var line = run.Host.Get("Canvas/TopLimit");

        // A quick swipe across the first line: the needle, still far away, touches nothing.
        var start = run.Host.ScreenPointOf(Point(panel, "11"));
        var end = run.Host.ScreenPointOf(Point(panel, "12"));
        input.SetPointer(start);
        input.SetPrimary(true);
        run.Host.Frame();
        bool everOn = false;
        // Three frames cover the whole line, a third each, which is too quick for the trailing
        // needle to catch up.
        for (int i = 1; i <= 3; i++)
        {
            input.SetPointer(System.Numerics.Vector2.Lerp(start, end, i / 3f));
            run.Host.Frame();
            // Gathered over all three frames, because a collider switched on for just one of them
            // could already sew.
            everOn |= panel.needle!.GetComponent<BoxCollider2D>()!.Enabled;
        }
        run.Host.Release();
        Assert.False(everOn);
        Assert.Equal(0, panel.threadsPatched);

        // Led far above the top line, it stops at its height.
        input.SetPointer(run.Host.ScreenPointOf(Point(panel, "11")));
        input.SetPrimary(true);
        run.Host.Frame();
        run.Host.MoveTo(600f, 1070f);
        // Gives the trailing needle time to catch up, so that its height shows the limit and not
        // mere lag.
        run.Host.Run(1.5f);
        // The last argument is a tolerance in world units, not a number of decimals.
        Assert.Equal(line.Position.Y, panel.needle!.Position.Y, 0.02f);
        run.Host.Release();
    }

    private static SceneObject Part(NeedleControls panel, string name) => panel.Owner.FindDescendant(name)!;

    [Theory]
    [InlineData("back", 0)]
    [InlineData("close", 0)]
    [InlineData("close", 2)]    // two stitches in, one to go
    public void The_panel_can_be_left_at_any_time_and_the_needle_opens_it_again_on_the_same_wound(string how, int stitches)
    {
        var (run, panel) = Open();
        using var _ = run;
        var needle = run.Hold("Needle");
        var wound = needle.targetItems[0];
        for (int k = 1; k <= stitches; k++) run.Sew(panel, Point(panel, $"{k}1"), Point(panel, $"{k}2"));
        Assert.Equal(stitches, panel.threadsPatched);

        if (how == "back") run.Host.KeyTap(Engine.Input.Key.Escape);
        else run.Host.Tap(Part(panel, "ButtonExit"));
        run.Host.Run(0.5f);
        Assert.False(panel.Owner.ActiveSelf);
        Assert.False(DoctorTutorial.tutorialPaused);
        Assert.True(needle.Drag!.Enabled);
        // Leaving gives no credit: even with two stitches in, neither wound is marked as done.
        Assert.Equal([false, false], needle.itemsDone);
        Assert.False(wound.GetChild(0).GetChild(1).GetComponent<Image>()!.Enabled);

        panel = run.OpenSewing(0);
        Assert.True(panel.Owner.ActiveSelf);
        Assert.Same(wound, needle.activeGameobject);
        // Stitches from the earlier opening are dropped, so after two stitches and an exit all
        // three lines have to be sewn again.
        Assert.Equal(0, panel.threadsPatched);
        Assert.All(panel.threads, line => Assert.False(Sewn(line)));
        foreach (int k in new[] { 1, 2, 3 }) run.Sew(panel, Point(panel, $"{k}1"), Point(panel, $"{k}2"));
        run.Host.Run(0.5f);
        Assert.Equal([true, false], needle.itemsDone);
        Assert.True(Part(panel, SewingPanelBuilder.DoneName).ActiveInHierarchy);
        Assert.True(wound.GetChild(0).GetChild(1).GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void Home_leaves_the_room_while_the_panel_is_open()
    {
        var (run, _) = Open();
        using var __ = run;
        // Only the start of leaving is checked, the changing flag and the scene to load; the load
        // itself is not awaited.
        run.Host.Tap(HomeButton.Name);
        Assert.True(run.Manager.menuManager!.IsChangingScene);
        Assert.Equal(SceneNames.MainScene, GlobalVariables.sceneToLoad);
    }

    [Fact]
    public void Brought_to_the_other_wound_before_the_panel_has_quite_closed_the_needle_starts_a_fresh_game_there()
    {
        var (run, panel) = Open();
        using var _ = run;
        var needle = run.Hold("Needle");
        foreach (int k in new[] { 1, 2, 3 }) run.Sew(panel, Point(panel, $"{k}1"), Point(panel, $"{k}2"));
        run.Host.Run(2.5f);
        run.Host.Tap(Part(panel, SewingPanelBuilder.DoneName));
        var menu = panel.Owner.GetComponent<Menu>()!;
        // The menu counts as closed as soon as the tap lands, although its object is still active
        // while it leaves. The rest of the test depends on that gap.
        Assert.False(menu.IsOpen);

        // The needle, held, reaches the second wound while the panel is still on its way out (the
        // panel's shade takes the finger meanwhile, so the test puts the needle in hand itself).
        var other = needle.targetItems[1];
        run.Host.Runtime.Input.SetPointer(run.Host.ScreenPointOf(other));
        needle.Drag!.isHoldingItem = true;
        needle.Owner.Position = other.Position;
        // The limit of 0.2 seconds keeps the reopening inside the closing animation; the assertion
        // after it catches a timeout.
        run.Host.RunUntil(() => menu.IsOpen, 0.2f);
        Assert.True(menu.IsOpen);
        Assert.True(panel.Owner.ActiveSelf);
        // Waits past the start of the new game, so that a leftover from the interrupted closing,
        // such as the panel being switched off, would show in the checks below.
        run.Host.Run(NeedleControls.StartSeconds + 0.3f);

        Assert.True(panel.Owner.ActiveSelf);
        Assert.Same(other, needle.activeGameobject);
        Assert.Equal(0, panel.threadsPatched);
        Assert.All(panel.threads, line => Assert.False(Sewn(line)));
        Assert.False(Part(panel, SewingPanelBuilder.DoneName).ActiveInHierarchy);
    }
}
