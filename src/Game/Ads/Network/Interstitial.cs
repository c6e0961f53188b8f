namespace BubbleReef.Game.Ads.Network;

/// <summary>
/// A full-screen ad for one ad unit. It loads once, is shown once and is spent when closed;
/// the game makes a new one for the next ad. Loads are answered on a network thread, so the
/// load events come from there; the events of showing come from the thread that shows.
/// </summary>
public sealed class Interstitial
{
    private readonly AdLoadState _state = new();
    private volatile bool _spent;

    public Interstitial(string adUnitId)
    {
        AdUnitId = adUnitId;
    }

    public string AdUnitId { get; }

    public event Action? Loaded;

    /// <summary>The load failed; the text says why.</summary>
    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action? Closed;

    /// <summary>The player left the game while the ad was on screen.</summary>
    public event Action? LeavingApplication;

    /// <summary>True once the ad has been shown and closed: it loads no more.</summary>
    public bool IsSpent => _spent;

    /// <summary>Asks the network for an ad; nothing happens while one is loading, ready or on screen.</summary>
    public void Load(AdQuery query)
    {
        if (_spent) return;
        var load = _state.Begin(AdUnitId, query, Answered);
        if (load != null) AdNetwork.Fetch(load);
    }

    public bool IsLoaded() => _state.IsReady;

    /// <summary>Puts the loaded ad on screen; does nothing when none is loaded. Main thread only.</summary>
    public void Show()
    {
        var display = AdNetwork.Display;
        if (display == null || !_state.TryBeginShow()) return;
        if (!display.ShowInterstitial(this))
        {
            _state.CancelShow();
            return;
        }
        AdEventRaiser.Raise(Opening);
    }

    /// <summary>The card was closed by the player.</summary>
    internal void ReportClosed()
    {
        if (!_state.EndShow()) return;
        _spent = true;
        AdEventRaiser.Raise(Closed);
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
