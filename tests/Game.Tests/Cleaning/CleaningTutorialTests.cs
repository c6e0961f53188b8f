/*
 * Checks when the tutorial hand appears, what it points at and when it keeps away, as well as the
 * ring that lights under the held feeder. Each test brings a CleaningRun to some point of play,
 * lets the idle time pass untouched and then reads the tutorial's IsShowing, Tool and Place. Waits
 * are written as offsets from CleaningTutorial.IdleSeconds, so they follow that constant if it
 * changes. A touch starts the quiet time over, which is why the waits come after the last Release.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Cleaning;
using BubbleReef.Game.Common.Tools;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.Cleaning;

/// <summary>The hand that shows a child who waits what to do next, and the feeding ring lit while the feeder is held.</summary>
public class CleaningTutorialTests
{
    private static CleaningTutorial HandOf(CleaningRun run) =>
        run.Host.Get(CleaningTutorialBuilder.TutorialName).GetComponent<CleaningTutorial>()!;

    /// <summary>
    /// Distance on the screen plane; Z is dropped so that objects drawn at different depths can
    /// still count as being in the same place.
    /// </summary>
    private static float Apart(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));

    [Fact]
    public void The_hand_waits_for_the_host_then_shows_the_picker_taken_to_the_first_piece_of_trash()
    {
        // The host has to be kept here, since the test is about the hand staying away until she
        // has been tapped and has left.
        using var run = CleaningRun.Start(keepHost: true);
        var tutorial = HandOf(run);
        // She talks: no hand, however long she stays.
        run.Host.Run(MermaidHolder.ButtonDelaySeconds + CleaningTutorial.IdleSeconds + 1f);
        Assert.False(tutorial.IsShowing);
        run.Host.Tap(MermaidHostBuilder.HostName);
        // The idle time counts from the end of her departure. This stops 0.3 s short of it, and
        // the 0.6 s run below ends 0.3 s past it, so the hand must appear inside that window.
        run.Host.Run(MermaidHolder.DepartSeconds + CleaningTutorial.IdleSeconds - 0.3f);
        Assert.False(tutorial.IsShowing);
        run.Host.Run(0.6f);
        Assert.True(tutorial.IsShowing);
        Assert.Same(run.Picker.Owner, tutorial.Tool);
        Assert.Same(run.Picker.targets[0], tutorial.Place);
        var grip = run.Picker.Owner.FindChild(CleaningToolsBuilder.DragPointName)!;
        Assert.True(Apart(tutorial.Owner.Position, grip.Position) < 0.01f, "the hand starts where the tool is held");
        // About a second into its drag the hand is at the trash.
        run.Host.Run(1.5f);
        // The hand counts as arrived once it is within ArriveDistance, so it need not lie exactly
        // on the trash; the 0.01 is for rounding.
        Assert.True(Apart(tutorial.Owner.Position, run.Picker.targets[0].Position) <= TutorialHand.ArriveDistance + 0.01f, "the hand shows the way to the trash");
    }

    [Fact]
    public void A_touch_hides_the_hand_at_once_and_it_comes_back_only_after_a_quiet_while()
    {
        using var run = CleaningRun.Start();
        var tutorial = HandOf(run);
        run.Host.Run(CleaningTutorial.IdleSeconds + 0.5f);
        Assert.True(tutorial.IsShowing);

        run.Grab(run.Picker);
        Assert.False(tutorial.IsShowing, "the hand goes as the finger comes down");
        // Held a long time: the child is busy, the hand keeps away.
        run.Hold(CleaningTutorial.IdleSeconds + 1f);
        Assert.False(tutorial.IsShowing);
        run.Release();
        // Counted from the release: the hold above was longer than the idle time, yet none of it
        // may count towards the hand's return.
        run.Host.Run(CleaningTutorial.IdleSeconds - 0.3f);
        Assert.False(tutorial.IsShowing);
        run.Host.Run(0.6f);
        Assert.True(tutorial.IsShowing);

        // A finger on bare water, on no tool at all, sends it away too.
        run.Host.PressAt(960f, 1040f);
        Assert.False(tutorial.IsShowing);
        run.Host.Release();
    }

    /// <summary>
    /// Stages in the order of play. Feeding has no case of its own in the switch below and is
    /// reached through default.
    /// </summary>
    public enum Stage { Oil, Scan, Swallowed, Nets, PuzzleButton, Puzzle, Feeding }

    [Theory]
    [InlineData(Stage.Oil)]
    [InlineData(Stage.Scan)]
    [InlineData(Stage.Swallowed)]
    [InlineData(Stage.Nets)]
    [InlineData(Stage.PuzzleButton)]
    [InlineData(Stage.Puzzle)]
    [InlineData(Stage.Feeding)]
    public void The_hand_points_at_the_next_tool_and_its_place_at_every_stage(Stage stage)
    {
        using var run = CleaningRun.Start();
        var tutorial = HandOf(run);
        SceneObject tool, place;
        // Each case plays the reef up to its stage and names the pair the hand should show. Where
        // a stage has several targets, the first is finished beforehand, so the expected one is
        // the second and a hand stuck on the first would fail.
        switch (stage)
        {
            case Stage.Oil:
                run.TossAllTrash();
                (tool, place) = (run.Vacuum.Owner, run.Vacuum.targets[0]);
                break;
            case Stage.Scan:
                run.SkipPhase();
                run.HealCreature(run.Scanner.targets[0]);
                (tool, place) = (run.Scanner.Owner, run.Scanner.targets[1]);
                break;
            // No wait for the scan here: it plays out during the idle wait after the switch, by
            // the end of which the hand must be pointing from the swallowed thing to the bin.
            case Stage.Swallowed:
                run.SkipPhase();
                run.Host.Run(0.6f);
                run.Grab(run.Scanner);
                run.CarryTo(run.Scanner.targets[1]);
                run.Release();
                (tool, place) = (run.Swallowed.Owner, run.Bin);
                break;
            case Stage.Nets:
                run.SkipPhase();
                run.HealAllCreatures();
                run.CutNet(run.Scissors.targets[0]);
                (tool, place) = (run.Scissors.Owner, run.Scissors.targets[1]);
                break;
            // The button is only tapped, so there is nowhere to take it: the expected place is
            // null, and Assert.Same then checks that Place is null too.
            case Stage.PuzzleButton:
                run.SkipPhase();
                run.SkipPhase();
                (tool, place) = (run.Manager.puzzle!.Owner, null!);
                break;
            case Stage.Puzzle:
                run.SkipPhase();
                run.SkipPhase();
                // Gives the phase change time to settle before the tap, and the second wait does
                // the same for the pop-up before its parts are looked up.
                run.Host.Run(0.6f);
                run.Host.Tap(run.Manager.puzzle!.Owner);
                run.Host.Run(0.6f);
                var board = run.PuzzlePart(CleaningPopUpBuilder.BoardName);
                var first = run.PuzzlePart(CleaningPopUpBuilder.PiecesName).FindChild("Piece0")!;
                run.DragPiece(first, board.FindChild("Piece0")!);
                (tool, place) = (run.PuzzlePart(CleaningPopUpBuilder.PiecesName).FindChild("Piece1")!, board.FindChild("Piece1")!);
                break;
            default:
                run.SkipPhase();
                run.SkipPhase();
                run.Host.Run(0.6f);
                run.SolvePuzzle();
                (tool, place) = (run.Feeder.Owner, run.Host.Get(Feader.FeadingPlaceName).FindChild(CleaningReefBuilder.FeedingSpotName)!);
                break;
        }
        // One wait serves all stages: half a second beyond the idle time, counted from the last
        // thing the case did.
        run.Host.Run(CleaningTutorial.IdleSeconds + 0.5f);
        Assert.True(tutorial.IsShowing, $"no hand at the {stage} stage");
        Assert.Same(tool, tutorial.Tool);
        Assert.Same(place, tutorial.Place);
    }

    [Fact]
    public void No_hand_while_a_creature_is_scanned_nor_once_the_reef_is_clean()
    {
        using var run = CleaningRun.Start();
        var tutorial = HandOf(run);
        run.SkipPhase();
        run.Host.Run(0.6f);
        run.Grab(run.Scanner);
        run.CarryTo(run.Scanner.targets[0]);
        run.Release();
        // Gliding and scanning, nothing is for the child to do until the pop-up is open.
        run.Host.Run(0.3f);
        Assert.False(run.Scanner.isDragable);
        // Asks FindNext directly instead of waiting for the hand, because an idle wait would
        // outlast the scan and prove nothing about it.
        Assert.False(tutorial.FindNext(), "a step to show during the scan");
        // With the 0.3 s above this makes 2.5 s since the release, enough for the glide and the
        // scan to end and leave the child a next step.
        run.Host.Run(2.2f);
        Assert.True(tutorial.FindNext());

        // A pop-up of the game's own over the reef (a message): the hand does not point through it.
        using var message = CleaningRun.Start();
        message.Host.Menus().ShowPopUpMessage("Hello", "Hello");
        message.Host.Run(CleaningTutorial.IdleSeconds + 1f);
        Assert.False(HandOf(message).IsShowing);

        using var done = CleaningRun.Start();
        done.PlayToTheEnd();
        Assert.True(done.Done.ActiveSelf);
        // Twice the idle time, so that a hand that is merely late would still be caught.
        done.Host.Run(CleaningTutorial.IdleSeconds * 2f);
        Assert.False(HandOf(done).IsShowing);
    }

    [Fact]
    public void The_feeding_ring_lights_up_while_the_feeder_is_held_and_the_hand_sways_it_over_the_ring()
    {
        using var run = CleaningRun.Start();
        run.SkipPhase();
        run.SkipPhase();
        run.Host.Run(0.6f);
        run.SolvePuzzle();
        var ring = run.Feeder.feedingRing!;
        Assert.False(ring.ActiveSelf);
        run.Grab(run.Feeder);
        Assert.True(ring.ActiveSelf);
        run.Release();
        Assert.False(ring.ActiveSelf);

        // The hand over the ring: it moves to and fro, as food falls only while the feeder moves.
        var tutorial = HandOf(run);
        run.Host.Run(CleaningTutorial.IdleSeconds + 0.2f);
        Assert.True(tutorial.IsShowing);
        var hand = tutorial.hand!;
        // Starting from the opposite extremes makes the first sample replace both values.
        float least = float.MaxValue, most = float.MinValue;
        // Samples the hand 60 times, 0.05 s apart, which covers 3 s of its movement. The sway
        // shows as a least X left of the place and a greatest X right of it; a hand resting on the
        // spot would fail one side or both.
        for (int i = 0; i < 60; i++)
        {
            run.Host.Run(0.05f);
            least = MathF.Min(least, hand.Position.X);
            most = MathF.Max(most, hand.Position.X);
        }
        var placeX = run.Host.Get(Feader.FeadingPlaceName).Position.X;
        Assert.True(least < placeX && most > placeX, "the hand sways across the ring");

        // Finishing the feeding puts the ring out too.
        run.Feed();
        run.Host.Run(0.5f);
        Assert.True(run.Done.ActiveSelf);
        Assert.False(ring.ActiveSelf);
    }
}
