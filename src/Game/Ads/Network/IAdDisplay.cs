namespace BubbleReef.Game.Ads.Network;

/// <summary>
/// The screen the network shows its ads on. It puts the ad's card up and tells the ad what
/// the player did with it (closed it, watched it to the end, left the game). It may refuse
/// while another ad is on screen; the refused ad then stays loaded.
/// </summary>
public interface IAdDisplay
{
    /// <summary>Puts the interstitial's card up; false when it cannot now.</summary>
    bool ShowInterstitial(Interstitial ad);

    /// <summary>Starts the video's card; false when it cannot now.</summary>
    bool ShowRewardedVideo(RewardedVideo video);
}
