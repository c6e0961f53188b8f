/*
 * Checks the clear button's second role: after a clear it offers, for a while, to bring the tank
 * back. FillTheTank gives a known mix of fish and pieces, a tap clears it, and a second tap on the
 * same button either restores or clears, depending on whether ClearButtonUndo is still offering.
 * The outcome is read from the offer flag, the button's icon, the sound counts, the saved indexes
 * and the fish in the scene.
 */
using BubbleReef.Content.Art.Decoration;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Decoration;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Decoration;

public class ClearUndoTests
{
    private static ClearButtonUndo Undo(DecorationRun run) => run.Host.Get(DecorationData.ClearButtonName).GetComponent<ClearButtonUndo>()!;

    /// <summary>
    /// The icon is the image on the button's first child, not on the button itself.
    /// </summary>
    private static string Icon(DecorationRun run) => run.Host.Get(DecorationData.ClearButtonName).GetChild(0).GetComponent<Image>()!.Sprite!;

    /// <summary>
    /// Counts plays since the manager began, so tests compare it with a reading taken earlier.
    /// </summary>
    private static int Plays(string sound) => SoundManager.Instance!.Source(sound)!.PlayCount;

    /// <summary>
    /// Leaves three fish, two of species 2 and one of species 7, and two pieces, 4 and 13.
    /// </summary>
    private static void FillTheTank(DecorationRun run)
    {
        run.TapFishButton(2);
        run.TapFishButton(2);
        run.TapFishButton(7);
        run.TapDecoButton(4);
        // Its button is scrolled out of sight along the shelf.
        run.Manager.SetDeco(13);
        // Its chime, asked for by name, sounds in the frame.
        run.Host.Frame();
    }

    [Fact]
    public void A_tap_soon_after_a_clear_brings_the_same_tank_back_through_the_rebuild()
    {
        using var run = DecorationRun.Start();
        FillTheTank(run);
        // Read after the filling, whose own sounds would otherwise be counted with those of the
        // clear and the undo.
        int offers = Plays(ClearButtonUndo.OfferSound), chimes = Plays(ClearButtonUndo.UndoneSound);

        run.Host.Tap(DecorationData.ClearButtonName);
        run.Host.Frame();
        Assert.Empty(run.Fish());
        Assert.All(GlobalVariables.decoIndexes, d => Assert.Equal(-1, d));
        Assert.True(Undo(run).Offering);
        Assert.Equal(DecorationArt.UndoIcon, Icon(run));
        Assert.Equal(offers + 1, Plays(ClearButtonUndo.OfferSound));

        // Well inside the offer: six tenths of its time has gone.
        run.Host.Run(DecorationData.UndoOfferSeconds * 0.6f);
        run.Host.Tap(DecorationData.ClearButtonName);
        Assert.Equal(chimes + 1, Plays(ClearButtonUndo.UndoneSound));
        Assert.Equal(DecorationArt.ClearIcon, Icon(run));
        // The undo goes through the loading state, so fish and pieces are counted only once the
        // flag has dropped.
        Assert.True(GlobalVariables.sceneLoading);
        Assert.True(run.Host.RunUntil(() => !GlobalVariables.sceneLoading, 3f));

        Assert.Equal(2, run.FishOf(2));
        Assert.Equal(1, run.FishOf(7));
        Assert.Equal(3, run.CountedFish);
        // One entry a spot, −1 for an empty one: piece 4 is back at index 1 and piece 13 at index
        // 3.
        Assert.Equal(new[] { -1, 4, -1, 13, -1 }, GlobalVariables.decoIndexes);
        Assert.Equal(DecorationArt.PieceId(13), run.Manager.decoPlaceHolders[3].GetComponent<Image>()!.Sprite);
        Assert.True(run.Host.Get("DecoButton5").GetChild(2).ActiveSelf);
        Assert.Null(TankChecks.CountsMatchTheTank(run.Host));

        // Once only: the next tap clears again.
        run.Host.Tap(DecorationData.ClearButtonName);
        run.Host.Frame();
        Assert.Empty(run.Fish());
    }

    /// <summary>
    /// These names pick the branch in the switch below; a name without a branch would leave the
    /// offer open and fail the test.
    /// </summary>
    public static TheoryData<string> OfferEnders => new() { "time", "fish", "piece" };

    [Theory]
    [MemberData(nameof(OfferEnders))]
    public void The_offer_ends_when_its_time_is_up_or_something_new_goes_in_and_then_a_tap_clears(string ender)
    {
        using var run = DecorationRun.Start();
        FillTheTank(run);
        run.Host.Tap(DecorationData.ClearButtonName);
        run.Host.Frame();

        switch (ender)
        {
            // Runs a little past the limit, so the result does not hang on the exact last frame.
            case "time": run.Host.Run(DecorationData.UndoOfferSeconds + 0.2f); break;
            case "fish": run.TapFishButton(5); break;
            case "piece": run.TapDecoButton(0); break;
        }
        run.Host.Frame();
        Assert.False(Undo(run).Offering);
        Assert.Equal(DecorationArt.ClearIcon, Icon(run));

        run.Host.Tap(DecorationData.ClearButtonName);
        // With the offer over by time the tank is already empty, so here the tap must bring
        // nothing back; in the other two cases it must remove what was just added.
        run.Host.Run(1f);
        Assert.Empty(run.Fish());
        Assert.All(GlobalVariables.decoIndexes, d => Assert.Equal(-1, d));
        Assert.Null(TankChecks.CountsMatchTheTank(run.Host));
    }

    [Fact]
    public void Clearing_an_empty_tank_offers_nothing_back()
    {
        using var run = DecorationRun.Start();
        // Nothing has been added since the start, so the clear has nothing to give back, and
        // neither flag, icon nor sound may change.
        int offers = Plays(ClearButtonUndo.OfferSound);
        run.Host.Tap(DecorationData.ClearButtonName);
        Assert.False(Undo(run).Offering);
        Assert.Equal(DecorationArt.ClearIcon, Icon(run));
        Assert.Equal(offers, Plays(ClearButtonUndo.OfferSound));
    }
}
