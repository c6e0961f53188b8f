/*
 * Checks what ends each stage of the clean-up and what the next one brings, using CleaningRun to
 * act as the finger. Progress is kept in two places that the tests compare: the manager's
 * CurrentPhase, and the phase number given to the tools' animator. Several checks sit just before
 * and just after a delay, so the times held and run are part of what is tested. Later stages are
 * reached with SkipPhase, followed by a short run that lets their tools come out.
 */
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.Physics;
using BubbleReef.Game.Cleaning;

namespace BubbleReef.Game.Tests.Cleaning;

public class CleanUpPhaseTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_stage_ends_half_a_second_after_both_lists_are_done_in_either_order(bool trashFirst)
    {
        using var run = CleaningRun.Start();
        var last = run.Picker.targets[^1];
        if (!trashFirst) run.CleanAllOil();
        // Says that the vacuum can be dragged exactly when trash goes first. With trashFirst true
        // no oil is cleaned yet, so it still can; with false its last stain is gone, so it cannot.
        Assert.False(run.Vacuum.isDragable != trashFirst, "the vacuum finishes at once with its last stain");
        foreach (var t in run.Picker.targets.Take(run.Picker.targets.Count - 1)) run.TossTrash(t);

        // The last toss, to the frame.
        run.Grab(run.Picker);
        run.CarryTo(last);
        run.Hold(CleaningClips.BinSeconds + 0.1f);
        Assert.True(run.CarryUntil(run.Host.ScreenPointOf(run.Bin), 0.3f, () => !last.ActiveSelf));
        // Together with the 0.1 seconds below this brackets the half-second delay: at 0.45 seconds
        // the picker is still in use, at 0.55 it is finished.
        run.Host.Run(0.45f);
        Assert.True(run.Picker.isDragable);
        Assert.Equal(0, run.Manager.CurrentPhase);
        run.Host.Run(0.1f);
        Assert.False(run.Picker.isDragable);
        Assert.True(run.Picker.check!.ActiveSelf);
        Assert.True(run.Picker.IsHome, "a finished picker goes home even from under the finger");
        run.Release();
        // With trash first the oil is still there, so the stage stays at 0. With oil already
        // clean, the picker's finish moves it to 1.
        Assert.Equal(trashFirst ? 0 : 1, run.Manager.CurrentPhase);
        if (!trashFirst) return;

        // Oil second: the vacuum finishes with the last stain, the stage half a second later.
        run.CleanAllOil();
        Assert.False(run.Vacuum.isDragable);
        run.Host.Run(0.6f);
        Assert.Equal(1, run.Manager.CurrentPhase);
        Assert.Equal(1, run.Phase);
    }

    [Fact]
    public void No_key_skips_a_stage_without_the_developer_option()
    {
        using var run = CleaningRun.Start();
        run.Host.KeyTap(Key.Space);
        run.Host.Frame();
        run.Host.KeyTap(Key.N);
        run.Host.Run(0.5f);
        Assert.Equal(0, run.Manager.CurrentPhase);
        Assert.DoesNotContain("Next Phase", run.Lines);
    }

    [Fact]
    public void The_developer_stage_skip_moves_on_a_stage_at_once_and_past_the_last_one_only_the_count_grows()
    {
        using var run = CleaningRun.Start();
        for (int i = 1; i <= 4; i++)
        {
            run.SkipPhase();
            Assert.Equal(i, run.Manager.CurrentPhase);
            // The manager goes on counting to 4, but the animator's number stops at the last
            // stage, TotalPhases - 1.
            Assert.Equal(Math.Min(i, CleaningData.TotalPhases - 1), run.Phase);
        }
        Assert.Equal(4, run.Lines.Count(l => l == "Next Phase"));
        run.Host.Run(1f);
        Assert.True(run.Manager.puzzle!.Owner.ActiveInHierarchy, "the last stage's tools are out");
        Assert.False(run.Picker.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void Nets_are_cut_one_at_a_time_the_next_lighting_up_only_while_the_scissors_are_held()
    {
        using var run = CleaningRun.Start();
        run.SkipPhase();
        run.Host.Run(0.6f);
        var nets = run.Scissors.targets;
        // A net that is on can be cut, because its collider is enabled. Lit is separate: it is the
        // net's second child being shown.
        bool On(int i) => nets[i].GetComponent<Collider2D>()!.Enabled;
        bool Lit(int i) => nets[i].GetChild(1).ActiveSelf;
        Assert.Equal([true, false, false], new[] { On(0), On(1), On(2) });

        // Held on the first net until it is cut, and still held half a second later.
        run.Grab(run.Scissors);
        Assert.True(Lit(0));
        run.CarryTo(nets[0]);
        run.Hold(run.Scissors.cuttingTime + 0.05f);
        Assert.Equal(1, run.Manager.NetsCut);
        Assert.True(run.Manager.fishesInNet[0].Enabled, "the fish swims free");
        // The next net does not come on with the cut itself, but within the half second that
        // follows.
        Assert.False(On(1));
        run.Hold(0.5f);
        Assert.Equal([false, true, false], new[] { On(0), On(1), On(2) });
        Assert.True(Lit(1));

        // The second cut, let go at once: the third net stays dark when it comes on.
        run.CarryTo(nets[1]);
        run.Hold(run.Scissors.cuttingTime + 0.05f);
        // Let go before the third net comes on, so it comes on with no scissors held and must stay
        // dark.
        run.Release();
        run.Host.Run(0.5f);
        Assert.True(On(2));
        Assert.False(Lit(2));

        // The last net cut stays cut: touching it again changes nothing, and the scissors finish.
        run.CutNet(nets[2]);
        Assert.False(On(2));
        Assert.False(run.Scissors.isDragable);
        Assert.Equal(3, run.Lines.Count(l => l == "NetCut"));
    }

    [Fact]
    public void The_puzzle_takes_each_piece_only_in_the_slot_of_its_name_and_then_brings_the_feeder()
    {
        using var run = CleaningRun.Start();
        run.SkipPhase();
        run.SkipPhase();
        run.Host.Run(0.6f);
        run.Host.Tap(run.Manager.puzzle!.Owner);
        run.Host.Run(0.6f);
        var board = run.PuzzlePart(CleaningPopUpBuilder.BoardName);
        var waiting = run.PuzzlePart(CleaningPopUpBuilder.PiecesName);
        var piece = waiting.FindChild("Piece0")!;
        var rest = piece.LocalPosition;

        // A wrong slot sends the piece back to its exact resting place and keeps its own collider
        // on, so the right piece can still go there.
        run.DragPiece(piece, board.FindChild("Piece1")!);
        Assert.Same(waiting, piece.Parent);
        Assert.Equal(rest, piece.LocalPosition);
        Assert.True(board.FindChild("Piece1")!.GetComponent<Collider2D>()!.Enabled);

        run.DragPiece(piece, board.FindChild("Piece0")!);
        Assert.Same(board.FindChild("Piece0"), piece.Parent);
        // The piece is now a child of the slot, so a local position of zero puts it exactly on the
        // slot.
        Assert.Equal(System.Numerics.Vector3.Zero, piece.LocalPosition);
        Assert.False(piece.GetComponent<PuzzlePiece>()!.Enabled);
        Assert.False(piece.GetComponent<Collider2D>()!.Enabled);
        Assert.True(piece.GetComponent<AnimationController>()!.IsInState(PuzzlePiece.InPlaceState));
        Assert.Contains("PuzzlePiece0", run.Lines);

        // A pause does not take a placed piece out of its slot.
        run.Host.Pause();
        run.Host.Resume();
        run.Host.Frame();
        Assert.Same(board.FindChild("Piece0"), piece.Parent);

        // Places only the pieces still waiting, so Piece0 is left where it is.
        run.SolvePuzzle();
        Assert.True(run.Feeder.Owner.ActiveInHierarchy);
        Assert.True(run.Manager.puzzleOnScene!.ActiveSelf);
        Assert.False(run.Manager.puzzle!.Owner.ActiveSelf);
        Assert.True(run.Manager.feaderProgressHolder!.ActiveSelf);
        Assert.False(run.Host.Get(CleaningPopUpBuilder.PuzzleName).ActiveSelf);
    }
}
