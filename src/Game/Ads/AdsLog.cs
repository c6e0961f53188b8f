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

    // ---------- the ad manager's own lines ----------

    /// <summary>An interstitial was asked for and is loaded: it shows now.</summary>
    public const string InterstitialShowing = "Interstitial is ready, showing it";

    /// <summary>An interstitial was asked for before one loaded: it is loaded again.</summary>
    public const string InterstitialReloading = "Interstitial is not ready yet, loading it again";

    /// <summary>The hidden picture, out of hints, asks whether a video can give more (two lines, the second short).</summary>
    public const string VideoAsked = "Is video reward available?";
    public const string VideoAskedShort = "isVideoAvailable";

    /// <summary>A video is loaded and shows now (two lines, the second loud).</summary>
    public const string VideoAvailable = "Video reward is available!";
    public const string VideoReady = "VIDEO IS READY";

    /// <summary>No video is loaded: one is asked for, and the child is told.</summary>
    public const string VideoUnavailable = "Video reward is not available!";

    /// <summary>The video was asked to show before one loaded; nothing shows.</summary>
    public const string VideoNotLoaded = "Reward based video ad is not ready yet";

    /// <summary>A video was watched to the end: the reward is given (hints, in the hidden picture).</summary>
    public const string Rewarded = "REWARDED ";

    /// <summary>A video was watched outside a round that could take the hints.</summary>
    public const string NoHintsReceiver = "Video reward: no LevelManager to give the hints to";

    /// <summary>A grown-up chose no promotions: what would have shown (the interstitial, the rewarded video) follows, and is not shown.</summary>
    public static string PromotionsOff(string what) => $"No promotions: the {what} is not shown";

    /// <summary>No video to show: the message that none is ready comes up.</summary>
    public const string VideoNotReady = "VIDEO IS NOT READY";

    /// <summary>No video to show and no message pop-up to say so.</summary>
    public const string NoMessagePopUp = "No message pop-up on Canvas to say the video is not ready";
}
