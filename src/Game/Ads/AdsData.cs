namespace BubbleReef.Game.Ads;

/// <summary>The ad manager's scene values: our app and ad units at the network, and the privacy page.</summary>
public static class AdsData
{
    public const string PrivacyPolicyLink = "https://bubblereef.example/privacy";
    public const string AppId = "bubble-reef-app";
    public const string InterstitialAdUnitId = "bubble-reef-interstitial";
    public const string VideoAdUnitId = "bubble-reef-rewarded";
}
