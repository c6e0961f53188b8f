using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Ads;

/// <summary>
/// Builds the ad objects into the first scene ("Intro"). They keep themselves across scene
/// loads, so <see cref="AdsManager.Instance"/> exists in every later scene. Call it once per run.
/// </summary>
public static class AdsSetup
{
    public const string ManagerName = "AdsManager";

    /// <summary>Adds the object "AdsManager" with its manager and scene values; returns the manager.</summary>
    public static AdsManager Create(Scene scene)
    {
        var manager = scene.CreateObject(ManagerName).AddComponent<AdsManager>();
        manager.privacyPolicyLink = AdsData.PrivacyPolicyLink;
        manager.adAppID = AdsData.AppId;
        manager.interstitialAdUnitId = AdsData.InterstitialAdUnitId;
        manager.videoAdUnitId = AdsData.VideoAdUnitId;
        return manager;
    }
}
