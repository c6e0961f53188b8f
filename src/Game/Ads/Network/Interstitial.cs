namespace BubbleReef.Game.Ads.Network;

/// <summary>
/// A full-screen ad for one ad unit. It loads once, is shown once and is spent when closed;
/// the game makes a new one for the next ad.
/// </summary>
public sealed class Interstitial : FullScreenAd
{
    private volatile bool _spent;

    public Interstitial(string adUnitId)
    {
        AdUnitId = adUnitId;
    }

    public string AdUnitId { get; }

    /// <summary>True once the ad has been shown and closed: it loads no more.</summary>
    public bool IsSpent => _spent;

    /// <summary>Asks the network for an ad; nothing happens while one is loading, ready or on screen.</summary>
    public void Load(AdQuery query)
    {
        if (_spent) return;
        Fetch(AdUnitId, query);
    }

    private protected override bool PutOn(IAdDisplay display) => display.ShowInterstitial(this);

    // Spent before Closed is heard, so a listener that loads the next ad never reloads this one.
    private protected override void AfterShow() => _spent = true;

    /// <summary>The card was closed by the player.</summary>
    internal void ReportClosed() => EndShow();
}
