namespace BubbleReef.Game.Ads.Network;

/// <summary>
/// What the interstitial and the rewarded video share: the way from empty to the screen, and
/// the events of loading and showing. Loads are answered on a network thread, so the load
/// events come from there; the events of showing come from the thread that shows.
/// </summary>
public abstract class FullScreenAd
{
    private protected readonly AdLoadState _state = new();

    private protected FullScreenAd()
    {
    }

    public event Action? Loaded;

    /// <summary>The load failed; the text says why.</summary>
    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action? Closed;

    /// <summary>The player left the game while the ad was on screen.</summary>
    public event Action? LeavingApplication;

    public bool IsLoaded() => _state.IsReady;

    /// <summary>Puts the loaded ad on screen; does nothing when none is loaded. Main thread only.</summary>
    public void Show()
    {
        var display = AdNetwork.Display;
        if (display == null || !_state.TryBeginShow()) return;
        BeforeShow();
        if (!PutOn(display))
        {
            _state.CancelShow();
            return;
        }
        AdEventRaiser.Raise(Opening);
    }

    /// <summary>Asks the display to show this ad; false when it cannot.</summary>
    private protected abstract bool PutOn(IAdDisplay display);

    /// <summary>Called as a showing begins, before the display is asked.</summary>
    private protected virtual void BeforeShow()
    {
    }

    /// <summary>Asks the network for an ad; nothing happens while one is loading, ready or on screen.</summary>
    private protected void Fetch(string adUnitId, AdQuery query)
    {
        var load = _state.Begin(adUnitId, query, Answered);
        if (load != null) AdNetwork.Fetch(load);
    }

    /// <summary>The showing ended; true when the ad was on screen (and <see cref="Closed"/> was raised).</summary>
    private protected bool EndShow()
    {
        if (!_state.EndShow()) return false;
        AfterShow();
        AdEventRaiser.Raise(Closed);
        return true;
    }

    /// <summary>Called as a showing ends, before <see cref="Closed"/> is raised.</summary>
    private protected virtual void AfterShow()
    {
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
