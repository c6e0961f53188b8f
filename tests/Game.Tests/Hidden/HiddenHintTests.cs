/*
 * Checks how hints are spent, shown, stored and refilled in the hidden-object round. Each test
 * starts a HiddenRun, taps HintButton or an object, and compares the manager's count with the
 * picture, the badge and the value kept under HintsKey, which have to agree. A starting count
 * other than the default goes into the SettingsStore before the run starts. Finding the lit object
 * frees the button for the next hint, so tests that spend two hints tap the lit object in between.
 * With the count at zero the button leads to a video, a calm wait or a message.
 */
using BubbleReef.Content.Art.Hidden;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Storage;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Ads;
using BubbleReef.Game.Ads.Network;
using BubbleReef.Game.Hidden;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Hidden;

public class HiddenHintTests
{
    /// <summary>
    /// Puts the count in the store first, so the run that is given this store starts from it, as it
    /// would from an earlier session's value.
    /// </summary>
    private static SettingsStore StoreWithHints(int hints)
    {
        var store = new SettingsStore();
        store.SetInt(HiddenLevelManager.HintsKey, hints);
        return store;
    }

    /// <summary>
    /// The animation sits on the item's first child, not on the item itself. An item without that
    /// controller fails the test with a null reference rather than a failed assertion.
    /// </summary>
    private static string StateOf(HiddenRun run, int item) =>
        run.Item(item).GetChild(0).GetComponent<AnimationController>()!.CurrentStateName;

    /// <summary>
    /// Gives the sprite's id, which can be compared directly with HiddenArt.HintsId(n) for a count
    /// of n.
    /// </summary>
    private static string? HintsPicture(HiddenRun run) => run.Manager.hintsLeft!.Sprite;

    /// <summary>
    /// ActiveSelf is the badge's own switch, so the answer doesn't depend on whether its parents
    /// are showing.
    /// </summary>
    private static bool NoHintsBadgeShown(HiddenRun run) => run.Host.Get("Canvas/Controls/HintButton/" + HiddenControlsBuilder.NoHintsName).ActiveSelf;

    [Fact]
    public void A_hint_lights_the_next_object_and_stays_until_that_object_is_found()
    {
        using var run = HiddenRun.Start();
        var m = run.Manager;
        // Both indices are read before any tap, because a find removes its entry from ChosenItems
        // and moves the later ones up.
        int hinted = m.ChosenItems[0], other = m.ChosenItems[1];
        run.Host.Frame();

        run.Host.Tap("HintButton");
        run.Host.Frame();
        Assert.True(m.HintShown);
        Assert.Equal("Hint", StateOf(run, hinted));
        // The default start is three hints, so the first press leaves 2 in the manager, on the
        // picture and in the store.
        Assert.Equal(2, m.hints);
        Assert.Equal(HiddenArt.HintsId(2), HintsPicture(run));
        Assert.Equal(2, run.Host.Settings.GetInt(HiddenLevelManager.HintsKey));
        Assert.Equal(1, run.Sounds.Source("hint")!.PlayCount);

        // One hint at a time: asking again, or finding another object, spends nothing; the
        // press still clicks and lights the same object again.
        int clicks = run.Sounds.Source("buttonClick")!.PlayCount;
        run.Host.Tap("HintButton");
        run.TapItem(other);
        run.Host.Tap("HintButton");
        Assert.True(m.HintShown);
        Assert.Equal(2, m.hints);
        Assert.Equal(1, run.Sounds.Source("hint")!.PlayCount);
        // The two presses made while the hint was lit add two clicks, although the hint sound and
        // the count stay where they were.
        Assert.Equal(clicks + 2, run.Sounds.Source("buttonClick")!.PlayCount);
        Assert.Equal("Hint", StateOf(run, hinted));

        run.TapItem(hinted);
        Assert.False(m.HintShown);
        // With the lit object found, this press spends again, 2 to 1, and lights whichever object
        // is now first in the list.
        run.Host.Tap("HintButton");
        run.Host.Frame();
        Assert.Equal("Hint", StateOf(run, m.ChosenItems[0]));
        Assert.Equal(1, m.hints);
    }

    [Fact]
    public void The_last_hint_shows_the_empty_picture_and_the_badge_and_then_the_button_asks_for_a_video()
    {
        using var run = HiddenRun.Start(store: StoreWithHints(1));
        Assert.False(NoHintsBadgeShown(run));

        run.Host.Tap("HintButton");
        // The single hint is spent as soon as it lights, so the zero picture and the badge come up
        // while that hint is still showing.
        Assert.Equal(0, run.Manager.hints);
        Assert.Equal(HiddenArt.HintsId(0), HintsPicture(run));
        Assert.True(NoHintsBadgeShown(run));

        // The lit object has to be found first: a press while a hint is showing only lights it
        // again and would not get as far as asking for a video.
        run.TapItem(run.Manager.ChosenItems[0]);
        run.Host.Tap("HintButton");
        Assert.Contains("Is video reward available?", run.Lines);
        Assert.Equal(0, run.Manager.hints);
        Assert.False(run.Manager.HintShown);
    }

    [Fact]
    public void With_no_promotions_an_empty_hint_button_breathes_calmly_and_then_gives_the_hint()
    {
        var store = StoreWithHints(0);
        // The setting is written before the run starts, together with the count of zero, so the
        // first press already takes the calm route.
        store.SetInt(BubbleReef.Game.Parents.GrownUpSettings.NoPromotionsKey, 1);
        using var run = HiddenRun.Start(store: store);
        var m = run.Manager;
        var button = run.Host.Get("Canvas/Controls/HintButton").GetComponent<AnimationController>()!;
        int clicks = run.Sounds.Source("buttonClick")!.PlayCount;
        Assert.True(NoHintsBadgeShown(run));

        run.Host.Tap("HintButton");
        run.Host.Frame();
        Assert.Equal(HiddenClips.RefillState, button.CurrentStateName);
        Assert.True(run.Sounds.Source("buttonClick")!.PlayCount > clicks);
        Assert.Contains("No promotions: the hints come back after a calm wait", run.Lines);
        Assert.DoesNotContain("Is video reward available?", run.Lines);
        // Looks for the word in any letter case, so no line about a video may appear under any
        // wording, not just the question checked above.
        Assert.DoesNotContain(run.Lines, l => l.Contains("video", StringComparison.OrdinalIgnoreCase));

        // Taps during the wait change nothing; at its end the hint shows, as a video's hints would give it.
        run.Host.Run(HiddenClips.RefillSeconds * 0.5f);
        run.Host.Tap("HintButton");
        Assert.False(m.HintShown);
        Assert.Equal(0, m.hints);
        // The two halves add up to the full wait and the extra 0.1 s carries the run past its end.
        run.Host.Run(HiddenClips.RefillSeconds * 0.5f + 0.1f);
        Assert.True(m.HintShown);
        Assert.Equal("Hint", StateOf(run, m.ChosenItems[0]));
        // The refill gives RewardHints and the hint that lights by itself at the end spends one of
        // them, which is why the count and the store are one lower.
        Assert.Equal(AdsManager.RewardHints - 1, m.hints);
        Assert.Equal(AdsManager.RewardHints - 1, run.Host.Settings.GetInt(HiddenLevelManager.HintsKey));
        Assert.False(NoHintsBadgeShown(run));
        // A second line here would mean that the tap halfway through had started another wait.
        Assert.Single(run.Lines, l => l == "No promotions: the hints come back after a calm wait");
    }

    [Fact]
    public void Hints_are_stored_and_come_back_after_a_restart()
    {
        // The new Guid gives this test a folder of its own, so stored settings from another run
        // can't change the counts.
        var folder = Path.Combine(Path.GetTempPath(), "bubble-reef-hints-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The inner block disposes the first run before the second opens the same folder,
            // which makes this a true restart and not two runs side by side.
            using (var run = HiddenRun.Start(store: new SettingsStore(folder)))
            {
                Assert.Equal(HiddenData.StartingHints, run.Manager.hints);
                run.Host.Tap("HintButton");
                // Finding the lit object lets the next press spend a second hint: 3 to 2, then 2
                // to 1.
                run.TapItem(run.Manager.ChosenItems[0]);
                run.Host.Tap("HintButton");
            }

            // Another seed and a new store object are used, so the 1 read below can come only from
            // what the folder holds.
            using var again = HiddenRun.Start(seed: 5, store: new SettingsStore(folder));
            Assert.Equal(1, again.Manager.hints);
            Assert.Equal(HiddenArt.HintsId(1), HintsPicture(again));
        }
        finally
        {
            // Runs after a failed assertion too. The second run is disposed on leaving the try
            // block, before its folder goes.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The first two rows lie outside the range and are pulled to its nearer end, -4 to 0 and 12 to
    /// 3. The last two are the ends themselves, which pass unchanged and without a log line.
    /// </summary>
    [Theory]
    [InlineData(-4, 0, "Hints -4 can't be shown; using 0")]
    [InlineData(12, 3, "Hints 12 can't be shown; using 3")]
    [InlineData(0, 0, null)]
    [InlineData(3, 3, null)]
    public void A_stored_count_is_kept_to_what_the_pictures_can_show(int stored, int used, string? line)
    {
        using var run = HiddenRun.Start(store: StoreWithHints(stored));
        Assert.Equal(used, run.Manager.hints);
        Assert.Equal(HiddenArt.HintsId(used), HintsPicture(run));
        Assert.Equal(used == 0, NoHintsBadgeShown(run));
        if (line != null) Assert.Contains(line, run.Lines);
        else Assert.DoesNotContain(run.Lines, l => l.StartsWith("Hints ", StringComparison.Ordinal));
        // The fitted count is what the file holds from now on, so the next start is quiet.
        Assert.Equal(used, run.Host.Settings.GetInt(HiddenLevelManager.HintsKey));

        // With no hints there is nothing to spend. For the other rows the press must count down
        // from the fitted value: a stored 12 becomes 3 and then 2.
        if (used == 0) return;
        run.Host.Tap("HintButton");
        Assert.Equal(used - 1, run.Host.Settings.GetInt(HiddenLevelManager.HintsKey));
    }

    [Fact]
    public void With_no_video_to_show_the_message_says_so_and_its_button_is_not_a_miss()
    {
        using var run = HiddenRun.Start(store: StoreWithHints(0), fill: AdFillMode.NoFill);
        // The ad requests get their no-fill answer before the button is pressed, so the press
        // meets a video already known to be missing.
        run.Ads.AnswerAll(AdNetwork.NoFillMessage);
        run.Host.Frame();

        run.Host.Tap("HintButton");
        run.Host.Run(0.5f);
        Assert.Contains("VIDEO IS NOT READY", run.Lines);
        Assert.True(run.IsOpen(MenuManager.PopUpMessage));
        Assert.Equal(AdsManager.VideoUnavailableTitle, run.Host.Get("Canvas/PopUps/PopUpMessage/AnimationHolder/Body/HeaderHolder/TextHeader").GetComponent<Text>()!.Value);
        Assert.Equal(AdsManager.VideoUnavailableText, run.Host.Get("Canvas/PopUps/PopUpMessage/AnimationHolder/Body/ContentHolder/TextBG/TextMessage").GetComponent<Text>()!.Value);

        // Read just before the OK tap, so a rise can come only from that tap reaching the picture
        // behind the message.
        int misses = run.Sounds.Source("miss")!.PlayCount;
        run.Host.Tap("Canvas/PopUps/PopUpMessage/AnimationHolder/Body/ButtonsHolder/ButtonOk");
        run.Host.Run(0.5f);
        Assert.Equal(misses, run.Sounds.Source("miss")!.PlayCount);
        Assert.False(run.IsOpen(MenuManager.PopUpMessage));
        Assert.Equal(0, run.Manager.hints);
    }

    [Fact]
    public void A_video_watched_to_the_end_leaves_exactly_two_hints_on_screen_and_in_the_store()
    {
        using var run = HiddenRun.Start(store: StoreWithHints(0));
        run.Ads.AnswerAll();
        run.Host.Frame();

        run.Host.Tap("HintButton");
        Assert.True(run.Host.Get(AdCardsBuilder.VideoName).ActiveInHierarchy);
        int misses = run.Sounds.Source("miss")!.PlayCount;
        // Taps the middle of the screen while the video card is up. The card has to keep the tap
        // from the picture, where it could count as a miss.
        run.Host.TapAt(960f, 540f);
        Assert.Equal(misses, run.Sounds.Source("miss")!.PlayCount);

        // Runs a second beyond the video's length, so the reward has been given by the time the
        // count is read.
        run.Host.Run(RewardedVideoCard.VideoSeconds + 1f);
        Assert.Contains("REWARDED ", run.Lines);
        Assert.Equal(2, run.Manager.hints);
        Assert.Equal(HiddenArt.HintsId(2), HintsPicture(run));
        Assert.False(NoHintsBadgeShown(run));
        Assert.Equal(2, run.Host.Settings.GetInt(HiddenLevelManager.HintsKey));
    }

    [Fact]
    public void A_reward_sets_the_hints_rather_than_adding_to_them()
    {
        using var run = HiddenRun.Start();
        // The run starts with three hints, so setting gives 2 where adding would give 5.
        run.Manager.GrantVideoRewardHints(2);
        Assert.Equal(2, run.Manager.hints);
        Assert.Equal(2, run.Host.Settings.GetInt(HiddenLevelManager.HintsKey));
        Assert.Equal(HiddenArt.HintsId(2), HintsPicture(run));
    }
}
