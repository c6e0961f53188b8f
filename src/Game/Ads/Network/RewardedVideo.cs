namespace BubbleReef.Game.Ads.Network;

/// <summary>
/// The network's one rewarded video (<see cref="AdNetwork.RewardedVideo"/>). It can be loaded
/// again after each showing. Watched to the end it raises <see cref="Rewarded"/> before
/// <see cref="FullScreenAd.Closed"/>; closed early it raises only <see cref="FullScreenAd.Closed"/>.
/// </summary>
public sealed class RewardedVideo : FullScreenAd
{
    private bool _rewardedThisShow;

    internal RewardedVideo()
    {
    }

    /// <summary>The video began to play.</summary>
    public event Action? Started;

    /// <summary>The video was watched to the end and earned this reward.</summary>
    public event Action<AdReward>? Rewarded;

    /// <summary>Asks the network for a video of this ad unit; nothing happens while one is loading, ready or on screen.</summary>
    public void Load(AdQuery query, string adUnitId) => Fetch(adUnitId, query);

    private protected override void BeforeShow() => _rewardedThisShow = false;

    private protected override bool PutOn(IAdDisplay display) => display.ShowRewardedVideo(this);

    internal void ReportStarted()
    {
        if (_state.IsShowing) AdEventRaiser.Raise(Started);
    }

    /// <summary>The video played to its last frame: the reward is earned, once per showing.</summary>
    internal void ReportWatchedToEnd()
    {
        if (!_state.IsShowing || _rewardedThisShow) return;
        _rewardedThisShow = true;
        AdEventRaiser.Raise(Rewarded, AdNetwork.VideoReward);
    }

    internal void ReportClosed() => EndShow();
}
