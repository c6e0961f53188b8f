/*
 * Follows the lesson of the first visit from its locked controls to the throw that ends it. The
 * lesson allows one fish, which is never added to the counts, and the hand then shows the way to
 * the bin. Throwing that fish away sets GlobalVariables.decoTutorialShown, unlocks the controls
 * and starts normal counting. Runs started with tutorial: true go through these stages in order,
 * while the others begin as if the lesson had been seen.
 */
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Common.Swimming;
using BubbleReef.Game.Decoration;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Tests.Decoration;

public class TutorialTests
{
    private static bool Interactable(DecorationRun run, string name) => run.Host.Get(name).GetComponent<Button>()!.Interactable;

    private static DecorationTutorial Lesson(DecorationRun run) =>
        run.Host.Get(FishDragScript.TutorialPath).GetComponent<DecorationTutorial>()!;

    [Fact]
    public void The_first_visit_locks_everything_but_the_first_fish_button_and_home_and_its_fish_is_not_counted()
    {
        using var run = DecorationRun.Start(tutorial: true);
        run.Host.Frame();
        var lesson = Lesson(run);
        Assert.True(lesson.hand!.ActiveSelf);
        Assert.True(Interactable(run, "FishButton1"));
        Assert.False(Interactable(run, "FishButton2"));
        Assert.False(Interactable(run, "DecoButton1"));
        Assert.False(Interactable(run, DecorationData.ClearButtonName));
        Assert.True(Interactable(run, HomeButton.Name));
        // Scrolling is locked along with the buttons, for the list as well as its scroll bar.
        Assert.False(run.Host.Get("FishList").GetComponent<ScrollView>()!.Enabled);
        Assert.False(lesson.fishScrollBar!.Enabled);

        // Locked controls do nothing, but a touch on one still answers: it ducks with a soft "not now".
        int notNow = SoundManager.Instance!.Source(LockedTouch.Sound)!.PlayCount;
        run.Host.Press(run.Host.Get("DecoButton1"));
        run.Host.Frames(4);
        Assert.True(run.Host.Get("DecoButton1").LocalScale.X < 0.98f, "the locked button did not duck");
        run.Host.Release();
        run.Host.Tap(DecorationData.ClearButtonName);
        Assert.Equal(-1, GlobalVariables.decoIndexes[0]);
        // Two more plays are expected, one from the press on DecoButton1 and one from the tap on
        // the clear button.
        Assert.Equal(notNow + 2, SoundManager.Instance!.Source(LockedTouch.Sound)!.PlayCount);
        run.Host.Run(0.5f);
        Assert.Equal(1f, run.Host.Get("DecoButton1").LocalScale.X, 4);

        run.TapFishButton(0);
        Assert.Single(run.Fish());
        Assert.Equal(0, run.CountedFish);
        // The button locks again after its one fish, so a second tap cannot add another to the
        // lesson.
        Assert.False(Interactable(run, "FishButton1"));
        Assert.False(lesson.hand.ActiveSelf);

        // A second later the fish stands still and the hand shows the way to the bin.
        run.Host.Run(1.1f);
        var fish = run.Fish()[0];
        Assert.Same(fish.Owner, lesson.fish);
        Assert.False(fish.GetComponent<ObjectMovementScript>()!.Enabled);
        Assert.True(lesson.hand.ActiveSelf);
        // The lesson's own object makes the journey, so its position is followed until it comes
        // within 0.1 of the bin.
        Assert.True(run.Host.RunUntil(() => (lesson.Owner.Position - run.Bin.Position).Length() <= 0.1f, 3f), "the hand never reached the bin");
        // The gesture starts over from the fish.
        Assert.True(run.Host.RunUntil(() => (lesson.Owner.Position - fish.Owner.Position).Length() < 0.01f, 2f), "the hand never went back to the fish");

        // Let go in the tank, the fish goes home and stays still; the lesson goes on.
        run.Carry(fish, 800f, 700f);
        // Outside the lesson a fish let go in the tank swims on; here its movement must stay off,
        // and the lesson must not count as finished.
        Assert.False(fish.GetComponent<ObjectMovementScript>()!.Enabled);
        Assert.False(GlobalVariables.decoTutorialShown);
    }

    // A fish made while the host swims off would be a second, uncounted lesson fish.
    [Fact]
    public void Until_the_lesson_starts_even_the_first_fish_button_waits()
    {
        using var run = DecorationRun.Start(tutorial: true, settle: false);
        // This is still inside the opening, so the first fish button must be locked like the
        // others and the hand hidden.
        run.Host.Run(2.5f);
        Assert.False(Interactable(run, "FishButton1"));
        Assert.False(Interactable(run, "FishButton7"));
        Assert.False(Lesson(run).hand!.ActiveSelf);
        // Once the opening is over the same button unlocks, which shows that it was only waiting.
        run.Settle();
        Assert.True(Interactable(run, "FishButton1"));
    }

    [Fact]
    public void Throwing_the_fish_away_ends_the_lesson_unlocks_every_control_and_fish_count_from_then_on()
    {
        using var run = DecorationRun.Start(tutorial: true);
        run.TapFishButton(0);
        // The wait is longer than the second after which the fish stands still and the hand sets
        // off, so the throw happens in that stage.
        run.Host.Run(1.2f);
        run.CarryToBin(run.Fish()[0]);
        run.Host.Frame();

        Assert.True(GlobalVariables.decoTutorialShown);
        Assert.Empty(run.Fish());
        // The lesson fish was never counted, so throwing it away must leave the total at 0 and not
        // take it to -1.
        Assert.Equal(0, run.CountedFish);
        Assert.False(Lesson(run).hand!.ActiveSelf);
        Assert.True(Interactable(run, "FishButton1"));
        Assert.True(Interactable(run, "DecoButton5"));
        Assert.True(Interactable(run, DecorationData.ClearButtonName));
        Assert.True(run.Host.Get("DecoList").GetComponent<ScrollView>()!.Enabled);

        // The same button that made an uncounted fish in the lesson now adds to the count.
        run.TapFishButton(0);
        Assert.Equal(1, GlobalVariables.fishIndexes[0]);

        // The lesson was for this run's first visit only.
        run.VisitTheMenuAndComeBack();
        // The lesson object is gone on the second visit, while the one counted fish is rebuilt.
        Assert.Null(run.Host.Find(FishDragScript.TutorialPath));
        Assert.Single(run.Fish());
    }

    [Fact]
    public void Once_seen_the_lesson_is_gone_in_the_first_frame_and_its_button_call_does_nothing()
    {
        // Without settling, the lookup below runs before the opening is over, so the lesson must
        // already be gone by then.
        using var run = DecorationRun.Start(settle: false);
        Assert.Null(run.Host.Find(FishDragScript.TutorialPath));
        run.Settle();
        run.TapFishButton(0);
        Assert.Equal(1, GlobalVariables.fishIndexes[0]);
        // A lesson fish would be uncounted and brought to a stop; this one is counted and keeps
        // swimming.
        Assert.True(run.Fish()[0].GetComponent<ObjectMovementScript>()!.Enabled);
    }
}
