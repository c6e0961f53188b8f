using BubbleReef.Game.Ads.Network;

namespace BubbleReef.Game.Tests.Ads;

/// <summary>A screen that only remembers what it was asked to show; the test plays the player.</summary>
internal sealed class FakeAdDisplay : IAdDisplay
{
    public readonly List<Interstitial> Interstitials = new();
    public readonly List<RewardedVideo> Videos = new();

    public bool ShowInterstitial(Interstitial ad)
    {
        Interstitials.Add(ad);
        return true;
    }

    public bool ShowRewardedVideo(RewardedVideo video)
    {
        Videos.Add(video);
        return true;
    }
}
