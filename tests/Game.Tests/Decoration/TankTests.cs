/*
 * Checks the tank's contents as a child changes them: pieces on their spots, the limit of thirty
 * fish, the clear button, and the rebuild after a visit to the menu. Tests act through the
 * on-screen buttons, or call the manager directly where many items or exact timing are needed.
 * They then compare three views of the same state: the objects in the scene, the counts in
 * GlobalVariables and the lines in the log. GlobalVariables outlives a scene visit, and the
 * rebuild has to agree with it, including when taps arrive before the rebuild is done.
 */
using BubbleReef.Content.Art.Decoration;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Decoration;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Decoration;

public class TankTests
{
    private static string SpotSprite(DecorationRun run, int spot) => run.Manager.decoPlaceHolders[spot].GetComponent<Image>()!.Sprite!;

    /// <summary>
    /// Decorations count from zero but button names from one, so decoration 3 is looked up as
    /// DecoButton4. The mark is the button's third child.
    /// </summary>
    private static bool Marked(int decoration, DecorationRun run) => run.Host.Get("DecoButton" + (decoration + 1)).GetChild(2).ActiveSelf;

    [Fact]
    public void A_piece_goes_on_its_spot_comes_off_on_a_second_tap_and_another_of_the_spot_replaces_it()
    {
        using var run = DecorationRun.Start();

        run.TapDecoButton(1);
        Assert.Equal(DecorationArt.PieceId(1), SpotSprite(run, 0));
        Assert.Equal(1, GlobalVariables.decoIndexes[0]);
        Assert.True(Marked(1, run));
        Assert.Contains("DecoIndex pos: 0 value: 1", run.Lines);

        // Pieces 0 to 3 share spot 0, so piece 3 pushes out piece 1 and the mark has to move from
        // one button to the other.
        run.TapDecoButton(3);
        Assert.Equal(DecorationArt.PieceId(3), SpotSprite(run, 0));
        Assert.Equal(3, GlobalVariables.decoIndexes[0]);
        Assert.False(Marked(1, run));
        Assert.True(Marked(3, run));

        // Piece 6 belongs to spot 1 (6 / 4), so spot 0 must keep its piece 3.
        run.TapDecoButton(6);
        Assert.Equal(6, GlobalVariables.decoIndexes[1]);
        Assert.Equal(3, GlobalVariables.decoIndexes[0]);

        // Remembering the log length lets the last check look only at lines written by the
        // removal, since placing a piece does log a DecoIndex line.
        int lines = run.Lines.Count;
        // A second tap on the piece already standing there removes it, and -1 stands for an empty
        // spot.
        run.TapDecoButton(3);
        Assert.Equal(DecorationArt.EmptySpot, SpotSprite(run, 0));
        Assert.Equal(-1, GlobalVariables.decoIndexes[0]);
        Assert.False(Marked(3, run));
        Assert.Equal(6, GlobalVariables.decoIndexes[1]);
        Assert.DoesNotContain(run.Lines.Skip(lines), l => l.StartsWith("DecoIndex", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, 700)]
    [InlineData(5, 100)]
    [InlineData(19, 100)]
    public void A_new_piece_bursts_from_both_of_its_spots_systems(int decoration, int particles)
    {
        using var run = DecorationRun.Start();
        // Whole-number division finds the spot: 0 gives spot 0, 5 gives spot 1 and 19 gives spot
        // 4.
        var spot = run.Manager.decoPlaceHolders[decoration / 4];
        run.Manager.SetDeco(decoration);
        // The particles are counted without running a frame first, so the burst must be there as
        // soon as SetDeco returns.
        Assert.Equal(particles, spot.GetChild(0).GetComponent<ParticleSystem>()!.ParticleCount);
        Assert.Equal(particles, spot.GetChild(1).GetComponent<ParticleSystem>()!.ParticleCount);
    }

    [Fact]
    public void The_thirtieth_fish_swims_in_and_the_thirty_first_is_refused_with_the_full_tank_wobble()
    {
        using var run = DecorationRun.Start();
        // The remainder keeps the species between 0 and 19; with 29 fish, species 0 to 8 come
        // twice and the rest once.
        for (int i = 0; i < 29; i++) run.Manager.InstantiateFishPrefab(i % 20);
        // That is 29 fish plus the two children of the tank that are not fish.
        Assert.Equal(31, run.Tank.ChildCount);

        // The thirtieth fish is the last one allowed, so it must go in without the full message.
        run.TapFishButton(3);
        Assert.Equal(32, run.Tank.ChildCount);
        Assert.Equal(30, run.CountedFish);
        Assert.DoesNotContain(DecorationManager.FullMessage, run.Lines);

        // The refused tap must leave both the children and the count as they were; a count of 31
        // would no longer match the tank.
        run.TapFishButton(3);
        run.Host.Frame();
        Assert.Equal(32, run.Tank.ChildCount);
        Assert.Equal(30, run.CountedFish);
        Assert.Contains(DecorationManager.FullMessage, run.Lines);
        Assert.Equal(DecorationManager.FullState, run.Tank.GetComponent<AnimationController>()!.CurrentStateName);
        // The sign is looked for a little way into the wobble, not in its first frame.
        run.Host.Run(0.2f);
        Assert.True(run.Host.Get("Canvas/MainFishTank/InsideTank/Overlay/FullSign").ActiveSelf);
    }

    [Fact]
    public void Leaving_and_coming_back_rebuilds_the_same_fish_and_pieces_quietly_and_a_fresh_run_starts_empty()
    {
        using var run = DecorationRun.Start();
        run.TapFishButton(0);
        run.TapFishButton(0);
        run.TapFishButton(4);
        run.TapDecoButton(2);
        run.Manager.SetDeco(17);
        // The rebuild must not splash again for fish the child already added, so the count from
        // before the visit has to stay the same.
        int splashes = SoundManager.Instance!.Source("splash")!.PlayCount;

        run.VisitTheMenuAndComeBack();

        Assert.Equal(2, run.FishOf(0));
        Assert.Equal(1, run.FishOf(4));
        Assert.Equal(3, run.Fish().Count);
        Assert.Equal(new[] { 2, -1, -1, -1, 17 }, GlobalVariables.decoIndexes);
        Assert.Equal(DecorationArt.PieceId(2), SpotSprite(run, 0));
        Assert.Equal(DecorationArt.PieceId(17), SpotSprite(run, 4));
        Assert.True(Marked(2, run));
        Assert.Equal(2, GlobalVariables.fishIndexes[0]);
        Assert.Equal(splashes, SoundManager.Instance!.Source("splash")!.PlayCount);
        Assert.Equal(0, run.Manager.decoPlaceHolders[0].GetChild(0).GetComponent<ParticleSystem>()!.ParticleCount);

        // A new run starts from empty counts even though the earlier run left fish and pieces in
        // the shared GlobalVariables.
        using var fresh = DecorationRun.Start();
        Assert.Empty(fresh.Fish());
        Assert.All(GlobalVariables.decoIndexes, d => Assert.Equal(-1, d));
    }

    // Taps made while the tank is still being rebuilt are counted and kept like any other, so the
    // tank the child left is the tank that comes back.
    [Fact]
    public void Taps_during_the_rebuild_count_and_the_rebuild_never_undoes_them()
    {
        using var run = DecorationRun.Start();
        run.TapFishButton(1);
        run.TapDecoButton(8);
        run.Host.Tap(Game.Shell.Scenes.HomeButton.Name);
        Assert.True(run.Host.RunUntil(() => run.Host.SceneName == SceneNames.MainScene, 3f));

        // Without settling, the scene is open while the rebuild is still going, which the next
        // check confirms before the calls are made.
        run.Open(settle: false);
        Assert.True(GlobalVariables.sceneLoading);
        run.Manager.InstantiateFishPrefab(5);
        run.Manager.SetDeco(8);
        // Pieces 8 and 9 both belong to spot 2, so the later choice has to win over the 8 left
        // from the first visit.
        run.Manager.SetDeco(9);
        run.Settle();

        Assert.Equal(1, GlobalVariables.fishIndexes[5]);
        Assert.Equal(run.Fish().Count, run.CountedFish);
        Assert.Equal(9, GlobalVariables.decoIndexes[2]);
        Assert.Equal(DecorationArt.PieceId(9), SpotSprite(run, 2));
    }

    [Fact]
    public void The_clear_button_during_the_rebuild_stops_it_putting_fish_back()
    {
        using var run = DecorationRun.Start();
        for (int s = 0; s < 6; s++) run.Manager.InstantiateFishPrefab(s);
        run.Host.Tap(Game.Shell.Scenes.HomeButton.Name);
        Assert.True(run.Host.RunUntil(() => run.Host.SceneName == SceneNames.MainScene, 3f));

        run.Open(settle: false);
        // This gives the rebuild time to get going; the flag below shows that it has not finished
        // when the tank is cleared.
        run.Host.Run(0.6f);
        Assert.True(GlobalVariables.sceneLoading);
        run.Manager.ClearTank();
        // A fish added after the clearing must stay, so exactly one is expected: none would mean
        // it was lost, more would mean the rebuild went on.
        run.Manager.InstantiateFishPrefab(3);
        run.Settle();

        Assert.Single(run.Fish());
        Assert.Equal(1, run.CountedFish);
    }

    [Fact]
    public void The_clear_button_empties_the_tank_and_the_next_visit_stays_empty()
    {
        using var run = DecorationRun.Start();
        run.TapFishButton(2);
        run.TapFishButton(7);
        run.TapDecoButton(4);
        run.TapDecoButton(13);

        run.Host.Tap(DecorationData.ClearButtonName);
        run.Host.Frame();

        Assert.Empty(run.Fish());
        // With every fish gone, only the tank's own fixed children may remain.
        Assert.Equal(DecorationManager.FixedChildren, run.Tank.ChildCount);
        Assert.Equal(0, run.CountedFish);
        Assert.All(GlobalVariables.decoIndexes, d => Assert.Equal(-1, d));
        Assert.False(Marked(4, run));
        Assert.Equal(DecorationArt.EmptySpot, SpotSprite(run, 1));

        // Clearing must empty the stored counts too, or the rebuild on the next visit would bring
        // the fish back.
        run.VisitTheMenuAndComeBack();
        Assert.Empty(run.Fish());
    }

    /// <summary>
    /// Each row pairs a touch with the sound it must make. The test compares these names word for
    /// word, and a name without its own case falls through to a tap on the first fish button.
    /// </summary>
    public static TheoryData<string, string> Touches => new()
    {
        { "plain water", BubblesAtTouch.Sound },
        { "a piece taken off", DecorationManager.TakeOffSound },
        { "the lesson's fish button", "Splash" },
        { "a fish button when the tank is full", DecorationManager.FullSound },
        { "the gap between two fish buttons", DecorationData.ListTouchSound },
    };

    // Each of these was once a touch with no sound (and plain water with nothing at all).
    [Theory]
    [MemberData(nameof(Touches))]
    public void Every_touch_in_the_tank_answers_with_a_sound_and_something_that_moves(string touch, string sound)
    {
        using var run = DecorationRun.Start(tutorial: touch == "the lesson's fish button");
        // The piece is placed beforehand, so the tap under test is the second one, which takes it
        // off.
        if (touch == "a piece taken off") run.TapDecoButton(1);
        if (touch == "a fish button when the tank is full")
            for (int i = 0; i < 30; i++) run.Manager.InstantiateFishPrefab(i % 20);
        run.Host.Run(2f);
        var spotBubbles = run.Manager.decoPlaceHolders[0].GetChild(1).GetComponent<ParticleSystem>()!;
        var waterBubbles = run.Host.Get(BubblesAtTouch.BubblesName).GetComponent<ParticleSystem>()!;
        // The baseline is read after the setup and two quiet seconds, so exactly one more play
        // must come from the touch itself.
        int before = SoundManager.Instance!.Source(sound)!.PlayCount;
        int fish = run.Fish().Count;

        switch (touch)
        {
            // High in the tank, clear of the spots on the sand and of every fish.
            case "plain water":
                foreach (var f in run.Fish()) f.Owner.SetActive(false);
                run.Host.TapAt(DecorationData.TankCentre.X + 960f + 500f, DecorationData.TankCentre.Y + 540f + 250f);
                break;
            case "a piece taken off": run.TapDecoButton(1); break;
            case "the gap between two fish buttons":
                var a = run.Host.Runtime.Camera.ScreenToCanvas(run.Host.ScreenPointOf(run.Host.Get("FishButton1")));
                var b = run.Host.Runtime.Camera.ScreenToCanvas(run.Host.ScreenPointOf(run.Host.Get("FishButton2")));
                // The point halfway between the two button centres, at the height of the first,
                // falls on the list and not on a button.
                run.Host.PressAt((a.X + b.X) / 2f, a.Y);
                // The hop is measured while the finger is still down, a few frames into the press.
                run.Host.Frames(4);
                Assert.True(run.Host.Get("FishList").LocalScale.X > 1.005f, "the row did not hop");
                run.Host.Release();
                break;
            // The lesson and the full tank share this tap; one must gain a fish and the other must
            // refuse it.
            default: run.TapFishButton(0); break;
        }
        run.Host.Frame();

        Assert.Equal(before + 1, SoundManager.Instance!.Source(sound)!.PlayCount);
        switch (touch)
        {
            case "plain water": Assert.True(waterBubbles.ParticleCount > 0); break;
            case "a piece taken off":
                Assert.True(spotBubbles.ParticleCount > 0);
                Assert.Equal(DecorationArt.EmptySpot, SpotSprite(run, 0));
                break;
            case "the lesson's fish button": Assert.Equal(fish + 1, run.Fish().Count); break;
            case "the gap between two fish buttons": Assert.Equal(fish, run.Fish().Count); break;
            default: Assert.Equal(DecorationManager.FullState, run.Tank.GetComponent<AnimationController>()!.CurrentStateName); break;
        }
    }
}
