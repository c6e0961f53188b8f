using BubbleReef.Engine.Core;
using BubbleReef.Game.Ads.Network;

using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Ads;

/// <summary>
/// The screen our ad network shows its ads on: a canvas above everything else, kept across
/// scenes, holding the two cards. While a card is up it covers the whole screen and takes
/// every touch, so nothing of the game below can be pressed.
/// </summary>
public sealed class AdsOverlay : Component, IAdDisplay
{
    /// <summary>The drawing order of the overlay's canvas: above every scene's interface and pop-ups.</summary>
    public const int DrawingOrder = 1000;

    public InterstitialCard? interstitialCard;
    public RewardedVideoCard? rewardedVideoCard;

    private static AdsOverlay? s_current
    {
        get => GameRun.Current.adsOverlay;
        set => GameRun.Current.adsOverlay = value;
    }

    /// <summary>
    /// True while an ad card is up, and for the rest of a frame in which one took the back key:
    /// the menus leave the back key alone then.
    /// </summary>
    public static bool HoldsBackKey => s_current != null && s_current.IsAlive && s_current.HoldsBackKeyNow;

    public bool IsShowingCard =>
        (interstitialCard != null && interstitialCard.IsShowing) || (rewardedVideoCard != null && rewardedVideoCard.IsShowing);

    private bool HoldsBackKeyNow =>
        (interstitialCard != null && interstitialCard.HoldsBackKey) || (rewardedVideoCard != null && rewardedVideoCard.HoldsBackKey);

    protected override void OnCreate()
    {
        Runtime.Current.Scenes.Keep(Owner);
        s_current = this;
        AdNetwork.Display = this;
    }

    protected override void OnDestroy()
    {
        if (AdNetwork.Display == this) AdNetwork.Display = null;
        if (s_current == this) s_current = null;
    }

    public bool ShowInterstitial(Interstitial ad) =>
        interstitialCard != null && !IsShowingCard && interstitialCard.Show(ad);

    public bool ShowRewardedVideo(RewardedVideo video) =>
        rewardedVideoCard != null && !IsShowingCard && rewardedVideoCard.Show(video);

    // Going to the background with an ad up is the player leaving the game from the ad.
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        interstitialCard?.PlayerLeft();
        rewardedVideoCard?.PlayerLeft();
    }
}
