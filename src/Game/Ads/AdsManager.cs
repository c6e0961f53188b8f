using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Ads.Network;
using BubbleReef.Game.Common;
using BubbleReef.Game.Parents;

using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Ads;

/// <summary>
/// Decides when ads are loaded and shown and what a watched video earns: an interstitial on
/// every third return home, and a rewarded video that gives two hints in the hidden-objects
/// level. It lives once per run on the kept object "AdsManager" (see <see cref="AdsSetup"/>).
/// The network answers on its own threads; every event is handed to the main thread first.
/// </summary>
public sealed partial class AdsManager : Component
{
    public const string VideoUnavailableTitle = "Try again";
    public const string VideoUnavailableText = "Rewarded video is currently unavailable, please turn on wifi or mobile data.";
    public const int RewardHints = 2;
    public const int HomesPerInterstitial = 3;

    /// <summary>The privacy policy that the menu manager opens in the browser.</summary>
    public string privacyPolicyLink = "";
    public string adAppID = "";
    public string interstitialAdUnitId = "";
    public string videoAdUnitId = "";

    /// <summary>The current interstitial; a new one replaces it after each closing.</summary>
    public Interstitial? interstitial;

    /// <summary>The network's one rewarded video, taken at start.</summary>
    public RewardedVideo? rewardBasedVideo;

    /// <summary>Counts the calls of <see cref="ShowInterstitial"/> since the last ad.</summary>
    public static int maxAds { get => GameRun.Current.maxAds; set => GameRun.Current.maxAds = value; }

    private Runtime? _runtime;

    /// <summary>The one ad manager of the run.</summary>
    public static AdsManager? Instance
    {
        get => GameRun.Current.adsManager;
        private set => GameRun.Current.adsManager = value;
    }

    protected override void OnCreate()
    {
        Instance = this;
        _runtime = Runtime.Current;
        Runtime.Current.Scenes.Keep(Owner);
    }

    protected override void OnStart()
    {
        AdNetwork.Initialize(adAppID);
        RequestInterstitial();
        rewardBasedVideo = AdNetwork.RewardedVideo;
        Subscribe(rewardBasedVideo);
        RequestRewardBasedVideo();
    }

    protected override void OnDestroy()
    {
        if (interstitial != null) Unsubscribe(interstitial);
        if (rewardBasedVideo != null) Unsubscribe(rewardBasedVideo);
        if (Instance == this) Instance = null;
    }

    /// <summary>Called on every return home: the third call shows the interstitial, or loads one when none is ready.</summary>
    public void ShowInterstitial()
    {
        // With no promotions the homes are not counted either, so switching them back on doesn't bring a card at once.
        if (PromotionsOff("interstitial")) return;
        maxAds += 1;
        if (maxAds < HomesPerInterstitial) return;
        maxAds = 0;
        ShowInterstitialNow();
    }

    /// <summary>Shows the interstitial if one is loaded, else loads it again; the counter stays as it is.</summary>
    public void ShowInterstitialNow()
    {
        if (PromotionsOff("interstitial")) return;
        if (interstitial != null && interstitial.IsLoaded())
        {
            Log.Write(AdsLog.InterstitialShowing);
            interstitial.Show();
            return;
        }
        Log.Write(AdsLog.InterstitialReloading);
        if (interstitial == null || interstitial.IsSpent) RequestInterstitial();
        else interstitial.Load(CreateRequest());
    }

    /// <summary>Asked for when the child has no hints left: shows a video when one is loaded; true when it did.</summary>
    public bool IsVideoRewardAvailable()
    {
        if (PromotionsOff("rewarded video")) return false;
        Log.Write(AdsLog.VideoAsked);
        Log.Write(AdsLog.VideoAskedShort);
        if (IsVideoLoaded())
        {
            Log.Write(AdsLog.VideoAvailable);
            Log.Write(AdsLog.VideoReady);
            if (IsVideoLoaded())
            {
                rewardBasedVideo!.Show();
                return true;
            }
            RequestRewardBasedVideo();
        }
        else
        {
            RequestRewardBasedVideo();
            Log.Write(AdsLog.VideoUnavailable);
        }
        VideoNotReady();
        return false;
    }

    /// <summary>The video button of the menus: shows the loaded video, else asks for one and says so.</summary>
    public void ShowVideoReward()
    {
        if (PromotionsOff("rewarded video")) return;
        if (IsVideoLoaded())
        {
            rewardBasedVideo!.Show();
            return;
        }
        RequestRewardBasedVideo();
        VideoNotReady();
    }

    public void ShowRewardBasedVideo()
    {
        if (PromotionsOff("rewarded video")) return;
        if (IsVideoLoaded()) rewardBasedVideo!.Show();
        else Log.Write(AdsLog.VideoNotLoaded);
    }

    /// <summary>A new interstitial for our ad unit, listened to and loading.</summary>
    public void RequestInterstitial()
    {
        if (interstitial != null) Unsubscribe(interstitial);
        interstitial = new Interstitial(interstitialAdUnitId);
        Subscribe(interstitial);
        interstitial.Load(CreateRequest());
    }

    public void RequestRewardBasedVideo() => rewardBasedVideo?.Load(CreateRequest(), videoAdUnitId);

    /// <summary>A video was watched to the end: in the hidden-objects level the hints left become two.</summary>
    public void VideoRewarded()
    {
        Log.Write(AdsLog.Rewarded);
        if (World.Scenes.ActiveName != SceneNames.Hidden) return;
        var receiver = World.Scenes.Find("LevelManager")?.GetComponent<IVideoRewardReceiver>();
        if (receiver == null)
        {
            Log.Write(AdsLog.NoHintsReceiver);
            return;
        }
        receiver.GrantVideoRewardHints(RewardHints);
    }

    /// <summary>
    /// Every ad is asked for the same way. Our players are young children, so every request is
    /// marked child-directed and under the age of consent.
    /// </summary>
    internal static AdQuery CreateRequest() => new AdQueryBuilder()
        .AddKeyword("game")
        .TagForChildDirectedTreatment(true)
        .TagForUnderAgeOfConsent(true)
        .AddExtra("color_bg", "9B30FF")
        .Build();

    // A grown-up's "No promotions" in the parents' corner: nothing is shown, and the log says why.
    private static bool PromotionsOff(string what)
    {
        if (!GrownUpSettings.NoPromotions) return false;
        Log.Write(AdsLog.PromotionsOff(what));
        return true;
    }

    private bool IsVideoLoaded() => rewardBasedVideo != null && rewardBasedVideo.IsLoaded();

    private void VideoNotReady()
    {
        Log.Write(AdsLog.VideoNotReady);
        var popUps = World.Scenes.Find("Canvas")?.GetComponent<IMessagePopUps>();
        if (popUps == null)
        {
            Log.Write(AdsLog.NoMessagePopUp);
            return;
        }
        popUps.ShowPopUpMessage(VideoUnavailableTitle, VideoUnavailableText);
    }
}
