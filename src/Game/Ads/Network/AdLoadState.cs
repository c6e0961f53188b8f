namespace BubbleReef.Game.Ads.Network;

/// <summary>
/// One ad's way from empty to the screen: empty, loading, ready, on screen. Loads finish on
/// the network's threads while the game asks from its main thread, so every step is locked.
/// </summary>
internal sealed class AdLoadState
{
    private readonly object _gate = new();
    private AdLoad? _loading;
    private bool _ready;
    private bool _showing;

    public bool IsReady
    {
        get { lock (_gate) return _ready; }
    }

    public bool IsShowing
    {
        get { lock (_gate) return _showing; }
    }

    /// <summary>A new load, or null while one is under way, one is ready or the ad is on screen.</summary>
    public AdLoad? Begin(string adUnitId, AdQuery query, Action<AdLoad, string?> finished)
    {
        lock (_gate)
        {
            if (_loading != null || _ready || _showing) return null;
            _loading = new AdLoad(adUnitId, query, finished);
            return _loading;
        }
    }

    /// <summary>True when this was the load under way; an answer to any other load is dropped.</summary>
    public bool Finish(AdLoad load, bool filled)
    {
        lock (_gate)
        {
            if (_loading != load) return false;
            _loading = null;
            _ready = filled;
            return true;
        }
    }

    /// <summary>Ready becomes on screen; false when there is nothing ready to show.</summary>
    public bool TryBeginShow()
    {
        lock (_gate)
        {
            if (!_ready || _showing) return false;
            _ready = false;
            _showing = true;
            return true;
        }
    }

    /// <summary>The screen refused the ad: it is ready again.</summary>
    public void CancelShow()
    {
        lock (_gate)
        {
            if (!_showing) return;
            _showing = false;
            _ready = true;
        }
    }

    /// <summary>On screen becomes empty; false when the ad was not on screen.</summary>
    public bool EndShow()
    {
        lock (_gate)
        {
            if (!_showing) return false;
            _showing = false;
            return true;
        }
    }
}
