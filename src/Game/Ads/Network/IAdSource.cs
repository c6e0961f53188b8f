namespace BubbleReef.Game.Ads.Network;

/// <summary>Where the network's ads come from: decides whether and when each load fills.</summary>
internal interface IAdSource
{
    /// <summary>Starts fetching; the load is answered later, usually on another thread.</summary>
    void Fetch(AdLoad load);
}
