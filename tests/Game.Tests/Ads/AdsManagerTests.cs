/*
 * Tests when AdsManager shows interstitials and rewarded videos, what it logs and what a watched
 * video grants. AdsRun starts the game with a fake network: in most tests the loads are held until
 * the test answers them, and the display keeps what was shown so the test can report it started,
 * watched or closed. The manager handles such reports at a frame, so tests run one before checking
 * their effects. AdsManager.maxAds counts homes since the last third one and belongs to the class,
 * not to one scene.
 */
using BubbleReef.Game.Ads;
using BubbleReef.Game.Ads.Network;

namespace BubbleReef.Game.Tests.Ads;

public class AdsManagerTests
{
    /// <summary>
    /// The log lines one availability check writes when no video is loaded. They are compared as a
    /// whole array, so order and number count as well as text.
    /// </summary>
    private static readonly string[] s_notAvailable =
        { "Is video reward available?", "isVideoAvailable", "Video reward is not available!", "VIDEO IS NOT READY" };

    private static readonly string[] s_available =
        { "Is video reward available?", "isVideoAvailable", "Video reward is available!", "VIDEO IS READY" };

    [Fact]
    public void Every_third_return_home_shows_one_interstitial_and_the_count_starts_again()
    {
        using var run = AdsRun.Start();
        var manager = run.Ads;
        // Answers the loads asked for at the start. Without an answer there would be no card to
        // show on the third home.
        run.AnswerLoads();
        var shownOnCall = new List<int>();
        for (int call = 1; call <= 9; call++)
        {
            // Homes come from different scenes: the manager and its count live across them.
            run.Open(call % 2 == 0 ? SceneNames.Doctor : SceneNames.MainScene);
            Assert.Same(manager, AdsManager.Instance);
            int before = run.Display!.Interstitials.Count;

            manager.ShowInterstitial();

            // The count goes 1, 2, 0: the third call resets it in the same step that shows the
            // card.
            Assert.Equal(call % 3, AdsManager.maxAds);
            if (run.Display.Interstitials.Count == before) continue;
            shownOnCall.Add(call);
            // Closing the card makes the manager ask for the next one. The frame lets it handle
            // the closing, and the answer then has a card ready for the next third home.
            run.Display.Interstitials[^1].ReportClosed();
            run.Host.Frame();
            run.AnswerLoads();
        }
        Assert.Equal(new[] { 3, 6, 9 }, shownOnCall);
        // Each showing uses a newly loaded card, never one shown before.
        Assert.Equal(3, run.Display!.Interstitials.Distinct().Count());
        Assert.Equal(3, run.Lines.Count(l => l == "HandleInterstitialClosed event received"));
        // Four loads: the one at the start and one after each of the three closings.
        Assert.Equal(4, run.Lines.Count(l => l == "HandleInterstitialLoaded event received."));
    }

    /// <summary>A grown-up's "No promotions": no home brings a card, no call shows a video, and the log says why.</summary>
    [Fact]
    public void With_no_promotions_no_interstitial_or_video_is_ever_shown()
    {
        var store = new Engine.Storage.SettingsStore();
        // Stored before the run starts, so the choice is already in force when the manager first
        // looks.
        store.SetInt(BubbleReef.Game.Parents.GrownUpSettings.NoPromotionsKey, 1);
        using var run = AdsRun.Start(SceneNames.Hidden, store: store, grownUps: true);
        run.AnswerLoads();
        for (int call = 0; call < 9; call++) run.Ads.ShowInterstitial();
        run.Ads.ShowInterstitialNow();
        Assert.False(run.Ads.IsVideoRewardAvailable());
        run.Ads.ShowVideoReward();
        run.Ads.ShowRewardBasedVideo();
        run.Host.Frame();

        Assert.Empty(run.Display!.Interstitials);
        Assert.Empty(run.Display.Videos);
        Assert.Empty(run.PopUps.Shown);
        // Homes refused by the setting do not move the count, so a full three are needed once it
        // is switched off.
        Assert.Equal(0, AdsManager.maxAds);
        // Nine homes and the one direct call each log a line.
        Assert.Equal(10, run.Lines.Count(l => l == "No promotions: the interstitial is not shown"));
        // The availability check and both show calls are refused, each with one line of its own.
        Assert.Equal(3, run.Lines.Count(l => l == "No promotions: the rewarded video is not shown"));

        // Switched back on, promotions are as before: the third home from now shows the card.
        BubbleReef.Game.Parents.GrownUpSettings.Instance!.SetNoPromotions(false);
        for (int call = 0; call < 3; call++) run.Ads.ShowInterstitial();
        // No load was answered since the start, so this is the card loaded then, kept through all
        // the refused calls.
        Assert.Single(run.Display.Interstitials);
    }

    [Fact]
    public void A_third_home_with_no_interstitial_loaded_shows_nothing_loads_again_and_waits_three_more_homes()
    {
        using var run = AdsRun.Start();
        // Fails both waiting loads, the interstitial's and the video's.
        run.AnswerLoads(AdNetwork.NoFillMessage);
        Assert.Contains("HandleInterstitialFailedToLoad event received with message: No fill", run.Lines);

        run.Ads.ShowInterstitial();
        run.Ads.ShowInterstitial();
        Assert.Empty(run.Held.Pending(AdsData.InterstitialAdUnitId));
        run.Ads.ShowInterstitial();
        // The failure itself and the first two homes ask for nothing. Only the third home, finding
        // no card, sends a new request.
        Assert.Single(run.Held.Pending(AdsData.InterstitialAdUnitId));
        // The count starts again although nothing was shown, so the card loaded next has to wait
        // for three more homes.
        Assert.Equal(0, AdsManager.maxAds);

        run.AnswerLoads();
        run.Ads.ShowInterstitial();
        run.Ads.ShowInterstitial();
        Assert.Empty(run.Display!.Interstitials);
        run.Ads.ShowInterstitial();
        Assert.Single(run.Display.Interstitials);
    }

    /// <summary>
    /// The starting values 0, 1 and 3 show that the reward sets the hints to 2 and does not add to
    /// them: a player with 3 ends with 2.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Hidden, 1)]
    [InlineData(SceneNames.Hidden, 0)]
    [InlineData(SceneNames.Hidden, 3)]
    [InlineData(SceneNames.Doctor, 1)]
    [InlineData(SceneNames.MainScene, 1)]
    public void A_watched_video_sets_exactly_two_hints_in_the_hidden_objects_level_and_nothing_elsewhere(string scene, int hintsBefore)
    {
        using var run = AdsRun.Start(scene);
        run.AnswerLoads();
        // A scene may have no LevelManager or no receiver on it. The null is kept, and only the
        // checks on the receiver are skipped.
        var receiver = run.Host.Find("LevelManager")?.GetComponent<FakeHintsReceiver>();
        if (receiver != null) receiver.hints = hintsBefore;

        // More than a question: when a video is loaded this call also shows it, which is why the
        // display holds one right after.
        Assert.True(run.Ads.IsVideoRewardAvailable());
        var video = Assert.Single(run.Display!.Videos);
        video.ReportStarted();
        video.ReportWatchedToEnd();
        video.ReportClosed();
        run.Host.Frame();

        // The reward is logged in any of these scenes. Only the granting depends on where the
        // player is.
        Assert.Contains("HandleRewardBasedVideoRewarded event received for 2 hints", run.Lines);
        Assert.Contains("REWARDED ", run.Lines);
        bool granted = scene == SceneNames.Hidden;
        if (receiver != null) Assert.Equal(granted ? 2 : hintsBefore, receiver.hints);
        // Outside the hidden objects level the key must not even be created.
        Assert.Equal(granted, run.Host.Settings.HasKey("Hints"));
        if (granted)
        {
            Assert.Equal(2, run.Host.Settings.GetInt("Hints"));
            // The new count has been saved as well as set, with no change left waiting.
            Assert.False(run.Host.Settings.IsDirty);
        }
        // The next video is asked for as soon as this one closes.
        Assert.Single(run.Held.Pending(AdsData.VideoAdUnitId));
    }

    [Theory]
    [InlineData(nameof(AdsManager.IsVideoRewardAvailable))]
    [InlineData(nameof(AdsManager.ShowVideoReward))]
    public void Asking_for_a_video_with_none_loaded_says_so_and_loads_one_and_asking_again_once_loaded_shows_it(string operation)
    {
        using var run = AdsRun.Start(SceneNames.Hidden);
        run.AnswerLoads(AdNetwork.NoFillMessage);
        bool checks = operation == nameof(AdsManager.IsVideoRewardAvailable);

        // Returns a function that gives the lines logged after this point, so those from the
        // start-up do not get in the way.
        var lines = run.LinesFromNow();
        Ask(run.Ads, operation);
        // The check logs its four lines, while the show call logs just one. Both bring the same
        // pop-up and the same new load.
        Assert.Equal(checks ? s_notAvailable : new[] { "VIDEO IS NOT READY" }, lines());
        Assert.Equal((AdsManager.VideoUnavailableTitle, AdsManager.VideoUnavailableText), Assert.Single(run.PopUps.Shown));
        Assert.Single(run.Held.Pending(AdsData.VideoAdUnitId));

        // A second tap while the load is under way says so again but asks the network only once.
        Ask(run.Ads, operation);
        Assert.Equal(2, run.PopUps.Shown.Count);
        Assert.Single(run.Held.Pending(AdsData.VideoAdUnitId));
        Assert.Empty(run.Display!.Videos);

        run.AnswerLoads();
        // Takes a fresh starting point, so the lines of the two failed tries are left out.
        lines = run.LinesFromNow();
        Ask(run.Ads, operation);
        // With a video loaded, the check logs that it is available and the show call logs nothing.
        // Either way one video is shown.
        Assert.Equal(checks ? s_available : Array.Empty<string>(), lines());
        Assert.Single(run.Display.Videos);
        Assert.Equal(2, run.PopUps.Shown.Count);
    }

    [Fact]
    public void The_plain_video_call_only_logs_when_no_video_is_loaded()
    {
        using var run = AdsRun.Start(SceneNames.Hidden);
        run.AnswerLoads(AdNetwork.NoFillMessage);
        var lines = run.LinesFromNow();
        run.Ads.ShowRewardBasedVideo();
        Assert.Equal(new[] { "Reward based video ad is not ready yet" }, lines());
        Assert.Empty(run.PopUps.Shown);
        // Unlike the other two calls, this one brings no pop-up and asks for no new load.
        Assert.Empty(run.Held.Pending(AdsData.VideoAdUnitId));
    }

    [Fact]
    public void Events_raised_on_a_network_thread_are_handled_on_the_main_thread_at_the_next_frame()
    {
        using var run = AdsRun.Start(SceneNames.Hidden);
        int main = run.Host.Runtime.MainThreadId;

        // Answers without running a frame, so the gap between the network's answer and the
        // manager's handling can be seen.
        run.Held.AnswerAll();
        Assert.NotEqual(main, run.Held.AnswerThreadId);
        Assert.DoesNotContain("HandleRewardBasedVideoLoaded event received", run.Lines);
        run.Host.Frame();
        Assert.Contains("HandleRewardBasedVideoLoaded event received", run.Lines);

        run.Ads.ShowVideoReward();
        var video = Assert.Single(run.Display!.Videos);
        // The player's side of the video reports from a network thread too.
        var player = new Thread(() =>
        {
            video.ReportStarted();
            video.ReportWatchedToEnd();
            video.ReportClosed();
        });
        player.Start();
        // Waiting for the thread to end means all three reports have been made before the next
        // frame, and makes the empty check below meaningful.
        player.Join();
        Assert.Empty(run.Receiver.GrantThreads);
        run.Host.Frame();

        // Keeps the event handlers' lines and drops the rest of the log.
        var handled = run.Threads.Lines.Where(l => l.Text.StartsWith("Handle", StringComparison.Ordinal)).ToArray();
        // The whole order is checked: events are handled in the order they were raised, with the
        // reward before the closing.
        Assert.Equal(new[]
        {
            "HandleInterstitialLoaded event received.",
            "HandleRewardBasedVideoLoaded event received",
            "HandleRewardBasedVideoOpened event received",
            "HandleRewardBasedVideoStarted event received",
            "HandleRewardBasedVideoRewarded event received for 2 hints",
            "HandleRewardBasedVideoClosed event received",
        }, handled.Select(l => l.Text));
        Assert.All(handled, l => Assert.Equal(main, l.ThreadId));
        // Single also shows that the hints were granted once only.
        Assert.Equal(main, Assert.Single(run.Receiver.GrantThreads));
    }

    // Each row makes the other latency an hour long, so only the right one can answer in time.
    [Theory]
    [InlineData(AdFillMode.Fill, 0.001, 3600.0, "HandleInterstitialLoaded event received.", "HandleRewardBasedVideoLoaded event received")]
    [InlineData(AdFillMode.Slow, 3600.0, 0.001, "HandleInterstitialLoaded event received.", "HandleRewardBasedVideoLoaded event received")]
    [InlineData(AdFillMode.NoFill, 0.001, 3600.0, "HandleInterstitialFailedToLoad event received with message: No fill",
        "HandleRewardBasedVideoFailedToLoad event received with message: No fill")]
    public void The_timed_network_answers_on_a_pool_thread_and_the_manager_hears_it_on_the_main_thread(
        AdFillMode mode, double latencySeconds, double slowLatencySeconds, string interstitialLine, string videoLine)
    {
        using var run = AdsRun.Start(fill: mode, source: new TimedAdSource(latencySeconds, slowLatencySeconds));
        bool Answered() => run.Lines.Contains(interstitialLine) && run.Lines.Contains(videoLine);
        // Gives real pool threads up to 5000 waits of about a millisecond and stops as soon as
        // both lines are there. Each turn needs a frame, since that is when answers are handled.
        for (int i = 0; i < 5000 && !Answered(); i++)
        {
            Thread.Sleep(1);
            run.Host.Frame();
        }
        Assert.True(Answered());
        int main = run.Host.Runtime.MainThreadId;
        Assert.All(run.Threads.Lines.Where(l => l.Text == interstitialLine || l.Text == videoLine), l => Assert.Equal(main, l.ThreadId));
    }

    [Fact]
    public void Every_request_names_our_units_and_is_marked_for_children_with_the_game_keyword_and_the_purple_extra()
    {
        using var run = AdsRun.Start();
        run.AnswerLoads();
        // Shows the card without counting homes. Closing it makes a third request, so the checks
        // cover a repeat load as well as the first ones.
        run.Ads.ShowInterstitialNow();
        run.Display!.Interstitials[0].ReportClosed();
        run.Host.Frame();

        Assert.Equal(AdsData.AppId, AdNetwork.AppId);
        var loads = run.Held.All;
        // Start-up asks for the interstitial first and then the video. The last entry is the load
        // after the closing.
        Assert.Equal(new[] { AdsData.InterstitialAdUnitId, AdsData.VideoAdUnitId, AdsData.InterstitialAdUnitId },
            loads.Select(l => l.AdUnitId));
        Assert.All(loads, l =>
        {
            Assert.Equal(new[] { "game" }, l.Query.Keywords);
            Assert.True(l.Query.ChildDirected);
            Assert.True(l.Query.UnderAgeOfConsent);
            // Compares the whole dictionary, so an additional extra would fail as well as a wrong
            // one.
            Assert.Equal(new Dictionary<string, string> { ["color_bg"] = "9B30FF" }, l.Query.Extras);
        });
    }

    /// <summary>
    /// Theory data can hold a name but not a method, so the name is turned into a call here. The
    /// check's result is dropped because its callers look at the log, pop-ups and loads it leaves
    /// behind.
    /// </summary>
    private static void Ask(AdsManager ads, string operation)
    {
        if (operation == nameof(AdsManager.IsVideoRewardAvailable)) ads.IsVideoRewardAvailable();
        else ads.ShowVideoReward();
    }
}
