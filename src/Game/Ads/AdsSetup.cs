using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Ads;

/// <summary>
/// Builds the ad objects into the first scene ("Intro"): the manager on "AdsManager" and the
/// overlay that shows the ads on "AdsOverlay". Both keep themselves across scene loads, so
/// <see cref="AdsManager.Instance"/> and the ad screen exist in every later scene. Call it once
/// per run.
/// </summary>
public static class AdsSetup
{
    public const string ManagerName = "AdsManager";

    /// <summary>Adds "AdsManager" with its scene values and the ad overlay; returns the manager.</summary>
    public static AdsManager Create(Scene scene)
    {
        var manager = scene.CreateObject(ManagerName).AddComponent<AdsManager>();
        manager.privacyPolicyLink = AdsData.PrivacyPolicyLink;
        manager.adAppID = AdsData.AppId;
        manager.interstitialAdUnitId = AdsData.InterstitialAdUnitId;
        manager.videoAdUnitId = AdsData.VideoAdUnitId;
        AdCardsBuilder.Build(scene);
        return manager;
    }
}
