namespace BubbleReef.Game.Ads.Network;

/// <summary>
/// The network's one rewarded video (<see cref="AdNetwork.RewardedVideo"/>). It can be loaded
/// again after each showing. Watched to the end it raises <see cref="Rewarded"/> before
/// <see cref="Closed"/>; closed early it raises only <see cref="Closed"/>.
/// </summary>
public sealed class RewardedVideo
{
    private readonly AdLoadState _state = new();
    private bool _rewardedThisShow;

    internal RewardedVideo()
    {
    }

    public event Action? Loaded;

    /// <summary>The load failed; the text says why.</summary>
    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    /// <summary>The video began to play.</summary>
    public event Action? Started;

    /// <summary>The video was watched to the end and earned this reward.</summary>
    public event Action<AdReward>? Rewarded;

    public event Action? Closed;

    /// <summary>The player left the game while the video was on screen.</summary>
    public event Action? LeavingApplication;

    /// <summary>Asks the network for a video of this ad unit; nothing happens while one is loading, ready or on screen.</summary>
    public void Load(AdQuery query, string adUnitId)
    {
        var load = _state.Begin(adUnitId, query, Answered);
        if (load != null) AdNetwork.Fetch(load);
    }

    public bool IsLoaded() => _state.IsReady;

    /// <summary>Puts the loaded video on screen; does nothing when none is loaded. Main thread only.</summary>
    public void Show()
    {
        var display = AdNetwork.Display;
        if (display == null || !_state.TryBeginShow()) return;
        _rewardedThisShow = false;
        if (!display.ShowRewardedVideo(this))
        {
            _state.CancelShow();
            return;
        }
        AdEventRaiser.Raise(Opening);
    }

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

    internal void ReportClosed()
    {
        if (_state.EndShow()) AdEventRaiser.Raise(Closed);
    }

    internal void ReportLeftApplication()
    {
        if (_state.IsShowing) AdEventRaiser.Raise(LeavingApplication);
    }

    private void Answered(AdLoad load, string? failure)
    {
        if (!_state.Finish(load, failure == null)) return;
        if (failure == null) AdEventRaiser.Raise(Loaded);
        else AdEventRaiser.Raise(FailedToLoad, failure);
    }
}
