/*
 * Carries the ad network's events to the log and to whatever must follow them. An event enters
 * through an On... listener, passes through OnMainThread and ends in the matching Handle...
 * method. Most handlers only log; a closed ad also asks for the next one, and a watched video goes
 * on to VideoRewarded. Subscribe and Unsubscribe must list the same events, since the manager uses
 * them in pairs when it replaces an interstitial or is destroyed.
 */
using System.Globalization;
using BubbleReef.Engine;
using BubbleReef.Game.Ads.Network;

namespace BubbleReef.Game.Ads;

// The network raises its events on its own threads. Each listener only hands the work to the
// main thread; the handlers below run there, at the start of the next frame.
public sealed partial class AdsManager
{
    /// <summary>
    /// RequestInterstitial calls this before Load, so even a very quick answer finds its listener.
    /// Subscribing the same ad twice would log each event twice and request two new ads on closing.
    /// </summary>
    private void Subscribe(Interstitial ad)
    {
        ad.Loaded += OnInterstitialLoaded;
        ad.FailedToLoad += OnInterstitialFailedToLoad;
        ad.Opening += OnInterstitialOpening;
        ad.Closed += OnInterstitialClosed;
        ad.LeavingApplication += OnInterstitialLeavingApplication;
    }

    /// <summary>
    /// Named methods are needed here: a lambda written again would be a different delegate, and -=
    /// would remove nothing.
    /// </summary>
    private void Unsubscribe(Interstitial ad)
    {
        ad.Loaded -= OnInterstitialLoaded;
        ad.FailedToLoad -= OnInterstitialFailedToLoad;
        ad.Opening -= OnInterstitialOpening;
        ad.Closed -= OnInterstitialClosed;
        ad.LeavingApplication -= OnInterstitialLeavingApplication;
    }

    /// <summary>
    /// Called once, in OnStart, because the same video object is loaded again and again, while each
    /// interstitial is new.
    /// </summary>
    private void Subscribe(RewardedVideo video)
    {
        video.Loaded += OnVideoLoaded;
        video.FailedToLoad += OnVideoFailedToLoad;
        video.Opening += OnVideoOpening;
        video.Started += OnVideoStarted;
        video.Rewarded += OnVideoRewarded;
        video.Closed += OnVideoClosed;
        video.LeavingApplication += OnVideoLeavingApplication;
    }

    /// <summary>
    /// Without this, the video's events would keep a reference to the destroyed manager.
    /// </summary>
    private void Unsubscribe(RewardedVideo video)
    {
        video.Loaded -= OnVideoLoaded;
        video.FailedToLoad -= OnVideoFailedToLoad;
        video.Opening -= OnVideoOpening;
        video.Started -= OnVideoStarted;
        video.Rewarded -= OnVideoRewarded;
        video.Closed -= OnVideoClosed;
        video.LeavingApplication -= OnVideoLeavingApplication;
    }

    /// <summary>
    /// IsAlive is checked inside the posted work because the manager can be destroyed between the
    /// event and the frame that handles it. Without a runtime the event is dropped.
    /// </summary>
    private void OnMainThread(Action handler) => _runtime?.Post(() =>
    {
        if (IsAlive) handler();
    });

    private void OnInterstitialLoaded() => OnMainThread(HandleInterstitialLoaded);
    private void OnInterstitialFailedToLoad(string message) => OnMainThread(() => HandleInterstitialFailedToLoad(message));
    private void OnInterstitialOpening() => OnMainThread(HandleInterstitialOpened);
    private void OnInterstitialClosed() => OnMainThread(HandleInterstitialClosed);
    private void OnInterstitialLeavingApplication() => OnMainThread(HandleInterstitialLeftApplication);
    private void OnVideoLoaded() => OnMainThread(HandleRewardBasedVideoLoaded);
    private void OnVideoFailedToLoad(string message) => OnMainThread(() => HandleRewardBasedVideoFailedToLoad(message));
    private void OnVideoOpening() => OnMainThread(HandleRewardBasedVideoOpened);
    private void OnVideoStarted() => OnMainThread(HandleRewardBasedVideoStarted);
    private void OnVideoRewarded(AdReward reward) => OnMainThread(() => HandleRewardBasedVideoRewarded(reward));
    private void OnVideoClosed() => OnMainThread(HandleRewardBasedVideoClosed);
    private void OnVideoLeavingApplication() => OnMainThread(HandleRewardBasedVideoLeftApplication);

    private void HandleInterstitialLoaded() => Log.Write(AdsLog.InterstitialLoaded);

    /// <summary>
    /// A failure starts no new load here; the next ShowInterstitialNow that finds nothing loaded
    /// does.
    /// </summary>
    private void HandleInterstitialFailedToLoad(string message) =>
        Log.Write(AdsLog.InterstitialFailed + message);

    private void HandleInterstitialOpened() => Log.Write(AdsLog.InterstitialOpened);

    /// <summary>
    /// RequestInterstitial drops the closed ad's listeners and puts a new Interstitial in its
    /// place.
    /// </summary>
    private void HandleInterstitialClosed()
    {
        Log.Write(AdsLog.InterstitialClosed);
        RequestInterstitial();
    }

    private void HandleInterstitialLeftApplication() => Log.Write(AdsLog.InterstitialLeft);

    private void HandleRewardBasedVideoLoaded() => Log.Write(AdsLog.VideoLoaded);

    /// <summary>
    /// The next load comes when a player asks for a video through IsVideoRewardAvailable or
    /// ShowVideoReward.
    /// </summary>
    private void HandleRewardBasedVideoFailedToLoad(string message) =>
        Log.Write(AdsLog.VideoFailed + message);

    private void HandleRewardBasedVideoOpened() => Log.Write(AdsLog.VideoOpened);

    private void HandleRewardBasedVideoStarted() => Log.Write(AdsLog.VideoStarted);

    // What the network says a video is worth is only logged: a watched video always gives two hints.
    private void HandleRewardBasedVideoRewarded(AdReward reward)
    {
        // The invariant culture keeps the line the same in every language: a fraction is written
        // with a dot, never a comma.
        Log.Write(AdsLog.VideoRewarded +
                  reward.Amount.ToString(CultureInfo.InvariantCulture) + " " + reward.Type);
        // The active scene is checked when this runs, not when the network raised the event.
        VideoRewarded();
    }

    private void HandleRewardBasedVideoClosed()
    {
        Log.Write(AdsLog.VideoClosed);
        // Loads the same video object again, so its listeners stay attached.
        RequestRewardBasedVideo();
    }

    private void HandleRewardBasedVideoLeftApplication() => Log.Write(AdsLog.VideoLeft);
}
