using BubbleReef.Game.Ads;

namespace BubbleReef.Game.Shell;

/// <summary>Where the menus reach the ad manager; a run without one (a bare test scene) asks nothing.</summary>
internal static class AdsLink
{
    /// <summary>Asks for an interstitial (the ad manager decides whether one is shown).</summary>
    public static void ShowInterstitial() => AdsManager.Instance?.ShowInterstitial();

    /// <summary>Asks for a rewarded video.</summary>
    public static void ShowVideoReward() => AdsManager.Instance?.ShowVideoReward();

    /// <summary>The address of the privacy policy: the ad manager's, else the shell's own.</summary>
    public static string PrivacyPolicyLink =>
        AdsManager.Instance is { privacyPolicyLink.Length: > 0 } ads ? ads.privacyPolicyLink : ShellLinks.PrivacyPolicy;

    /// <summary>True while an ad takes the back key: the menus leave it alone then.</summary>
    public static bool HoldsBackKey => AdsOverlay.HoldsBackKey;
}
