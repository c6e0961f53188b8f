/*
 * Checks the interstitial and rewarded video cards from showing to closing, including what the ads
 * code reports about them. Each test starts an AdsRun with the cards, answers the pending loads so
 * that ads are ready, and then shows one through run.Ads. It acts on the host by taps, keys,
 * pausing and time, and reads the card's state, the reported lines and the taps that got through
 * to a button of the game. Reports are read after a further frame or run of the host.
 */
using BubbleReef.Content.Art;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Ads;

namespace BubbleReef.Game.Tests.Ads;

/// <summary>The two cards on the real overlay, driven by taps, keys and time.</summary>
[Collection(BubbleReef.Game.Tests.AllocationMeasurements.Name)]
public class AdCardsTests
{
    private const string InterstitialClose = AdCardsBuilder.InterstitialCloseName;
    private const string VideoClose = AdCardsBuilder.VideoCloseName;

    [Fact]
    public void The_interstitial_covers_the_game_lets_itself_be_closed_after_three_seconds_and_never_closes_alone()
    {
        using var run = AdsRun.Start(cards: true);
        run.AnswerLoads();
        // This tap proves that the button works before the card covers it; otherwise the unchanged
        // count below would prove nothing.
        run.Host.Tap(AdsRun.GameButtonName);
        Assert.Equal(1, run.GameButtonTaps);
        var card = run.Host.Get(AdCardsBuilder.InterstitialName);

        run.Ads.ShowInterstitialNow();
        Assert.True(card.ActiveSelf);
        run.Host.Tap(AdsRun.GameButtonName);
        run.Host.TapAt(40, 40); // beside the card
        // Too early: neither the close button nor the back key may close the card yet, and the key
        // is held back from the game.
        run.Host.Tap(InterstitialClose);
        run.Host.KeyTap(Key.Escape);
        Assert.True(AdsOverlay.HoldsBackKey);
        Assert.Equal(1, run.GameButtonTaps);
        Assert.True(card.ActiveSelf);
        Assert.False(run.Host.Get(InterstitialClose).GetComponent<Button>()!.IsInteractable);

        run.Host.Run(InterstitialCard.CloseAfterSeconds);
        Assert.True(run.Host.Get(InterstitialClose).GetComponent<Button>()!.IsInteractable);
        Assert.False(run.Host.Get($"{AdCardsBuilder.OverlayName}/{AdCardsBuilder.InterstitialName}/Card/{InterstitialClose}/Countdown").ActiveSelf);
        // A long wait shows that the end of the countdown only enables the button and does not
        // close the card.
        run.Host.Run(60f);
        Assert.True(card.ActiveSelf);

        run.Host.Tap(InterstitialClose);
        Assert.False(card.ActiveSelf);
        run.Host.Frame();
        Assert.Contains("HandleInterstitialOpened event received", run.Lines);
        Assert.Contains("HandleInterstitialClosed event received", run.Lines);
        // Closing asks for the next interstitial, which shows as one load waiting for an answer.
        Assert.Single(run.Held.Pending(AdsData.InterstitialAdUnitId));
        // With the card gone, the same tap reaches the game again.
        run.Host.Tap(AdsRun.GameButtonName);
        Assert.Equal(2, run.GameButtonTaps);
    }

    [Theory]
    [InlineData("watch", 1f, true)]
    [InlineData("watch", 0f, true)] // the game's clock stopped: the video still plays on
    [InlineData("tap close", 1f, false)]
    [InlineData("back key", 1f, false)]
    public void The_video_rewards_only_when_watched_to_the_end(string howItEnds, float timeScale, bool rewarded)
    {
        using var run = AdsRun.Start(SceneNames.Hidden, cards: true);
        run.AnswerLoads();
        // Starting from zero makes the count at the end the reward alone.
        run.Receiver.hints = 0;
        run.Host.Runtime.Time.TimeScale = timeScale;
        var card = run.Host.Get(AdCardsBuilder.VideoName);

        // Despite its name, this call shows the video when one is loaded, as the next check
        // requires.
        run.Ads.IsVideoRewardAvailable();
        Assert.True(card.ActiveSelf);
        run.Host.Run(RewardedVideoCard.VideoSeconds * 0.5f);
        var ring = run.Host.Get($"{AdCardsBuilder.OverlayName}/{AdCardsBuilder.VideoName}/Screen/Progress/Ring").GetComponent<Image>()!;
        // Half the video's length should fill about half the ring, also with a time scale of 0, so
        // the card cannot depend on the game's scaled time.
        Assert.InRange(ring.FillAmount, 0.4f, 0.6f);
        run.Host.Tap(AdsRun.GameButtonName);
        run.Host.TapAt(40, 40);
        Assert.Equal(0, run.GameButtonTaps);

        // "watch" has no case: nothing is done, and the run below takes the video past its end.
        switch (howItEnds)
        {
            case "tap close": run.Host.Tap(VideoClose); break;
            case "back key":
                run.Host.KeyTap(Key.Escape);
                // The key is still held back right after the press that closes the card; it is
                // free only once more frames have run.
                Assert.True(AdsOverlay.HoldsBackKey);
                break;
        }
        run.Host.Run(RewardedVideoCard.VideoSeconds);

        Assert.False(card.ActiveSelf);
        Assert.False(AdsOverlay.HoldsBackKey);
        Assert.Contains("HandleRewardBasedVideoStarted event received", run.Lines);
        Assert.Contains("HandleRewardBasedVideoClosed event received", run.Lines);
        Assert.Equal(rewarded, run.Lines.Contains("REWARDED "));
        // A full watch is worth 2 hints, and closing early gives none.
        Assert.Equal(rewarded ? 2 : 0, run.Receiver.hints);
        Assert.Single(run.Held.Pending(AdsData.VideoAdUnitId));
    }

    [Theory]
    [InlineData(true, "HandleInterstitialLeftApplication event received")]
    [InlineData(false, "HandleRewardBasedVideoLeftApplication event received")]
    public void Leaving_the_game_while_a_card_is_up_is_reported_and_the_card_waits(bool interstitial, string line)
    {
        using var run = AdsRun.Start(cards: true);
        run.AnswerLoads();
        if (interstitial) run.Ads.ShowInterstitialNow();
        else run.Ads.ShowVideoReward();
        run.Host.Frame();
        Assert.DoesNotContain(line, run.Lines);

        run.Host.Pause();
        run.Host.Frame();
        run.Host.Resume();
        run.Host.Frame();

        // One trip out and back must give exactly one line, and returning must not close the card.
        Assert.Equal(1, run.Lines.Count(l => l == line));
        Assert.True(run.Host.Get(interstitial ? AdCardsBuilder.InterstitialName : AdCardsBuilder.VideoName).ActiveSelf);
    }

    [Fact]
    public void A_second_ad_asked_for_while_a_card_is_up_waits_loaded_until_the_first_is_closed()
    {
        using var run = AdsRun.Start(cards: true);
        run.AnswerLoads();
        run.Ads.ShowInterstitialNow();
        run.Ads.ShowVideoReward();
        run.Host.Frame();
        Assert.False(run.Host.Get(AdCardsBuilder.VideoName).ActiveSelf);
        // The refused video is not used up: it stays loaded, and no opening is reported for it.
        Assert.True(run.Ads.rewardBasedVideo!.IsLoaded());
        Assert.DoesNotContain("HandleRewardBasedVideoOpened event received", run.Lines);

        run.Host.Run(InterstitialCard.CloseAfterSeconds);
        run.Host.Tap(InterstitialClose);
        // No new load is answered in between, so this shows the very video that was waiting.
        run.Ads.ShowVideoReward();
        Assert.True(run.Host.Get(AdCardsBuilder.VideoName).ActiveSelf);
    }

    [Fact]
    public void Every_picture_on_the_cards_is_in_the_catalogue()
    {
        using var run = AdsRun.Start(cards: true);
        var images = new List<Image>();
        // Inactive objects must be included, because both cards are hidden until an ad is shown.
        run.Host.Get(AdCardsBuilder.OverlayName).GetComponentsInChildren(images, includeInactive: true);
        Assert.NotEmpty(images);
        // Images without a sprite name have nothing to look up and are left out.
        Assert.All(images.Where(i => i.Sprite != null), i => Assert.True(SpriteCatalog.Contains(i.Sprite!), i.Sprite));
    }

    [Fact]
    public void A_playing_video_allocates_nothing_from_frame_to_frame()
    {
        using var run = AdsRun.Start(SceneNames.Hidden, cards: true);
        run.AnswerLoads();
        run.Ads.ShowVideoReward();
        // The first frames may still allocate while the card opens, so they run before the
        // measurement.
        run.Host.Frames(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        run.Host.Frames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The video must still be up at the end, or part of the 120 frames would have measured an
        // idle overlay.
        Assert.True(run.Host.Get(AdCardsBuilder.VideoName).ActiveSelf);
    }
}
