namespace BubbleReef.Game.Ads.Network;

/// <summary>
/// The screen the network shows its ads on. It puts the ad's card up and tells the ad what
/// the player did with it (closed it, watched it to the end, left the game).
/// </summary>
public interface IAdDisplay
{
    void ShowInterstitial(Interstitial ad);

    void ShowRewardedVideo(RewardedVideo video);
}
