namespace BubbleReef.Game.Ads;

/// <summary>
/// The lines the ad network's events write to the log, word for word as tests and window scripts
/// read them, each with what it means. Every one is written on the main thread.
/// </summary>
public static class AdsLog
{
    /// <summary>An interstitial is loaded and ready to show.</summary>
    public const string InterstitialLoaded = "HandleInterstitialLoaded event received.";

    /// <summary>The interstitial could not be loaded; the network's reason follows.</summary>
    public const string InterstitialFailed = "HandleInterstitialFailedToLoad event received with message: ";

    /// <summary>The interstitial card is on screen.</summary>
    public const string InterstitialOpened = "HandleInterstitialOpened event received";

    /// <summary>The interstitial card was closed; the next one is asked for.</summary>
    public const string InterstitialClosed = "HandleInterstitialClosed event received";

    /// <summary>The game went to the background while the interstitial was up.</summary>
    public const string InterstitialLeft = "HandleInterstitialLeftApplication event received";

    /// <summary>A rewarded video is loaded and ready to show.</summary>
    public const string VideoLoaded = "HandleRewardBasedVideoLoaded event received";

    /// <summary>The rewarded video could not be loaded; the network's reason follows.</summary>
    public const string VideoFailed = "HandleRewardBasedVideoFailedToLoad event received with message: ";

    /// <summary>The rewarded video's card is on screen.</summary>
    public const string VideoOpened = "HandleRewardBasedVideoOpened event received";

    /// <summary>The rewarded video began to play.</summary>
    public const string VideoStarted = "HandleRewardBasedVideoStarted event received";

    /// <summary>The video was watched to the end; the network's amount and kind of reward follow (only logged).</summary>
    public const string VideoRewarded = "HandleRewardBasedVideoRewarded event received for ";

    /// <summary>The rewarded video's card was closed; the next video is asked for.</summary>
    public const string VideoClosed = "HandleRewardBasedVideoClosed event received";

    /// <summary>The game went to the background while the rewarded video was up.</summary>
    public const string VideoLeft = "HandleRewardBasedVideoLeftApplication event received";
}
