namespace BubbleReef.Game.Ads.Network;

/// <summary>How our local ad network answers a load: at once, never, or late.</summary>
public enum AdFillMode
{
    /// <summary>Every load fills after a short latency.</summary>
    Fill,

    /// <summary>Every load fails with the message "No fill".</summary>
    NoFill,

    /// <summary>Every load fills, but only after 5 s (a slow connection).</summary>
    Slow,
}
